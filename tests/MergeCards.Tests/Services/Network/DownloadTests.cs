/*
 * Runs start-up steps and single download tasks against the Backend server, and checks the
 * requests made, the gaps between retries and the files left on disk. Start-up steps are linked by
 * Chain, whose last, empty step gets done only if those before it do, so its IsDone tells whether
 * start-up went through. Steps find addresses and entries in the shared PreloaderState; a test
 * that does not fetch an index can fill it with AssumeIndex. Work advances only as the player
 * passes frames, so the results are checked after a wait.
 */
using System.Text.Json;
using MergeCards.App.Startup;
using MergeCards.App.Startup.Remote;
using MergeCards.Services.Network.Downloads;
using MergeCards.Testing.Network;
using SkiaSharp;

namespace MergeCards.Tests.Services.Network;

public sealed class DownloadTests
{
    [Fact]
    public void A_start_up_registers_signs_in_and_fetches_what_the_index_requires() => Backend.Run((player, backend) =>
    {
        string[] required = ["lib/lib.json", "static/remote.json", "locale/en.json"];
        // The query is lazy: Offer runs when the next line serializes the entries. Enumerating it
        // again would offer the files a second time under new paths. x.png is listed in the index
        // but not required, so it must not be fetched.
        var files = required.Append("x.png").Select(name => backend.Offer(name, "in " + name));
        backend.Files["index"] = JsonSerializer.SerializeToUtf8Bytes(new { files });
        backend.Methods["indexer"] = _ => $$"""{"data": {{backend.Indexer()}} }""";
        // Set before the chain starts, because the auth call sends it along.
        LocalStorage.PushToken = "push";
        var progress = new AVar<double>(0);

        var last = Chain(
            progress,
            new PrivacyTask(0),
            Preloader.RegisterTask(),
            new AuthTask(1),
            Preloader.GetIndexerTask(1),
            new DownloadIndexTask(1),
            Preloader.ParseIndexTask(),
            Preloader.DlLibTask(1),
            Preloader.ParseLibTask(),
            Preloader.DlAssetsTask(4));
        player.WaitUntil(last.IsDone);
        player.Frame();

        Assert.Equal((Backend.UserId, Backend.Token), (LocalStorage.UserId, LocalStorage.Secret));
        Assert.Contains(
            """{"name":"auth","arguments":{"userId":"4711","pushToken":"push"}""", backend.Received[1].Body);
        // The first three requests are register, auth and indexer. Only auth goes out without the
        // x-no-auth mark.
        Assert.Equal(["1", null, "1"], backend.Received.Take(3).Select(request => request["x-no-auth"]));
        // The calls log events of their own under names starting with "Rpc"; they are left out so
        // that the start-up events can be compared in order.
        Assert.Equal(
            ["Auth", "LoaderIndexerReceived", "LoaderIndexerParsed"],
            player.Events.Select(entry => entry.Name).Where(name => !name.StartsWith("Rpc")));
        Assert.All(required, name => Assert.Equal("in " + name, File.ReadAllText(player.DataFile(name))));
        Assert.False(File.Exists(player.DataFile("x.png")));
        Assert.Equal((3, 1), (PreloaderState.Index!.Assets.Count, progress.Get()));
    });

    /// <summary>
    /// The first answer is an error from the server. The second is a success that lacks the token,
    /// so it is the handler that fails. In both cases nothing may count as registered.
    /// </summary>
    [Theory]
    [InlineData("""{"errorKey": "closed"}""")]
    [InlineData("""{"data": {"userId": 1}}""")]
    public void A_failed_call_or_handler_ends_start_up(string answer) => Backend.Run((player, backend) =>
    {
        backend.Methods["register"] = _ => answer;
        var register = Preloader.RegisterTask();
        var last = Chain(null, register);
        player.Wait(1);

        Assert.Equal((false, false, false), (register.IsDone(), last.IsDone(), LocalStorage.Registered));
    });

