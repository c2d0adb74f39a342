namespace AssetBuild.Art;

/// <summary>
/// The sprites of one pack, laid out on pages. The painter decodes a whole page to cut one sprite from it, within a
/// frame, so only small sprites share a page, and it is a small one.
/// </summary>
internal sealed class Atlas
{
    private const int MaxPageSide = 2048;
    private const int SharedPageSide = 384;

    private readonly List<AtlasPage> _pages = [];

    public Atlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        Sprites = [.. sprites.OrderByDescending(sprite => (sprite.Pixels.Height, sprite.Pixels.Width))];

        // Each sequence has pages of its own, so that the mapping can list its frames in order.
        foreach (var group in Sprites.GroupBy(sprite => sprite.Frame is null ? null : sprite.Name))
        {
            AddPages([.. group]);
        }
    }

    public string Name { get; }

    /// <summary>Tallest first, the order in which they pack best.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public IReadOnlyList<AtlasPage> Pages => _pages;

    private void AddPages(List<Sprite> waiting)
    {
        while (waiting.Count > 0)
        {
            var cells = Fill(waiting, SharedPageSide) is { Count: > 0 } shared
                ? shared
                : Fill(waiting[..1], MaxPageSide);
            if (cells.Count == 0)
            {
                throw new SourceException(waiting[0].Drawing.File, $"Too large for a page of {MaxPageSide} pixels.");
            }

            _pages.Add(new AtlasPage($"{Name}.{_pages.Count}", cells));
            cells.ForEach(cell => waiting.Remove(cell.Sprite));
        }
    }

    private static List<AtlasCell> Fill(List<Sprite> sprites, int side)
    {
        var packer = new RectanglePacker(side, side);
        var cells = new List<AtlasCell>();
        foreach (var sprite in sprites)
        {
            if (packer.Place(AtlasCell.SizeFor(sprite)) is { } bounds)
            {
                cells.Add(new AtlasCell(sprite, bounds));
            }
        }

        return cells;
    }
}
