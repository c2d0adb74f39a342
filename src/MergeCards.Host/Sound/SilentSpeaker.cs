using MergeCards.Host.Storage;
using MergeCards.Platform.Sound;

namespace MergeCards.Host.Sound;

/// <summary>A speaker for machines without sound: its channels keep time as if they were heard.</summary>
public sealed class SilentSpeaker(AssetLayout assets, TimeProvider time) : ISpeaker
{
    /// <summary>Raised with the clip's name and the delay whenever a channel starts.</summary>
    public event Action<string, float>? Played;

    public event Action? Vibrated;

    /// <summary>The channel last made for each clip.</summary>
    public Dictionary<string, ISoundChannel> Channels { get; } = [];

    private double Now => time.GetElapsedTime(0).TotalSeconds;

    public ISoundChannel? CreateChannel(string clip, bool loop) =>
        WaveFile.Open(assets.Sound(clip)) is { } wave
            ? Channels[clip] = new Channel(this, clip, wave.Length, loop)
            : null;

    public void Vibrate() => Vibrated?.Invoke();

    private sealed class Channel(SilentSpeaker speaker, string clip, float length, bool loop) : ISoundChannel
    {
        private double _endsAt = double.NegativeInfinity;

        public float Length => length;

        public float Volume { get; set; } = 1;

        public float Pitch { get; set; } = 1;

        public bool IsPlaying => speaker.Now < _endsAt;

        public void Play(float delay = 0)
        {
            _endsAt = loop ? double.PositiveInfinity : speaker.Now + delay + length / Pitch;
            speaker.Played?.Invoke(clip, delay);
        }

        public void Stop() => _endsAt = double.NegativeInfinity;
    }
}
