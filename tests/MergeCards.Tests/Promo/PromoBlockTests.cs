/*
 * Drives the promo icons, the gift chest and the quest and calendar windows on a simulated board.
 * The chest alternates between a grey picture and a live one, and the tests step time until one or
 * the other is seen. Scripted cash answers take the place of the service: Asked lists the events
 * requested, while the balance and CashChestCounter show what came of them. Counts of running
 * tasks and live objects, taken before the action, are compared afterwards to find anything left
 * behind.
 */
using MergeCards.Game.Tutorial;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Shop;
using MergeCards.Testing;
using MergeCards.Testing.Sdks;
using CompactBlock = MergeCards.Promo.Icons.Compact.PromoBlock;

namespace MergeCards.Tests.Promo;

public sealed class PromoBlockTests
{
    private const string GreyChest = RK.UiGiftGrey;
    private const string LiveChest = RK.AnimationArtGiftA;

    private static readonly string[] Icons =
        [RK.AnimationArtPaypalA, RK.AnimationArtQuestA, RK.AnimationArtDailyA, GreyChest];

    [Theory]
    [InlineData(CashStart.Normal)]
    [InlineData(CashStart.Never)]
    public void Icons_need_the_tutorial_and_the_service(CashStart start) => Sandbox.Run(player =>
    {
        player.Cash.StartsAs = start;
        Board.Open(player);
        Assert.All(Icons, icon => Assert.Equal(start == CashStart.Normal, player.SeesImage(icon)));

        // Taking the flag back with the board already open shows that the icons follow it within a
        // frame, not only when the scene is built.
        LocalStorage.TutorialCompleted.Set(false);
        player.Frame();
        Assert.DoesNotContain(Icons, player.SeesImage);
    });

    [Fact]
    public void Compact_row_takes_the_scenes_own_icons_and_hides_during_the_tutorial() => Sandbox.Run(player =>
    {
        Board.Open(player);
        var gui = X.DivFixed(U.Parent, U.Parent);
        UiRoot.Add(gui);
        CompactBlock.Render(gui, left: [X.Img(RK.PaypalClock)], right: [X.Img(RK.UiTimer)]);
        player.Frame();
        // X is measured from the middle, so the left icon is negative and the right one positive.
        Assert.True(player.Image(RK.PaypalClock).X < 0 && player.Image(RK.UiTimer).X > 0);
        // The board shows one grey chest already and the compact row adds the second.
        Assert.Equal(2, player.Images.Count(image => image.Name == GreyChest));

        new Scenario().Start();
        player.Frame();
        Assert.Single(player.Images, image => image.Name == GreyChest);
    });

    [Fact]
    public void Quest_and_calendar_do_not_open_while_cards_move() => Sandbox.Run(player =>
    {
        Board.Open(player);
        Lock.AnimationsLocker.Lock("");
        player.OpenQuest();
        player.OpenCalendar();

        Assert.Null(GuiBasicPopup.Current);
    });

    [Fact]
    public void Chest_pays_once_for_each_tapped_live_phase_and_alternates_its_currency() => Sandbox.Run(player =>
    {
        player.Cash.RefuseAll();
        Board.Open(player);
        var atRest = (Goro.RunningCount, XObj.LiveCount);
        player.ClickImage(GreyChest);
        // An untapped round comes first: the tap on the grey chest asks for nothing, and the live
        // phase passes after about 20 seconds without paying.
        Assert.InRange(SecondsUntil(player, LiveChest), 25, 31);
        Assert.InRange(SecondsUntil(player, GreyChest), 19, 21);
        Assert.Empty(player.Cash.Asked);

        foreach (var reward in (string[])[RK.PaypalPpIcon, RK.PaypalAmazonIcon, RK.PaypalPpIcon])
        {
            Assert.InRange(SecondsUntil(player, LiveChest), 29, 31);
            player.Wait(0.4);
            Assert.True(player.SeesImage(reward));
            player.ClickImage(LiveChest);
            // The second tap falls into the same live phase. Six taps in three phases must give
            // three events.
            player.ClickImage(LiveChest);
            player.WaitForImage(GreyChest, seconds: 1);
        }

        player.Wait(1);
        Assert.Equal(["FreePP", "GiftAM", "GiftPP"], player.Cash.Asked);
        Assert.Equal(3, (int?)player.Save["CashChestCounter"]);
        Assert.Equal(atRest, (Goro.RunningCount, XObj.LiveCount));
    });

    [Fact]
    public void Trip_to_the_shop_stops_the_chest_and_the_way_back_starts_a_new_one() => Sandbox.Run(player =>
    {
        var board = Board.Open(player);
        var atRest = (Goro.RunningCount, XObj.LiveCount);
        player.Choose(RK.PaypalAmazonIconSmall);
        // Two minutes is longer than a full round of about 30 grey and 20 live seconds, so a chest
        // still running would have changed phase meanwhile.
        player.StayFor(120);
        player.ClickImage(RK.PaypalBackButton);
        player.Wait(2);
        board.WaitForTurn();

        Assert.True(player.SeesImage(GreyChest));
        Assert.Equal(atRest, (Goro.RunningCount, XObj.LiveCount));
    });

    [Fact]
    public void Cash_event_of_a_chest_that_is_destroyed_meanwhile_still_finishes() => Sandbox.Run(player =>
    {
        player.Cash.Always(PickCondition.Nopop, 0.25);
        Board.Open(player);
        SecondsUntil(player, LiveChest);
        player.Wait(0.4);
        player.ClickImage(LiveChest);
        player.WaitUntil(() => player.Cash.Asked.Count > 0);
        // Leaves as soon as the event has been asked for, so the chest goes while its payment is
        // still under way.
        GuiBasicScene.OpenScene(new AmazonShop());
        player.Wait(60, step: 0.25);
        Assert.Equal(1, (int?)player.Save["CashChestCounter"]);

        Goro.Exec(Gs.RdmState.ASendEventPayPal("ComboPP"));
        player.Wait(5, step: 0.25);
        // 0.25 from the chest and 0.25 from this event: the first was paid, and it does not block
        // the next.
        Assert.Equal(0.5, player.Cash.Balance(Currency.PayPal));
    });

    /// <summary>
    /// Steps in tenths of a second and returns the time waited: 0 if the image is there already,
    /// about 60 if it never comes, which the range checks then reject.
    /// </summary>
    private static double SecondsUntil(Player player, string image)
    {
        const double step = 0.1;
        var waited = 0.0;
        for (; waited < 60 && !player.SeesImage(image); waited += step)
        {
            player.Frame(step);
        }

        return waited;
    }
}
