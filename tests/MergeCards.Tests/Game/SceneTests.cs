/*
 * Runs the whole game on a headless device and checks its start screen, layout, saved state,
 * settings and visits to the shop. Most tests open a board from text, with columns split by bars
 * and the top card last, act through Player and Board, and compare Board.Shown with Board.Saved.
 * Sandbox.Run serves tests of one session; a TestDevice that is run twice stands for a restart,
 * since its storage carries over. AssertShopIsClear and OpenSettings hold the steps that several
 * tests share.
 */
using System.Globalization;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;
using MergeCards.Testing.Sdks;

namespace MergeCards.Tests.Game;

public sealed class SceneTests
{
    /// <summary>
    /// The numbers bound the seconds from the first sight of 0% to the change of scene. A service
    /// that starts normally must let the player in within 2; one that never starts must hold the
    /// screen for at least 4 and give way by 5.1.
    /// </summary>
    [Theory]
    [InlineData(CashStart.Normal, 0, 2)]
    [InlineData(CashStart.Never, 4, 5.1)]
    public void Start_screen_waits_for_the_cash_service_but_not_for_ever(CashStart start, double least, double most) =>
        Sandbox.Run(player =>
        {
            player.Cash.StartsAs = start;
            player.Boot();
            player.WaitForText("0%");
            var shownAt = Engine.Clock.Time;

            player.Frames(3);
            player.WaitUntil(() => GuiBasicScene.ChangeSceneIsActive || Lock.SceneChanging.Locked());
            Assert.InRange(Engine.Clock.Time - shownAt, least, most);

            player.WaitForImage(RK.UiMenu);
            Assert.False(player.SeesImage(RK.UiPreloaderA));
        });

    [Fact]
    public void Percentage_stops_short_of_the_end_in_any_culture()
    {
        // German writes a decimal comma. Parsed as invariant text, "97,5" would read as 975 and
        // fall out of the range, so a figure formatted by the device's culture fails here.
        using var device = new TestDevice { Culture = "de-DE" };
        device.Run(player =>
        {
            player.Cash.StartsAs = CashStart.Never;
            player.Boot();
            player.Wait(3);

            var figure = Assert.Single(player.Texts, text => text.Name.EndsWith('%')).Name.TrimEnd('%');
            Assert.InRange(double.Parse(figure, CultureInfo.InvariantCulture), 95, 99);
        });
    }

    [Fact]
    public void Table_fills_a_tall_screen_and_the_controls_keep_clear_of_its_insets()
    {
        using var device = new TestDevice { Screen = new HeadlessScreen(360, 800, TopInset: 44, BottomInset: 30) };
        device.Run(player =>
        {
            Board.Prepare(player, "64,32|8||2,-1");
            player.Boot();
            player.WaitForImage(RK.UiMenu);
            player.Wait(3);

            var (menu, spell) = (player.Image(RK.UiMenu), player.Image(RK.UiCut));
            // The stage has its origin in the centre and y grows downwards, so the top of this
            // screen is -400. With the inset of 44 and a gap of 5, the menu's upper edge belongs
            // at -351; the spell's lower edge must end by 370, above the bottom inset.
            Assert.Equal(-400 + 44 + 5, menu.Y - menu.Size.Y / 2, tolerance: 0.5);
            Assert.InRange(spell.Y + spell.Size.Y / 2, 340, 400 - 30);
            using var picture = player.Host.Picture(360, 800);
            // Looks down one line of pixels near the left edge, from top to bottom: a black band
            // above or below the table would have neither red nor green.
            Assert.DoesNotContain(Enumerable.Range(0, 800), y => picture.GetPixel(2, y) is { Red: 0, Green: 0 });
        });
    }

    [Fact]
    public void Board_and_score_come_back_after_a_restart_in_the_middle_of_a_cascade()
    {
        // This culture has a minus sign of its own.
        using var device = new TestDevice { Culture = "sv-SE" };
        device.Run(player =>
        {
            player.Preset("state_Score", 1200);
            player.OpenBoard("256,128,64|-1").Click(0);
            // This text shows up in the middle of the cascade, and the session ends there. The
            // played 64 has merged once, for 1200 + 64 = 1264 points, and the two 128s that it
            // leads to are not merged yet.
            player.WaitForText("x1");
        });
        device.Run(player =>
        {
            var board = Board.Prepare(player);
            player.Boot();
            player.WaitForImage(RK.UiTop);
            Assert.False(player.SeesText("1 264"));

            player.WaitForText("1 264");
            // The pair of 128s is kept as it was saved, and the -1 must survive the Swedish minus
            // sign on its way through the text.
            Assert.Equal("256,128,128|-1||", board.Saved);
            Assert.Equal(3, player.Images.Count(image => image.Name is RK.UiBuckN256 or RK.UiBuckN128));
        });
    }

    /// <summary>
    /// The cases are a word, a missing number, a number that is no power of two, and one above the
    /// highest card, 1024. Each spoils the middle column alone.
    /// </summary>
    [Theory]
    [InlineData("8,x")]
    [InlineData("8,,4")]
    [InlineData("8,3")]
    [InlineData("4096")]
    public void Damaged_column_starts_empty_and_the_others_are_kept(string stored) => Sandbox.Run(player =>
    {
        var board = player.OpenBoard($"16,2|{stored}|-1");

        player.Expect("DamagedColumn");
        Assert.Equal("16,2||-1|", board.Shown);
    });

