using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Platform;
using SkiaSharp;

namespace MergeCards.Host.Ads;

/// <summary>
/// A full-screen show with a close button. It has no words but the game's name, so it suits every language.
/// </summary>
public abstract class AdPanel : IModal
{
    public static readonly SKRect CloseButton = SKRect.Create(128, -306, 38, 38);

    private readonly ModalLayer _modals;
    private readonly Typesetter _typesetter;
    private readonly CardPictures _cards;
    private readonly IClock _clock;
    private readonly double _openedAt;
    private bool _closed;

    private protected AdPanel(
        ModalLayer modals, Typesetter typesetter, CardPictures cards, IClock clock, double seconds)
    {
        _modals = modals;
        _typesetter = typesetter;
        _cards = cards;
        _clock = clock;
        _openedAt = clock.Time;
        Seconds = (float)seconds;
    }

    /// <summary>Raised once, with whether the show ran to its end.</summary>
    internal event Action<bool>? Closed;

    private protected float Seconds { get; }

    // The show is drawn from its time alone, which stops at its end.
    int IModal.Look => BitConverter.SingleToInt32Bits(Time);

    private float Time => Math.Min((float)(_clock.Time - _openedAt), Seconds);

    void IModal.Click(SKPoint pressed, SKPoint released)
    {
        if (CloseButton.Contains(pressed) && CloseButton.Contains(released))
        {
            Close(ranToEnd: false);
        }
    }

    void IModal.Paint(SKCanvas canvas)
    {
        using var art = new AdArt(canvas, _typesetter, _cards);
        Paint(art, Time);
        art.CloseButton(CloseButton);
    }

    internal void Close(bool ranToEnd)
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        _modals.Close(this);
        Closed?.Invoke(ranToEnd);
    }

    /// <summary>How far a stretch of the show has got, from 0 to 1.</summary>
    private protected static float Progress(float time, float start, float length) =>
        Math.Clamp((time - start) / length, 0, 1);

    private protected static float EaseOut(float progress) => 1 - MathF.Pow(1 - progress, 3);

    /// <param name="time">Seconds since the panel opened.</param>
    private protected abstract void Paint(AdArt art, float time);
}