    [Fact]
    public void A_step_that_was_told_no_file_ends_start_up() => Backend.Run((player, _) =>
    {
        // No AssumeIndex here, so the steps have neither an index address nor a library entry to
        // work from. They must stop the chain without sending a request.
        foreach (var step in new[] { new DownloadIndexTask(1), Preloader.DlLibTask(1) })
        {
            var last = Chain(null, step);
            player.Wait(1);
            Assert.False(last.IsDone());
        }

        Assert.Empty(player.Host.Http.Requests);
    });

    [Theory]
    [InlineData("wrong digest")]
    [InlineData("error page")]
    [InlineData("cut")]
    public void A_step_tries_three_times_and_no_failure_harms_the_file_that_was_there(string fault) =>
        Backend.Run((player, backend) =>
        {
            var entry = backend.Offer("locale/en.json", "new");
            // The upper-case digest belongs to the right content, yet it must count as wrong, so
            // the comparison is case-sensitive. For the other faults the hash is removed, which
            // leaves the reply itself as the reason to fail.
            entry["hash"] = fault == "wrong digest" ? entry["hash"]!.ToString().ToUpperInvariant() : null;
            // Null leaves the usual replies in place, so with "wrong digest" the file arrives
            // whole and is refused afterwards.
            backend.Always = fault switch { "cut" => Reply.Broken, "error page" => new Reply("Oops", 500), _ => null };
            backend.AssumeIndex(entry);
            var path = player.DataFile("locale/en.json");
            player.Host.Files.Write(path, "old"u8);

            var last = Chain(null, Preloader.DlAssetsTask(1));

            // Two gaps mean three requests, at about 0, 2 and 7 seconds. The rest of the 30
            // seconds shows that no fourth one follows.
            Assert.Equal([2, 5], player.GapsBetweenRequests(seconds: 30));
            Assert.False(last.IsDone());
            // Assert.Single also proves that no partial download is left beside the old file.
            Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(player.DataFile("locale")))));
        });

    [Fact]
    public void A_task_tries_four_times_and_passes_on_the_last_error() => Backend.Run((player, backend) =>
    {
        backend.AssumeIndex(backend.Offer("static/a", "content"));
        backend.Always = new Reply("", 503);
        List<string?> log = [];
        var task = A.DownloadFile(PreloaderState.Index!.Assets[0], () => log.Add("complete"), log.Add);
        Goro.Exec(task).Action(() => log.Add("next"));

        // A task outside start-up has one more try, after 10 seconds. The four requests take 17
        // seconds and fit into the 20.
        Assert.Equal([2, 5, 10], player.GapsBetweenRequests(seconds: 20));
        // The error callback runs once, after the last try, and not for each failure. The action
        // queued behind the task still runs, so a failed download does not hold up its coroutine.
        Assert.Equal(["HTTP 503 Test", "next"], log);
        // RetryCount includes the first try: four requests, three of them repeats.
        Assert.Equal((4, false), (task.RetryCount.Get(), PreloaderState.Index.Assets[0].Downloaded));
    });

    [Fact]
    public void An_empty_file_is_fetched_once_and_then_found() => Backend.Run((player, backend) =>
    {
        backend.AssumeIndex(backend.Offer("static/empty", ""));
        var file = PreloaderState.Index!.Assets[0];
        var completions = 0;
        var first = A.DownloadFile(file, () => completions++, onError: null);
        player.Await(first);
        // Clearing the flag makes the second task look for the file on disk. It finds the empty
        // file, sets the flag again and sends no request. Across both tasks onComplete runs once.
        file.Downloaded = false;
        player.Await(A.DownloadFile(file, () => completions++, onError: null));

        // Progress has to reach 1 although there are no bytes to count.
        Assert.Equal((1, 1, 1, true), (backend.Received.Count, completions, first.Progress.Get(), file.Downloaded));
        // With nothing left to fetch, the step reports full progress as soon as it starts.
        var nothingRequired = Preloader.DlAssetsTask(0);
        nothingRequired.Start();
        Assert.Equal(1, nothingRequired.GetProgress());
    });

    /// <summary>
    /// Some names climb out at once, others start in an allowed folder and leave it through "..".
    /// The sibling case begins with the full path of the data folder, so comparing path prefixes
    /// without a separator would let it pass. "locale/../data.d.dt" stays inside the data folder
    /// but outside the folders for downloads.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("locale/../../outside")]
    [InlineData("../{data}-sibling/file")]
    [InlineData("locale/../data.d.dt")]
    [InlineData("cash.json.tmp/in-the-way")]
    [InlineData("static/../Credentials/store.key")]
    [InlineData("")]
    [InlineData("nul\0")]
    public void A_name_that_leads_outside_or_to_the_players_files_fails_without_a_request(string name) =>
        Backend.Run((player, backend) =>
        {
            var data = Path.GetFileName(player.Host.Application.PersistentDataPath);
            var file = new IndexFile(backend.Offer(name.Replace("{data}", data), "content"));
            // Even without entries this sets the address for files, so a missing address cannot be
            // the reason that no request is sent.
            backend.AssumeIndex();
            var failed = false;
            // The same file goes through the start-up step and through the single task. Each
            // refuses it by itself, which is why two messages are expected below.
            var last = Chain(null, new DownloadAssetTask(file, 0, "step"));
            player.Await(A.DownloadFile(file, onComplete: null, _ => failed = true));
            // Longer than the 2 seconds before a first retry, so a request sent by a retry would
            // show up as well.
            player.Wait(3);

            Assert.Equal((true, false, false), (failed, file.Downloaded, last.IsDone()));
            Assert.Empty(player.Host.Http.Requests);
            Assert.Equal(2, player.Expect("outside the folders for downloads").Count);
        });

    [Fact]
    public void A_file_that_cannot_be_created_is_reported_and_tried_again() => Backend.Run((player, backend) =>
    {
        backend.AssumeIndex(backend.Offer("locale/en.json", "content"));
        // A plain file named "locale" keeps the folder of that name from being created, so the
        // download has nowhere to write.
        File.WriteAllText(player.DataFile("locale"), "in the folder's way");
        var last = Chain(null, Preloader.DlAssetsTask(1));
        player.Frames(3);
        Assert.Single(player.Expect("DownloadFileTask"));

        File.Delete(player.DataFile("locale"));
        // The next try comes within a second of the deletion, sooner than the 2 seconds that
        // follow a failed request.
        player.WaitUntil(last.IsDone, seconds: 1);
    });

    [Fact]
    public void A_picture_from_the_web_is_fetched_once_for_all_who_wait() => Backend.Run((player, backend) =>
    {
        using var bitmap = new SKBitmap(12, 7);
        backend.Files["face"] = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
        List<int> widths = [];
        PreloaderTaskExecutor.Start();

        // Both sprites are asked for before a frame passes, so the second request finds the first
        // still under way and has to share its download.
        for (var i = 0; i < 2; i++)
        {
            AssetManager.GetSprite($"url:{backend.Url}/files/face")
                .OnSpriteReady(sprite => widths.Add(sprite.Texture.Width));
        }

        player.RoundTrip();
        Assert.Equal([12, 12], widths);
        Assert.Single(backend.Received);
    });

    /// <summary>Starts the steps one after another, and returns a further one behind them.</summary>
    private static PreloaderTask Chain(AVar<double>? progress, params PreloaderTask[] steps)
    {
        // Start comes first, then each step is submitted with the one before it as its parent. For
        // a single step the fold goes straight to the empty task, which then waits for that step
        // alone.
        PreloaderTaskExecutor.Start(progress);
        return steps.Skip(1).Append(Preloader.EmptyTask()).Aggregate(
            PreloaderTaskExecutor.Submit(steps[0]), (parent, step) => PreloaderTaskExecutor.Submit(step, parent));
    }
}
