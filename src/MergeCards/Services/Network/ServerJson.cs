using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MergeCards.Services.Network;

/// <summary>
/// Reads what a server sends. Servers leave members out and put numbers in quotes, so whatever is missing or of
/// another kind reads as null, 0, false or no items.
/// </summary>
public static class ServerJson
{
    // A repeated member would otherwise pass the parser, and throw at whoever first reads that object.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException("Not a JSON object");

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static IReadOnlyList<JsonNode?> Items(this JsonNode? node) => node is JsonArray array ? [.. array] : [];

    public static string? AsText(this JsonNode? node) => (node as JsonValue)?.ToString();

    /// <exception cref="JsonException">The object has no such text or number.</exception>
    public static string RequireText(this JsonNode? node, string name) =>
        node.Member(name).AsText() ?? throw new JsonException($"The member \"{name}\" is missing");

    public static double AsDouble(this JsonNode? node) => ParseNumber(node.AsText()) ?? 0;

    public static int AsInt(this JsonNode? node) => (int)node.AsDouble();

    public static bool AsBool(this JsonNode? node) => bool.TryParse(node.AsText(), out var value) && value;

    /// <summary>The finite number that a server wrote, or null.</summary>
    public static double? ParseNumber(string? text) =>
        double.TryParse(text, NumberStyles.Float, Settings.Culture, out var value) && double.IsFinite(value)
            ? value
            : null;
}
