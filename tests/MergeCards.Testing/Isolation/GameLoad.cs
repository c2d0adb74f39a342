using System.Reflection;
using System.Runtime.Loader;
using MergeCards.App;
using MergeCards.Platform;

namespace MergeCards.Testing.Isolation;

/// <summary>
/// A fresh copy of the game's assembly, and so of all its statics, together with a copy of the assembly that drives it.
/// Everything else, this assembly included, is shared with the rest of the process.
/// </summary>
internal sealed class GameLoad(Assembly driver) : AssemblyLoadContext("Game", isCollectible: true)
{
    private static readonly Assembly Game = typeof(GameScene).Assembly;

    public IGame CreateGame(IHost host) => (IGame)Activator.CreateInstance(CopyOf(typeof(GameScene)), host)!;

    /// <summary>This load's version of a type; the type itself when it is shared.</summary>
    public Type CopyOf(Type type) => Mirror.TypeIn(this, type);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        new[] { Game, driver }.FirstOrDefault(assembly => assembly.GetName().Name == assemblyName.Name) is { } original
            ? LoadFromAssemblyPath(original.Location)
            : null;
}
