using System.Text.Json;
using MergeCards.Anim.Configs;

namespace MergeCards.Services.Assets;

public sealed partial class Bundle
{
    private const string AniErrorName = "GetAniError";

    private IReadOnlyList<string> _animKeys = [];

    /// <summary>The clip configurations in the bundle's file, read on first use.</summary>
    public Dictionary<string, AniConfig> AniEntries => field ??= ParseAniConfig();

    /// <summary>
    /// A remote bundle is known by the animation index; a local one is at hand, and speaks for itself.
    /// </summary>
    public bool HasAnimation(string key) => _animKeys.Contains(key) || (Local && AniEntries.ContainsKey(key));

    /// <summary>Replaces the list of the animations that the bundle holds.</summary>
    public void AddClips(IReadOnlyList<string> keys) => _animKeys = keys;

    public void DisplayAnimations() => DLog.Log(_animKeys.Prepend(Name).StrJoin("\n"));

    /// <summary>A configuration of this bundle; one that is missing is reported.</summary>
    public AniConfig? GetAniConfig(string key)
    {
        if (AniEntries.TryGetValue(key, out var config))
        {
            return config;
        }

        if (HasAnimation(key))
        {
            StatEvents.Error(
                AniErrorName, $"aniEntries Does not contain {key}, but _animKeys does", Environment.StackTrace);
        }

        StatEvents.Error(AniErrorName, "NotFound: " + key, Environment.StackTrace);
        return null;
    }

    public Dictionary<string, AniConfig> ParseAniConfig()
    {
        try
        {
            if (AssetBundle?.LoadText("ani.config.json") is { } json)
            {
                return JsonSerializer.Deserialize<WrapperArray<Pair<string, string>>>(json)!.Items
                    .ToDictionary(item => item.First, item => AniConfig.FromJson(item.Second));
            }

            DLog.LogError("Ani Config file read fail");
        }
        catch (Exception error)
        {
            DLog.LogError($"Failed to parse ani configs in {Name} bundle\n{error}");
            StatEvents.Error(AniErrorName, $"Failed to parse {error}", Environment.StackTrace);
            GuiBasicNotice.OpenNotice(new ErrorNotice(AssetManager.Load, overClouds: false));
        }

        return [];
    }
}
