using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using MergeCards.Platform;
using MergeCards.Platform.Storage;

namespace MergeCards.LocalSdks.Statistics;

/// <summary>
/// Writes what the statistics services are told to a file in the data folder, one JSON object a line.
/// </summary>
public sealed class EventJournal(IHost host)
{
    public const string FileName = "events.jsonl";
    public const long MaxBytes = 1024 * 1024;

    // The file is read by people, and is never part of a web page.
    private static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public event Action<JournalEntry>? Written;

    public void Write(JournalChannel channel, string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        var entry = new JournalEntry(channel, name, parameters?.ToDictionary() ?? []);
        try
        {
            host.Files.AppendCapped(Path.Combine(host.Application.PersistentDataPath, FileName), Line(entry), MaxBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost line of statistics is no reason to disturb the game, and there is nowhere left to report it.
        }

        Written?.Invoke(entry);
    }

    private string Line(JournalEntry entry)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", host.Clock.UtcNow);
            json.WriteString("channel", entry.Channel.ToString().ToLowerInvariant());
            json.WriteString("name", entry.Name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in entry.Parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(line.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long or decimal:
                json.WriteNumberValue(Convert.ToDecimal(value));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                json.WriteStringValue(FormattableString.Invariant($"{value}"));
                break;
        }
    }
}
