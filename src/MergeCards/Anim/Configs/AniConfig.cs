using System.Text.Json;
using System.Text.Json.Serialization;

namespace MergeCards.Anim.Configs;

/// <summary>
/// A clip as plain data: its length in seconds, its elements and what animates them. It is shared by every clip played
/// from it. Elements are numbered 1 to n in list order, and a parent is listed before its children.
/// </summary>
public sealed record AniConfig(
    double Duration,
    IReadOnlyList<UiEntry> Ui,
    IReadOnlyList<CurveConfig> Curves,
    IReadOnlyList<SpriteConfig> Sprites,
    IReadOnlyList<MaskEntry> Masks)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Reads a configuration whose fields are all present; a step's tangent is the text "Infinity".</summary>
    /// <exception cref="JsonException">The text is not such a configuration.</exception>
    public static AniConfig FromJson(string json) =>
        JsonSerializer.Deserialize<AniConfig>(json, JsonOptions) ?? throw new JsonException("The clip is null.");

    /// <summary>The constructor call that rebuilds this record.</summary>
    public string Serialize() => SourceText.New<AniConfig>(
        Duration,
        SourceText.List(Ui, element => element.Serialize()),
        SourceText.List(Curves, curve => curve.Serialize()),
        SourceText.List(Sprites, track => track.Serialize()),
        SourceText.List(Masks, mask => mask.Serialize()));
}
