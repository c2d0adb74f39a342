/*
 * Copies the limits out of a JSON object once, at construction, so later reads need neither the
 * element nor its document.
 */
using System.Text.Json;

namespace MergeCards.UI.Input.Validation;

/// <summary>The limits on a typed title and description. What the configuration leaves out has a default.</summary>
public sealed class InputValidateData(JsonElement config)
{
    public string AllowedCharacters { get; } = Member(config, "allowedCharacters")?.GetString() ?? "";

    public int TitleMinLength { get; } = Member(config, "titleMinLength")?.GetInt32() ?? 0;

    public int TitleMaxLength { get; } = Member(config, "titleMaxLength")?.GetInt32() ?? 100;

    public int DescriptionMinLength { get; } = Member(config, "descriptionMinLength")?.GetInt32() ?? 0;

    public int DescriptionMaxLength { get; } = Member(config, "descriptionMaxLength")?.GetInt32() ?? 500;

    /// <summary>
    /// An explicit JSON null counts as absent, so both lead to the caller's default; a value of
    /// another type still throws in GetString or GetInt32.
    /// </summary>
    private static JsonElement? Member(JsonElement config, string key) =>
        config.TryGetProperty(key, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;
}
