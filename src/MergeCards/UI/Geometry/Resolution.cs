/*
 * Classifies the screen by width alone. The constructor stores the class, so setting ScreenWidth
 * later changes DetermineResolution but not CurrentResolution.
 */
namespace MergeCards.UI.Geometry;

/// <summary>The screen's size in pixels when the object was made, and its size class.</summary>
public sealed class Resolution
{
    public const ResolutionList FixedResolution = ResolutionList.Xxhd;

    private readonly ResolutionList _actualResolution;

    public Resolution()
    {
        _actualResolution = DetermineResolution();
        Engine.Log.Info($"DetermineResolution {_actualResolution}");
    }

    public int ScreenWidth { get; set; } = Engine.Screen.Width;

    public int ScreenHeight { get; set; } = Engine.Screen.Height;

    public ResolutionList CurrentResolution() => _actualResolution;

    /// <summary>
    /// The first matching bound wins, so they must run downwards: 1080 gives Xxhd and 1079 gives
    /// Xhd.
    /// </summary>
    public ResolutionList DetermineResolution() => ScreenWidth switch
    {
        >= 1340 => ResolutionList.Xxxhd,
        >= 1080 => ResolutionList.Xxhd,
        >= 720 => ResolutionList.Xhd,
        >= 600 => ResolutionList.iHd,
        _ => ResolutionList.Hd,
    };
}
