using System.Numerics;
using MergeCards.Platform.Graphics;

namespace MergeCards.Testing;

// What is on the screen. Things at opacity 0 are not seen; things that lie under others are.
public sealed partial class Player
{
    /// <summary>From back to front.</summary>
    public IReadOnlyList<Sight> Texts =>
        [.. Shown<TextObject>().Where(text => text.Color.A > 0).Select(text => See(text, text.Text, text.Color))];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Sight> Images =>
    [
        .. Shown<ImageObject>()
            .Where(image => image is { Sprite: not null, Color.A: > 0 })
            .Select(image => See(image, image.Sprite!.Name, image.Color)),
    ];

    private float PixelsPerPoint => Host.Platform.Modals.PointSize;

    public bool SeesText(string text) => Texts.Any(sight => sight.Name == text);

    public bool SeesImage(string key) => Images.Any(sight => sight.Name == key);

    /// <summary>The frontmost text that reads so.</summary>
    public Sight Text(string text) => Frontmost(Texts, text);

    /// <summary>The frontmost image of that asset key.</summary>
    public Sight Image(string key) => Frontmost(Images, key);

    /// <summary>Where an object of the stage lies, be it visible or not.</summary>
    public Sight See(DisplayObject item) => item is ImageObject image
        ? See(image, image.Sprite?.Name ?? "", image.Color)
        : See(item, item.Name, Color.White);

    public void WaitForText(string text, double seconds = 20) =>
        WaitUntil(() => SeesText(text), seconds, $"\"{text}\"");

    public void WaitForImage(string key, double seconds = 20) => WaitUntil(() => SeesImage(key), seconds, $"\"{key}\"");

    public string DescribeScreen() =>
        $"Texts on screen: {string.Join(", ", Texts)}. "
        + $"Images: {string.Join(", ", Images.Select(i => i.Name).Distinct())}.";

    private Sight Frontmost(IReadOnlyList<Sight> sights, string name) =>
        sights.LastOrDefault(sight => sight.Name == name)
        ?? throw new PlayException($"\"{name}\" is not on the screen. {DescribeScreen()}");

    private IEnumerable<T> Shown<T>() => Host.Platform.Stage.Shown.ToArray().OfType<T>();

    private Sight See(DisplayObject item, string name, Color color)
    {
        var points = Host.Platform.Stage.ScaleFactor / PixelsPerPoint;
        return new Sight(
            name, new Vector2(item.Position.X, 0 - item.Position.Y) * points, item.Size * points, color.A, item);
    }
}
