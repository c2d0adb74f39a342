/*
 * Brings the promotions into chosen states and pictures them, partly by clicks and partly by
 * calling the promotion objects directly where clicking would take too long. Start opens the same
 * board for every exhibit with cash offers refused, and presets have to be made before it.
 * Balances, watched videos and quest events then add up within an exhibit, so moving a step
 * changes the later pictures. The Player's own helpers, such as OpenChallenge and GoOn, open the
 * windows and press on through them.
 */
using MergeCards.Platform.Sdks;
using MergeCards.Promo.Calendar;
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Quest;
using MergeCards.Redeem.Shop;
using SkiaSharp;
using CompactBlock = MergeCards.Promo.Icons.Compact.PromoBlock;

namespace Workbench.Gallery.Exhibits;

/// <summary>
/// The icons above the board, and the windows of the challenge, the calendar and the quest in every state.
/// </summary>
internal static class PromoExhibits
{
    private const string Name = "Captain Cardboard";

    /// <summary>
    /// The strip of the screen above the board. The origin is the middle and y grows downwards, so
    /// this is 360 wide and 130 high, near the top.
    /// </summary>
    private static readonly SKRect Header = new(-180, -320, 180, -190);

    [Exhibit(Wordless = true)]
    public static void Icons(Studio studio)
    {
        var player = Start(studio);
        studio.Shot("promo-icons");
        // The chest goes live only after the player has stayed for a while.
        player.StayFor(30);
        player.Wait(1);
        studio.Shot("promo-icons-chest-live");
        studio.Strip("promo-icons-moving", seconds: 7, frames: 24, Header);
    }

    [Exhibit]
    public static void ChallengeAccount(Studio studio)
    {
        var player = Start(studio);
        // Too little to cash out, so the first GoOn brings the "too early" message. The 8 given
        // later makes 12.35, and then GoOn leads to the account form.
        player.Cash.Give(Currency.PayPal, 4.35);
        player.OpenChallenge();
        ShotAtRest(studio, "promo-win");
        player.GoOn();
        studio.Shot("promo-too-early");
        // Dismisses the message.
        player.GoOn();

        player.Cash.Give(Currency.PayPal, 8);
        player.OpenChallenge();
        player.GoOn();
        studio.Shot("promo-account");
        // The two entries differ on purpose, which leads to the mismatch, and the second is long
        // enough to test the field.
        player.EnterAccount(Name, "A name that is far too long for the field that has to show it");
        studio.Shot("promo-account-typed");
        player.GoOn();
        studio.Shot("promo-account-mismatch");
        player.GoOn();

        player.EnterAccount(Name, Name);
        player.GoOn();
        studio.Shot("promo-cash-out");
        // The whole balance is taken away while the cash-out window is open, so the request that
        // follows is refused.
        player.Cash.Deduct(nameof(Currency.PayPal), player.Cash.Balance(Currency.PayPal));
        player.GoOn();
        ShotAtRest(studio, "promo-cash-out-refused");
    }

    [Exhibit]
    public static void ChallengeWithoutAccount(Studio studio)
    {
        var player = Start(studio);
        player.Cash.Give(Currency.PayPal, 12.35);
        player.OpenChallenge();
        player.GoOn();
        // Goes past the account form with nothing typed, which leads to the cash-out window for a
        // player without an account.
        player.GoOn();
        ShotAtRest(studio, "promo-cash-out-no-account");
        player.GoOn();
        ShotAtRest(studio, "promo-cash-out-nameless");
    }

    [Exhibit]
    public static void ChallengeStages(Studio studio)
    {
        var player = Start(studio);
        var promo = SPromo24H.Instance;
        player.Cash.Give(Currency.PayPal, 12.35);
        // Confirmed by a direct call, which spares the typing that ChallengeAccount shows.
        promo.ConfirmAccount(Name);
        player.Wait(1, step: 0.1);
        player.GoOn();
        player.WaitForImage(RK.PaypalCircle);
        Watch(1, "promo-stage-1");
        // One video has been counted already, so this makes up the condition exactly: with a
        // condition of 10, 1 and 9.
        Watch(promo.GetConditionValue() - 1, "promo-stage-2-begun");
        // The two halves complete the stage only while Stage2VideosCount is even, because integer
        // division drops the rest: 7 would give 3 and 3.
        Watch(SPromo24H.Stage2VideosCount / 2, "promo-stage-2");
        Watch(SPromo24H.Stage2VideosCount / 2, "promo-completed");
        player.Drag(0, 200, 0, -100);
        ShotAtRest(studio, "promo-completed-scrolled");

        // Reports this many further videos, not a total, and then takes the picture.
        void Watch(int videos, string name)
        {
            for (var i = 0; i < videos; i++)
            {
                promo.AdWatched();
            }

            ShotAtRest(studio, name);
        }
    }

