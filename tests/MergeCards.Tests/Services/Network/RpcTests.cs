/*
 * Drives the RPC client against the fake backend, from queueing and signing through batching and
 * retries to the delivery of answers, errors and pushed state. Call queues a request through
 * Phoenix and logs its outcome as "method: data" or "method: error". The tests then let the player
 * advance time and compare that log with the requests received and the events recorded. Wallet is
 * a small state that gathers what it is told. The later tests cover the calls that the game makes
 * by itself, on return from the background and for device data.
 */
using System.Text.Json.Nodes;
using MergeCards.Services.Network;
using MergeCards.Services.Network.Calls;
using MergeCards.Testing.Network;
using TaskCompletionSource = System.Threading.Tasks.TaskCompletionSource;

namespace MergeCards.Tests.Services.Network;

public sealed class RpcTests
{
    /// <summary>
    /// The order matters, as the tests compare it with the headers of a request, and the third
    /// name, the request id, is also read by position.
    /// </summary>
    private static readonly string[] SignedHeaders =
    [
        "x-rpc-user-id", "x-rpc-signature", "x-rpc-request-id", "x-request-time", "x-request-real-time",
        "x-application-version", "x-network",
    ];

    [Fact]
    public void Authorised_calls_share_a_signed_batch_and_get_their_own_answers() => Backend.Run((player, backend) =>
    {
        Backend.SignIn();
        // The shift shows up in x-request-time only: 1899374501.5 less the real time 1899374401.25
        // is 100.25.
        UnixTime.AddShift(100.25);
        backend.Methods["buy"] = _ => """{"errorKey": "noMoney"}""";
        List<string> log = [];

        // With a wait of 60 seconds this call stays queued on its own. The two calls added below
        // have no wait and take it along in the same batch, where it keeps its place as the
        // oldest.
        Call(log, "patient", args: "[1]", waitSeconds: 60);
        player.Wait(1, step: 0.25);
        Assert.Empty(backend.Received);
        Call(log, "buy");
        Call(log, "greet", args: """{"name":"Zoe"}""");
        player.Frame(0.25);
        player.RoundTrip();

        var request = Assert.Single(backend.Received);
        Assert.Equal(
            """{"calls":[{"name":"patient","arguments":[1],"id":7},{"name":"buy","arguments":{},"id":8},"""
            + """{"name":"greet","arguments":{"name":"Zoe"},"id":9}]}""",
            request.Body);
        Assert.Equal(SignedHeaders, request.OwnHeaders);
        // The trailing null says that no Expect header is sent. The signature is left out of the
        // comparison, as only its presence is checked here.
        Assert.Equal(
            [Backend.UserId, "0", "1899374501.5", "1899374401.25", "1.0.0", "an", "application/json", null],
            SignedHeaders.Except(["x-rpc-signature"]).Concat(["Content-Type", "Expect"]).Select(name => request[name]));
        // The backend echoes the arguments of a method that has no entry in Methods. The error of
        // buy therefore reaches buy alone, while its neighbours in the batch get their answers.
        Assert.Equal(["patient: [1]", "buy: noMoney / FORCE_UPDATE", """greet: {"name":"Zoe"}"""], log);
        Assert.Equal(2, player.EventsNamed("RpcEnd").Count);
        Assert.Equal("noMoney", Assert.Single(player.EventsNamed("RpcFailed"))["rpcErrorKey"]);
    });

    [Fact]
    public void Unauthorised_calls_travel_alone_and_the_newest_starts_first() => Backend.Run((player, backend) =>
    {
        Call([], "first", auth: false);
        Call([], "second", auth: false);
        player.RoundTrip();

        // Ids count up from 0 in the order of queueing, so "1" before "0" means that the second
        // call went out first.
        Assert.Equal(["1", "0"], player.Host.Http.Requests.Select(request => request.Headers[2].Value));
        Assert.Equal(2, backend.Received.Count);
        Assert.All(backend.Received, request =>
        {
            // The same headers are sent as for an authorised call, with an empty user id and one
            // extra header at the end.
            Assert.Equal([.. SignedHeaders, "x-no-auth"], request.OwnHeaders);
            Assert.Equal(("", "1"), (request["x-rpc-user-id"], request["x-no-auth"]));
        });
    });

