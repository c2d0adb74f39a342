/*
 * Checks the order of steps in a scene switch, the clouds that cover it, and what happens to
 * requests that cannot be carried out. The scenes at the end derive from RecordingScene, which
 * writes each step with the name of its class into the shared Steps list. Most tests first call
 * OpenTitle, which brings up a scene and clears the list, so that Steps holds only what the switch
 * under test does. Timed waits then stop the switch at chosen moments.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.UI.Scenes;

public class SceneTests
{
    private const string Cloud = "animation_art.clouds.left.01";

    // Every test runs in a fresh load, and so has a list of its own.
    private static readonly List<string> Steps = [];

    [Fact]
    public void Switch_swaps_the_scenes_behind_clouds_that_take_every_click() => WindowPlay.Run(player =>
    {
        var clicks = 0;
        // Lies in the middle of the screen, where the test clicks once during the switch and once
        // after it. Only the second click may count.
        GuiBasicScene.Root().Add(X.BtnFixed(BareUi.Plain, () => clicks++, 100, 100));
        OpenTitle(player);

        var table = new Table();
        table.AddReadyAction(_ => A.Action(() => Steps.Add("ready")));
        GuiBasicScene.OpenScene(table);
        player.Wait(0.4);
        player.Click(0, 0);
        // After 0.4 seconds the clouds are closed and the old scene has hidden its parts, but
        // nothing of the new one has begun.
        Assert.Equal(["Title.HideCommonGui", "Title.HideGuiElements"], Steps);
        Assert.Equal((true, true), (player.Image(Cloud).Alpha >= 1, Lock.SceneChanging.Locked()));

        player.Wait(0.4);
        // The new scene is activated before the old one is destroyed, all behind the clouds.
        // Current still names the old scene at this point and changes only as the switch ends.
        Assert.Equal(["Table.PrepareAssets", "Table.SwitchScene", "Table.Activate", "Title.Destroy"], Steps[2..]);
        Assert.IsType<Title>(GuiBasicScene.Current);

        player.Wait(0.5);
        // Ready actions run last, after FinalizeOpening.
        Assert.Equal(["Table.ShowCommonGui", "Table.ShowGuiElements", "Table.FinalizeOpening", "ready"], Steps[6..]);
        Assert.Same(table, GuiBasicScene.Current);
        Assert.Equal((0, false, false), (clicks, Lock.SceneChanging.Locked(), player.SeesImage(Cloud)));
        Assert.Equal(["Gui.Show.Scene Title", "Gui.Show.Scene Table", "Gui.Hide.Scene Title"], player.WindowEvents());

        player.Click(0, 0);
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// A long frame just before the clouds come to rest could carry them past their closed place.
    /// The place after a normal frame serves as the measure, with a tolerance of 1 either way.
    /// </summary>
    [Theory]
    [InlineData(0.4)]
    [InlineData(5)]
    public void Clouds_are_held_closed_after_a_stall_just_before_their_pause(double stall) => WindowPlay.Run(player =>
    {
        var closed = PlaceOfHeldCloud(lastFrameSeconds: Player.FrameSeconds);

        Assert.InRange(PlaceOfHeldCloud(lastFrameSeconds: stall), closed - 1, closed + 1);

        float PlaceOfHeldCloud(double lastFrameSeconds)
        {
            var clouds = new Clouds();
            Goro.Exec(clouds.Show());
            player.Wait(0.5);
            player.Frame(lastFrameSeconds);
            // The clouds stay shut until Hide is called, so this extra second must not move them.
            player.Wait(1);
            var place = player.Image(Cloud).X;

            Goro.Exec(clouds.Hide());
            // The next call looks for the same image, so these clouds must be gone first.
            player.WaitUntil(() => !player.SeesImage(Cloud));
            return place;
        }
    });

    /// <summary>
    /// The second request comes either at the very start of the switch or 20 frames into it. It is
    /// dropped and not kept for later: three seconds on, no step of Title has been recorded.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void Request_that_meets_a_running_switch_is_dropped(int framesLater) => WindowPlay.Run(player =>
    {
        GuiBasicScene.OpenScene(new Table());
        player.Frames(framesLater);
        GuiBasicScene.OpenScene(new Title());
        player.Wait(3);

        Assert.IsType<Table>(GuiBasicScene.Current);
        Assert.DoesNotContain(Steps, step => step.StartsWith(nameof(Title)));
    });

    [Fact]
    public void Another_instance_of_the_current_scene_only_runs_its_ready_actions() => WindowPlay.Run(player =>
    {
        var current = OpenTitle(player);
        var twin = new Title();
        twin.AddReadyAction(_ => A.Action(() => Steps.Add("ready")));
        GuiBasicScene.OpenScene(twin);
        player.Frames(5);

        // None of the scene steps ran, and Current remains the first instance, not the twin.
        Assert.Equal(["ready"], Steps);
        Assert.Equal((current, false), (GuiBasicScene.Current, GuiBasicScene.ChangeSceneIsActive));
    });

    [Fact]
    public void Scene_that_cannot_be_built_leaves_the_way_open_for_another() => WindowPlay.Run(player =>
    {
        var current = OpenTitle(player);
        GuiBasicScene.OpenScene(new Broken());
        player.Frames(5);
        player.Expect("no scene");
        // The failed switch must leave the old scene current and also end, since a switch still
        // marked as running would cause the next request to be dropped.
        Assert.Same(current, GuiBasicScene.Current);

        GuiBasicScene.OpenScene(new Table());
        player.WaitUntil(() => GuiBasicScene.Current is Table, seconds: 2);
    });

    private static GuiBasicScene OpenTitle(Player player)
    {
        var title = new Title();
        GuiBasicScene.OpenScene(title);
        // Waiting for Current alone is not enough, because a request made while the switch is
        // still active would be ignored.
        player.WaitUntil(() => GuiBasicScene.Current == title && !GuiBasicScene.ChangeSceneIsActive, seconds: 0.2);
        Steps.Clear();
        return title;
    }

    private abstract class RecordingScene(GuiBasicScene.GuiRenderType renderType) : GuiBasicScene
    {
        protected override GuiRenderType RenderType(GuiBasicScene? scene) => renderType;

        protected override void SwitchScene() => Steps.Add($"{GetType().Name}.{nameof(SwitchScene)}");

        protected override ATask PrepareAssets() => Record(nameof(PrepareAssets));

        protected override ATask HideGuiElements() => Record(nameof(HideGuiElements));

        protected override ATask ShowGuiElements() => Record(nameof(ShowGuiElements));

        protected override ATask ShowCommonGui() => Record(nameof(ShowCommonGui));

        protected override ATask HideCommonGui() => Record(nameof(HideCommonGui));

        protected override ATask Destroy() => Record(nameof(Destroy));

        protected override ATask Activate() => Record(nameof(Activate));

        protected override ATask FinalizeOpening() => Record(nameof(FinalizeOpening));

        /// <summary>
        /// Recorded when the task runs, not when it is created, so the list shows the true order.
        /// SwitchScene has no task and records as it is called.
        /// </summary>
        private ATask Record(string step) => A.Action(() => Steps.Add($"{GetType().Name}.{step}"));
    }

    private sealed class Title() : RecordingScene(GuiRenderType.None);

    private sealed class Table() : RecordingScene(GuiRenderType.Slide);

    private sealed class Broken() : RecordingScene(GuiRenderType.Clouds)
    {
        /// <summary>
        /// Throws while the task is being asked for, before there is anything to run.
        /// </summary>
        protected override ATask Activate() => throw new InvalidOperationException("no scene");
    }
}
