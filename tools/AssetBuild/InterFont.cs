using System.Runtime.Loader;
using SkiaSharp;

namespace AssetBuild;

/// <summary>Inter Bold, taken out of the package assembly that is embedded in this tool.</summary>
internal static class InterFont
{
    public const string FileName = "Inter-Bold.ttf";

    public static byte[] Bytes { get; } = Extract();

    public static SKTypeface Typeface { get; } = SKTypeface.FromData(SKData.CreateCopy(Bytes));

    // The resource is an index (its length, a version, a count, then a path, offset and size for each file) followed
    // by the files, whose offsets count from the index's end.
    private static byte[] Extract()
    {
        using var package = typeof(InterFont).Assembly.GetManifestResourceStream("InterPackage")!;
        var assembly = new AssemblyLoadContext(nameof(InterFont)).LoadFromStream(package);
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);

        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(FileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The font package holds no {FileName}.");
    }
}