    /// <summary>
    /// The calls have ids 7 and 8. In the fifth row the entry for 7 is complete, but 8 lacks its
    /// response, and this fails both. In the sixth, id 9 belongs to no call. The fourth is rejected
    /// because its key occurs twice.
    /// </summary>
    [Theory]
    [InlineData(200, """{"success": false}""", "BATCH_FAIL", null)]
    [InlineData(200, "<html>", "BATCH_FAIL", "JSONParseError")]
    [InlineData(200, "[]", "BATCH_FAIL", "JSONParseError")]
    [InlineData(200, """{"success": true, "success": true}""", "BATCH_FAIL", "JSONParseError")]
    [InlineData(200, """{"success": true, "result": [{"id": 7, "response": {}}, {"id": 8}]}""", "PROTOCOL_ERROR", null)]
    [InlineData(200, """{"success": true, "result": [{"id": 9}]}""", "PROTOCOL_ERROR", "HandleResponseError")]
    [InlineData(426, "", "FORCE_UPDATE", null)]
    public void An_unusable_response_fails_every_call_once(int status, string body, string error, string? report) =>
        Backend.Run((player, backend) =>
        {
            backend.Always = new Reply(body, status);
            List<string> log = [];
            Call(log, "a");
            Call(log, "b");
            // Three seconds would be enough for a first retry, so a single received request proves
            // that such a response is final.
            player.Wait(3);

            Assert.Equal([$"a:  / {error}", $"b:  / {error}"], log);
            Assert.Single(backend.Received);
            Assert.Empty(GuiBasicNotice.Opened);
            if (report is not null)
            {
                player.Expect("PhoenixError: " + report);
            }
        });

    /// <summary>
    /// The bodies hold tokens in invalid JSON, in a text cut off inside the string, and in valid
    /// JSON behind an escaped quote. The first also has one under the key "old", which masking by
    /// the name "token" alone would miss.
    /// </summary>
    [Theory]
    [InlineData("""{"success": tru, "token": "new-secret", "old": "token-of-4711"}""")]
    [InlineData("""{"success": true, "data": {"token" : "new-secret""")]
    [InlineData("""{"success": true, "result": [{"id": 1, "response": {"token": "\"new-secret"}}]}""")]
    public void No_report_quotes_a_token(string body) => Backend.Run((player, backend) =>
    {
        Backend.SignIn();
        backend.Always = new Reply(body);
        Call([], "register");
        player.RoundTrip();

        Assert.Contains("***", Assert.Single(player.Expect("PhoenixError")));
        // The whole event file is searched, so a token in an event other than the expected report
        // would be found as well.
        Assert.DoesNotMatch("new-secret|token-of", File.ReadAllText(player.DataFile("events.jsonl")));
    });

    [Fact]
    public void A_cut_batch_is_retried_up_to_the_notice_whose_button_sends_it_anew() => Backend.Run((player, backend) =>
    {
        backend.Always = Reply.Broken;
        List<string> log = [];
        Call(log, "save");

        // Eight gaps mean nine requests, matching the eight RpcRetry events below. The gaps add up
        // to 9 seconds, so the rest of the 15 shows that sending stops once the notice is open.
        Assert.Equal([0.5, 1, 1.5, 2, 0.5, 0.5, 1, 2], player.GapsBetweenRequests(seconds: 15));
        // A repeated batch keeps its signature, so all nine attempts count as one by this key.
        Assert.Single(backend.Received.DistinctBy(request => request["x-rpc-signature"]));
        Assert.Equal(8, player.EventsNamed("RpcRetry").Count);
        Assert.IsType<InternetErrorNotice>(Assert.Single(GuiBasicNotice.Opened));
        // Neither handler has run, because the call stays pending while the notice offers a retry.
        Assert.Empty(log);

        backend.Always = null;
        player.ClickRetry();
        player.RoundTrip();

        Assert.Equal(["save: {}"], log);
        // The button sends the batch under a new request id, 1 after 0, yet the call still counts
        // as started once.
        Assert.Equal("1", backend.Received[^1]["x-rpc-request-id"]);
        Assert.Single(player.EventsNamed("RpcStart"));
    });

