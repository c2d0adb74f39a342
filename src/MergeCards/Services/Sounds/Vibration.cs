/*
 * Keeps a copy of the player's vibration setting, which Init links to local storage and Play
 * checks on every call.
 */
namespace MergeCards.Services.Sounds;

/// <summary>Vibrates the device, if the player's switch allows it.</summary>
public static class Vibration
{
    private static bool _inited;
    private static bool _vibrationOn;

    public static void Init()
    {
        // A second call would attach SetVibration to the setting again.
        if (_inited)
        {
            return;
        }

        _inited = true;
        LocalStorage.VibrationOn.MapAction(SetVibration);
    }

    public static void SetVibration(bool on) => _vibrationOn = on;

    public static void Play()
    {
        if (_vibrationOn)
        {
            Engine.Speaker.Vibrate();
        }
    }
}
