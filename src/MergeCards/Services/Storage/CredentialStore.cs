using System.Security.Cryptography;
using System.Text;
using MergeCards.Platform.Storage;

namespace MergeCards.Services.Storage;

/// <summary>
/// Keeps secrets encrypted, one to a file, under a key made at random on this machine. Only the user may read the
/// files. The key lies in the data folder too, so this guards a file that is copied or shown, not the whole folder.
/// </summary>
internal static class CredentialStore
{
    public const string FolderName = "credentials";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private static readonly Dictionary<string, string> Known = [];

    private static string KeyPath => PathOf("store.key");

    /// <summary>The secret; the empty text if there is none or it cannot be read.</summary>
    public static string Read(string name)
    {
        if (Known.TryGetValue(name, out var secret))
        {
            return secret;
        }

        try
        {
            secret = Engine.Files.Exists(PathOf(name)) ? Decrypt(Engine.Files.Read(PathOf(name))) : "";
        }
        catch (Exception error)
        {
            StatEvents.Error(LocalStorage.ReportName, $"Can't read \"{name}\": {error.Message}", error.StackTrace);
        }

        return Known[name] = secret ?? "";
    }

    public static void Write(string name, string secret)
    {
        Known[name] = secret;
        try
        {
            if (!Engine.Files.Exists(KeyPath) || Engine.Files.Length(KeyPath) != KeySize)
            {
                Engine.Files.Replace(KeyPath, RandomNumberGenerator.GetBytes(KeySize), userOnly: true);
            }

            Engine.Files.Replace(PathOf(name), Encrypt(secret), userOnly: true);
        }
        catch (Exception error)
        {
            StatEvents.Error(LocalStorage.ReportName, "SaveError " + error.Message, error.StackTrace);
        }
    }

    private static string PathOf(string name) =>
        Path.Combine(Engine.Application.PersistentDataPath, FolderName, name);

    private static AesGcm OpenCipher() => new(Engine.Files.Read(KeyPath), TagSize);

    private static Span<byte> Encrypt(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        Span<byte> file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file[..NonceSize]);
        using var cipher = OpenCipher();
        cipher.Encrypt(file[..NonceSize], plain, file[HeaderSize..], file[NonceSize..HeaderSize]);
        return file;
    }

    private static string Decrypt(ReadOnlySpan<byte> file)
    {
        var encrypted = file[HeaderSize..];
        var plain = new byte[encrypted.Length];
        using var cipher = OpenCipher();
        cipher.Decrypt(file[..NonceSize], encrypted, file[NonceSize..HeaderSize], plain);
        return Encoding.UTF8.GetString(plain);
    }
}
