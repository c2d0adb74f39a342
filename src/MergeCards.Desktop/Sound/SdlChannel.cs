using MergeCards.Host.Sound;
using MergeCards.Platform.Sound;

namespace MergeCards.Desktop.Sound;

/// <summary>One clip on an audio stream of its own.</summary>
internal sealed unsafe class SdlChannel : ISoundChannel, IDisposable
{
    // Enough of a loop stays queued to play on through a stall of the frames.
    private const int LoopReserve = 5 * WaveFile.BytesPerSecond;

    private readonly SDL_AudioStream* _stream;
    private readonly WaveFile _wave;
    private readonly bool _loop;
    private bool _looping;

    public SdlChannel(SDL_AudioDeviceID device, WaveFile wave, bool loop)
    {
        _wave = wave;
        _loop = loop;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = 1,
            freq = WaveFile.SampleRate,
        };
        _stream = SDL_CreateAudioStream(&format, &format);
        Bind(device);
    }

    public float Length => _wave.Length;

    public float Volume
    {
        get => SDL_GetAudioStreamGain(_stream);
        set => SDL_SetAudioStreamGain(_stream, value);
    }

    public float Pitch
    {
        get => SDL_GetAudioStreamFrequencyRatio(_stream);
        set => SDL_SetAudioStreamFrequencyRatio(_stream, value);
    }

    public bool IsPlaying => _looping || SDL_GetAudioStreamAvailable(_stream) > 0;

    public void Play(float delay = 0)
    {
        Stop();
        Queue(new byte[(int)(Math.Max(0, delay) * Pitch * WaveFile.SampleRate) * WaveFile.BytesPerSample]);
        Queue(_wave.Samples);
        _looping = _loop;
        if (!_loop)
        {
            // The resampler holds back the last samples until it is told that no more will come.
            SDL_FlushAudioStream(_stream);
        }
    }

    public void Stop()
    {
        _looping = false;
        SDL_ClearAudioStream(_stream);
    }

    /// <summary>Goes on from where it was, on that device.</summary>
    public void Bind(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, _stream);

    public void FeedLoop()
    {
        if (_looping && SDL_GetAudioStreamQueued(_stream) < LoopReserve)
        {
            Queue(_wave.Samples);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private void Queue(ReadOnlySpan<byte> samples)
    {
        fixed (byte* start = samples)
        {
            SDL_PutAudioStreamData(_stream, (nint)start, samples.Length);
        }
    }
}
