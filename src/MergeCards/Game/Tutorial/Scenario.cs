using MergeCards.App.Tasks.Flow;
using MergeCards.Promo.Challenge;
using MergeCards.Redeem.Shop;

namespace MergeCards.Game.Tutorial;

/// <summary>
/// The guided tour that follows the first cash: a hand points at one button after another, and no other button acts.
/// Its script is an iterator, in which each yielded task is waited for.
/// </summary>
public sealed class Scenario
{
    private const int OverWindowsZ = 30000;
    private const double GrowSeconds = 0.3;

    private static readonly AVar<bool> Active = new(false);

    /// <summary>True from a scenario's start to its finish.</summary>
    public static Prop<bool> IsActive => Active;

    public static bool TutorialIsActive() => Active.Get();

    public void Start() => RunNext(Script().GetEnumerator());

    private static void RunNext(IEnumerator<ATask> steps)
    {
        if (steps.MoveNext())
        {
            Goro.Exec(steps.Current).Action(() => RunNext(steps));
        }
    }

    private static IEnumerable<ATask> Script()
    {
        Stat("start");
        Active.Set(true);
        yield return Wait(0.1);
        LocalStorage.TutorialCompleted.Set(true);

        // The cascade that started the tour may go on to open windows, which the lock would keep from ever closing.
        yield return A.WaitUntil(NothingIsInTheWay);
        UiControl.TutorLock();
        yield return WaitButton(RdmHeader.PayPalTag);

        var bar = TextBlock(
            "This is a real cashout game,\n you can collect more money \nin game to redeem in wallets.",
            Anchor.Top,
            y: 24);
        yield return GrowIn(bar);
        yield return Wait(0.7);

        // Depending on the promotion's state, the button opens another window than the one with this button, or none.
        if (UiControl.IsShown(WinRealPaypalNotice.CloseTag))
        {
            yield return WaitButton(WinRealPaypalNotice.CloseTag);
        }

        bar.Destroy();
        foreach (var step in LocalStorage.Level.Get() == 0 ? MoneyTreeChapter() : [])
        {
            yield return step;
        }

        Stat("end");
        UiControl.TutorUnlock();
        TutorialFinish();
    }

    /// <summary>For a player below the first level. No screen has its buttons, and no save starts there.</summary>
    private static IEnumerable<ATask> MoneyTreeChapter()
    {
        const int welcomePoints = 10;
        const string treeButton = "btn_1_1";
        const string wayBackButton = "scroll-switcher";

        LocalStorage.Score.Set(LocalStorage.Score.Get() + welcomePoints);
        yield return WaitButton("upgrade-tree");
        yield return WaitSignal("tree-upgraded");

        if (Gs.RdmState.RdmInited.Get())
        {
            yield return Explain("Tap your Money Tree\nto get more Cash!", Anchor.Top, treeButton);
            yield return Explain(" Return to Brindle Arcade\n and earn more Money!", Anchor.Bottom, wayBackButton);
        }
        else
        {
            yield return WaitButton(treeButton);
            yield return Wait(0.5);
            yield return WaitButton(wayBackButton);
        }
    }

    private static bool NothingIsInTheWay() =>
        !Lock.AnimationsLocker.Locked() && !Lock.NoticeLocker.Locked() && !Lock.PopupLocker.Locked();

    /// <summary>Shows a text until the tagged button is tapped.</summary>
    private static ATask Explain(string text, Anchor anchor, string tag)
    {
        var bar = TextBlock(text, anchor, y: 240);
        return A.Sequence(GrowIn(bar), A.Dynamic(() => WaitButton(tag)), A.Destroy(bar));
    }

    private static void Stat(string step) => StatEvents.Global.TutorStep(step);

    private static ATask Wait(double duration) => A.Wait(duration);

    /// <summary>Points a hand at the tagged button at once; the task ends when the button is tapped.</summary>
    private static ATask WaitButton(string tag, bool left = true, int z = OverWindowsZ)
    {
        DLog.Log($"{Ticker.TimeSinceStart} Wait button {tag}");
        var hand = X.Clip(left ? "hand.left.point" : "hand.right.point", z: z);
        UiControl.AddTo(tag, hand);
        return new ATaskTutorButton(tag, hand);
    }

    private static ATask WaitSignal(string signal)
    {
        DLog.Log($"{Ticker.TimeSinceStart} Wait signal {signal}");
        return new ATaskWaitSignal(signal);
    }

    /// <summary>A text bar at scale 0, ready to grow in.</summary>
    private static IObj TextBlock(string text, Anchor anchor, double y, double x = 0) =>
        X.ImgSlicedFixed(RkByGame.UiUiBar(), 260, 74, anchor: anchor, x: x, y: y, z: OverWindowsZ).Scaled(0)[
            Txt.WhiteS(16, L.Fixed(text), Text.MultilineCenter)];

    private static ATask GrowIn(IObj bar)
    {
        UiRoot.Add(bar);
        return A.Scale(bar, 1, 1, GrowSeconds, Ease.EaseInQuad);
    }

    private static void TutorialFinish()
    {
        Active.Set(false);
        if (!Gs.RdmState.RdmInited.Get())
        {
            StatEvents.Warning("RdmInitFailed", "check after tutorial", "");
        }
    }
}
