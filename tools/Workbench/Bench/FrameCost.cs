namespace Workbench.Bench;

/// <summary>What one frame took.</summary>
/// <param name="Logic">All but the painting: input, tasks, layout, and asking for saves.</param>
/// <param name="Painting">Painting, and then waiting for any writes of the frame's saves that are not done yet.</param>
/// <param name="Bytes">Allocated by the logic and the painting together.</param>
internal readonly record struct FrameCost(TimeSpan Logic, TimeSpan Painting, long Bytes);
