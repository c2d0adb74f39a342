using MergeCards.Match3.Blocks;
using MergeCards.Redeem.Cash;

namespace MergeCards.Match3.Windows;

/// <summary>Celebrates a level that the player has made for the first time: its ball bursts out of a flash.</summary>
public sealed class DiscoveredDiamondNotice : GuiBasicNotice
{
    private const int ConfettiZ = 15000;
    private const double ConfettiInterval = 0.5;

    /// <summary>How long before the end of the flash the ball appears.</summary>
    private const float RevealLead = 0.8f;

    private readonly IObj _chipPlace = X.DivFixed(74, 74, y: 78, anchor: Anchor.Top);
    private readonly int _gem;

    public DiscoveredDiamondNotice(int gem)
    {
        _gem = gem;
        Vibration.Play();
    }

    protected override void Render() => Cont = CashWindow.Frame(226, 260, Z)[
        _chipPlace,
        X.DivFixed(U.Parent, 40, anchor: Anchor.Top)[Txt.BlueSW(20, L.Fixed("CONGRATULATIONS"))],
        X.BtnSlicedFixed(RK.PaypalPaypalGreenButton, () => Close(), Anchor.Bottom, y: 22, width: 138, height: 47)[
            Txt.WhiteSBlack(20, L.Fixed("Continue"))]];

    protected override ATask Ready() => A.Sequence(WhileOpen(Celebrate), WhileOpen(Reveal));

    private static void ThrowConfetti() => UiRoot.Add(X.Clip("confetti", ClipFlags.RunOnce, ConfettiZ, speed: 2));

    /// <summary>The player may go on before the show is over, or has even begun.</summary>
    private ATask WhileOpen(Func<ATask> step) => A.Dynamic(() => IsClosing ? A.Empty() : step());

    private ATask Celebrate()
    {
        Audio.Congratulations(0);
        Goro.Action(ThrowConfetti)
            .Wait(ConfettiInterval).Action(ThrowConfetti)
            .Wait(ConfettiInterval).Action(ThrowConfetti);

        var flash = X.Clip("fusion", ClipFlags.RunOnce);
        _chipPlace.Add(flash);
        return A.Wait(flash.Duration - RevealLead);
    }

    private ATask Reveal()
    {
        IObj ball = AbstractBlock.BlockLayout(_gem).Scaled(0.01);
        _chipPlace.Add(ball);
        return A.Scale(ball, 2, 2, 0.16);
    }
}
