namespace MergeCards.Platform.Sound;

/// <summary>Plays one clip, once at a time.</summary>
public interface ISoundChannel
{
    /// <summary>The clip's length in seconds.</summary>
    float Length { get; }

    float Volume { get; set; }

    float Pitch { get; set; }

    /// <summary>True from <see cref="Play"/>, through the delay, until the clip ends or is stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Plays from the start after so many seconds, cutting off what the channel was playing.</summary>
    void Play(float delay = 0);

    void Stop();
}
