namespace MergeCards.Services.Configuration;

/// <summary>The values in which the game's two editions, Vivid and Classic, differ.</summary>
public static class RkByGame
{
    private static readonly bool _isVivid = true;

    /// <summary>The asset keys of the match-3 balls, by level.</summary>
    public static Dictionary<int, string> GemAssetsClassic { get; } = [];

    public static string UsageStatsKey => _isVivid ? Settings.UsageStats.VividKey : Settings.UsageStats.ClassicKey;

    public static string AppId => _isVivid ? "com.ruvavez.duvezo" : "com.ruvavez.duzazudid";

    public static string BoostIcon(bool p) => _isVivid ? RK.UiPurpleButton : p ? RK.UiButtonGreen : RK.UiButtonGrey;

    public static string UiUiBar() => RK.UiUiBar;

    public static string UiWindowBar() => _isVivid ? RK.UiUiBarVivid : RK.UiWindowBar;

    public static string GreetText() => _isVivid ? "chips" : "diamonds";

    public static Dictionary<int, string> GemAssets() => GemAssetsClassic;

    /// <summary>The label of a match-3 ball; neither edition has one.</summary>
    public static IObj? GetBlockText(int gem) => null;
}
