/*
 * Tests the two uploads that run beside the RPC calls, client statistics and error reports.
 * Statistics are collected into a batch that needs a user id, whereas an error report goes out
 * without one. Errors that follow a report closely are counted and sent with the next. The last
 * test covers what happens when an upload fails.
 */
using System.Text.Json.Nodes;
using MergeCards.Platform;
using MergeCards.Services.Network;
using MergeCards.Services.Network.Uploads;
using MergeCards.Services.Statistics.Events;
using MergeCards.Testing.Network;

namespace MergeCards.Tests.Services.Network;

public sealed class UploadTests
{
    [Fact]
    public void Statistics_wait_for_a_user_id_and_leave_as_one_signed_batch() => Backend.Run((player, backend) =>
    {
        LocalStorage.SessionId = 3;
        DClientStat.Init();
        // A second Init must not start a second loop, which the single running coroutine at the
        // end confirms.
        DClientStat.Init();
        // Only two of these reach the body: level as it is, and reqTime as intVal1, cut from 7.9
        // to 7.
        Dictionary<string, object?> parameters =
            new() { ["avg"] = 5, ["reqTime"] = 7.9f, ["level"] = 2, ["free"] = "no", ["unlisted"] = 1 };
        new SomeAbstractEvent("RpcEnd", parameters).TouchDStat();
        new SomeAbstractEvent("RpcRetry").TouchDStat();
        new VideoWatchedEvent("place", "double", success: true).TouchDStat();
        // Switching the log off rejects new entries, but those already collected are still sent.
        LocalStorage.DClientLogEnabled = false;
        Assert.Null(DClientStat.AddJoined("Auth", 1));
        player.Wait(6, step: 0.25);
        Assert.Empty(backend.Received);

        Backend.SignIn();
        player.Wait(30, step: 0.25);

        var request = Assert.Single(backend.Received);
        Assert.Equal(
            """
            {"network":"an","batch":[
            {"event":"rpc","ts":1899374400,"type":"end","sessionId":3,
            "data":{"amount":1,"d":{"level":2,"intVal1":7}},"reason":{"d":{}}},
            {"event":"video","ts":1899374400,"type":"watched","sessionId":3,
            "data":{"amount":1,"d":{"type":"double"}},"reason":{"d":{}}}]}
            """.ReplaceLineEndings(""),
            request.Body);
        Assert.Equal(["x-user-id", "x-sign", "x-time", "x-application-version"], request.OwnHeaders);
        Assert.Equal((Backend.UserId, null), (request["x-user-id"], request["Expect"]));
        // The time is 5 seconds after the events, yet the user signed in after 6. The batch is
        // thus stamped when it is formed and not when it leaves.
        Assert.Matches(@"^1899374405(\.\d+)?$", request["x-time"]);
        Assert.Equal(1, Goro.RunningCount);
    });

    [Fact]
    public void Errors_soon_after_a_report_are_counted_and_go_with_the_next() => Backend.Run((player, backend) =>
    {
        ErrorHandler.HandleLog("careful", "", LogLevel.Warning);
        // The first error is sent at once with an amount of 1. The other two are held back and
        // only counted, and the warning above does not count at all.
        for (var i = 0; i < 3; i++)
        {
            ErrorHandler.HandleLog("boom", "", LogLevel.Error);
        }

        player.Wait(3);
        var first = Assert.Single(backend.Received);
        Assert.Equal(
            """{"platform":"an","gameId":"com.ruvavez.rereveza","userId":"","amount":1,"group":"","name":"boom","""
            + "\"version\":\"1.0.0\"}",
            first.Body);
        Assert.Equal(["x-sign", "x-application-version"], first.OwnHeaders);
        Assert.Equal("100-continue", first["Expect"]);

        ErrorHandler.HandleLog("größer", "", LogLevel.Error);
        player.RoundTrip();

        // The new error releases the held ones too, so two reports leave. They are sorted because
        // their order of arrival is not part of the rule.
        var reports = backend.Received.Skip(1).Select(request => JsonNode.Parse(request.Body)!);
        Assert.Equal(
            ["boom 2", "größer 1"], reports.Select(report => $"{report["name"]} {report["amount"]}").Order());
    });

    /// <summary>
    /// Ten gaps mean eleven requests, spread over 33.5 of the 45 seconds, before the report is
    /// given up. A refusal with 400 gives no gap, so nothing is repeated.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.5, 1, 1.5, 2, 3.5, 5, 5, 5, 5, 5 })]
    [InlineData(false, new double[0])]
    public void A_report_is_lost_after_its_retries_or_at_once_if_refused(bool isCut, double[] gaps) =>
        Backend.Run((player, backend) =>
        {
            backend.Always = isCut ? Reply.Broken : new Reply("", 400);
            var losses = 0;
            var report = new DErrorRequest("boom", 1);
            report.OnError(() => losses++);
            NetworkManager.AddTask(report);

            Assert.Equal(gaps, player.GapsBetweenRequests(seconds: 45));
            Assert.Equal(1, losses);
        });
}
