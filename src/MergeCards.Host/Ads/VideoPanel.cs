/*
 * Paints the rewarded video from its time alone, with no state kept between frames. Time is cut
 * into one-second beats; in each, a card flies onto its equal on the table, then the next rank
 * pops up in a burst of coins. That card is the one on the table when the next beat begins, so the
 * show runs on without a jump.
 */
using System.Globalization;
using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using SkiaSharp;

namespace MergeCards.Host.Ads;

/// <summary>The rewarded video: on every beat two cards meet and merge, while a bar fills towards the reward.</summary>
public sealed class VideoPanel : AdPanel
{
    private const float BeatSeconds = 1;
    private const float FlightSeconds = 0.45f;
    private const float PopSeconds = 0.25f;
    private const float CardScale = 1.45f;
    private const int CoinsPerBurst = 10;

    private static readonly SKPoint Table = new(0, 10);
    /// <summary>
    /// Mirrors the close button across the middle of the screen.
    /// </summary>
    private static readonly SKRect Countdown = SKRect.Create(-166, -306, 38, 38);
    private static readonly SKRect Bar = new(-140, 238, 126, 258);

    internal VideoPanel(ModalLayer modals, Typesetter typesetter, CardPictures cards, IClock clock, double seconds)
        : base(modals, typesetter, cards, clock, seconds)
    {
    }

    private protected override void Paint(AdArt art, float time)
    {
        art.Backdrop(Table, time, top: new SKColor(0x2F, 0x8F, 0xF0), bottom: new SKColor(0x1A, 0x2C, 0x86));
        art.Title(y: -200, time);
        PaintMerge(art, beat: (int)(time / BeatSeconds), time % BeatSeconds);
        art.ProgressBar(Bar, time / Seconds);
        art.Coin(new SKPoint(Bar.Right, Bar.MidY), radius: 22 + 1.5f * MathF.Sin(time * 7));
        // Rounds up, so 3.7 seconds left reads 4, and stays at 1 when the time is up.
        art.Badge(Countdown, Math.Max(1, MathF.Ceiling(Seconds - time)).ToString(CultureInfo.InvariantCulture));
    }

    /// <param name="time">Seconds since the beat began.</param>
    private static void PaintMerge(AdArt art, int beat, float time)
    {
        if (time < FlightSeconds)
        {
            // Runs from 1 to 0 as the card lands. The sine is 0 at both ends, so the waiting card
            // starts and ends upright.
            var left = 1 - EaseOut(time / FlightSeconds);
            var side = beat % 2 == 0 ? 1 : -1;
            art.Card(beat, Table, CardScale, angle: -side * 8 * MathF.Sin(left * MathF.PI));
            art.Card(beat, Table + new SKSize(side * 280 * left, -70 * left), CardScale, angle: side * 50 * left);
            return;
        }

        var burst = Progress(time, FlightSeconds, BeatSeconds - FlightSeconds);
        for (var i = 0; i < CoinsPerBurst; i++)
        {
            // Ten coins are 36 degrees apart; beat / 2f turns the ring by half a gap, 18 degrees,
            // from one beat to the next.
            var (sin, cos) = MathF.SinCos((i + beat / 2f) * MathF.Tau / CoinsPerBurst);
            // Even coins reach 165 and odd ones 135, while the squared term below makes them sag
            // as they shrink to nothing.
            var reach = 50 + (i % 2 == 0 ? 115 : 85) * EaseOut(burst);
            art.Coin(Table + new SKSize(cos * reach, sin * reach + 30 * burst * burst), 17 * (1 - MathF.Pow(burst, 4)));
        }

        // Half a sine wave: the new card swells to 1.2 times its size after 0.125 seconds and is
        // back at 0.25. It is drawn after the coins, so they come out from behind it.
        var pop = MathF.Sin(Progress(time, FlightSeconds, PopSeconds) * MathF.PI);
        art.Card(beat + 1, Table, CardScale * (1 + 0.2f * pop), angle: 0);
    }
}
