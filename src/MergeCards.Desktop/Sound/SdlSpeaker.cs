using MergeCards.Host.Sound;
using MergeCards.Host.Storage;
using MergeCards.Platform.Sound;

namespace MergeCards.Desktop.Sound;

/// <summary>The default audio device, on which SDL mixes one stream for each channel.</summary>
internal sealed unsafe class SdlSpeaker : ISpeaker, IDisposable
{
    private readonly AssetLayout _assets;
    private readonly List<SdlChannel> _channels = [];
    private SDL_AudioDeviceID _device;

    private SdlSpeaker(SDL_AudioDeviceID device, AssetLayout assets)
    {
        _device = device;
        _assets = assets;
    }

    /// <summary>Null when the machine has no sound.</summary>
    public static SdlSpeaker? TryOpen(AssetLayout assets)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? OpenDevice() : 0;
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

    /// <summary>
    /// Lets go of the device for the pause: one that is only paused is still fed silence all the time.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (paused)
        {
            SDL_CloseAudioDevice(_device);
            _device = 0;
        }
        else
        {
            _device = OpenDevice();
            _channels.ForEach(channel => channel.Bind(_device));
        }
    }

    public void Dispose()
    {
        _channels.ForEach(channel => channel.Dispose());
        SDL_CloseAudioDevice(_device);
    }

    private static SDL_AudioDeviceID OpenDevice() => SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
}
