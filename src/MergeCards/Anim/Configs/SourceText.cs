/*
 * Builds constructor calls as text for the records' Serialize methods. New joins the arguments as
 * they stand, so strings must first pass through Quote, and nested lists or arrays arrive as
 * finished text.
 */
using System.Globalization;

namespace MergeCards.Anim.Configs;

/// <summary>Writes the C# text in which the configuration records describe themselves, alike in any culture.</summary>
internal static class SourceText
{
    /// <summary>
    /// MaskEntry(3, 1), for example, becomes "new MaskEntry(3,1)".
    /// </summary>
    public static string New<T>(params object[] arguments) =>
        $"new {typeof(T).Name}({string.Join(',', arguments.Select(Invariant))})";

    public static string List<T>(IEnumerable<T> items, Func<T, string> serialize) =>
        $"new List<{typeof(T).Name}>{{{string.Join(',', items.Select(serialize))}}}";

    public static string Array(IEnumerable<float> values) => $"new []{{{string.Join(',', values.Select(Literal))}}}";

    public static string Quote(string text) => $"\"{text}\"";

    /// <summary>
    /// Infinity marks a step's tangent and has no numeric literal in C#, hence the named constant.
    /// </summary>
    private static string Literal(float value) =>
        float.IsInfinity(value) ? "float.PositiveInfinity" : Invariant(value) + "f";

    private static string? Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
