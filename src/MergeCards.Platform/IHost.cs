using MergeCards.Platform.Graphics;
using MergeCards.Platform.Input;
using MergeCards.Platform.Network;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sound;
using MergeCards.Platform.Storage;

namespace MergeCards.Platform;

/// <summary>
/// Everything the game asks of the program that runs it. Main thread only, unless a member says otherwise.
/// </summary>
public interface IHost
{
    IApplication Application { get; }

    IClock Clock { get; }

    IRandom Random { get; }

    IScheduler Scheduler { get; }

    ILog Log { get; }

    IScreen Screen { get; }

    Stage Stage { get; }

    IPointer Pointer { get; }

    IKeyboard Keyboard { get; }

    ISpeaker Speaker { get; }

    IAssets Assets { get; }

    IFiles Files { get; }

    IPreferences Preferences { get; }

    IHttp Http { get; }

    IDevice Device { get; }

    ISdks Sdks { get; }

    IWarmUp WarmUp { get; }
}
