using System.Globalization;
using System.Runtime.ExceptionServices;
using MergeCards.App;
using MergeCards.Host.Storage;
using MergeCards.Platform.Sdks;
using MergeCards.Testing.Hosting;
using MergeCards.Testing.Isolation;

namespace MergeCards.Testing;

/// <summary>
/// A machine to play on: its data folder and its clock outlast each run, so a second run is a restart.
/// </summary>
public sealed class TestDevice : IDisposable
{
    public string DataPath { get; } = Directory.CreateTempSubdirectory("merge-cards-").FullName;

    public ManualTime Time { get; } = new();

    public int Seed { get; set; } = 1;

    public HeadlessScreen Screen { get; set; } = new();

    public string Language { get; set; } = "en";

    /// <summary>The current culture during a run.</summary>
    public string Culture { get; set; } = "en-US";

    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Whether the files are flushed to the disk, as they are in the real program.</summary>
    public bool HasDurableFiles { get; set; }

    /// <summary>The disk beneath durable files; the real one when null.</summary>
    public IDisk? Disk { get; set; }

    /// <summary>Whether the host warms up as the real program's does, which keeps threads busy for a while.</summary>
    public bool WarmsUp { get; set; }

    public AssetLayout Assets { get; set; } = AssetLayout.BesideProgram;

    /// <summary>Lets a test put its own services in the place of the local ones.</summary>
    public Func<ISdks, ISdks> WrapSdks { get; set; } = local => local;

    /// <summary>
    /// Runs the body in a fresh load of the game, which has a host but is not booted. The run ends as a killed process
    /// does, unless the body quits. It fails on any logged problem or report that the body did not expect.
    /// </summary>
    /// <remarks>The body may read and assign captured variables, but the game's objects cannot leave the run.</remarks>
    public void Run(Action<Player> body)
    {
        var load = new GameLoad(body.Method.Module.Assembly);
        ExceptionDispatchInfo? failure = null;
        try
        {
            // The run has a thread of its own, which ends before its load is thrown away. A thread that ran the game
            // keeps the runtime's records of its thread statics until it ends; where it had outlived that load, its end
            // freed statics of a later load in their place, and the later run crashed on them.
            var thread = new Thread(() =>
            {
                try
                {
                    RunIn(load, body);
                }
                catch (Exception e)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
            });
            thread.Start();
            thread.Join();
        }
        finally
        {
            load.Unload();
        }

        failure?.Throw();
    }

    /// <summary>
    /// Runs the body on the process's own load of the game, which works only once. Unlike a load that can be thrown
    /// away, it is compiled as the real program's is, so this is the way to time the game.
    /// </summary>
    public void RunInPlace(Action<Player> body)
    {
        using var host = new HeadlessHost(this);
        new Player(host, new GameScene(host.Platform)).Play(body);
    }

    /// <summary>The full path of a file in the data folder.</summary>
    public string PathOf(string name) => Path.Combine(DataPath, name);

    /// <summary>Replaces a built-in JSON resource on this device alone; null removes it.</summary>
    public void SetResource(string name, string? json)
    {
        var own = new AssetLayout(PathOf("assets"));
        if (Assets != own)
        {
            foreach (var file in Directory.GetFiles(Assets.Root, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(own.Root, Path.GetRelativePath(Assets.Root, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            Assets = own;
        }

        File.Delete(own.Resource(name));
        if (json is not null)
        {
            File.WriteAllText(own.Resource(name), json);
        }
    }

    private void RunIn(GameLoad load, Action<Player> body)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Culture);
        using var host = new HeadlessHost(this);
        var mirror = new Mirror(load);
        new Player(host, load.CreateGame(host.Platform)).Play((Action<Player>)mirror.Copy(body)!);
        mirror.WriteBack();
    }

    public void Dispose() => Directory.Delete(DataPath, recursive: true);
}
