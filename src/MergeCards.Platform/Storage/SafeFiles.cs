using System.Text;

namespace MergeCards.Platform.Storage;

/// <summary>Ways of writing that never cost the player what was saved before.</summary>
public static class SafeFiles
{
    /// <summary>Replaces the file as a whole: after a crash or a failure it holds the old bytes or the new.</summary>
    public static void Replace(this IFiles files, string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
    {
        var temporary = path + ".tmp";
        files.Write(temporary, bytes, userOnly);
        files.Move(temporary, path);
    }

    /// <summary>Moves an unreadable file aside, to "name.damaged", numbered if that is taken.</summary>
    public static void KeepDamaged(this IFiles files, string path)
    {
        var kept = path + ".damaged";
        for (var number = 1; files.Exists(kept); number++)
        {
            kept = $"{path}.damaged.{number}";
        }

        files.Move(path, kept);
    }

    /// <summary>Appends a line to a log. A full log first becomes "name.old", so the two stay bounded.</summary>
    public static void AppendCapped(this IFiles files, string path, string line, long maxBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (files.Exists(path) && files.Length(path) + bytes.Length > maxBytes)
        {
            files.Move(path, path + ".old");
        }

        files.Append(path, bytes);
    }
}
