using MergeCards.Anim.Configs;

namespace MergeCards.Game.Cards;

/// <summary>
/// One card of a column: its value, its node and its animations. None of them takes the card away; the column does
/// that when the animation is over.
/// </summary>
public sealed partial class SolitaireCard(int num)
{
    /// <summary>How much of a card shows under the next one.</summary>
    public const double StripHeight = 30;

    private const ClipFlags OnCue = ClipFlags.ManualStart | ClipFlags.RunOnce;
    private const double Vanished = 0.01;
    private const double TwoTurns = 720;
    private const double SnapSeconds = 0.1;
    private const double BurstLagSeconds = 0.03;

    private static readonly (string Clip, double Y)[] FinalSparks =
        [("gem.match.new", -30), ("gem.match.new", -10), ("gem.match", 10), ("gem.match.new", 30)];

    private int _index;

    public int Num { get; private set; } = num;

    /// <summary>The card's node, made at first use. It is one strip high, so that the faces overlap.</summary>
    public IObj Cont => field ??= X.Div(height: StripHeight)[Face];

    private IObj Face { get => field ??= CardLayout(_index, Num); set; }

    /// <summary>Decides the face's layer and universal skin, so it must come before the node is first used.</summary>
    public void AttachIndex(int index) => _index = index;

    public bool IsLastUpgrade() => Num == CardValues.Final / 2;

    /// <summary>Spins down into the card below.</summary>
    public ATask SpinAway()
    {
        const double seconds = 0.15;
        return A.All(A.Rotate(Cont, TwoTurns, seconds), A.Scale(Cont, 0.4, 0.4, seconds));
    }

    /// <summary>
    /// Takes a new value at once, and shows it in a flash. The task ends with the flash, or with the bounce if there is
    /// one; the new face pops in meanwhile.
    /// </summary>
    public ATask Upgrade(int num, bool withBounce)
    {
        Num = num;
        IObj face = CardLayout(_index, num).Scaled(Vanished);
        var flash = Flash();

        var head = A.Log("Start Upgrade");
        var flashed = head
            .Action(() =>
            {
                Face.Destroy();
                Face = face;
                Cont.Add([flash, face]);
                flash.Play();
            })
            .Wait(flash.Duration)
            .Fork(A.Scale(face, 1, 1, SnapSeconds, Ease.EaseOutBounce));
        return A.Macro(head, (withBounce ? flashed.Next(Bounce(face)) : flashed).Log("End Upgrade"));
    }

    /// <summary>The burst with which a final card leaves the board.</summary>
    public ATask FinalUpgrade()
    {
        var head = A.Log("Final state");
        List<Clip> sparks = [];
        foreach ((var name, var y) in FinalSparks)
        {
            var place = X.DivFixed(x: Engine.Random.Range(-15, 15), y: y);
            var spark = X.Clip(name, OnCue).Scaled(1.75).Rotated(Engine.Random.Range(0, 360));
            head.AddTo(place[spark], Cont);
            sparks.Add(spark);
        }

        var seconds = sparks[0].Duration;
        var tail = head
            .Fork(A.Scale(Face, 0.4, 0.4, SnapSeconds))
            .Fork(A.Rotate(Face, TwoTurns, seconds + SnapSeconds))
            .Wait(BurstLagSeconds)
            .Action(() => sparks.ForEach(spark => spark.Play()))
            .Wait(seconds - BurstLagSeconds);
        return A.Macro(head, tail);
    }

    /// <summary>Swells for <paramref name="delay"/> seconds, then blows up.</summary>
    public ATask ExplodeCard(double delay)
    {
        var blast = X.Clip("attackexplosion", OnCue, SolitaireZIndex.Overlay).Rotated(Engine.Random.Range(0, 180));
        return A.Sequence(A.Scale(Face, 1.3, 1.3, delay), VanishIn(blast));
    }

    /// <summary>The end of a card that is cut.</summary>
    public ATask RemoveCard() => VanishIn(Flash());

    /// <summary>Fades out under sparkles, which only an asset bundle can supply.</summary>
    public ATask Disappear()
    {
        var sparkle = X.Clip("chip.sparkle", OnCue, SolitaireZIndex.Overlay);
        return A.Sequence(
            A.AddTo(sparkle, Cont),
            A.Action(sparkle.Play),
            A.Opacity(Face, 0, sparkle.Duration, Ease.EaseOutCubic));
    }

    /// <summary>Has nothing to show: a card turns universal through <see cref="Upgrade"/>.</summary>
    public ATask SwitchToUniversal() => A.Empty();

    private static ATask Bounce(IObj face)
    {
        const double peak = 1.2;
        const double seconds = 0.08;
        return A.Sequence(
            A.Scale(face, peak, peak, seconds, Ease.EaseOutCirc),
            A.Scale(face, 1, 1, seconds, Ease.EaseInOutCirc),
            A.Scale(face, peak, peak, seconds, Ease.EaseOutCirc),
            A.Scale(face, 1, 1, seconds, Ease.EaseInCirc));
    }

    private Clip Flash() => X.Clip(ClipConfigCustom.CardMatch(GetAssetById(Num)), OnCue, SolitaireZIndex.Overlay);

    private ATask VanishIn(Clip burst) => A.Sequence(
        A.Log("Final state"),
        A.AddTo(burst, Cont),
        A.All(
            A.Scale(Face, Vanished, Vanished, SnapSeconds),
            A.Rotate(Face, TwoTurns, SnapSeconds),
            A.Sequence(A.Wait(BurstLagSeconds), A.Action(burst.Play), A.Wait(burst.Duration))));
}
