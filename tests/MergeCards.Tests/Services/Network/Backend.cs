using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using MergeCards.App.Startup;
using MergeCards.Services.Network.Downloads;
using MergeCards.Testing;
using MergeCards.Testing.Network;
using Index = MergeCards.Services.Network.Downloads.Index;

namespace MergeCards.Tests.Services.Network;

/// <summary>The game's servers in one. A request whose signature is not the one computed here fails the test.</summary>
internal sealed class Backend
{
    public const string UserId = "4711";
    public const string Token = "token-of-4711";

    private const string ClientSecret = "signingConstant0019";
    private const string StatSalt = "statistics-salt";
    private const string ErrorSalt = "error-salt";

    private readonly LoopbackServer _server;

    private Backend(LoopbackServer server)
    {
        _server = server;
        server.Respond = Respond;
        Methods["register"] = _ => $$$"""{"data": {"userId": {{{UserId}}}, "token": "{{{Token}}}"}}""";
    }

    public string Url => _server.Url;

    public IReadOnlyList<ReceivedRequest> Received => [.. _server.Received];

    /// <summary>The answers to calls, from their arguments; any other method echoes them as its data.</summary>
    public Dictionary<string, Func<JsonNode, string>> Methods { get; } = [];

    /// <summary>What is served under "/files/".</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Replies that take the place of the usual ones, each once.</summary>
    public Queue<Reply> Next { get; } = [];

    /// <summary>Takes the place of the usual replies while it is set.</summary>
    public Reply? Always { get; set; }

    /// <summary>Runs the body on an empty screen, in a culture whose numbers no server could read.</summary>
    /// <param name="lacking">A setting, as in "rpc.clientSecret", that the settings leave out.</param>
    public static void Run(Action<Player, Backend> body, string? lacking = null)
    {
        using var server = new LoopbackServer();
        using var device = new TestDevice { Culture = "de-DE" };
        var url = server.Url;
        var settings = new JsonObject
        {
            ["rpc"] = new JsonObject
            {
                ["devUrl"] = url + "/api/",
                ["devTimeUrl"] = url + "/time/",
                ["clientSecret"] = ClientSecret,
            },
            ["client"] = new JsonObject
            {
                ["statUrl"] = url + "/stat",
                ["statSalt"] = StatSalt,
                ["errorUrl"] = url + "/errors",
                ["errorSalt"] = ErrorSalt,
            },
        };
        if (lacking?.Split('.') is [var section, var name])
        {
            settings[section]!.AsObject().Remove(name);
        }

        device.SetResource("settings", settings.ToJsonString());
        device.Run(player =>
        {
            AssetManager.LoadLocalMapping();
            L.InitLocal();
            Ticker.InitTicker();
            Audio.Init();
            body(player, new Backend(server));
        });
        Assert.Empty(server.Failures);
    }

    public static void SignIn() => (LocalStorage.UserId, LocalStorage.Secret) = (UserId, Token);

    /// <summary>Serves a file, and returns its entry for an index.</summary>
    public JsonObject Offer(string name, byte[] content)
    {
        var remotePath = $"v1/{Files.Count}";
        Files[remotePath] = content;
        return new JsonObject
        {
            ["name"] = name,
            ["remoteRelativePath"] = remotePath,
            ["hash"] = Convert.ToHexStringLower(MD5.HashData(content)),
            ["size"] = content.Length,
        };
    }

    public JsonObject Offer(string name, string content) => Offer(name, Encoding.UTF8.GetBytes(content));

    /// <summary>The indexer's answer, which points at <see cref="Files"/>.</summary>
    public string Indexer() =>
        $$"""{"indexerByResolution": {"xxhd": {"index": "{{Url}}/files/index", "relative": "{{Url}}/files"} } }""";

    /// <summary>Leaves the game as if start-up had fetched an index of these entries.</summary>
    public void AssumeIndex(params JsonNode[] entries)
    {
        PreloaderState.IndexerResponse = new IndexerResponse().Parse(JsonNode.Parse(Indexer()));
        PreloaderState.Index = new Index().Parse(new JsonObject { ["files"] = new JsonArray(entries) });
    }

    private static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    private static void CheckSignature(ReceivedRequest request)
    {
        switch (request.Path)
        {
            case "/api/":
                var user = request["x-rpc-user-id"];
                var signed = $"{ClientSecret}:{(user == UserId ? Token : "")}:{request.Body}:{user}"
                    + $":{request["x-rpc-request-id"]}:{request["x-request-time"]}";
                Assert.Equal(("POST", Sha1(signed)), (request.Method, request["x-rpc-signature"]));
                break;
            case "/stat" or "/errors":
                var salt = request.Path == "/stat" ? StatSalt : ErrorSalt;
                Assert.Equal(("PUT", Sha1(request.Body + salt)), (request.Method, request["x-sign"]));
                break;
        }
    }

    private Reply Respond(ReceivedRequest request)
    {
        CheckSignature(request);
        return Next.TryDequeue(out var scripted) ? scripted : Always ?? request.Path switch
        {
            "/api/" => AnswerBatch(JsonNode.Parse(request.Body)!["calls"]!.AsArray()),
            "/stat" or "/errors" => new Reply(""),
            var path when Files.TryGetValue(path.Replace("/files/", ""), out var file) => new Reply(file),
            _ => new Reply("<h1>Not found</h1>", 404),
        };
    }

    // Last call first: only the ids say which answer is whose.
    private Reply AnswerBatch(JsonArray calls)
    {
        var answers = calls.Reverse()
            .Select(call => $$"""{"id": {{call!["id"]}}, "response": {{AnswerCall(call)}} }""");
        return new Reply($$"""{"success": true, "result": [{{string.Join(',', answers)}}]}""");
    }

    private string AnswerCall(JsonNode call) => Methods.TryGetValue((string)call["name"]!, out var method)
        ? method(call["arguments"]!)
        : $$"""{"data": {{call["arguments"]}} }""";
}