    [Fact]
    public void Silence_and_an_empty_body_are_retried_but_a_refusal_is_not() => Backend.Run((player, backend) =>
    {
        // This task never completes, so the reply falls silent after part of its body and only the
        // time-out can end it. The replies after it are an empty body and then a 503.
        backend.Next.Enqueue(new Reply("{}") { Gate = new TaskCompletionSource().Task });
        backend.Next.Enqueue(new Reply(""));
        backend.Always = new Reply("", 503);
        Call([], "save");

        player.Host.Http.FramesWait = false;
        player.Frames(3);
        // The time-out is waited for only after the first byte has arrived, so it is a stalled
        // reply that is tested and not an unanswered request.
        player.Host.Http.AwaitBytes(1);
        player.Wait(Settings.Rpc.TimeOut, step: 0.25);
        player.Frame();
        player.Host.Http.FramesWait = true;
        player.Wait(10);

        // The silence and the empty body each lead to another request, while the 503 opens the
        // notice without one.
        Assert.Equal(3, backend.Received.Count);
        Assert.Single(player.Expect("PhoenixNullResponse: Some information: 200 Success"));
        Assert.IsType<InternetErrorNotice>(Assert.Single(GuiBasicNotice.Opened));
    });

    [Fact]
    public void Pushed_state_comes_before_the_answers_and_no_failure_costs_another_call_its_answer() =>
        Backend.Run((player, backend) =>
        {
            List<string> log = [];
            // This handler throws to show that a failing state stops neither the next state nor
            // the answers.
            Gs.OnUpdateState["broken"] = _ => throw new InvalidOperationException();
            Gs.OnUpdateState["coins"] = data => log.Add($"coins: {data}");
            // The answers precede the pushed states in the text, yet the states must be handled
            // first. Only entries named stateChanged are pushed, with or without an id, so the 0
            // under "other" must not be logged. An errorKey of null is no error, so call 8 gets
            // its 2.
            backend.Always = new Reply("""
                {"success": true, "result": [
                  {"id": 7, "response": {}}, {"id": 8, "response": {"errorKey": null, "data": 2}},
                  {"name": "stateChanged", "response": {"objects": [{"type": "broken"}]}},
                  {"name": "other", "response": {"objects": [{"type": "coins", "data": 0}]}},
                  {"id": 0, "name": "stateChanged", "response": {"objects": [{"type": "coins", "data": 5}]}}]}
                """);
            // An answer handler that throws is logged and does not cause the error handler to run,
            // hence no "error" in the log.
            Phoenix.AddQuery(null, "a", auth: true, _ => throw new InvalidOperationException(), _ => log.Add("error"));
            Call(log, "b");
            player.RoundTrip();

            Assert.Equal(["coins: 5", "b: 2"], log);
            player.Expect("Cannot handle handler 0");
        });

    /// <summary>
    /// An error can sit inside data or beside it. In the second row it is inside, and the task
    /// hears of it without a report; in the third it is outside, and both are reported. The plain
    /// answer in the first row is unwrapped for the state down to 5.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"data": 5}}""", "5", "answer", null, null)]
    [InlineData("""{"data": {"errorKey": "late"}}""", "error late", "error", "Error: \"late\" ", null)]
    [InlineData("""{"errorKey": "banned"}""", "error banned", "error", "Error: api.RpcError ", "banned / FORCE_UPDATE")]
    public void A_state_and_a_task_hear_of_both_kinds_of_error(
        string answer, string stateGot, string taskGot, string? stateReport, string? taskReport) =>
        Backend.Run((player, backend) =>
        {
            backend.Methods["getWallet"] = _ => answer;
            var wallet = new Wallet();
            // The refresh is asked for before there is a user id, so it has to wait and goes out
            // only after SignIn.
            wallet.Invalidate();
            player.RoundTrip();
            Assert.Empty(backend.Received);

            Backend.SignIn();
            var got = "";
            player.Await(A.Rpc("getWallet", null, _ => got += "answer", () => got += "error"));

            // A row without a state report is the successful one, so the same value tells whether
            // the wallet should be ready.
            Assert.Equal((stateGot, taskGot, stateReport is null), (wallet.Got, got, wallet.IsReady()));
            Assert.All(new[] { stateReport, taskReport }.OfType<string>(), report => player.Expect(report));
        });

