namespace AssetBuild.Art;

/// <summary>
/// The sprites of one pack, laid out on pages. Each source folder gets pages of its own: the game decodes a whole page
/// for the first sprite it shows from it, so pictures that it does not show should not ride along.
/// </summary>
internal sealed class Atlas
{
    private const int MaxPageSide = 2048;
    private const int WidthStep = 32;

    private readonly List<AtlasPage> _pages = [];

    public Atlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        Sprites = [.. sprites.OrderByDescending(sprite => (sprite.Pixels.Height, sprite.Pixels.Width))];
        foreach (var folder in Sprites.GroupBy(sprite => sprite.Folder))
        {
            AddPages([.. folder]);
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
            var fitting = Fill(waiting, MaxPageSide).ConvertAll(cell => cell.Sprite);
            if (fitting.Count == 0)
            {
                throw new SourceException(waiting[0].Drawing.File, $"Too large for a page of {MaxPageSide} pixels.");
            }

            _pages.Add(SmallestPage($"{Name}.{_pages.Count}", fitting));
            waiting.RemoveAll(fitting.Contains);
        }
    }

    // The game keeps pages decoded, so every empty pixel costs memory.
    private static AtlasPage SmallestPage(string name, List<Sprite> sprites) =>
        Enumerable.Sequence(WidthStep, MaxPageSide, WidthStep)
            .Select(width => new AtlasPage(name, Fill(sprites, width)))
            .Where(page => page.Cells.Count == sprites.Count)
            .MinBy(page => page.Width * page.Height)!;

    private static List<AtlasCell> Fill(List<Sprite> sprites, int width)
    {
        var packer = new RectanglePacker(width, MaxPageSide);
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
