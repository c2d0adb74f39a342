using System.Reflection;
using MergeCards.Platform.Graphics;

namespace MergeCards.Platform;

/// <summary>
/// Does ahead, off the main thread, what the first use of a window, an effect or a piece of code would otherwise do in
/// its frame: compiling the code and decoding the sprites. Nothing that can be seen, heard or saved changes.
/// </summary>
public interface IWarmUp
{
    /// <summary>
    /// Begins to compile the assembly's code and the host's, and to decode the sprites at the size at which the window
    /// paints them. The sequence is read on the main thread, a little of it in each frame, so it may make the sprites
    /// as it goes. Only the first call counts, and a host may do nothing at all.
    /// </summary>
    void Begin(Assembly code, IEnumerable<Sprite> sprites);
}
