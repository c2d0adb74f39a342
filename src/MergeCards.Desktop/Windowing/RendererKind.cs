namespace MergeCards.Desktop.Windowing;

internal enum RendererKind
{
    /// <summary>The GPU where there is a real one, otherwise the CPU.</summary>
    Auto,
    Gpu,
    Cpu,
}
