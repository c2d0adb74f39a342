/*
 * Converts seconds to sample counts for the other sound code, and encodes finished samples as a
 * WAV file in memory. BinaryWriter writes numbers in little-endian order, as the format demands,
 * and the order of the writes is the layout of the header.
 */
namespace AssetBuild.Sounds;

/// <summary>The format of every sound: 16-bit mono PCM at 44.1 kHz.</summary>
internal static class WaveFile
{
    public const int SampleRate = 44_100;

    /// <summary>
    /// "WAVEfmt " takes 8 bytes, the format's size 4, the format 16, and "data" with its size 8.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    /// <summary>
    /// Rounds to the nearest sample: 0.02 seconds give 882.
    /// </summary>
    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static byte[] Encode(float[] samples)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            // Samples must lie within -1 and 1 to fit; a peak of 0.4 becomes 13,107.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return buffer.ToArray();
    }
}