    [Fact]
    public void A_return_from_the_background_is_told_only_after_half_an_hour() => Backend.Run((player, backend) =>
    {
        Backend.SignIn();
        Gs.UpdateFromBackground();
        // The minutes add up: 29 is too short, 29 + 2 = 31 is told, and the next 29 count from
        // that told return, so the total stays at 1. A return that is not told does not restart
        // the count.
        foreach (var (minutes, requests) in new[] { (29, 0), (2, 1), (29, 1) })
        {
            player.PauseFor(TimeSpan.FromMinutes(minutes));
            Gs.UpdateFromBackground();
            player.RoundTrip();
            Assert.Equal(requests, backend.Received.Count(request => request.Body.Contains("activateFromBackground")));
        }
    });

    [Fact]
    public void Device_data_is_reported_until_it_is_accepted_and_then_once_a_day() => Backend.Run((player, backend) =>
    {
        Gs.Init();
        // The first report is refused, so the collector must offer the data again at the next
        // Reload.
        backend.Next.Enqueue(new Reply("""{"success": false}"""));
        var collector = DeviceDataCollector.Instance;
        player.Wait(1);
        // Nothing is sent until UsageStatsDeviceId is set.
        Assert.Empty(backend.Received);

        collector.UsageStatsDeviceId = "usage-1";
        player.Wait(1);
        player.Expect("TaskRpcError");
        // The first Reload repeats the refused report and is accepted, making 2. The second finds
        // nothing due. A day later the report is due again, making 3.
        foreach (var (days, requests) in new[] { (0, 2), (0, 2), (1, 3) })
        {
            player.PauseFor(TimeSpan.FromDays(days));
            collector.Reload();
            player.Wait(1);
            Assert.Equal(requests, backend.Received.Count);
        }

        // The id on disk must be the very one sent as deviceIdHash.
        var id = File.ReadAllText(player.DataFile("device.id"));
        Assert.Contains(
            """{"trackerId":"","usageStatsDeviceId":"usage-1","""
            + $$"""
                "deviceIdHash":"{{id}}","deviceId":"","advertisingId":""}
                """,
            backend.Received[^1].Body);
    });

    /// <summary>
    /// Queues one call and logs whichever handler runs. Arguments left out are passed as null and
    /// appear as {} in the request.
    /// </summary>
    private static void Call(
        List<string> log, string method, string? args = null, bool auth = true, double waitSeconds = 0) =>
        Phoenix.AddQuery(
            args is null ? null : JsonNode.Parse(args),
            method,
            auth,
            data => log.Add($"{method}: {data?.ToJsonString()}"),
            error => log.Add($"{method}: {error}"),
            waitSeconds);

    /// <summary>
    /// The emitter gets empty tables of its own, so no pushed state reaches this wallet and only
    /// answers to getWallet change it.
    /// </summary>
    private sealed class Wallet() : BaseState(new StateEmitter([], []), updateMethod: "getWallet")
    {
        public string Got { get; private set; } = "";

        /// <summary>
        /// Receives the object holding errorKey, and marks the text so that an error can be told
        /// from a value in Got.
        /// </summary>
        public override void RpcErrorOnUpdate(JsonNode? err) => Got += $"error {err?["errorKey"]}";

        protected override void Update(JsonNode? config) => Got += $"{config}";

        protected override void WsUpdate(JsonNode? config, string? deepMethod) => throw new NotSupportedException();
    }
}
