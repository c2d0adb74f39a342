using System.Text.Json;
using System.Text.Json.Serialization;

namespace MergeCards.LocalSdks.Cash;

/// <summary>How the rules and the ledger are written: camel case, with nothing missing and no nulls.</summary>
internal static class CashJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };
}
