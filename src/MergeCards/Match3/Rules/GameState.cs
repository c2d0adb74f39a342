using System.Text.Json;
using MergeCards.UI.Widgets.Smoothing;

namespace MergeCards.Match3.Rules;

/// <summary>The hearts, the score and the saved board. The score shares its stored key with the card game's.</summary>
public sealed class GameState
{
    public const int MaxHearts = 4;

    private const double ScoreEasingSeconds = 1;

    private GameState()
    {
    }

    public static GameState Instance => field ??= new GameState();

    /// <summary>The asset key of the first heart: full while the player has it, grey once it is lost.</summary>
    public Prop<string> Heart1 { get; } = HeartPicture(1);

    public Prop<string> Heart2 { get; } = HeartPicture(2);

    public Prop<string> Heart3 { get; } = HeartPicture(3);

    public Prop<string> Heart4 { get; } = HeartPicture(4);

    /// <summary>The score for display, which eases after the stored one.</summary>
    public DataSmoother Score { get; } = DataSmoother.Create(LocalStorage.Score, ScoreEasingSeconds);

    public AVar<int> RealScore { get; } = LocalStorage.Score;

    public AVar<int> HitPoints { get; } = LocalStorage.HitPoints;

    /// <summary>The saved levels by cell name. What cannot be read is left out, and is then dealt anew.</summary>
    public static Dictionary<string, int> LoadMap()
    {
        Dictionary<string, int> levels = [];
        foreach (var member in MembersOf(LocalStorage.SavedMap.Get()))
        {
            if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var level))
            {
                levels[member.Name] = level;
            }
        }

        return levels;
    }

    public void AddScore(int score) => RealScore.Set(RealScore.Get() + score);

    public void AddHp(int hp) => HitPoints.Set(Math.Min(MaxHearts, HitPoints.Get() + hp));

    /// <summary>Takes a heart, even when none is left: running out of them does not end the game.</summary>
    public void DecHp() => HitPoints.Set(HitPoints.Get() - 1);

    public void Restart()
    {
        HitPoints.Set(MaxHearts);
        RealScore.Set(0);
    }

    /// <summary>Has nothing to do, since the hearts and the score are read straight from the save.</summary>
    public static void Load()
    {
    }

    /// <summary>Has nothing to do, since the board's storage saves itself.</summary>
    public static void SaveMap()
    {
    }

    private static Prop<string> HeartPicture(int number) =>
        LocalStorage.HitPoints.Map(hearts => hearts >= number ? RK.UiEmojiHeartIcon : RK.UiEmojiHeartIconGrey);

    private static JsonProperty[] MembersOf(string json)
    {
        try
        {
            var root = JsonElement.Parse(json);
            return root.ValueKind == JsonValueKind.Object ? [.. root.EnumerateObject()] : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
