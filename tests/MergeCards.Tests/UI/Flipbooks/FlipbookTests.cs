/*
 * Checks which frame a flipbook shows at a given time, and that one cannot be built from an
 * animation name here.
 */
using MergeCards.UI.Flipbooks;

namespace MergeCards.Tests.UI.Flipbooks;

public sealed class FlipbookTests
{
    /// <summary>
    /// Six frames at 12 per second last 0.5 s after the delay: 1.25 s gives frame 0.25 * 12 = 3. At
    /// 1.5 s the loop is over, and the mode decides between starting again, holding frame 5 and
    /// showing nothing.
    /// </summary>
    [Theory]
    [InlineData(AniMode.Infinite, 0.9, null)]
    [InlineData(AniMode.SingleLoop, 1.25, 3)]
    [InlineData(AniMode.Infinite, 1.5, 0)]
    [InlineData(AniMode.SingleLoopWait, 1.5, 5)]
    [InlineData(AniMode.SingleLoop, 1.5, null)]
    public void Six_frames_follow_a_delay_of_a_second(AniMode mode, double seconds, int? frame) =>
        Assert.Equal(frame, new AniConfig(Fps: 12, mode, Delay: 1).FrameAt(seconds, frameCount: 6, shown: 5));

    [Fact]
    public void Flipbook_cannot_be_built_while_frames_cannot_be_counted() => BareUi.Run(_ =>
        Assert.Throws<NotImplementedException>(() => X.AniFixed("animation_art.coin", AniConfig.Infinite)));
}
