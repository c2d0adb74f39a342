/*
 * The box edits its text through a LineEditor and stays in the ModalLayer until it is closed.
 * Typed text and keys come in through Type and Press, and clicks through the layer. Each way out
 * goes through Close, which sets the status and takes the box off the layer, while Text stays
 * readable. The clock drives only the caret's blinking.
 */
using MergeCards.Host.Painting;
using MergeCards.Platform;
using MergeCards.Platform.Input;
using SkiaSharp;

namespace MergeCards.Host.Input;

/// <summary>
/// A modal field with an OK button. Enter or OK is done, Escape cancels, a click outside loses the focus.
/// </summary>
public sealed class TextEntryBox : IModal, ITextEntry
{
    public static readonly SKRect Panel = new(-170, 226, 170, 300);
    public static readonly SKRect OkButton = new(98, 240, 158, 284);

    private const float FontSize = 18;
    /// <summary>
    /// One whole blink: the caret is shown for the first half and hidden for the second.
    /// </summary>
    private const float BlinkSeconds = 1;

    private static readonly SKRect Field = new(-158, 240, 90, 284);
    private static readonly SKColor Ink = new(0x22, 0x2D, 0x65);

    private readonly LineEditor _line;
    private readonly ModalLayer _modals;
    private readonly Typesetter _typesetter;
    private readonly IClock _clock;
    /// <summary>
    /// Every edit or caret move restarts the blink here, so the caret is visible right after a key.
    /// </summary>
    private double _editedAt;

    internal TextEntryBox(LineEditor line, ModalLayer modals, Typesetter typesetter, IClock clock)
    {
        _line = line;
        _modals = modals;
        _typesetter = typesetter;
        _clock = clock;
        _editedAt = clock.Time;
    }

    public TextEntryStatus Status { get; private set; }

    public string Text => _line.Text;

    /// <summary>
    /// Takes in whether the caret is shown, not the time itself, so an idle box is painted anew
    /// only when the caret appears or vanishes.
    /// </summary>
    int IModal.Look => HashCode.Combine(Text, _line.Caret, IsCaretShown);

    /// <summary>
    /// 0.3 seconds after an edit the caret is shown; after 1.7 the remainder is 0.7, so it is
    /// hidden.
    /// </summary>
    private bool IsCaretShown => (_clock.Time - _editedAt) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>Takes typed or pasted text.</summary>
    public void Type(string text)
    {
        _line.Insert(text);
        _editedAt = _clock.Time;
    }

    public void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Enter:
                Close(TextEntryStatus.Done);
                break;
            case EditKey.Escape:
                Close(TextEntryStatus.Canceled);
                break;
            default:
                _line.Apply(key);
                _editedAt = _clock.Time;
                break;
        }
    }

    void IModal.Click(SKPoint pressed, SKPoint released)
    {
        // A press on the button that is released elsewhere does nothing, nor does one on the rest
        // of the panel. A press outside the panel closes the box wherever it is released.
        if (OkButton.Contains(pressed) && OkButton.Contains(released))
        {
            Close(TextEntryStatus.Done);
        }
        else if (!Panel.Contains(pressed))
        {
            Close(TextEntryStatus.LostFocus);
        }
    }

    void IModal.Paint(SKCanvas canvas)
    {
        using var brush = new PanelBrush(canvas, _typesetter);
        canvas.DrawColor(SKColors.Black.WithAlpha(110), SKBlendMode.SrcOver);
        brush.Plate(Panel, radius: 16, top: new SKColor(0x2F, 0x6F, 0xD6), bottom: new SKColor(0x1B, 0x45, 0x9C));
        brush.Well(Field, radius: 9, SKColors.White);
        brush.Plate(OkButton, radius: 11, top: new SKColor(0x8C, 0xE0, 0x3C), bottom: new SKColor(0x3C, 0xA5, 0x2A));
        brush.Label("OK", OkButton.MidX, OkButton.MidY - 1, size: 20);
        PaintLine(canvas, brush);
    }

    private void PaintLine(SKCanvas canvas, PanelBrush brush)
    {
        var room = SKRect.Inflate(Field, -10, -8);
        // The room is 228 points wide. With 300 points of text before the caret, the line starts
        // 72 points further left, which puts the caret at the room's right edge.
        var caret = brush.Width(Text[.._line.Caret], FontSize);

        // A long line slides left, so that the caret stays in view.
        var left = room.Left - Math.Max(0, caret - room.Width);
        // The two extra points keep the 1.5-point caret whole at that edge. The clip holds until
        // ModalLayer restores the canvas, so anything painted after this would be cut to the
        // field.
        canvas.ClipRect(SKRect.Inflate(room, 2, 2));
        brush.Text(Text, left, room.MidY, FontSize, Ink);
        if (IsCaretShown)
        {
            brush.Fill(SKRect.Create(left + caret, room.Top + 3, 1.5f, room.Height - 6), radius: 0, Ink);
        }
    }

    private void Close(TextEntryStatus status)
    {
        Status = status;
        _modals.Close(this);
    }
}
