/*
 * Checks the translation tables that lie beside the program against the default table, the game's
 * font and the room on the screens. Every test runs once per language and loads its tables afresh
 * through Table. Signatures and Placeholders reduce a table to sorted strings that can be
 * compared, while the fitting test measures the texts listed in Boxes with the host's own
 * Typesetter.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using MergeCards.Host.Painting;
using MergeCards.Host.Storage;
using SkiaSharp;

namespace MergeCards.Tests.Assets;

public sealed class LocaleTests
{
    /// <summary>The room that the screens give each text, in points; where several show it, the tightest.</summary>
    private static readonly (float Size, float Width, int Lines, string[] Keys)[] Boxes =
    [
        // Titles, clear of the close button.
        (24, 240, 1, ["T_CONGRATULATIONS", "T_VIDEO_BONUS_CHANCE", "WIN_REAL_PAYPAL", "PAYPAL", "CASH_OUT"]),
        (24, 210, 1, ["T_ERROR", "T_TO_EARLY", "T_SENT_FAILED", "T_PAYMENT_NOTICE", "T_RATE_US"]),
        (18, 310, 1, ["Amazon", "DIAMONDS"]),

        // Buttons and fields.
        (18, 98, 1, ["OK", "T_OK", "T_BTN_OK", "T_LATER", "T_SUBMIT"]),
        (22, 136, 1, ["T_PP_REQUEST", "T_CASH_OUT"]),
        (22, 236, 1, ["T_FILL_IN_PAYPAL", "T_CONFIRM", "Music", "Sound", "Vibration"]),
        (20, 240, 1, ["T_WATCH_FOR_DOUBLE", "T_WATCH_FOR_RECEIVE", "T_COLLECT_UP", "T_LOADING"]),
        (16, 250, 1, ["T_REDEEM"]),
        (16, 100, 1, ["T_REBIND"]),
        (18, 284, 1, ["T_INPUT_EMAIL", "T_INPUT_PPACC", "T_INPUT_AM_ACC"]),

        // Labels that share their row.
        (16, 48, 1, ["T_DAY"]),
        (18, 110, 1, ["T_PROCESSING"]),
        (18, 170, 1, ["T_ORDER_DELIVERY_TIME", "T_TIME_LEFT"]),
        (26, 170, 1, ["T_MY_CASH"]),

        // Single lines.
        (12, 290, 1, ["T_ONLINE_DESC"]),
        (14, 319, 1, ["T_EVENT_IMMEDIATELY"]),
        (16, 300, 1, ["T_AGREE_TOS", "T_TAP_TO_COLLECT", "T_ONLINE_BONUS"]),
        (16, 316, 1, ["T_FILL_ACCOUNT", "T_EVENT_ALL_SENT_TO_YOUR", "T_ENTER_PAYPAL_ACCOUNT"]),
        (18, 296, 1, ["T_MUST_WATCH"]),
        (24, 272, 1, ["Thank you", "for your feedback!", "T_THANKS_FOR_PAYMENT"]),
        (24, 308, 1, ["Swipe the balls", "to make the combos", "and unlock new balls!"]),
        (26, 310, 1, ["T_CAN_GET"]),
        (28, 340, 1, ["T_HOST_DEBUG_VIDEO_WATCHED"]),

        // Paragraphs.
        (16, 296, 2, ["T_GIFT_READY", "T_DAILY_LIMIT", "T_WATCH_N_VIDEOS", "T_WITHDRAW_AM", "T_EVENT_DESC"]),
        (16, 296, 2, ["T_MONEY_TO_PAYPAL", "T_MONEY_TO_AMAZON", "T_YOU_HAVE_COLLECTED"]),
        (18, 296, 2, ["T_WITHDRAW_PP", "T_EVENT_STAGE2"]),
        (20, 240, 2, ["T_GIVE_US_5"]),
        (24, 272, 2, ["T_PAYMENT_FAILED"]),
    ];

    /// <summary>
    /// A language added here needs a table whose name ends in its code. GalleryTests has a class of
    /// its own for each language, so it must be extended separately.
    /// </summary>
    public static TheoryData<string> Languages => ["en", "ru", "es", "fr", "it", "de"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Table_has_the_keys_and_arguments_of_the_default_table(string language)
    {
        // The empty suffix loads the default table. Both sides are sorted, so the order of keys in
        // the files does not matter, but a missing key, an extra key or a changed placeholder
        // does.
        Assert.Equal(Signatures(Table("")), Signatures(Table($".{language}")));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Font_has_every_letter_of_the_table(string language)
    {
        using var typeface = SKTypeface.FromFile(AssetLayout.BesideProgram.Font);
        using var font = new SKFont(typeface);

        // Line breaks are layout and need no glyph, so they are checked as spaces.
        Assert.All(Table($".{language}").Values, text => Assert.True(font.ContainsGlyphs(text.Replace('\n', ' '))));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_box(string language)
    {
        using var typesetter = new Typesetter(AssetLayout.BesideProgram.Font);
        // A key that Boxes lists but the table lacks throws at the lookup below, so renaming a key
        // means changing Boxes as well.
        var table = Table($".{language}");

        // Texts are filled in with the sample argument 1000 and measured without a width limit, so
        // only the line breaks written in the text count as lines. One break makes two lines,
        // which is too many for a box of one. A text that asks for a second argument, such as {1},
        // makes string.Format throw.
        var overflowing =
            from box in Boxes
            from key in box.Keys
            let text = string.Format(table[key], "1000")
            let width = typesetter.Measure(text, box.Size, lineSpacing: 0, float.PositiveInfinity).X
            where width > box.Width || text.Split('\n').Length > box.Lines
            select $"{key} is {width:0} wide in a box of {box.Width}";

        // Running the query to its end collects all misfits, so one failure lists them together.
        Assert.Empty(overflowing.ToList());
    }

    /// <summary>
    /// The suffix is empty for the default table and otherwise a dot and the language, as in ".de".
    /// </summary>
    private static Dictionary<string, string> Table(string suffix) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(AssetLayout.BesideProgram.Resource("bundle.localization" + suffix)))!;

    /// <summary>Each key with its text's placeholders; a stray brace counts as one.</summary>
    private static IEnumerable<string> Signatures(Dictionary<string, string> table) =>
        table.Select(entry => entry.Key + string.Concat(Placeholders(entry.Value))).Order();

    /// <summary>
    /// A whole placeholder is tried before a single brace. "Pay {1} to {0}" gives {0} and {1},
    /// since translations may reorder arguments, while a broken "{0" gives just { and so differs
    /// from the default table.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d+\}|[{}]").Select(match => match.Value).Order();
}
