namespace MergeCards.Platform.Sound;

/// <summary>The device's sound output and vibration motor.</summary>
public interface ISpeaker
{
    /// <summary>Makes a channel that plays the named clip, or null when there is no such clip.</summary>
    ISoundChannel? CreateChannel(string clip, bool loop);

    void Vibrate();
}
