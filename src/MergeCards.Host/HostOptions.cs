using MergeCards.Host.Network;
using MergeCards.Host.Storage;
using MergeCards.Platform;
using MergeCards.Platform.Graphics;
using MergeCards.Platform.Network;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sound;
using MergeCards.Platform.Storage;

namespace MergeCards.Host;

/// <summary>The parts in which one host differs from another.</summary>
public sealed record HostOptions
{
    public required AssetLayout Assets { get; init; }

    public required IApplication Application { get; init; }

    public required IScreen Screen { get; init; }

    public required ISpeaker Speaker { get; init; }

    public required IFiles Files { get; init; }

    public required TimeProvider Time { get; init; }

    public required IRandom Random { get; init; }

    public Func<IScheduler, IHttp> CreateHttp { get; init; } = scheduler => new HttpSender(scheduler);

    public required Func<GameHost, ISdks> CreateSdks { get; init; }

    /// <summary>Whether the host does the game's warm-up; without, first uses do their work in their frames.</summary>
    public bool WarmsUp { get; init; }
}
