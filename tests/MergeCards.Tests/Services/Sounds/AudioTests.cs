/*
 * Tests sounds and vibration on the fake speaker, which records the clips played and exposes each
 * channel's state and volume. The Audio methods are thin cues that depend on the stored switches,
 * and AudioManager plays and fades channels by name. Time passes only through the player, so stops
 * and fades can be examined halfway.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.Services.Sounds;

public sealed class AudioTests
{
    [Fact]
    public void The_theme_follows_the_music_switch_and_starts_over_only_when_it_was_off() => Sandbox.Run(player =>
    {
        var theme = player.Host.Speaker.Channels["theme"];
        Audio.Init();
        Audio.Init();
        Assert.False(theme.IsPlaying);

        // Each pair is the switch and the total of starts so far. Setting it to true twice leaves
        // the total at 1, and only off and on again makes it 2.
        foreach (var (on, starts) in new[] { (true, 1), (true, 1), (false, 1), (true, 2) })
        {
            LocalStorage.MusicOn.Set(on);
            player.Frame();
            Assert.Equal((on, starts), (theme.IsPlaying, player.Sounds.Count));
        }

        // The wait is longer than the clip, so a theme that still plays must be looping.
        player.Wait(theme.Length + 1, step: 0.3);
        Assert.Equal((true, 0.8f), (theme.IsPlaying, theme.Volume));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cues_and_vibration_obey_their_switches(bool on) => Sandbox.Run(player =>
    {
        var heard = new List<string>();
        // The listeners are attached before Init, so a sound played too early would be heard as
        // well.
        player.Host.Speaker.Played += (clip, delay) => heard.Add($"{clip} {delay}");
        player.Host.Speaker.Vibrated += () => heard.Add("buzz");
        LocalStorage.MusicOn.Set(false);
        LocalStorage.SoundOn.Set(on);
        LocalStorage.VibrationOn.Set(on);
        Audio.Init();
        Vibration.Init();
        player.Frame();

        Audio.BtnOn();
        Audio.SpinButtonClick();
        Audio.WinSome();
        Audio.WinCoins();
        Audio.OpenPopup();
        Audio.Swoosh();
        Audio.Merge();
        Audio.PopPlop();
        Audio.Dig();
        Audio.OpenLootchest(1);
        Audio.Congratulations(2);
        Audio.HammerPlay(0);
        Audio.SawPlay(0);
        Vibration.Play();

        // The order is that of the calls above, and the number is the delay passed to the speaker;
        // only win_some has one by default.
        const string All = "btn-on 0, spin-click 0, win_some 0.3, win_coins 0, open_popup 0, swoosh 0, merge 0, "
            + "pop_plop 0, dig 0, open_lootchest 1, congratulations 2, hammer 0, saw 0, buzz";
        Assert.Equal(on ? All : "", string.Join(", ", heard));
    });

    [Fact]
    public void A_timed_cue_plays_once_and_stops_by_its_latest_call() => Sandbox.Run(player =>
    {
        var (hammer, saw) = (player.Host.Speaker.Channels["hammer"], player.Host.Speaker.Channels["saw"]);
        Audio.SetSound(true);
        Audio.HammerPlay(2);
        Audio.SawPlay(0);
        player.Wait(1);
        // The second call comes at 1 second and moves the stop from 2 to 3. The hammer therefore
        // still sounds at 2.8 and is silent at 3.2, and it is listed once because it was not
        // started again.
        Audio.HammerPlay(2);

        player.Wait(1.8);
        Assert.True(hammer.IsPlaying);
        player.Wait(0.4);
        // The saw was given a time of 0, which sets no stop, so it goes on.
        Assert.Equal((false, true), (hammer.IsPlaying, saw.IsPlaying));
        Assert.Equal(["hammer", "saw"], player.Sounds);
    });

    [Fact]
    public void A_sound_fades_out_and_in_over_a_second() => Sandbox.Run(player =>
    {
        var (manager, theme) = (AudioManager.Instance!, player.Host.Speaker.Channels["theme"]);
        manager.Play("theme");

        manager.SmoothStop("theme");
        player.Wait(0.5);
        // Halfway through the second the volume is half of the theme's 0.8. The tolerance allows
        // for the length of a frame.
        Assert.Equal(0.4, theme.Volume, tolerance: 0.03);
        player.Wait(0.6);
        Assert.False(theme.IsPlaying);

        manager.SmoothPlay("theme");
        // The sound starts at once but at volume 0, and then rises to its own 0.8.
        Assert.Equal((true, 0), (theme.IsPlaying, theme.Volume));
        player.Wait(1.1);
        Assert.Equal(0.8f, theme.Volume);
    });

    [Fact]
    public void An_unknown_sound_is_logged_and_has_no_length() => Sandbox.Run(player =>
    {
        // Names are case-sensitive: the clip is called "merge", so "Merge" is unknown.
        Assert.Equal(0, AudioManager.Instance!.Play("Merge"));
        player.Expect("Sound: Merge not found!");
    });
}
