using MergeCards.Testing;

namespace MergeCards.Tests.Services.Network;

internal static class NetworkPlay
{
    /// <summary>Enough frames for a call to be batched, sent and answered.</summary>
    public static void RoundTrip(this Player player) => player.Frames(6);

    /// <summary>
    /// Lets the time pass, and returns the gaps between the requests sent in it, to a tenth of a second.
    /// </summary>
    public static double[] GapsBetweenRequests(this Player player, double seconds)
    {
        var requests = player.Host.Http.Requests;
        var before = requests.Count;
        List<double> times = [];
        for (var end = Engine.Clock.Time + seconds; Engine.Clock.Time < end;)
        {
            player.Frame();
            times.AddRange(Enumerable.Repeat(Engine.Clock.Time, requests.Count - before - times.Count));
        }

        return [.. times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier, 1))];
    }

    /// <summary>Runs a task to its end.</summary>
    public static void Await(this Player player, ATask task)
    {
        var done = false;
        Goro.Exec(task).Action(() => done = true);
        player.WaitUntil(() => done, seconds: 30, "the end of the task");
    }

    public static void ClickRetry(this Player player)
    {
        player.WaitForText(L.Btn.Error.Retry.Translation);
        player.Wait(0.5);
        player.ClickText(L.Btn.Error.Retry.Translation);
    }

    public static string DataFile(this Player player, string name) =>
        Path.Combine(player.Host.Application.PersistentDataPath, name);
}
