/*
 * Checks small helpers directly: joining and formatting text, forgiving list access, extremes,
 * digests, JSON records and searches in a tree of UI elements. The culture test runs on a
 * TestDevice and the tree search in the Sandbox; the others are plain calls without either.
 */
using System.Text.Json;
using MergeCards.Testing;

namespace MergeCards.Tests.App.Utilities;

public class HelperTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void Numbers_are_written_alike_in_every_culture(string culture)
    {
        using var device = new TestDevice { Culture = culture };
        device.Run(_ =>
        {
            // German writes a decimal comma, and Swedish culture data may use a minus sign other
            // than the hyphen, so culture-bound formatting would fail here.
            Assert.Equal("-1,2048", new[] { -1, 2048 }.StrJoin(","));
            Assert.Equal("-0.5,2", new[] { -0.5, 2 }.StrJoin(","));
            Assert.Equal("[1; x; 2.5]", new Triplet<int, string, double>(1, "x", 2.5).ToString());
        });
    }

    [Fact]
    public void Reaching_outside_a_list_is_no_error()
    {
        List<string> letters = ["a", "b", "c"];

        Assert.Equal([null, "c", null], new[] { -1, 2, 3 }.Select(index => letters.SaveGet(index)));
        // A start before the list counts as 0 and leaves the count at 2; below, a count of 5 from
        // index 2 is cut to the one item left.
        Assert.Equal(["a", "b"], letters.Splice(-1, 2));
        Assert.Equal(["c"], letters.Splice(2, 5));
        Assert.Equal(["a", "b", "c", "d"], LangExtensions.Concat(letters, null, ["d"]));
    }

    [Fact]
    public void The_earlier_of_equal_extremes_wins_and_there_must_be_one()
    {
        string[] words = ["a", "bb", "cc", "d"];

        Assert.Equal("bb", LangExtensions.MaxBy(words, word => word.Length));
        Assert.Equal("a", LangExtensions.MinBy(words, word => word.Length));
        Assert.Throws<InvalidOperationException>(() => LangExtensions.MaxBy(words[..0], word => word.Length));
    }

    [Fact]
    public void Digests_are_lower_case_and_keep_leading_zeros()
    {
        // This digest begins with the byte 0c, which would shrink to a single c if bytes were
        // written without padding.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", "a".ToUtfMD5Hash());
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", "abc".ToUtfSha1Hash());
    }

    [Fact]
    public void The_records_read_the_configuration_files()
    {
        var pairs = JsonSerializer.Deserialize<WrapperArray<Pair<string, string>>>(
            """{"Items": [{"First": "a", "Second": "b"}]}""")!;
        var index = JsonSerializer.Deserialize<WrapperArray<IndexArray<string, string>>>(
            """{"Items": [{"Key": "pack", "Values": ["x"]}]}""")!;

        Assert.Equal([new("a", "b")], pairs.Items);
        Assert.Equal(("pack", "x"), (index.Items[0].Key, index.Items[0].Values[0]));
    }

    [Fact]
    public void A_search_by_name_finds_a_grandchild_before_a_later_child() => Sandbox.Run(_ =>
    {
        var grandchild = X.DivFixed(id: "n");
        // The root is itself called n, so the search must pass over its starting point and then go
        // depth first.
        var root = X.Div(id: "n")[X.Div()[grandchild], X.Div(id: "n")];

        Assert.Same(grandchild, Util.FindTransform("n", root));
        Assert.Throws<InvalidOperationException>(() => Util.FindComponent<IImg>("missing", root));
    });
}
