using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace MergeCards.App.Utilities;

public static partial class LangExtensions
{
    public static string StrJoin(this IEnumerable<string> texts, string separator) => string.Join(separator, texts);

    /// <summary>Joins numbers the same way in every culture, since the result is saved or sent.</summary>
    /// <remarks>A loop: a projection over numbers is compiled only when a move first saves them.</remarks>
    public static string StrJoin<T>(this IEnumerable<T> numbers, string separator)
        where T : IFormattable
    {
        var text = new StringBuilder();
        var first = true;
        foreach (var number in numbers)
        {
            text.Append(first ? "" : separator).Append(number.ToString(null, CultureInfo.InvariantCulture));
            first = false;
        }

        return text.ToString();
    }

    public static string ToUtfMD5Hash(this string text) => Md5Util.Md5Sum(text);

    /// <summary>The SHA-1 digest of the text's UTF-8 bytes, as 40 lower-case hexadecimal digits.</summary>
    public static string ToUtfSha1Hash(this string text) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static string UpFirstLetter(this string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];
}
