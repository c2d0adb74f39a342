using System.Reflection;

namespace Workbench.Gallery;

/// <summary>A scripted visit to some screens, named "Class.Method" after the method that plays it.</summary>
internal sealed record Exhibit(string Name, bool Wordless, Action<Studio> Play)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. from type in typeof(Exhibit).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ExhibitAttribute>()
           where mark is not null
           orderby type.Name, method.Name
           select new Exhibit($"{type.Name}.{method.Name}", mark.Wordless, method.CreateDelegate<Action<Studio>>()),
    ];

    /// <param name="folder">Where the pictures go; with none, the screens are only checked.</param>
    /// <param name="width">Of each picture, in pixels.</param>
    /// <exception cref="PlayException">A screen showed a raw key, or the game reported a problem.</exception>
    public void Visit(string language, string? folder = null, int width = Studio.DefaultWidth)
    {
        var play = Play;
        using var device = new TestDevice { Language = language };
        device.Run(player => play(new Studio(player, folder, width)));
    }
}
