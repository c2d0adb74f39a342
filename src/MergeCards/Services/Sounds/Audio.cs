namespace MergeCards.Services.Sounds;

/// <summary>The game's music and sound cues, which follow the player's two switches.</summary>
public static class Audio
{
    private const string Theme = "theme";

    private static bool _inited;
    private static bool _musicOn;
    private static bool _soundOn;
    private static bool _muted;
    private static bool _themePlaying;
    private static ATask? _hammerTask;
    private static ATask? _sawTask;

    private static bool CuesAreHeard => _soundOn && !_muted;

    /// <summary>Binds the switches. All is silent until the next settle, at which the music starts.</summary>
    public static void Init()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        LocalStorage.MusicOn.MapAction(SetMusic);
        LocalStorage.SoundOn.MapAction(SetSound);
    }

    public static void SetMusic(bool on)
    {
        _musicOn = on;
        UpdateTheme();
    }

    public static void SetSound(bool on) => _soundOn = on;

    /// <summary>Silences the game for a while, without touching the player's switches.</summary>
    public static void SetMuted(bool muted)
    {
        _muted = muted;
        UpdateTheme();
    }

    public static void BtnOn() => Cue("btn-on");

    public static void SpinButtonClick() => Cue("spin-click");

    public static void WinSome() => Cue("win_some", delay: 0.3f);

    public static void WinCoins() => Cue("win_coins");

    public static void OpenPopup() => Cue("open_popup");

    public static void Swoosh() => Cue("swoosh");

    public static void Merge() => Cue("merge");

    public static void PopPlop() => Cue("pop_plop");

    public static void Dig() => Cue("dig");

    public static void OpenLootchest(float delay = 0) => Cue("open_lootchest", delay);

    public static void Congratulations(float delay = 0) => Cue("congratulations", delay);

    /// <param name="duration">Seconds from this call to the stop; 0 lets the sound run on.</param>
    public static void HammerPlay(double duration) => TimedCue("hammer", duration, ref _hammerTask);

    /// <inheritdoc cref="HammerPlay"/>
    public static void SawPlay(double duration) => TimedCue("saw", duration, ref _sawTask);

    /// <summary>The start of a game has no sound of its own.</summary>
    public static void GamePlay()
    {
    }

    private static void UpdateTheme()
    {
        var wanted = _musicOn && !_muted;
        if (wanted && !_themePlaying)
        {
            AudioManager.Instance?.Play(Theme);
        }
        else if (!wanted && _themePlaying)
        {
            AudioManager.Instance?.Stop(Theme);
        }

        _themePlaying = wanted;
    }

    private static void Cue(string sound, float delay = 0)
    {
        if (CuesAreHeard)
        {
            AudioManager.Instance?.Play(sound, delay);
        }
    }

    private static void TimedCue(string sound, double duration, ref ATask? stopTimer)
    {
        if (CuesAreHeard)
        {
            AudioManager.Instance?.PlaySingle(sound);
        }

        if (duration == 0)
        {
            return;
        }

        Goro.Discard(stopTimer);
        stopTimer = Goro.Wait(duration);
        stopTimer.Action(() => AudioManager.Instance?.Stop(sound));
    }
}
