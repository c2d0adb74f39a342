/*
 * Finds the scores in a folder and renders one of them to the bytes of a WAV file. RenderWave
 * reads the instruments afresh on each call and changes no shared state, so scores can be rendered
 * in parallel.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AssetBuild.Sounds;

/// <summary>The sound sources: a <see cref="Score"/> for each cue, and the instruments that they share.</summary>
internal sealed class SoundFolder(string folder)
{
    /// <summary>
    /// A misspelt or missing property is an error instead of a silent default; only constructor
    /// parameters with a default value may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string InstrumentsFile { get; } = Path.Combine(folder, "instruments.jsonc");

    /// <summary>
    /// The instruments match the pattern too. Except compares whole strings, so both paths must be
    /// spelt alike.
    /// </summary>
    public string[] ScoreFiles => [.. SourceFiles.In(folder, "*.jsonc").Except([InstrumentsFile])];

    public byte[] RenderWave(string scoreFile)
    {
        var instruments = Read<Dictionary<string, Instrument>>(InstrumentsFile);
        try
        {
            return WaveFile.Encode(new Synthesizer(Read<Score>(scoreFile), instruments).Render());
        }
        catch (FormatException error)
        {
            // Notation and Synthesizer do not know the file, so its name is added here.
            throw new SourceException(scoreFile, error.Message);
        }
    }

    private static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Options)
                ?? throw new SourceException(file, "It defines nothing.");
        }
        catch (JsonException error)
        {
            throw new SourceException(file, error.Message);
        }
    }
}
