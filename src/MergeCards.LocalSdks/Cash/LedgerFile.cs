using System.Text.Json;
using MergeCards.Platform;
using MergeCards.Platform.Storage;

namespace MergeCards.LocalSdks.Cash;

/// <summary>Keeps the ledger in the data folder. Trouble with the file is logged, and play goes on.</summary>
internal sealed class LedgerFile(IHost host)
{
    private const string FileName = "cash.json";

    private bool _damagedFileInPlace;

    private string FilePath => Path.Combine(host.Application.PersistentDataPath, FileName);

    /// <summary>The stored ledger, or a new one if there is none that can be read.</summary>
    public Ledger Load()
    {
        try
        {
            if (!host.Files.Exists(FilePath))
            {
                return new Ledger();
            }

            // Reading a stream forgives the byte-order mark that some editors add.
            using var stream = new MemoryStream(host.Files.Read(FilePath));
            return JsonSerializer.Deserialize<Ledger>(stream, CashJson.Options)
                ?? throw new JsonException("It is null.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _damagedFileInPlace = true;
            host.Log.Error($"{FileName} cannot be read", error);
            return new Ledger();
        }
    }

    /// <summary>A failure leaves the old file whole; the next save catches up.</summary>
    public void Save(Ledger ledger)
    {
        try
        {
            // What could not be read may yet be mended by hand, so it is set aside before it is replaced.
            if (_damagedFileInPlace && host.Files.Exists(FilePath))
            {
                host.Files.KeepDamaged(FilePath);
            }

            _damagedFileInPlace = false;
            host.Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(ledger, CashJson.Options));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            host.Log.Error($"{FileName} cannot be written", error);
        }
    }
}
