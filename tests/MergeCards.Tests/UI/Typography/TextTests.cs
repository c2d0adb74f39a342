/*
 * Checks how a text is measured, kept up to date, recycled and translated. Each test runs inside
 * BareUi.Run, shows texts through the player and then looks either at what the player sees or at
 * the TextObject underneath, which Renderer fetches. Values that change on screen are given a
 * frame to arrive before they are checked.
 */
namespace MergeCards.Tests.UI.Typography;

public class TextTests
{
    private const string Sentence = "The universal card can be combined with any other card";

    [Fact]
    public void Text_is_measured_in_its_first_frame_and_wraps_only_when_multiline() => BareUi.Run(player =>
    {
        var line = Txt.White(20, L.Fixed(Sentence)).GetImpl();
        var unwrapped = Txt.White(20, L.Fixed(Sentence), Text.MultilineCenter).GetImpl();
        var wrapped = Txt.White(20, L.Fixed(Sentence), Text.MultilineTop, U.Parent).GetImpl();
        var boxed = Txt.White(20, L.Fixed(Sentence), Text.Top, U.Parent).GetImpl();
        player.Show(X.VDiv(200)[line, unwrapped, wrapped, boxed]);

        // The sentence needs 400 to 550 units on one line. At a width of 200 that makes three
        // lines, hence a height of 60 to 75 for the wrapped text below.
        Assert.InRange(line.RealW, 400, 550);
        Assert.Equal((20, 20), (line.RealH, boxed.RealH));
        Assert.InRange(unwrapped.RealH, 20, 26);
        Assert.InRange(wrapped.RealH, 60, 75);
        Assert.Equal(60, Renderer(line).FontSize * Engine.Stage.ScaleFactor);
    });

    [Fact]
    public void Reactive_text_follows_its_value_also_while_hidden() => BareUi.Run(player =>
    {
        var score = new AVar<int>(1);
        var shown = new AVar<bool>(true);
        player.Show(X.Div(show: shown)[Txt.Gold(20, score.Map(L.IntFixed))]);
        // Taken before the change, because the text "1" is gone afterwards. Four digits must be
        // over three times as wide, which leaves room for digits of unequal width.
        var narrow = player.Text("1").Size.X;

        score.Set(1000);
        player.Frame();
        Assert.True(player.Text("1000").Size.X > 3 * narrow);

        shown.Set(false);
        player.Frame();
        // Set while nothing is shown, so the 7 at the end proves that the hidden text did not keep
        // 1000.
        score.Set(7);
        player.Frame();
        Assert.Empty(player.Texts);

        shown.Set(true);
        player.Frame();
        Assert.Equal("7", Assert.Single(player.Texts).Name);
    });

    [Fact]
    public void Outline_belongs_to_its_own_text_and_not_to_the_next_user_of_the_object() => BareUi.Run(player =>
    {
        var rimmed = player.Show(Txt.WhiteOGREEN(20, L.Fixed("rimmed"), ellipsis: true));
        var renderer = Renderer(rimmed);
        Assert.Equal(Color.FromBytes(20, 95, 39), renderer.Material.OutlineColor);
        Assert.Equal((0.5f, true), (renderer.Material.OutlineWidth, renderer.Material.UnderlayOn));

        rimmed.Destroy();
        var plain = player.Show(Txt.Gold(20, L.Fixed("plain")));
        // The checks that follow mean something only if the destroyed text's object was really
        // reused. A fresh one would have no outline anyway.
        Assert.Same(renderer, Renderer(plain));
        Assert.Equal((new TextMaterial(), false), (renderer.Material, renderer.Ellipsis));

        plain.Opacity = 0.5;
        Assert.Equal(TxtColor.Gold.WithAlpha(0.5), renderer.Color);
    });

    [Fact]
    public void Reloading_translates_the_texts_on_screen_anew() => BareUi.Run(player =>
    {
        // Shown before the texts are loaded, so the key itself stands in for the translation.
        player.Show(Txt.White(20, L.OfKey("T_LATER")));
        Assert.True(player.SeesText("T_LATER"));

        L.InitLocal();
        XTxt.ReloadTexts();
        Assert.True(player.SeesText("Later"));
    });

    private static TextObject Renderer(IObj text) => Assert.IsType<TextObject>(text.GetImpl().GetGo());
}
