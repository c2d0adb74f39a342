/*
 * Checks how `LocalStorage` keeps its values on disk: defaults, batching of writes, restarts,
 * failing file operations, damaged content and the separately stored secret. Two `_device.Run`
 * calls on one device act as a restart, since the files stay in place between them. Changes are
 * held in memory until a frame passes or the game quits, so tests pass a frame where they need the
 * file written. `Saved` then shows the file itself, while a second run shows what the store makes
 * of it.
 */
using System.Text.Json.Nodes;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.Services.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string FileName = "data.d.dt";

    private readonly TestDevice _device = new();

    private string SavePath => _device.PathOf(FileName);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_first_run_saves_all_forty_defaults()
    {
        // The device language is the source of the "language" default, so "de" must appear in the
        // file without being set.
        _device.Language = "de";
        _device.Run(player =>
        {
            // Asking for an unknown key must not create it; the comparison below would fail on one
            // key too many.
            Assert.False(LocalStorage.Has("never written"));
            player.Frame();
        });

        var expected = JsonNode.Parse("""
            {
              "MaxReachedNumber": 64, "CardsContainer1": "", "CardsContainer2": "", "CardsContainer3": "",
              "CardsContainer4": "", "stat_videos": 0, "stat_inters": 0, "stat_rdm_events": 0, "RateShowed": false,
              "GreetingShowed": false, "NoviceDay": -1, "NoviceDayCounter": 0, "NoviceDayStatus": 0,
              "NoviceTask1Progress": 0, "NoviceTask2Progress": 0, "NoviceDay1Passed": false, "NoviceDay2Passed": false,
              "NoviceDay3Passed": false, "LastLoginDay": 0, "DailyFarmed": 0, "DailyFarmedAvailable": 0,
              "CashChestCounter": 0, "SpellDestroy": 2, "SpellDecOne": 2, "SpellIncTwo": 2, "state_GemDiscovered": 4,
              "state_Score": 0, "state_HitPoints": 4, "SavedMap": "{}", "FreePPEarned": false, "FreeAMEarned": false,
              "TutorialCompleted": false, "TutorialUniversalShowed": false, "Level": 1, "language": "de",
              "music": true, "sound": true, "vibration": true, "raidNotify": true, "generalNotify": true
            }
            """);
        // Key order is ignored, but a missing, extra or differently typed value fails, and the
        // message then prints the actual file.
        Assert.True(JsonNode.DeepEquals(expected, Saved()), Saved().ToJsonString());
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void Every_kind_of_value_survives_a_restart(string culture)
    {
        // Mixes what an encoder can spoil: letters outside ASCII, quotes, a character made of two
        // UTF-16 units, a line break and a backslash.
        const string Text = "Jörg \"Ж\" 😀\n\\";
        _device.Culture = culture;
        _device.Run(player =>
        {
            LocalStorage.Score.Set(-1234567);
            LocalStorage.MusicOn.Set(false);
            LocalStorage.SavedMap.Set(Text);
            player.Frame();
            // These values are set after the body's last frame and must still be in the file once
            // the run is over.
            LocalStorage.IntCache["666_10"] = -3;
            LocalStorage.StringCache["paypal_mail"] = Text;
            // Half of a surrogate pair has no valid UTF-8 form. Nothing is asked of this value
            // itself; it must only not spoil the save for the others.
            LocalStorage.StringCache["half a character"] = "\ud83d";
            // The flag yields true on the first request for a name and false from then on, also
            // after the restart below.
            Assert.True(LocalStorage.AtomicFetchFlag("once"));
        });

        Assert.Equal(-3, (int)Saved()["promoCache"]!["ints"]!["666_10"]!);
        Assert.Equal(Text, (string?)Saved()["promoCacheString"]!["strings"]!["paypal_mail"]);
        _device.Run(_ =>
        {
            Assert.Equal(-1234567, LocalStorage.Score.Get());
            Assert.False(LocalStorage.MusicOn.Get());
            Assert.Equal(Text, LocalStorage.SavedMap.Get());
            Assert.Equal(-3, LocalStorage.IntCache["666_10"]);
            Assert.Equal(Text, LocalStorage.StringCache["paypal_mail"]);
            Assert.False(LocalStorage.AtomicFetchFlag("once"));

            // An absent key reads as 0 or null without an exception, and reading it does not add
            // it, which is why `ContainsKey` comes last.
            Assert.Equal(0, LocalStorage.IntCache["absent"]);
            Assert.Null(LocalStorage.StringCache["absent"]);
            Assert.False(LocalStorage.IntCache.ContainsKey("absent"));
        });
    }

    [Fact]
    public void The_changes_of_a_frame_share_one_write_and_an_idle_frame_has_none() => _device.Run(player =>
    {
        var writes = 0;
        // The failure hook serves as a counter here: it sees the file operations and returns
        // false, so none of them fails. Only `Write` is counted, so other steps of a save do not
        // raise the number.
        player.Host.Files.ShouldFail = (operation, _) =>
        {
            writes += operation == FileOperation.Write ? 1 : 0;
            return false;
        };

        // Loading the data on a new device causes the first write, that of the defaults; the two
        // further frames add none.
        LocalStorage.EnsureData();
        player.Frames(3);
        Assert.Equal(1, writes);

        LocalStorage.Score.Set(8);
        LocalStorage.CardsContainer1.Set("8");
        // Setting a value does not touch the disk by itself, so the count stays at 1 until a frame
        // passes.
        Assert.Equal(1, writes);
        player.Frames(3);
        Assert.Equal(2, writes);

        // The score is 8 already, yet setting it again causes a write: a `Set` counts as a change
        // without comparing values.
        LocalStorage.Score.Set(8);
        player.Frame();
        Assert.Equal(3, writes);
    });

    [Fact]
    public void A_change_made_after_the_last_frame_is_saved_on_quitting()
    {
        _device.Run(player =>
        {
            // No frame passes between this change and `Quit`, so quitting itself has to save it.
            LocalStorage.Score.Set(5);
            player.Quit();
        });

        Assert.Equal(5, (int)Saved()["state_Score"]!);
    }

    [Theory]
    [InlineData(FileOperation.Write, false)]
    [InlineData(FileOperation.Move, false)]
    [InlineData(FileOperation.Write, true)]
    [InlineData(FileOperation.Move, true)]
    public void A_failed_save_leaves_the_old_state_until_a_later_one_succeeds(FileOperation failing, bool recovers)
    {
        // A save uses both a write and a move, and either may fail. The 100 on disk must outlive
        // both failures, so the next run reads 100, or 200 if a later save got through.
        File.WriteAllText(SavePath, """{"state_Score": 100}""");
        _device.Run(player =>
        {
            player.Host.Files.ShouldFail = (operation, _) => operation == failing;
            LocalStorage.Score.Set(200);
            player.Frame();
            Assert.Single(player.Expect("LocalStorage: SaveError "));

            if (recovers)
            {
                // With the fault gone, a change to another value follows. The save after it must
                // also carry the score of 200, which the failed attempt left in memory.
                player.Host.Files.ShouldFail = null;
                LocalStorage.SessionId = 1;
            }
        });

        _device.Run(_ => Assert.Equal(recovers ? 200 : 100, LocalStorage.Score.Get()));
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, and two valid JSON texts whose root
    /// is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"state_Score": 10""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_save_is_reported_and_kept_beside_a_fresh_one(string content)
    {
        File.WriteAllText(SavePath, content);
        // The usual name for the copy is taken already, so the new one must go to `.damaged.1` and
        // leave the older copy as it is.
        File.WriteAllText(SavePath + ".damaged", "from an earlier day");

        _device.Run(player =>
        {
            // The default 0 is expected even for the text cut off after 10: nothing is salvaged
            // from a file that cannot be parsed.
            Assert.Equal(0, LocalStorage.Score.Get());
            player.Frame();
            Assert.Single(player.Expect("LocalStorage: Can't open `data.dt` file ("));
        });

        Assert.Equal(content, File.ReadAllText(SavePath + ".damaged.1"));
        Assert.Equal("from an earlier day", File.ReadAllText(SavePath + ".damaged"));
        Assert.Equal(64, (int)Saved()["MaxReachedNumber"]!);
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_set_aside_is_not_overwritten()
    {
        File.WriteAllText(SavePath, """{"state_Score": 100}""");
        _device.Run(player =>
        {
            // The content is fine, but reading it fails, and so does any operation on the name
            // ending in `.damaged`. With no copy made, saving must be refused, or the defaults
            // would replace the player's 100.
            player.Host.Files.ShouldFail = (operation, name) =>
                operation == FileOperation.Read || name.EndsWith(".damaged");
            LocalStorage.Score.Set(1);
            player.Frame();
            player.Expect("Can't open");
            player.Expect("SaveError");
        });

        // Without the fault the old file is read as before, and the 1 set in the failed run is
        // gone.
        _device.Run(_ => Assert.Equal(100, LocalStorage.Score.Get()));
    }

    /// <summary>
    /// Nothing is converted: a number in quotes, a fraction, 2 to the power of 32 (too large for an
    /// int) and 0 for a boolean are all rejected. The last two cases damage a cache, once by
    /// leaving out its `ints` and once by a wrong value inside it.
    /// </summary>
    [Theory]
    [InlineData("state_Score", "\"12\"")]
    [InlineData("state_Score", "1.5")]
    [InlineData("state_Score", "4294967296")]
    [InlineData("music", "0")]
    [InlineData("language", "null")]
    [InlineData("userId", "7")]
    [InlineData("promoCache", """{"strings": {}}""")]
    [InlineData("promoCache", """{"ints": {"a": "b"}}""")]
    public void A_value_of_the_wrong_kind_costs_only_its_own_key(string key, string value)
    {
        // `Level` and the unknown key are the healthy neighbours. The doubled dollar sign makes
        // `{{key}}` the hole, so that single braces stay plain JSON.
        File.WriteAllText(SavePath, $$"""{"Level": 9, "fromANewerVersion": [1.5], "{{key}}": {{value}}}""");

        void ReadEverything(Player player)
        {
            // Level must stay 9; the rest are defaults, whichever of them the case has damaged.
            Assert.Equal(
                (9, 0, true, "en", "", 0),
                (LocalStorage.Level.Get(), LocalStorage.Score.Get(), LocalStorage.MusicOn.Get(),
                    LocalStorage.Language.Get(), LocalStorage.UserId, LocalStorage.IntCache["a"]));
            player.Frame();
        }

        _device.Run(player =>
        {
            ReadEverything(player);
            // One message for the whole run, and it must name the key at fault.
            Assert.Contains(key, Assert.Single(player.Expect("LocalStorage")));
        });
        // The frame in the first run allowed a save, so this run shows that the file written after
        // the damage still gives the same values.
        _device.Run(player => ReadEverything(player));
        // A key this code does not know is written back unchanged, so the data of a newer version
        // is not lost.
        Assert.Equal("[1.5]", Saved()["fromANewerVersion"]!.ToJsonString());
    }

    [Fact]
    public void The_secret_is_stored_apart_encrypted_and_for_the_user_alone()
    {
        const string Token = "a-token-from-the-server";
        var folder = _device.PathOf("credentials");
        // Reading a secret that was never set gives an empty string and must not create the
        // folder.
        _device.Run(_ => Assert.Equal("", LocalStorage.Secret));
        Assert.False(Directory.Exists(folder));

        _device.Run(player =>
        {
            LocalStorage.Secret = Token;
            player.Frame();
        });
        _device.Run(_ => Assert.Equal(Token, LocalStorage.Secret));

        // Searches every file on the device, not just the credentials, so a token that slipped
        // into the ordinary save would be found too.
        foreach (var file in Directory.GetFiles(_device.DataPath, "*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain(Token, File.ReadAllText(file));
            // Unix file modes are not supported on Windows, so only the other systems check that
            // the owner alone can read and write.
            if (file.StartsWith(folder) && !OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }

        // Content that cannot be decrypted counts as no secret: the result is empty and a message
        // is logged, without an exception.
        File.WriteAllText(Path.Combine(folder, "secret"), "cut short");
        _device.Run(player =>
        {
            Assert.Equal("", LocalStorage.Secret);
            player.Expect("LocalStorage");
        });
    }

    /// <summary>
    /// Parses the file anew on each call, so it shows what reached the disk and not what the store
    /// holds in memory.
    /// </summary>
    private JsonNode Saved() => JsonNode.Parse(File.ReadAllText(SavePath))!;
}
