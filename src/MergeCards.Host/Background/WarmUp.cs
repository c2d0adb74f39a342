using System.Diagnostics;
using System.Reflection;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;

namespace MergeCards.Host.Background;

/// <summary>
/// The host's warm-up. The spare threads compile the code; the sprites are handed to the painter a little at the end of
/// each frame's logic, as the frame's time allows, and the painter has them decoded on the spare threads too.
/// </summary>
/// <param name="hostCode">The assemblies of the host's own code that the game calls.</param>
/// <param name="enabled">Whether it does anything.</param>
public sealed class WarmUp(Painter painter, IEnumerable<Assembly> hostCode, bool enabled) : IWarmUp
{
    // What a frame can spare for making sprites on the main thread; each takes a small fraction of it.
    private static readonly TimeSpan StepTime = TimeSpan.FromMilliseconds(1);

    private readonly SpareThreads _threads = new();
    private IEnumerator<Sprite>? _sprites;
    private bool _begun;

    public void Begin(Assembly code, IEnumerable<Sprite> sprites)
    {
        if (!enabled || _begun)
        {
            return;
        }

        _begun = true;
        foreach (var assembly in hostCode.Prepend(code).Distinct())
        {
            Precompiler.Queue(assembly, _threads);
        }

        _sprites = sprites.GetEnumerator();
    }

    /// <summary>
    /// Holds back the spare threads' work while the frame's logic runs: a frame that builds a screen takes long enough,
    /// and the work done beside it would slow it down further, as they share the processor's caches and memory.
    /// </summary>
    internal void BeginFrame()
    {
        if (_begun)
        {
            _threads.Held = true;
        }
    }

    /// <summary>Hands the painter the next sprites, and lets the spare threads go on.</summary>
    internal void EndFrame()
    {
        if (_begun)
        {
            _threads.Held = false;
        }

        if (_sprites is null)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        try
        {
            do
            {
                if (!_sprites.MoveNext())
                {
                    Stop();
                    return;
                }

                painter.Foresee(_sprites.Current, _threads);
            }
            while (Stopwatch.GetElapsedTime(start) < StepTime);
        }
        catch (Exception)
        {
            // A sprite that cannot be made is the game's to report when it shows it; the warm-up just ends.
            Stop();
        }
    }

    private void Stop()
    {
        _sprites?.Dispose();
        _sprites = null;
    }
}