    [Fact]
    public void Settings_switch_at_once_and_outlast_the_program()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            var board = player.OpenBoard("8");
            OpenSettings(player);
            // The ticks are put in a list before the first click because a switch that is off
            // shows no tick. All three are clicked off from top to bottom, then the middle one on
            // again, which gives music off, sound on and vibration off.
            var switches = player.Images.Where(tick => tick.Name == RK.PaypalCheck).OrderBy(tick => tick.Y).ToList();
            switches.ForEach(player.Click);
            player.Click(switches[1]);
            player.Answer("Continue");

            Assert.Equal("8|||", board.Shown);
            Assert.False(player.SeesText("Settings"));
        });
        device.Run(player =>
        {
            player.OpenBoard();
            OpenSettings(player);

            Assert.Single(player.Images, image => image.Name == RK.PaypalCheck);
            Assert.Equal(
                (false, true, false),
                (LocalStorage.MusicOn.Get(), LocalStorage.SoundOn.Get(), LocalStorage.VibrationOn.Get()));
        });
    }

    [Fact]
    public void Menu_does_nothing_while_cards_merge() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("64");
        board.Click(0);
        // Long enough for the move to be under way but not finished, so the click on the menu has
        // to be dropped, not kept for later.
        player.Wait(0.4);

        player.ClickImage(RK.UiMenu);
        board.WaitForTurn();

        Assert.False(player.SeesText("Settings"));
    });

    // The first and the last frame of the card's flight, and one in the deal that follows.
    [Theory]
    [InlineData(0, "64")]
    [InlineData(8, "64")]
    [InlineData(70, "128")]
    public void Leaving_for_the_shop_during_a_move_leaves_nothing_half_done(int frames, string column) =>
        Sandbox.Run(player =>
        {
            var board = player.OpenBoard("64");
            board.Click(0);
            player.Frames(frames);

            player.ClickImage(RK.PaypalAmazonIconSmall);
            player.Wait(3);

            Assert.Equal(column + "|||", board.Saved);
            AssertShopIsClear(player, board);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Spell_cast_in_the_frame_of_leaving_for_the_shop_neither_acts_nor_costs(bool shopFirst) =>
        Sandbox.Run(player =>
        {
            var board = player.OpenBoard("64,64,2");
            var charges = LocalStorage.SpellDecOne.Get();
            player.ClickImage(RK.UiCut);
            // Both targets are looked up before either click, as the first click may take the
            // other off the screen.
            var shop = player.Image(RK.PaypalAmazonIconSmall);
            var card = player.Image("ui.buck.n2");

            // Queued clicks reach the game together, so the two orders show that leaving wins
            // whether its click comes before or after the one on the card.
            foreach (var target in shopFirst ? [shop, card] : new[] { card, shop })
            {
                player.QueueClick(target.X, target.Y);
            }

            player.Wait(3);

            Assert.Equal(("64,64,2|||", charges), (board.Saved, LocalStorage.SpellDecOne.Get()));
            AssertShopIsClear(player, board);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(0.7)]
    public void Leaving_for_the_shop_before_the_first_turn_ends_the_deal(double seconds) => Sandbox.Run(player =>
    {
        var board = Board.Prepare(player, "8");
        player.Boot();
        player.WaitForImage(RK.PaypalAmazonIconSmall);
        player.Wait(seconds);

        player.ClickImage(RK.PaypalAmazonIconSmall);
        player.Wait(3);

        AssertShopIsClear(player, board);
    });

    [Fact]
    public void Visits_to_the_shop_leave_no_nodes_or_tasks_behind() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("8,-1|16");
        var counts = new List<(int, int)>();
        for (var visit = 0; visit < 3; visit++)
        {
            player.ClickImage(RK.PaypalAmazonIconSmall);
            player.Wait(3);
            // Counted inside the shop on each of three visits. Equal pairs leave one distinct
            // entry; a node or task left behind by a visit would make the next count higher.
            counts.Add((XObj.LiveCount, Goro.RunningCount));
            player.ClickImage(RK.PaypalBackButton);
            board.WaitForTurn();
        }

        Assert.Single(counts.Distinct());
    });

    private static void OpenSettings(Player player)
    {
        player.ClickImage(RK.UiMenu);
        player.Wait(0.4);
    }

    /// <summary>
    /// Expects the shop to be open already. It checks that no card is drawn and the animation lock
    /// is free, then goes back to the board, where a half-finished move would show as a difference
    /// between the saved and the shown columns.
    /// </summary>
    private static void AssertShopIsClear(Player player, Board board)
    {
        Assert.DoesNotContain(player.Images, image => image.Name.StartsWith("ui.buck", StringComparison.Ordinal));
        Assert.False(Lock.AnimationsLocker.Locked());

        player.ClickImage(RK.PaypalBackButton);
        board.WaitForTurn();
        Assert.Equal(board.Saved, board.Shown);
    }
}
