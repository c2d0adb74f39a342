/*
 * Drives the host's input by hand and checks what reaches the game. AddTarget puts one object on
 * the stage, whose Recorder notes pointer calls as words, so that a whole press can be compared as
 * one string. The other tests map window points to the screen, and type or click while a text
 * entry is open.
 */
using System.Numerics;
using MergeCards.Host.Input;
using MergeCards.Platform.Input;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.Host;

public class InputTests
{
    /// <summary>
    /// A move of 4 is too short to start a drag, while one of 40 starts it. A press that begins
    /// outside the target, at 500, gives it nothing, even when the pointer then moves onto it.
    /// </summary>
    [Theory]
    [InlineData("down 0, up 0", "down potential up")]
    [InlineData("down 0, move 4, up 4", "down potential up")]
    [InlineData("down 0, move 40, move 5000, up 5000", "down potential drag drag up end")]
    [InlineData("down 0, move 40, cancel 0, move 80, up 80", "down potential drag cancel end")]
    [InlineData("down 500, move 0, up 0", "")]
    public void Steps_queued_within_one_frame_all_reach_the_pressed_object(string steps, string expected) =>
        Sandbox.Run(player =>
        {
            var (_, recorder) = AddTarget();
            var pointer = player.Host.Platform.Pointer;
            foreach (var step in steps.Split(", ").Select(step => step.Split(' ')))
            {
                // Cancel takes no position, so the number after it is parsed and then dropped.
                Action<Vector2> send = step[0] switch
                {
                    "down" => pointer.Down,
                    "move" => pointer.Move,
                    "up" => pointer.Up,
                    _ => _ => pointer.Cancel(),
                };
                send(new Vector2(int.Parse(step[1]), 0));
            }

            player.Frame();

            Assert.Equal(expected, recorder.ToString());
        });

    [Fact]
    public void Object_that_is_given_back_and_lent_again_gets_no_more_of_the_press() => Sandbox.Run(player =>
    {
        var (target, recorder) = AddTarget();
        player.Press(-170, 0);

        // Switching the object off ends its part in the press, so neither an up nor a cancel
        // follows.
        target.Active = false;
        target.Active = true;
        player.Release(-100, 0);

        Assert.Equal("down potential", recorder.ToString());
    });

    /// <summary>
    /// A window of 1000 × 640 has a scale of 1920 / 640 = 3, so the screen takes 360 of its width
    /// and leaves bars of 320. There x = 0 maps to (0 - 320) × 3 = -960. Window y runs down, screen
    /// y runs up.
    /// </summary>
    [Theory]
    [InlineData(450, 800, 0, 0, 0, 1920)]
    [InlineData(450, 800, 450, 800, 1080, 0)]
    [InlineData(1000, 640, 320, 320, 0, 960)]
    [InlineData(1000, 640, 0, 0, -960, 1920)]
    [InlineData(360, 1000, 180, 820, 540, 0)]
    public void Letterbox_maps_the_window_to_the_screen(int width, int height, int x, int y, int screenX, int screenY)
    {
        var mapped = new Letterbox(new HeadlessScreen(), width, height).ToScreen(new Vector2(x, y));

        Assert.True(Vector2.Distance(new Vector2(screenX, screenY), mapped) < 0.01, $"Mapped to {mapped}");
    }

    [Fact]
    public void Text_entry_edits_whole_characters_within_its_limit() => Sandbox.Run(player =>
    {
        var entry = Engine.Keyboard.Open("Zoë", characterLimit: 8);

        // The limit counts UTF-16 units: 3, then 2 for the emoji and 2 for the e with its accent
        // make 7, so the second emoji no longer fits. The newline is dropped, and Backspace takes
        // the e and its accent together.
        player.Type("\n😀e\u0301😀", then: EditKey.Backspace);
        Assert.Equal("Zoë😀", entry.Text);

        player.Type("", then: EditKey.Left);
        player.Type("Ж", then: EditKey.Delete);
        player.Type("", then: EditKey.Home);
        // Four characters are there already, so only four of the six digits fit.
        player.Type("123456");
        Assert.Equal(("1234ZoëЖ", TextEntryStatus.Done), (entry.Text, entry.Status));
    });

    [Theory]
    [InlineData(128, 262, TextEntryStatus.Done)]
    [InlineData(-150, 262, TextEntryStatus.Visible)]
    [InlineData(-170, 0, TextEntryStatus.LostFocus)]
    public void Text_entry_takes_every_click_from_the_game(
        int x, int y, TextEntryStatus expected) => Sandbox.Run(player =>
    {
        var (_, recorder) = AddTarget();
        var entry = Engine.Keyboard.Open("", characterLimit: 8);

        // A press at (-170, 0) reaches the target when no entry is open, so the empty record shows
        // that the entry kept the click.
        player.Click(x, y);

        Assert.Equal((expected, ""), (entry.Status, recorder.ToString()));
    });

    /// <summary>An object that is hit in the leftmost 100 pixels of the screen.</summary>
    private static (DisplayObject Target, Recorder Recorder) AddTarget()
    {
        // The game installs its own hit tester in its first frame.
        UiRoot.Update();
        var recorder = new Recorder();
        var target = new DisplayObject(Engine.Stage, "target") { Active = true, PointerHandler = recorder };
        Engine.Stage.HitTester = position => position.X < 100 ? target : null;
        return (target, recorder);
    }

    private sealed class Recorder : IPointerHandler
    {
        private readonly List<string> _calls = [];

        public void OnPointerDown(PointerEvent e) => _calls.Add("down");

        public void OnInitializePotentialDrag(PointerEvent e) => _calls.Add("potential");

        public void OnDrag(PointerEvent e) => _calls.Add("drag");

        public void OnPointerUp(PointerEvent e) => _calls.Add("up");

        public void OnPointerCancel(PointerEvent e) => _calls.Add("cancel");

        public void OnEndDrag(PointerEvent e) => _calls.Add("end");

        public override string ToString() => string.Join(' ', _calls);
    }
}
