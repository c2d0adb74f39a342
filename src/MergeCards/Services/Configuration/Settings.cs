using System.Globalization;
using System.Text.Json.Nodes;

namespace MergeCards.Services.Configuration;

/// <summary>
/// The constants for talking to servers and SDKs. Addresses, keys and salts differ between deployments, so they come
/// from settings.json. One that the file lacks is the empty text, except for those that a request cannot go without:
/// each of these is null then, and reported under its name whenever it is read.
/// </summary>
public static class Settings
{
    private const string MissingReport = "MissingSetting";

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

    // A request sent without it would reach no server, or carry a signature that anyone could make.
    private static string? Required(string section, string name)
    {
        var value = Read(section, name);
        if (value.Length > 0)
        {
            return value;
        }

        StatEvents.Error(MissingReport, $"settings.json lacks {section}.{name}", Environment.StackTrace);
        return null;
    }

    public static class Rpc
    {
        /// <summary>In seconds.</summary>
        public const int TimeOut = 30;

        /// <summary>Whether the development endpoints are in use.</summary>
        public static bool IsDebug => true;

        public static string? RpcUrl => Required("rpc", "url");

        public static string? TimeUrl => Required("rpc", "timeUrl");

        public static string? DevRpcUrl => Required("rpc", "devUrl");

        public static string? DevTimeUrl => Required("rpc", "devTimeUrl");

        public static string? ClientSecret => Required("rpc", "clientSecret");

        public static string? CurrentRpcUrl => IsDebug ? DevRpcUrl : RpcUrl;

        public static string? CurrentTimeUrl => IsDebug ? DevTimeUrl : TimeUrl;
    }

    public static class Client
    {
        public const string AppId = "com.ruvavez.rereveza";
        public const string RelativeAssetsPath = "/";
        public const string RelativeAtlasPath = "/assets/atlas/";
        public const string LibraryPath = "/lib/lib.json";
        public const string LocalesDirPath = "/locale/";

        public static string? DStatUrl => Required("client", "statUrl");

        public static string? DStatSalt => Required("client", "statSalt");

        public static string? DErrorUrl => Required("client", "errorUrl");

        public static string? DErrorSalt => Required("client", "errorSalt");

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
