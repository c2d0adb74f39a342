/*
 * Pages through the sprite keys forty at a time and shoots one picture a page, named sprites-01,
 * sprites-02 and so on. Sheets hands each key to Show with the middle of its cell, and Show
 * returns an image and a caption, which are put out of sight once the page is shot so that they
 * don't lie under the next one.
 */
using System.Numerics;

namespace Workbench.Gallery.Exhibits;

/// <summary>Contact sheets of every sprite, as the game loads and paints it.</summary>
internal static class SpriteExhibits
{
    private const int Columns = 5;
    private const int Rows = 8;
    private const float LabelHeight = 50;

    private static readonly Vector2 Cell = new(1080 / Columns, 1920 / Rows);

    [Exhibit(Wordless = true)]
    public static void Sheets(Studio studio)
    {
        AssetManager.LoadLocalMapping();
        Engine.Stage.Background = Color.FromBytes(0x55, 0x6B, 0x7D);
        foreach (var (page, keys) in SpriteKeys.All().Chunk(Columns * Rows).Index())
        {
            List<DisplayObject> shown = [.. keys.SelectMany((key, i) => Show(key, CellCenter(i)))];
            studio.Shot($"sprites-{page + 1:00}");
            shown.ForEach(item => item.Active = false);
        }
    }

    /// <summary>
    /// Counts cells from the top left, with y growing upwards: index 7 is column 2, row 1, so its
    /// middle is (0, 2.5) cells, or (0, 600).
    /// </summary>
    private static Vector2 CellCenter(int index) =>
        new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Cell;

    private static DisplayObject[] Show(string key, Vector2 center)
    {
        var image = new ImageObject(Engine.Stage, key)
        {
            Active = true,
            Position = center + new Vector2(0, LabelHeight / 2),
        };
        AssetManager.GetSprite(key).OnSpriteReady(sprite =>
        {
            var size = new Vector2(sprite.Rect.Width, sprite.Rect.Height);
            // Leaves 206 by 180 for the sprite. A 412 by 180 one fits by 0.5 and 1, and is halved;
            // smaller ones keep their size.
            var fit = (Cell - new Vector2(10, 10 + LabelHeight)) / size;
            image.Sprite = sprite;
            image.Size = size * Math.Min(1, Math.Min(fit.X, fit.Y));
        });

        var label = new TextObject(Engine.Stage, key)
        {
            Active = true,
            Text = key,
            FontSize = 19,
            Size = new Vector2(Cell.X - 10, LabelHeight),
            Position = center - new Vector2(0, (Cell.Y - LabelHeight) / 2),
            Alignment = TextAlignment.Center | TextAlignment.Top,
        };
        return [image, label];
    }
}