    [Exhibit]
    public static void Calendar(Studio studio)
    {
        studio.Player.Preset("DailyFarmed", 3);
        var player = Start(studio);
        player.OpenCalendar();
        studio.Shot("calendar");

        player.Choose(RK.UiDayRewardBarTodayGold);
        // Long enough to pass two tiers, with 100 seconds to spare.
        player.StayFor(2 * DailyCalendarPopup.TierSeconds + 100);
        DailyCalendarPopup.FarmOnline();
        ShotAtRest(studio, "calendar-collected");
    }

    [Exhibit(Wordless = true)]
    public static void CalendarOpening(Studio studio)
    {
        studio.Player.Preset("DailyFarmed", 6);
        var player = Start(studio);
        DailyCalendarPopup.OnlineSeconds.Set(5 * DailyCalendarPopup.TierSeconds);
        player.StayFor(4);
        // Opened directly and not through OpenCalendar, so that the strip catches the window's
        // opening.
        GuiBasicPopup.OpenPopup(new DailyCalendarPopup());
        studio.Strip("calendar-opening", seconds: 1.8);
        studio.Shot("calendar-last-day");
    }

    [Exhibit]
    public static void Quest(Studio studio)
    {
        var player = Start(studio);
        var quest = NoviceQuest.Instance;
        // Counts are added to what came before: Match8 gets 2 here and 3 below, five in all.
        Reach(NoviceQuestType.Match8, 2);
        Visit("quest-day-1");

        Reach(NoviceQuestType.Match8, 3);
        Reach(NoviceQuestType.Combo6, 5);
        NextDay();
        Reach(NoviceQuestType.Combo6, 10);
        Reach(NoviceQuestType.WatchVideo, 12);
        Visit("quest-day-2");

        Reach(NoviceQuestType.WatchVideo, 18);
        NextDay();
        Reach(NoviceQuestType.Combo6, 20);
        Reach(NoviceQuestType.WatchVideo, 50);
        Visit("quest-won");

        // The prize is cashed out before the day changes, so that the last visit finds the quest
        // over.
        quest.CashOut();
        NextDay();
        Visit("quest-over");

        // Sends the events one at a time, each with an amount of 1, as they would come in play.
        void Reach(NoviceQuestType type, int count) =>
            Enumerable.Range(0, count).ToList().ForEach(_ => quest.Emit(type, 1));

        // Clears the stored day and initialises the quest again, which moves it on without any
        // real time passing.
        void NextDay()
        {
            LocalStorage.NoviceDay.Set(0);
            quest.Init();
        }

        // Closes the window after the picture, so that the next visit can open it afresh.
        void Visit(string name)
        {
            player.OpenQuest();
            ShotAtRest(studio, name);
            player.Choose(RK.PaypalClose);
        }
    }

    [Exhibit(Wordless = true)]
    public static void QuestToast(Studio studio)
    {
        Start(studio);
        NoviceQuest.AnimateTaskEmit(NoviceQuestType.WatchVideo, 28, 30);
        studio.Strip("quest-toast", seconds: 1.6, area: new SKRect(-180, -100, 180, 100));
    }

    [Exhibit(Wordless = true)]
    public static void PiecesForOtherScenes(Studio studio)
    {
        Start(studio);
        // These pieces are laid over the shop, under a root of their own, because the card game's
        // screen does not show them.
        GuiBasicScene.OpenScene(new AmazonShop());
        studio.Player.Wait(2, step: 0.1);
        var gui = X.ImgFixed(RK.UiBack, U.Parent, U.Parent, z: 2499);
        UiRoot.Add(gui[SPromo24H.Instance.GetLayoutIcon(), X.DivFixed(y: 160)[ThreeDayTasksPopup.DebugButtons()]]);
        CompactBlock.Render(gui);
        ShotAtRest(studio, "promo-spare-pieces");
    }

    /// <summary>
    /// Refuses cash before the board opens, so that no offer covers the icons or windows to be
    /// pictured.
    /// </summary>
    private static Player Start(Studio studio)
    {
        studio.Player.Cash.RefuseAll();
        Board.Open(studio.Player, "256,64|32,16,8|128|512,2");
        return studio.Player;
    }

    // Long enough for the balance and the bars to ease to their values.
    private static void ShotAtRest(Studio studio, string name)
    {
        studio.Player.Wait(1.6, step: 0.1);
        studio.Shot(name);
    }
}
