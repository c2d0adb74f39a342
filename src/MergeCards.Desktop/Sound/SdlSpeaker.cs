using MergeCards.Host.Sound;
using MergeCards.Host.Storage;
using MergeCards.Platform.Sound;

namespace MergeCards.Desktop.Sound;

/// <summary>The default audio device, on which SDL mixes one stream for each channel.</summary>
internal sealed unsafe class SdlSpeaker : ISpeaker, IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly AssetLayout _assets;
    private readonly List<SdlChannel> _channels = [];

    private SdlSpeaker(SDL_AudioDeviceID device, AssetLayout assets)
    {
        _device = device;
        _assets = assets;
    }

    /// <summary>Null when the machine has no sound.</summary>
    public static SdlSpeaker? TryOpen(AssetLayout assets)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        return device == 0 ? null : new SdlSpeaker(device, assets);
    }

    public ISoundChannel? CreateChannel(string clip, bool loop)
    {
        if (WaveFile.Open(_assets.Sound(clip)) is not { } wave)
        {
            return null;
        }

        _channels.Add(new SdlChannel(_device, wave, loop));
        return _channels[^1];
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate()
    {
    }

    /// <summary>Keeps the looping channels from running dry; called every frame.</summary>
    public void FeedLoops() => _channels.ForEach(static channel => channel.FeedLoop());

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);

    public void Dispose()
    {
        _channels.ForEach(channel => channel.Dispose());
        SDL_CloseAudioDevice(_device);
    }
}
