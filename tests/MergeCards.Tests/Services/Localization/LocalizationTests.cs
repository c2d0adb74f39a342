/*
 * Checks which translation table is chosen, how keys and arguments become text, and which letters
 * survive the font filter. Tables are set as resources or files on the device before Run, and
 * L.InitLocal inside the run loads them. Until then a key translates to itself, which one test
 * uses to tell what is resolved early from what is resolved late.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.Services.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees the tables or language of
    /// another.
    /// </summary>
    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// The Russian table with two keys ties with the default and wins, although it lacks T_B, which
    /// then shows as its bare key. With one key it loses, and T_A comes from the default too.
    /// </summary>
    [Theory]
    [InlineData("ru", """{"T_A": "ru", "T_C": "ru"}""", "ru T_B")]
    [InlineData("ru", """{"T_A": "ru"}""", "default default")]
    [InlineData("de", """{"T_A": "ru", "T_C": "ru"}""", "default default")]
    [InlineData("ja", """{"T_A": "ru", "T_C": "ru"}""", "en en")]
    public void One_table_wins_whole_and_one_with_fewer_keys_loses(string language, string russian, string shown)
    {
        _device.Language = language;
        _device.SetResource("bundle.localization", """{"T_A": "default", "T_B": "default"}""");
        _device.SetResource("bundle.localization.en", """{"T_A": "en", "T_B": "en"}""");
        _device.SetResource("bundle.localization.ru", russian);
        _device.SetResource("bundle.localization.de", null);

        _device.Run(_ =>
        {
            L.InitLocal();
            Assert.Equal(shown, $"{L.OfKey("T_A").Translation} {L.OfKey("T_B").Translation}");
        });
    }

    [Fact]
    public void Texts_are_translated_when_shown_and_their_arguments_when_made()
    {
        _device.Culture = "de-DE";
        _device.SetResource("bundle.localization", "{}");
        _device.SetResource(
            "bundle.localization.en", """{"T_OF": "{0} of\\n{1} {{x}}", "T_WORD": "word", "T_BAD": "{0}\\n{1}"}""");

        _device.Run(player =>
        {
            // Made before InitLocal, so the inner T_WORD is fixed as its key and 1.5 as the German
            // "1,5". The outer T_OF is looked up later, when Translation is read.
            var early = L.OfKey("T_OF", L.OfKey("T_WORD"), 1.5);
            L.InitLocal();

            Assert.Equal("T_WORD of\n1,5 {x}", early.Translation);
            Assert.Equal("word of\nT_WORD {x}", L.OfKey("T_OF", L.OfKey("T_WORD"), L.Fixed("T_WORD")).Translation);
            // An unknown key is shown with its arguments in braces and is not reported as a
            // problem.
            Assert.Equal("T_DAY{5}, {ab}, {}", L.OfKey("T_DAY", 5, "ab", null).Translation);
            Assert.Equal("null", L.Fixed(null).Translation);
            Assert.Empty(player.Problems);

            // The text needs two arguments and gets one, so formatting fails and the raw text
            // comes back, its \n still two characters.
            Assert.Equal(@"{0}\n{1}", L.OfKey("T_BAD", 1).Translation);
            Assert.Single(player.Expect("GetTranslationError: Key: T_BAD\n Message: "));
            Assert.Equal("", L.OfKey(null).Translation);
            player.Expect("Trying to use null key");
        });
    }

    [Fact]
    public void A_downloaded_table_replaces_the_built_in_one()
    {
        Directory.CreateDirectory(_device.PathOf("locale"));
        File.WriteAllText(_device.PathOf("locale/en.json"), """{"T_NEW": "new"}""");

        _device.Run(_ =>
        {
            L.InitLocal();
            L.SetLanguage();
            // T_LOADING shows as its key, so the downloaded table is not merged with the built-in
            // one.
            Assert.Equal(("new", "T_LOADING"), (L.OfKey("T_NEW").Translation, L.OfKey("T_LOADING").Translation));
        });
    }

    [Fact]
    public void The_filter_drops_what_the_fonts_lack()
    {
        Assert.Equal(205, Letters.OkLetters.Distinct().Count());
        Assert.Equal("éё!", Letters.Filter("é™ё$!"));
    }
}
