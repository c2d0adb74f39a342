/*
 * Lays out all the pages at once inside one window and shows only the page whose index equals the
 * current step. Each page's button leads to the same handler, which raises the step and, on the
 * last page, closes the window instead.
 */
using MergeCards.Game.Cards;
using static MergeCards.Game.Windows.PlumWindow;

namespace MergeCards.Game.Windows;

/// <summary>Teaches the game in five pages. It stands in for the greeting, which it marks as shown.</summary>
public sealed class TutorialNotice : GuiBasicNotice
{
    private const double TextPageHeight = 169;
    private const double PictureY = 58;

    /// <summary>
    /// The order here is the order of showing. A page can be added without other changes, since the
    /// handler reads the array's length.
    /// </summary>
    private static readonly Page[] Pages =
    [
        new("Drag the top card up to\n play on any column or card."),
        new("Create waterfalls by stacking\ncards in a descending order."),
        new("You can also TAP directly on\nany column to play your card."),
        new("The universal card can be combined\nwith any other card.", Height: 319, UniversalCard),
        new("When using CUT, you can \nselect one card to eliminate.", Height: 245, Scissors),
    ];

    private readonly AVar<int> _step = new(0);

    public TutorialNotice() => LocalStorage.GreetingShowed.Set(true);

    protected override void Render() =>
        Cont = X.ImgSliced(RK.UiWindowBar, U.Content, U.Content, z: Z)[Pages.Select(PageLayout)];

    private static IObj UniversalCard() => X.DivFixed(SolitaireCard.Width, 144, anchor: Anchor.Top, y: PictureY)[
        SolitaireCard.CardLayoutUniversal(0, 0, zIndex: 10)];

    private static IObj Scissors() => X.ImgFixed(RK.UiCut, anchor: Anchor.Top, y: PictureY);

    /// <summary>
    /// The number is the page's index from Select, counted from 0 like the step, so the first page
    /// shows at the start.
    /// </summary>
    private IObj PageLayout(Page page, int number) =>
        X.Div(Width, page.Height, show: _step.Map(step => step == number))[
            Title("TUTORIAL"),
            page.Picture?.Invoke(),
            X.DivFixed(266, 48, anchor: Anchor.Bottom, y: 67)[Paragraph(page.Text)],
            Button(RK.UiGreenButton, Next, y: 17)[Label("Continue")]];

    private void Next()
    {
        // With five pages, steps 0 to 3 move on and step 4 closes.
        if (_step.Get() == Pages.Length - 1)
        {
            Close();
        }
        else
        {
            _step.Set(_step.Get() + 1);
        }
    }

    /// <summary>
    /// The picture is a function because the pages are static: each window builds its own nodes.
    /// </summary>
    private sealed record Page(string Text, double Height = TextPageHeight, Func<IObj>? Picture = null);
}
