using System.Numerics;
using MergeCards.Host.Input;

namespace MergeCards.Testing;

// Real pointer and key events. Positions are points from the middle of the screen, y downwards.
public sealed partial class Player
{
    private const int DragSteps = 8;

    /// <summary>Presses, lets a frame pass, releases and lets another pass.</summary>
    public void Click(double x, double y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>A press and its release that both wait for the next frame, so that clicks can share one.</summary>
    public void QueueClick(double x, double y)
    {
        Host.Platform.Pointer.Down(ToPixels(x, y));
        Host.Platform.Pointer.Up(ToPixels(x, y));
    }

    public void Click(Sight sight) => Click(sight.X, sight.Y);

    public void ClickText(string text) => Click(Text(text));

    public void ClickImage(string key) => Click(Image(key));

    public void Drag(double fromX, double fromY, double toX, double toY)
    {
        Press(fromX, fromY);
        for (var step = 1; step <= DragSteps; step++)
        {
            var share = (double)step / DragSteps;
            MoveTo(double.Lerp(fromX, toX, share), double.Lerp(fromY, toY, share));
        }

        Release(toX, toY);
    }

    public void Press(double x, double y)
    {
        Host.Platform.Pointer.Down(ToPixels(x, y));
        Frame();
    }

    public void MoveTo(double x, double y)
    {
        Host.Platform.Pointer.Move(ToPixels(x, y));
        Frame();
    }

    public void Release(double x, double y)
    {
        Host.Platform.Pointer.Up(ToPixels(x, y));
        Frame();
    }

    /// <summary>Types into the open text-entry box and ends with a key; with none the box stays open.</summary>
    public void Type(string text, EditKey? then = EditKey.Enter)
    {
        var box = Host.Platform.Keyboard.Box
            ?? throw new PlayException($"No text-entry box is open. {DescribeScreen()}");
        box.Type(text);
        if (then is { } key)
        {
            box.Press(key);
        }

        Frame();
    }

    /// <summary>The screen pixel at a point, for events put straight into the pointer's queue.</summary>
    public Vector2 ToPixels(double x, double y)
    {
        var screen = Host.Platform.Screen;
        return new Vector2(screen.Width, screen.Height) / 2 + new Vector2((float)x, (float)-y) * PixelsPerPoint;
    }
}
