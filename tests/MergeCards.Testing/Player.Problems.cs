using MergeCards.LocalSdks.Statistics;

namespace MergeCards.Testing;

// Whatever went wrong during a run fails it, unless the test expected it.
public sealed partial class Player
{
    /// <summary>
    /// The entries of the host's log and the game's error and warning reports that nobody has expected yet.
    /// </summary>
    public List<string> Problems { get; } = [];

    /// <summary>Fails unless problems with that text in them have occurred, and takes them off the list.</summary>
    /// <returns>The problems taken.</returns>
    public IReadOnlyList<string> Expect(string text)
    {
        var expected = Problems.FindAll(problem => problem.Contains(text, StringComparison.Ordinal));
        Problems.RemoveAll(expected.Contains);
        return expected.Count > 0 ? expected : throw new PlayException($"No problem so far mentions \"{text}\".");
    }

    internal void Play(Action<Player> body)
    {
        try
        {
            body(this);
        }
        catch (Exception e) when (Problems.Count > 0)
        {
            throw new PlayException(DescribeProblems(), e);
        }

        if (Problems.Count > 0)
        {
            throw new PlayException(DescribeProblems());
        }
    }

    private void WatchForProblems()
    {
        Host.Platform.Log.MessageReceived += entry => Problems.Add(entry.ToString());
        Host.LocalSdks.Events.Written += entry =>
        {
            // The crash log gets every report, while the usage statistics leave out repeats.
            if (entry.Channel == JournalChannel.Crash)
            {
                Problems.Add($"{entry["StatError"]}: {entry["message"]}");
            }
        };
    }

    private string DescribeProblems() => $"Unexpected problems:\n{string.Join("\n", Problems.Distinct().Take(5))}";
}
