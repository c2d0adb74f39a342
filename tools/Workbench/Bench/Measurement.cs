namespace Workbench.Bench;

/// <summary>The frames of one scene, as a row of the benchmark's table.</summary>
internal sealed record Measurement(IReadOnlyList<FrameCost> Frames, double BytesPerIdleFrame)
{
    public const string Heading = """
                                    |         logic         |       painting        |  both | bytes in an
        scene                frames | median   99 %   worst | median   99 %   worst | worst |  idle frame
        """;

    /// <summary>The longest frame, logic and painting together: what a player sees as a hitch.</summary>
    public double WorstFrame => Frames.Max(frame => (frame.Logic + frame.Painting).TotalMilliseconds);

    public string ToRow(string scene) =>
        $"{scene,-20} {Frames.Count,6} | {Spread(frame => frame.Logic)} | {Spread(frame => frame.Painting)} "
        + $"| {WorstFrame,5:F1} | {BytesPerIdleFrame,11:F0}";

    private string Spread(Func<FrameCost, TimeSpan> part)
    {
        var sorted = Frames.Select(frame => part(frame).TotalMilliseconds).Order().ToList();
        return $"{Percentile(50),6:F2} {Percentile(99),6:F2} {sorted[^1],7:F2}";

        double Percentile(int rank) => sorted[(int)Math.Ceiling(sorted.Count * rank / 100.0) - 1];
    }
}
