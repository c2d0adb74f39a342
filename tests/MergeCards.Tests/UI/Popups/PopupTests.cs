/*
 * Checks how popups replace one another, how they close, and how popovers queue. Popups go through
 * the Open helper, which requests one and gives it a second to settle, while popovers are queued
 * directly. The small classes at the end provide the content: each popup shows its own class name
 * as the caption of a button that counts the click and closes it. Tests can therefore tell by text
 * which popup is on screen, and by Claims how many clicks got through.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.UI.Popups;

public class PopupTests
{
    [Fact]
    public void Opening_a_popup_closes_the_open_one_first() => WindowPlay.Run(player =>
    {
        var calendar = Open(player, new Calendar());
        Assert.Equal((true, true, true), (calendar.Opened, Lock.PopupLocker.Locked(), Lock.Hover.Locked()));

        var quest = Open(player, new Quest());
        Assert.Equal((false, true), (calendar.Opened, quest.Opened));
        Assert.Equal([nameof(Quest)], player.Texts.Select(text => text.Name));
        // A single white image means that the one belonging to the calendar went away with it.
        Assert.Equal(10000, Assert.Single(player.Images, image => image.Name == RK.UiWhite100).Object.SortOrder);

        player.ClickImage(RK.UiClose);
        player.WaitOutAnimation();
        // Current still refers to the popup after it has closed, so Opened is what tells whether
        // one is showing.
        Assert.Same(quest, GuiBasicPopup.Current);
        Assert.Equal((false, false, false), (quest.Opened, Lock.PopupLocker.Locked(), Lock.Hover.Locked()));
        Assert.Empty(player.Images);
        Assert.Equal(
            ["Gui.Show.Popup Calendar", "Gui.Hide.Popup Calendar", "Gui.Show.Popup Quest", "Gui.Hide.Popup Quest"],
            player.WindowEvents());
    });

    [Fact]
    public void Request_that_meets_a_running_opening_is_dropped() => WindowPlay.Run(player =>
    {
        // Requested without waiting, so that the next request arrives while this opening is still
        // running. The dropped popup does not turn up later either, although Open waits a second.
        GuiBasicPopup.OpenPopup(new Calendar());
        Open(player, new Quest());

        Assert.IsType<Calendar>(GuiBasicPopup.Current);
        Assert.Equal([nameof(Calendar)], player.Texts.Select(text => text.Name));
    });

    [Fact]
    public void Closing_popup_ignores_further_clicks_and_can_be_opened_again_meanwhile() => WindowPlay.Run(player =>
    {
        var quest = Open(player, new Quest());
        // Repeated clicks land while the popup is closing, and only the first may reach Claim.
        player.ClickImpatiently(player.Text(nameof(Quest)));
        Assert.Equal(1, quest.Claims);

        // The same instance is requested before its closing has been waited out. It must come back
        // with a working button, which brings Claims to 2.
        Open(player, quest);
        player.ClickText(nameof(Quest));
        player.WaitOutAnimation();
        Assert.Equal((2, false), (quest.Claims, quest.Opened));
        Assert.Empty(player.Images);
    });

    [Fact]
    public void Popovers_take_turns() => WindowPlay.Run(player =>
    {
        GuiBasicPopover.QueuePopover(new Banner("first"));
        GuiBasicPopover.QueuePopover(new Banner("second"));

        // Each turn takes at most 4.8 seconds: the banner is still up after 4, and 0.8 later it
        // has made way for the next, or for nothing after the last.
        foreach (var expected in (string[])["first", "second"])
        {
            player.Wait(4);
            var banner = Assert.Single(player.Texts);
            Assert.Equal((expected, -280f), (banner.Name, banner.Y));
            player.Wait(0.8);
        }

        Assert.Empty(player.Texts);
    });

    /// <summary>
    /// Does not check that the popup opened, because one test relies on its request being dropped.
    /// </summary>
    private static T Open<T>(Player player, T popup)
        where T : GuiBasicPopup
    {
        GuiBasicPopup.OpenPopup(popup);
        player.Wait(1);
        return popup;
    }

    private abstract class ClaimPopup : GuiBasicPopup
    {
        public int Claims { get; private set; }

        protected override void CreateContent() =>
            Cont = X.DivFixed(300, 300, z: 10001)[
                X.Btn(RK.UiPurpleButton, Claim, 120, 40)[Txt.White(18, L.Fixed(GetType().Name))],
                PopupCloseButton(0, 0, z: 1)];

        private void Claim()
        {
            Claims++;
            CloseCurrent();
        }
    }

    private sealed class Calendar : ClaimPopup;

    private sealed class Quest : ClaimPopup;

    private sealed class Banner(string text) : GuiBasicPopover
    {
        protected override IObj GetContent() => X.DivFixed(200, 80, anchor: Anchor.Top)[Txt.White(18, L.Fixed(text))];
    }
}
