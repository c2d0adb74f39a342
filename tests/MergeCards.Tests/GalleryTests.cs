using Workbench.Gallery;

namespace MergeCards.Tests;

/// <summary>Walks the gallery: a missing sprite or sound is reported, and a raw key is refused by the studio.</summary>
/// <remarks>A class for each language lets the walks run side by side.</remarks>
public abstract class GalleryTests(string language)
{
    public static TheoryData<string> Exhibits => [.. Exhibit.All.Where(e => !e.Wordless).Select(e => e.Name)];

    [Theory]
    [MemberData(nameof(Exhibits))]
    public void Screens_lack_no_sprite_sound_or_text(string exhibit) => Visit(exhibit);

    private void Visit(string exhibit) => Exhibit.All.Single(e => e.Name == exhibit).Visit(language);

    public sealed class English() : GalleryTests("en")
    {
        public static TheoryData<string> Wordless => [.. Exhibit.All.Where(e => e.Wordless).Select(e => e.Name)];

        [Theory]
        [MemberData(nameof(Wordless))]
        public void Pictures_lack_no_sprite_or_sound(string exhibit) => Visit(exhibit);
    }

    public sealed class Russian() : GalleryTests("ru");

    public sealed class Spanish() : GalleryTests("es");

    public sealed class French() : GalleryTests("fr");

    public sealed class Italian() : GalleryTests("it");

    public sealed class German() : GalleryTests("de");
}
