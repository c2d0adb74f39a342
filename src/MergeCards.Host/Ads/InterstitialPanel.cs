/*
 * Paints the interstitial from the show's time alone: a backdrop, the title, five cards that
 * spread from one pile into a gently swaying fan, and a bar that fills over the show's length.
 */
using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using SkiaSharp;

namespace MergeCards.Host.Ads;

/// <summary>The interstitial: a hand of cards fans out under the game's name.</summary>
public sealed class InterstitialPanel : AdPanel
{
    private const int Cards = 5;
    private const float FanSeconds = 0.6f;
    private const float DegreesApart = 11;
    private const float FanRadius = 270;

    private static readonly SKPoint Hand = new(0, 20);
    private static readonly SKRect Bar = new(-140, 242, 140, 254);

    internal InterstitialPanel(
        ModalLayer modals, Typesetter typesetter, CardPictures cards, IClock clock, double seconds)
        : base(modals, typesetter, cards, clock, seconds)
    {
    }

    private protected override void Paint(AdArt art, float time)
    {
        art.Backdrop(Hand, time, top: new SKColor(0x9A, 0x4C, 0xE0), bottom: new SKColor(0x3A, 0x16, 0x70));
        art.Title(y: -200, time);

        // Opens from 0 to 1 in 0.6 seconds, while the sine sways it by up to 4 percent either way.
        var spread = EaseOut(Progress(time, 0, FanSeconds)) * (1 + 0.04f * MathF.Sin(time * 3));
        for (var i = 0; i < Cards; i++)
        {
            var angle = (i - Cards / 2) * DegreesApart * spread;
            // The cards turn about a point 270 below Hand. Fully spread, the last has angle (4 -
            // 2) * 11 = 22 and sits about 101 to the right of Hand and 20 below it.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            art.Card(i, Hand + new SKSize(sin * FanRadius, (1 - cos) * FanRadius), scale: 1.05f, angle);
        }

        art.ProgressBar(Bar, time / Seconds);
    }
}
