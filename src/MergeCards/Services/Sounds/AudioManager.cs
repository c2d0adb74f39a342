namespace MergeCards.Services.Sounds;

/// <summary>Plays, stops and fades the sounds of the list by name, each on a channel of its own.</summary>
public sealed class AudioManager(AudioStorage audioStorage)
{
    private const double FadeSeconds = 1;

    /// <summary>The first manager that was created.</summary>
    public static AudioManager? Instance { get; private set; }

    public void OnCreated()
    {
        if (Instance is not null)
        {
            return;
        }

        Instance = this;
        foreach (var sound in audioStorage.Sounds)
        {
            sound.Source = Engine.Speaker.CreateChannel(sound.Clip, sound.Loop);
        }
    }

    /// <summary>Plays the sound from its start, and returns its length in seconds.</summary>
    public float Play(string sound, float delayed = 0) => Find(sound) is { } found ? Start(found, delayed) : 0;

    /// <summary>Like <see cref="Play"/>, but leaves a sound that is playing alone, and then returns 0.</summary>
    public float PlaySingle(string sound, float delayed = 0) =>
        Find(sound) is { Source.IsPlaying: false } found ? Start(found, delayed) : 0;

    public void Stop(string sound)
    {
        if (Find(sound)?.Source is { } channel)
        {
            channel.Volume = 1;
            channel.Pitch = 1;
            channel.Stop();
        }
    }

    /// <summary>Starts a sound that is not playing, fading from the channel's volume to the sound's own.</summary>
    public void SmoothPlay(string sound)
    {
        if (Find(sound) is { Source: { IsPlaying: false } channel } found)
        {
            Goro.Volume(found, found.Volume, FadeSeconds);
            channel.Play();
        }
    }

    public void SmoothStop(string sound)
    {
        if (Find(sound) is { Source: { } channel } found)
        {
            Goro.Volume(found, 0, FadeSeconds).Action(channel.Stop);
        }
    }

    /// <summary>Does nothing.</summary>
    public void JustPlay(string sound)
    {
    }

    private static float Start(Sound sound, float delayed)
    {
        var channel = sound.Source!;
        channel.Volume = sound.Volume;
        channel.Pitch = 1;
        channel.Play(Math.Max(delayed, 0));
        return channel.Length;
    }

    /// <summary>The sound of that name if it has a channel.</summary>
    private Sound? Find(string name)
    {
        if (audioStorage.Sounds.FirstOrDefault(sound => sound.Name == name) is { Source: not null } found)
        {
            return found;
        }

        Engine.Log.Warning($"Sound: {name} not found!");
        return null;
    }
}
