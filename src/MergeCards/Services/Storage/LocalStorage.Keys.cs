namespace MergeCards.Services.Storage;

// Everything that the save file holds. Players' files depend on the keys: never rename one or change its kind.
public static partial class LocalStorage
{
    // The merge-cards game
    public static readonly AVar<int> MaxReachedNumber = AsAuto("MaxReachedNumber", () => 64);
    public static readonly AVar<string> CardsContainer1 = AsAuto("CardsContainer1", () => "");
    public static readonly AVar<string> CardsContainer2 = AsAuto("CardsContainer2", () => "");
    public static readonly AVar<string> CardsContainer3 = AsAuto("CardsContainer3", () => "");
    public static readonly AVar<string> CardsContainer4 = AsAuto("CardsContainer4", () => "");
    public static readonly AVar<bool> FreePPEarned = AsAuto("FreePPEarned", () => false);
    public static readonly AVar<bool> FreeAMEarned = AsAuto("FreeAMEarned", () => false);

    // Shared by the merge-cards game and the match-3 mode
    public static readonly AVar<int> Score = AsAuto("state_Score", () => 0);
    public static readonly AVar<int> SpellDecOne = AsAuto("SpellDecOne", () => 2);

    // The match-3 mode
    public static readonly AVar<int> SpellDestroy = AsAuto("SpellDestroy", () => 2);
    public static readonly AVar<int> SpellIncTwo = AsAuto("SpellIncTwo", () => 2);
    public static readonly AVar<int> GemDiscovered = AsAuto("state_GemDiscovered", () => 4);
    public static readonly AVar<int> HitPoints = AsAuto("state_HitPoints", () => 4);
    public static readonly AVar<string> SavedMap = AsAuto("SavedMap", () => "{}");

    // The tutorial, and windows that open only once
    public static readonly AVar<bool> TutorialCompleted = AsAuto("TutorialCompleted", () => false);
    public static readonly AVar<bool> TutorialUniversalShowed = AsAuto("TutorialUniversalShowed", () => false);
    public static readonly AVar<int> Level = AsAuto("Level", () => 1);
    public static readonly AVar<bool> GreetingShowed = AsAuto("GreetingShowed", () => false);
    public static readonly AVar<bool> RateShowed = AsAuto("RateShowed", () => false);

    // Counts of rewarded videos, interstitials and cash collections
    public static readonly AVar<int> StatVideos = AsAuto("stat_videos", () => 0);
    public static readonly AVar<int> StatInters = AsAuto("stat_inters", () => 0);
    public static readonly AVar<int> StatRdmEvents = AsAuto("stat_rdm_events", () => 0);

    // The cash quest
    public static readonly AVar<int> NoviceDay = AsAuto("NoviceDay", () => -1);
    public static readonly AVar<int> NoviceDayCounter = AsAuto("NoviceDayCounter", () => 0);
    public static readonly AVar<int> NoviceDayStatus = AsAuto("NoviceDayStatus", () => 0);
    public static readonly AVar<int> NoviceTask1Progress = AsAuto("NoviceTask1Progress", () => 0);
    public static readonly AVar<int> NoviceTask2Progress = AsAuto("NoviceTask2Progress", () => 0);
    public static readonly AVar<bool> NoviceDay1Passed = AsAuto("NoviceDay1Passed", () => false);
    public static readonly AVar<bool> NoviceDay2Passed = AsAuto("NoviceDay2Passed", () => false);
    public static readonly AVar<bool> NoviceDay3Passed = AsAuto("NoviceDay3Passed", () => false);

    // The sign-in calendar and the gift chest
    public static readonly AVar<int> LastLoginDay = AsAuto("LastLoginDay", () => 0);
    public static readonly AVar<int> DailyFarmed = AsAuto("DailyFarmed", () => 0);
    public static readonly AVar<int> DailyFarmedAvailable = AsAuto("DailyFarmedAvailable", () => 0);
    public static readonly AVar<int> CashChestCounter = AsAuto("CashChestCounter", () => 0);

    // The player's choices
    public static readonly AVar<string> Language = AsAuto("language", () => SupportedLanguages.GetSystemLanguage);
    public static readonly AVar<bool> MusicOn = AsAuto("music", () => true);
    public static readonly AVar<bool> SoundOn = AsAuto("sound", () => true);
    public static readonly AVar<bool> VibrationOn = AsAuto("vibration", () => true);
    public static readonly AVar<bool> RaidNotifiesOn = AsAuto("raidNotify", () => true);
    public static readonly AVar<bool> GeneralNotifiesOn = AsAuto("generalNotify", () => true);

    public static string UserId
    {
        get => Get("userId", () => "");
        set => Set("userId", value);
    }

    public static int SessionId
    {
        get => Get("sessionId", () => 0);
        set => Set("sessionId", value);
    }

    public static string PushToken
    {
        get => Get("pushToken", () => "");
        set => Set("pushToken", value);
    }

    public static string DeviceDataHash
    {
        get => Get("DeviceDataHash", () => "");
        set => Set("DeviceDataHash", value);
    }

    public static bool DClientLogEnabled
    {
        get => Get("dClientLogEnabled", () => true);
        set => Set("dClientLogEnabled", value);
    }

    /// <summary>The server's token for signing requests. It is kept encrypted, apart from the save file.</summary>
    public static string Secret
    {
        get => CredentialStore.Read("secret");
        set => CredentialStore.Write("secret", value);
    }

    public static bool Registered => UserId != "";

    public static bool ReadyForAuth => Registered;

    /// <summary>Numbers under keys that are made at run time, such as those of promos and gift items.</summary>
    public static StorageDictionary<string, int> IntCache => field ??= OpenCache<int>("promoCache");

    /// <summary>Texts under keys that are made at run time.</summary>
    public static StorageDictionary<string, string> StringCache => field ??= OpenCache<string>("promoCacheString");
}
