namespace MergeCards.Host.Sound;

/// <summary>A sound as the asset build writes it: 16-bit mono samples after a plain WAV header.</summary>
public sealed class WaveFile
{
    public const int SampleRate = 44_100;
    public const int BytesPerSample = 2;
    public const int BytesPerSecond = SampleRate * BytesPerSample;

    private const int HeaderBytes = 44;

    private readonly FileInfo _file;
    private byte[]? _bytes;

    private WaveFile(FileInfo file) => _file = file;

    /// <summary>In seconds.</summary>
    public float Length => (float)(_file.Length - HeaderBytes) / BytesPerSecond;

    /// <summary>Read on first use: most sounds are never played.</summary>
    public ReadOnlySpan<byte> Samples => (_bytes ??= File.ReadAllBytes(_file.FullName)).AsSpan(HeaderBytes);

    /// <summary>Null when there is no such sound.</summary>
    public static WaveFile? Open(string path) =>
        new FileInfo(path) is { Exists: true, Length: > HeaderBytes } file ? new WaveFile(file) : null;
}
