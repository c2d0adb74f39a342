namespace MergeCards.Tests.App.Tasks;

/// <summary>Notes which steps of a task graph ran, and in which frame: "open@1 close@3".</summary>
internal sealed class Journal
{
    private readonly List<string> _entries = [];

    public ATask Step(string name) => A.Action(() => _entries.Add($"{name}@{Engine.Clock.FrameCount}"));

    public override string ToString() => _entries.StrJoin(" ");
}
