/*
 * Covers reading a clip configuration from JSON, writing it out as C# source, and refusing input
 * that lacks a part. The sample gives each kind of entry distinct values, so that exchanged
 * constructor arguments show up in the text.
 */
using System.Text.Json;
using MergeCards.Anim.Configs;
using MergeCards.Testing;

namespace MergeCards.Tests.Anim;

public class ClipConfigTests
{
    /// <summary>
    /// Infinity is quoted because JSON has no number for it. The mask names its maskable element
    /// second, while the constructor call takes it first.
    /// </summary>
    private const string Json = """
        {
          "Duration": 1.5,
          "Ui": [{ "X": 0.5, "Y": -1, "ZIx": 4, "Sx": 2, "Sy": 2, "Angle": 90,
                   "AssetKey": "a.b", "Id": 1, "ParentId": 0 }],
          "Curves": [{ "Id": 1, "Property": "m_IsActive", "Data": [0.25, 1, "Infinity", "Infinity", 0, 0, 7] }],
          "Sprites": [{ "Id": 1, "Keys": [{ "Sprite": "a.c", "Time": 0.5 }, { "Sprite": "a.d", "Time": 1 }] }],
          "Masks": [{ "MaskId": 3, "MaskableId": 2 }]
        }
        """;

    [Fact]
    public void A_configuration_read_from_json_writes_its_constructor_call_alike_in_any_culture()
    {
        // German writes a decimal comma, which would split 1.5 into two arguments in the generated
        // source.
        using var device = new TestDevice { Culture = "de-DE" };
        string? text = null;
        device.Run(_ => text = AniConfig.FromJson(Json).Serialize());

        Assert.Equal(
            "new AniConfig(1.5,new List<UiEntry>{new UiEntry(0.5,-1,2,2,90, \"a.b\",1,0,4)},"
            + "new List<CurveConfig>{new CurveConfig(1,\"m_IsActive\","
            + "new []{0.25f,1f,float.PositiveInfinity,float.PositiveInfinity,0f,0f,7f})},"
            + "new List<SpriteConfig>{new SpriteConfig(1,new List<SpriteFrameConfig>{"
            + "new SpriteFrameConfig(\"a.c\",0.5),new SpriteFrameConfig(\"a.d\",1)})},"
            + "new List<MaskEntry>{new MaskEntry(2,3)})",
            text);
        // The seven numbers of the curve's data make up one key.
        Assert.Single(AniConfig.FromJson(Json).Curves[0].GetCurve().Keys);
    }

    /// <summary>
    /// A null document, absent members and a member that is explicitly null are separate cases,
    /// since a JSON reader may accept one and refuse another.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{ "Duration": 1 }""")]
    [InlineData("""{ "Duration": 1, "Ui": null, "Curves": [], "Sprites": [], "Masks": [] }""")]
    public void An_incomplete_configuration_is_refused(string json) =>
        Assert.Throws<JsonException>(() => AniConfig.FromJson(json));
}
