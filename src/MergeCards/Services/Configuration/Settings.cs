using System.Globalization;
using System.Text.Json.Nodes;

namespace MergeCards.Services.Configuration;

/// <summary>
/// The constants for talking to servers and SDKs. Addresses, keys and salts differ between deployments, so they come
/// from settings.json; one that the file lacks is the empty text.
/// </summary>
public static class Settings
{
    private static JsonNode? _file;

    /// <summary>The culture of every number that a server reads or writes.</summary>
    public static CultureInfo Culture { get; } = CultureInfo.GetCultureInfo("en");

    /// <summary>The platform tag that the servers know this client by.</summary>
    public static string Network() => "an";

    private static string Read(string section, string name)
    {
        _file ??= JsonNode.Parse(Engine.Assets.LoadText("settings") ?? "{}");
        return (string?)_file?[section]?[name] ?? "";
    }

    public static class Rpc
    {
        /// <summary>In seconds.</summary>
        public const int TimeOut = 30;

        /// <summary>Whether the development endpoints are in use.</summary>
        public static bool IsDebug => true;

        public static string RpcUrl => Read("rpc", "url");

        public static string TimeUrl => Read("rpc", "timeUrl");

        public static string DevRpcUrl => Read("rpc", "devUrl");

        public static string DevTimeUrl => Read("rpc", "devTimeUrl");

        public static string ClientSecret => Read("rpc", "clientSecret");

        public static string CurrentRpcUrl => IsDebug ? DevRpcUrl : RpcUrl;

        public static string CurrentTimeUrl => IsDebug ? DevTimeUrl : TimeUrl;
    }

    public static class Client
    {
        public const string AppId = "com.ruvavez.rereveza";
        public const string RelativeAssetsPath = "/";
        public const string RelativeAtlasPath = "/assets/atlas/";
        public const string LibraryPath = "/lib/lib.json";
        public const string LocalesDirPath = "/locale/";

        public static string DStatUrl => Read("client", "statUrl");

        public static string DStatSalt => Read("client", "statSalt");

        public static string DErrorUrl => Read("client", "errorUrl");

        public static string DErrorSalt => Read("client", "errorSalt");

        public static string SupportEmail => Read("client", "supportEmail");
    }

    public static class UsageStats
    {
        public static string ApiKey => Read("usageStats", "apiKey");

        public static string VividKey => Read("usageStats", "vividKey");

        public static string ClassicKey => Read("usageStats", "classicKey");
    }

    public static class Tracker
    {
        public static string ApiKey => Read("tracker", "apiKey");
    }
}
