namespace AssetBuild;

/// <summary>A fault in a source file, which whoever wrote the file has to mend.</summary>
public sealed class SourceException(string file, string problem) : Exception($"{file}: {problem}")
{
    public string File { get; } = file;

    public string Problem { get; } = problem;
}
