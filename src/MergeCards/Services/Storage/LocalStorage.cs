using MergeCards.Platform.Storage;

namespace MergeCards.Services.Storage;

/// <summary>
/// The player's progress: one map of typed values, written whole to one file. A reactive value reaches the file at
/// the next settle; a property or a cache writes it at once.
/// </summary>
public static partial class LocalStorage
{
    internal const string ReportName = "LocalStorage";

    private static readonly AVar<bool> SaveRequest;

    // These have no initialisers, because those of the reactive values may run first and load the file.
    private static Dictionary<string, object?>? _data;
    private static bool _unsaved;
    private static bool _damagedFileInPlace;

    static LocalStorage()
    {
        // A request made during a settle joins the end of its queue, so the changes of one move are written together.
        SaveRequest = new AVar<bool>(true);
        SaveRequest.MapAction(_ =>
        {
            if (_unsaved)
            {
                Save();
            }
        });
    }

    public static string StoredDataPath => Path.Combine(Engine.Application.PersistentDataPath, "data.d.dt");

    public static Dictionary<string, object?> Data => EnsureData();

    /// <summary>
    /// The stored value. A key that is absent, or holds another kind, takes the default without a save.
    /// </summary>
    public static T Get<T>(string key, Func<T> init)
    {
        var present = Data.TryGetValue(key, out var stored);
        if (stored is T value)
        {
            return value;
        }

        // Before the report, which itself reads the store.
        Data[key] = value = init();
        if (present)
        {
            StatEvents.Error(ReportName, $"The value of \"{key}\" is of the wrong kind", Environment.StackTrace);
        }

        return value;
    }

    public static void Set<T>(string key, T value)
    {
        Data[key] = value;
        Save();
    }

    /// <summary>A reactive value that starts as the stored one and writes itself back.</summary>
    public static AVar<T> AsAuto<T>(string key, Func<T> init)
    {
        var variable = new AVar<T>(Get(key, init));
        variable.MapAction(value =>
        {
            DLog.Log("Changed value " + key);
            Data[key] = value;
            _unsaved = true;
            SaveRequest.Set(true);
        });
        return variable;
    }

    public static bool Has(string key) => Data.ContainsKey(key);

    public static bool HasFlag(string flag) => Has(flag);

    /// <summary>True the first time a flag is ever asked for, and false from then on.</summary>
    public static bool AtomicFetchFlag(string flag)
    {
        var raised = Get(flag, () => true);
        if (raised)
        {
            Set(flag, false);
        }

        return raised;
    }

    /// <summary>
    /// Writes the file. A failure is reported and leaves the old file whole; the next save catches up.
    /// </summary>
    public static void Save()
    {
        _unsaved = false;
        try
        {
            var bytes = SaveFormat.Write(Data);
            KeepDamagedFile();
            Engine.Files.Replace(StoredDataPath, bytes);
        }
        catch (Exception error)
        {
            StatEvents.Error(ReportName, "SaveError " + error.Message, error.StackTrace);
        }
    }

    /// <summary>Loads the file on first use. One that cannot be read is reported, and the game starts afresh.</summary>
    public static Dictionary<string, object?> EnsureData()
    {
        if (_data is not null)
        {
            return _data;
        }

        try
        {
            _data = Engine.Files.Exists(StoredDataPath) ? SaveFormat.Read(Engine.Files.Read(StoredDataPath)) : [];
        }
        catch (Exception error)
        {
            _data = [];
            _damagedFileInPlace = true;
            StatEvents.Error(ReportName, "Can't open `data.dt` file (" + error.Message, Environment.StackTrace);
        }

        return _data;
    }

    /// <summary>
    /// What could not be read may yet be mended by hand, so no save goes ahead until it is set aside.
    /// </summary>
    private static void KeepDamagedFile()
    {
        if (_damagedFileInPlace && Engine.Files.Exists(StoredDataPath))
        {
            Engine.Files.KeepDamaged(StoredDataPath);
        }

        _damagedFileInPlace = false;
    }

    private static StorageDictionary<string, T> OpenCache<T>(string key)
    {
        var map = Get(key, () => new Dictionary<string, T>());
        Save();
        return new StorageDictionary<string, T>(map, () => Set(key, map));
    }
}
