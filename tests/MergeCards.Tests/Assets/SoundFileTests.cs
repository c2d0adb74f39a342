/*
 * Reads the finished sound files beside the program as raw 16-bit samples and checks their level
 * and their edges. Samples skips a header of fixed length, so the files must keep that layout.
 */
using System.Runtime.InteropServices;

namespace MergeCards.Tests.Assets;

public sealed class SoundFileTests
{
    private const int HeaderBytes = 44;
    private const int SampleRate = 44_100;

    /// <summary>A jump this small, from silence or across a loop's seam, cannot be heard.</summary>
    private const int Inaudible = 50;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    [Fact]
    public void Every_sound_is_audible_leaves_headroom_and_starts_and_ends_without_a_click()
    {
        var files = Directory.GetFiles(Folder);

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var samples = Samples(file);
            // The cast to double comes first because Math.Abs throws on the lowest short, which
            // has no positive counterpart.
            Assert.InRange(samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue, 0.1, 0.41);
            Assert.InRange(samples[0], -Inaudible, Inaudible);
            Assert.InRange(samples[^1], -Inaudible, Inaudible);
        });
    }

    [Fact]
    public void Theme_is_long_and_has_no_gap_where_it_loops()
    {
        var theme = Samples(Path.Combine(Folder, "theme.wav"));

        Assert.True(theme.Length > 30 * SampleRate);
        // The last quarter of a second, 11,025 samples, must still sound, or the loop would pause
        // before starting over.
        Assert.Contains(theme[^(SampleRate / 4)..], sample => sample > Inaudible);
    }

    private static short[] Samples(string file) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes))];
}
