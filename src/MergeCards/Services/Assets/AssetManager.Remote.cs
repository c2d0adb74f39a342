using System.Text.Json;
using MergeCards.App.Startup;
using MergeCards.Services.Network.Downloads;

namespace MergeCards.Services.Assets;

// Bundles that lie on the server. Without a downloaded index there are none, and all of this does nothing.
public sealed partial class AssetManager
{
    private const int FirstPageOnly = 1;

    /// <summary>The animation keys of each remote bundle; null until the animation index has been downloaded.</summary>
    public Dictionary<string, List<string>>? AniRemoteDictionary => field ??= ParseRemote();

    /// <summary>Registers the bundles of the downloaded remote mapping, and their animations.</summary>
    public static void Load()
    {
        var path = PreloaderState.Index?.Remote?.FullPath;
        DLog.Log($"AssetManager::Load({path})");
        if (path is null || DataFiles.ReadText(path) is not { } text)
        {
            return;
        }

        var manager = Instance();
        using var mapping = JsonDocument.Parse(text);
        foreach (var name in mapping.RootElement.EnumerateArray().Select(Bundle.NameOf))
        {
            DLog.Log("AssetManager::Load pack $" + name);
            manager._remotePacks[name] = true;
        }

        manager.ProcessMapping(mapping.RootElement, local: false);
        manager.ProcessClips();
    }

    /// <summary>Reads the animation index; null if it is not there.</summary>
    public static Dictionary<string, List<string>>? ParseRemote()
    {
        var path = PreloaderState.Index?.AniRemote?.FullPath;
        DLog.Log($"AssetManager::LoadAni({path})");
        return path is not null && DataFiles.ReadText(path) is { } text
            ? JsonSerializer.Deserialize<WrapperArray<IndexArray<string, string>>>(text)?.Items
                .ToDictionary(item => item.Key, item => new List<string>(item.Values ?? []))
            : null;
    }

    /// <summary>Starts to ready a remote bundle, without a screen, unless that has been seen to.</summary>
    public static void PrepBundle(Bundle bundle)
    {
        if (bundle.LoadedState.Get() != Bundle.Unchecked)
        {
            return;
        }

        if (CheckSumOk(bundle))
        {
            bundle.LoadedState.Set(Bundle.Ready);
        }
        else
        {
            Goro.Exec(PrepareAssets(bundle, downloadMsg: null));
        }
    }

    /// <summary>Whether the bundle's downloaded file is the one that the index lists.</summary>
    public static bool CheckSumOk(Bundle bundle) =>
        IndexEntryOf(bundle) is { } entry && IndexerUtils.CheckSumOk(bundle.Path, entry.Hash);

    /// <inheritdoc cref="PrepareAssetBundle"/>
    public static ATask PrepareAssets(Bundle bundle, L? downloadMsg) => PrepareAssetBundle(bundle, downloadMsg);

    /// <inheritdoc cref="PrepareAssetBundle"/>
    public static ATask PrepareAssets(string bName, L? downloadMsg)
    {
        var bundle = FindBundle(bName);
        var names = Instance()._bundles.Select(known => known.Name).StrJoin("\n");
        DLog.Log($"Desired bundle name: {bName}, bundle {(bundle is null ? "not" : "")} found \n{names}");
        return PrepareAssetBundle(bundle, downloadMsg);
    }

    /// <summary>
    /// A task that downloads a remote bundle, if need be, until it has it. There is nothing to wait for with a bundle
    /// that is unknown or not in the index.
    /// </summary>
    /// <param name="downloadMsg">The text of the download screen; without one, only a failure is shown.</param>
    public static ATask PrepareAssetBundle(Bundle? bundle, L? downloadMsg)
    {
        var kind = bundle is null ? "none" : bundle.Local ? "Local" : "Remote";
        var trace = $"PrepareDeferredAssets {bundle?.Name ?? "none"}, {kind}, message: {downloadMsg?.Key ?? "none"}";
        DLog.LogCol(trace, r: 0.5f, g: 0.8f, b: 1);
        if (bundle is null or { Local: true })
        {
            return A.Empty();
        }

        var entry = IndexEntryOf(bundle);
        if (entry is { Downloaded: false } && CheckSumOk(bundle))
        {
            entry.SetDownloaded();
        }

        bundle.LoadedState.Set(entry is { Downloaded: true } ? Bundle.Ready : Bundle.NotDownloaded);
        return entry is { Downloaded: false } ? Download(bundle, entry, downloadMsg) : A.Empty();
    }

    /// <summary>A task that loads the first page of the bundle of that name, if there is one.</summary>
    public static ATask PreloadAllTextures(string key) => A.Dynamic(() => A.Sequence(
        A.Log("assets prepare start " + key),
        FindBundle(key)?.PreloadTextures(FirstPageOnly) ?? A.Empty(),
        A.Log("assets Loaded " + key)));

    /// <summary>Tells every bundle which animations the animation index lists for it.</summary>
    public void ProcessClips()
    {
        DLog.Log(PreloaderState.Index?.Assets.Select(file => file.LocalPath).StrJoin("\n"));
        var keysByBundle = AniRemoteDictionary ?? [];
        List<string> unlisted = [];
        foreach (var bundle in _bundles)
        {
            if (keysByBundle.TryGetValue(bundle.Name, out var keys))
            {
                bundle.AddClips(keys);
            }
            else if (bundle.Name.StartsWith('v')) // The server's mark for a bundle that ought to have animations.
            {
                unlisted.Add(bundle.Name);
            }
        }

        if (unlisted.Count > 0)
        {
            StatEvents.Warning("ProcessClips", "aniRemote not contains " + unlisted.StrJoin(", "), "");
        }
    }

    private static Bundle? FindBundle(string name) => Instance()._bundles.Find(bundle => bundle.Name == name);

    private static IndexFile? IndexEntryOf(Bundle bundle) =>
        PreloaderState.Index?.Assets.Find(file => file.LocalPath == "static/" + bundle.Name);

    private static ATask Download(Bundle bundle, IndexFile entry, L? message)
    {
        var download = A.DownloadFile(entry, onComplete: null, onError: null);
        download.Progress.MapAction(bundle.Progress.Set);
        DownloadScreen? screen = null;
        return A.Sequence(
            A.Action(() => screen = message is null ? null : new DownloadScreen(message, download.Progress)),
            download,
            A.Action(Finish),
            A.Dynamic(() => entry.Downloaded ? A.Empty() : RetryAfterNotice(bundle, message)));

        void Finish()
        {
            download.Free();
            screen?.Close();
            bundle.Progress.Set(entry.Downloaded ? 1 : 0);
            bundle.LoadedState.Set(entry.Downloaded ? Bundle.Ready : Bundle.NotDownloaded);
        }
    }

    private static ATask RetryAfterNotice(Bundle bundle, L? message) => A.Sequence(
        A.WaitAction(closed => GuiBasicNotice.OpenNotice(
            new ErrorNotice(retryAction: null, overClouds: true) { OnCloseAction = closed }, overClouds: true)),
        A.Dynamic(() => PrepareAssets(bundle, message)));
}
