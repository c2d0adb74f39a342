using MergeCards.Game.Cards;

namespace MergeCards.Game.Board;

/// <summary>The warning that a column is full. It pulses, shown or not, for as long as its node lives.</summary>
public sealed class Danger
{
    private const double SmallScale = 0.7;
    private const double StepSeconds = 2;

    private ATask? _pulse;
    private int _steps;

    /// <param name="y">The distance from the bottom of its parent.</param>
    public Danger(double x, double y)
    {
        Cont = X.DivFixed(anchor: Anchor.Bottom, x: x, y: y, z: SolitaireZIndex.Overlay, show: Show)[Sign()];
        Cont.Add(new Watcher(() => Goro.DiscardDeep(_pulse)));
        Pulse();
    }

    public IObj Cont { get; }

    public AVar<bool> Show { get; } = new(false);

    /// <summary>Shrinks or grows the warning, in turn, and then begins the next step.</summary>
    public ATask Step()
    {
        var scale = int.IsOddInteger(_steps++) ? 1 : SmallScale;
        var resize = A.Scale(Cont, scale, scale, StepSeconds, Ease.EaseInOutCubic);
        return A.Macro(resize, resize.Action(Pulse));
    }

    // The text crosses the ninth card, on which it cannot be read without a plate.
    private static IObj Sign() =>
        X.ImgSliced(RK.UiBarRoundedBig, U.Content, 28, padL: 12, padR: 12).WithColor(255, 240, 214)[
            Txt.Red(24, L.Fixed("Danger! Danger! Danger!"))];

    private void Pulse() => _pulse = Goro.Exec(Step()).GetHead();
}
