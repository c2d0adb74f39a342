using MergeCards.Platform.Sound;

namespace MergeCards.Services.Sounds;

/// <summary>One entry of the sound list.</summary>
public sealed class Sound(string name, float volume = 0.8f, bool loop = false)
{
    /// <summary>The name by which the game plays it.</summary>
    public string Name { get; } = name;

    /// <summary>The name of the host's clip.</summary>
    public string Clip { get; init; } = name;

    public float Volume => volume;

    public bool Loop => loop;

    /// <summary>
    /// Its playback channel; null until the audio manager is created, and if the host lacks the clip.
    /// </summary>
    public ISoundChannel? Source { get; set; }
}
