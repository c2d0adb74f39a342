/*
 * Tests the shared behaviour of promo events through Sale, a small subclass of SPromoEventBase.
 * The first test feeds it server data and compares its plain values with its observable ones after
 * a frame. The second draws its icon and counts in Openings how often a click opens the window.
 */
using System.Text.Json.Nodes;
using MergeCards.Promo.Events;
using MergeCards.Testing;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Promo;

public sealed class PromoEventTests
{
    /// <summary>
    /// At the very end (0) the time still counts as active but the event does not. Five seconds
    /// late, the time left is 0, not -5. Status 3 ends the event even with 5 seconds to go.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, true, 5)]
    [InlineData(2, 0, false, true, 0)]
    [InlineData(2, -5, false, false, 0)]
    [InlineData(3, 5, false, true, 5)]
    public void Event_is_active_until_its_end_unless_it_is_farmed(
        int status, int endsIn, bool active, bool timeIsActive, int timeToEnd) => Sandbox.Run(player =>
    {
        var sale = new Sale();
        // Taken before the update, so these same objects must receive the new values.
        var (activeProp, timeProp, left) = (sale.IsActiveProp, sale.TimeIsActive, sale.TimeToEnd);
        sale.Showed.Set(true);
        var end = Ticker.ServerClock.Get() + endsIn;
        sale.Update(new JsonObject { ["typeId"] = 7, ["tsEnd"] = end, ["status"] = status });
        player.Frame();

        Assert.Equal((active, active), (sale.IsActive, activeProp.Get()));
        Assert.Equal((timeIsActive, timeToEnd), (timeProp.Get(), left.Get()));
        // Showed was set before the update; status 1 and 2 keep it, status 3 clears it.
        Assert.Equal(("7_10", status < 3), (sale.PromoDailyKey, sale.Showed.Get()));
    });

    /// <summary>
    /// The second clip name matches no clip, so the picture from LayoutIcon has to appear.
    /// </summary>
    [Theory]
    [InlineData("quest", RK.AnimationArtQuestA)]
    [InlineData("no such clip", RK.UiGiftGrey)]
    public void Icon_is_the_clip_or_else_the_picture_and_opens_the_window(string clip, string image) =>
        BareUi.Run(player =>
        {
            var sale = new Sale(clip);
            UiRoot.Add(sale.GetLayoutIcon());
            player.Wait(1);
            Assert.Equal(1, player.Image(image).Alpha, precision: 2);
            Assert.True(player.SeesImage(RK.UiMarkerRed));

            player.ClickImage(image);
            Assert.Equal(1, sale.Openings);
        });

    private sealed class Sale(string? clip = null) : SPromoEventBase
    {
        public int Openings { get; private set; }

        public override ATask OpenPopupHandler() => Goro.Action(() => Openings++);

        public override ATask OpenRewardNotice(Action action) => Goro.Action(action);

        public override bool CanFarm() => false;

        public override string LayoutIcon() => RK.UiGiftGrey;

        public override string? LayoutAniIcon() => clip;

        protected override void UpdateEventData(JsonNode config)
        {
        }
    }
}
