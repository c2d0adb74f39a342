namespace Workbench.Bench;

/// <summary>What one frame took.</summary>
/// <param name="Logic">All but the painting: input, tasks, layout and saving.</param>
/// <param name="Bytes">Allocated by the logic and the painting together.</param>
internal readonly record struct FrameCost(TimeSpan Logic, TimeSpan Painting, long Bytes);
