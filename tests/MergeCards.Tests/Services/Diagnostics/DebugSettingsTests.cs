/*
 * Checks the debug settings through their panel, through direct calls and across restarts.
 * DebugSettings is static, so a test body runs inside BareUi, Sandbox or a TestDevice rather than
 * on its own. The restart test calls Run twice on one TestDevice, which carries the stored
 * preferences from the first run to the second.
 */
using MergeCards.Host.Storage;
using MergeCards.Testing;
using MergeCards.Tests.UI;

namespace MergeCards.Tests.Services.Diagnostics;

public sealed class DebugSettingsTests
{
    [Fact]
    public void Panel_folds_out_and_changes_a_value_by_steps_and_by_typing() => BareUi.Run(player =>
    {
        player.Show(DebugSettings.Cont());
        Assert.False(player.SeesText("FallSpeed"));
        player.ClickText("Debug");
        Assert.True(player.SeesText("0.57"));

        // Several rows have a "+0.05" button, and the smallest Y picks the one for FallSpeed.
        // Three clicks take it from 0.2 to 0.35.
        var plus = player.Texts.Where(text => text.Name == "+0.05").MinBy(text => text.Y)!;
        for (var i = 0; i < 3; i++)
        {
            player.Click(plus);
        }

        player.ClickText("0.35");
        // Typing appends to the text in the field, so "0.35" becomes 0.359. The stat keeps that
        // value while the panel shows it rounded as 0.36.
        player.Type("9");
        Assert.Equal(0.359f, DebugSettings.GetStat(DbgStat.FallSpeed));
        Assert.True(player.SeesText("0.36"));
    });

    [Fact]
    public void Text_that_is_no_finite_number_is_ignored() => Sandbox.Run(_ =>
    {
        // "1e99" has the form of a number but is beyond the range of a float, so it is refused
        // like the others and Rows stays 7.
        foreach (var text in (string[])["", "seven", "NaN", "1e99"])
        {
            DebugSettings.SetStat(DbgStat.Rows, text);
        }

        Assert.Equal(7, DebugSettings.GetStatI(DbgStat.Rows));
    });

    [Fact]
    public void Saved_values_come_back_after_a_restart_and_missing_ones_as_zero()
    {
        using var device = new TestDevice();
        device.Run(_ =>
        {
            DebugSettings.LoadMapSettings();
            DebugSettings.SetStat(DbgStat.Rows, 9);
            Assert.Matches(
                """^\{"FallSpeed":0\.2\d+,"PauseBeforeMerge":0\.4\d+,"Rows":9,"Columns":7,""",
                DebugSettings.SaveSettings());
        });

        device.Run(_ =>
        {
            DebugSettings.LoadMapSettings();
            Assert.Equal((9, 0.2f), (DebugSettings.GetStat(DbgStat.Rows), DebugSettings.GetStat(DbgStat.FallSpeed)));

            // A value of the wrong type, like a missing key, reads as 0 and not as the default:
            // Columns was 7 before.
            Engine.Preferences.SetString("Debug_Settings", """{"Columns":"many","FallSpeed":1.5}""");
            DebugSettings.LoadMapSettings();
            Assert.Equal([1.5f, 0, 0, 0, 0], Enum.GetValues<DbgStat>().Select(DebugSettings.GetStat));
        });
    }

    [Fact]
    public void Damaged_preferences_are_put_aside_and_change_nothing()
    {
        using var device = new TestDevice();
        // The file has to be there before Run, because the preferences are read by the run itself.
        File.WriteAllText(device.PathOf(PreferencesFile.FileName), "{ broken");

        device.Run(player =>
        {
            DebugSettings.LoadMapSettings();
            player.Expect("preferences are unreadable");
            Assert.Equal(7, DebugSettings.GetStatI(DbgStat.Rows));
        });

        Assert.Equal("{ broken", File.ReadAllText(device.PathOf(PreferencesFile.FileName + ".damaged")));
    }
}
