using System.Security.Cryptography;
using System.Text;

namespace MergeCards.App.Utilities;

/// <summary>Makes short, stable names for texts, such as cache keys. It protects nothing.</summary>
public static class Md5Util
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
