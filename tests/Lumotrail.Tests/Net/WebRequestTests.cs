/*
 * Sends real HTTP requests through `WebRequestHelper` to a `LoopbackServer` whose replies each
 * test scripts, and checks both ways to an answer: an awaited task and a receiver callback.
 * Requests move on as the player steps the engine, so tests wait through `Await`, `Until` or
 * `Step`. The server keeps what it received, and some tests inspect that after the scenario.
 * `Receiver` collects progress and answers in order, which shows a repeated or missing callback.
 */
using System.IO.Compression;
using System.Net;
using VexModule.Network;

namespace Lumotrail.Tests.Net;

public sealed class WebRequestTests
{
    /// <summary>
    /// The time-out in seconds for requests that are not meant to time out.
    /// </summary>
    const float Patient = 20;

    static readonly WebRequestError TimedOut = new(true, false, "timeout");

    [Fact]
    public void A_reply_that_keeps_coming_outlasts_the_time_out_and_reports_its_progress()
    {
        // Thirty bytes at 0.1 seconds each take about three seconds against a time-out of one, so
        // the request succeeds only if arriving data keeps extending the wait.
        var text = new string('x', 30);
        using var server = new LoopbackServer().On("/first", Reply.Text("")).Otherwise(Reply.Drip(text, secondsPerByte: 0.1));
        Scenario.OnEngine(player =>
        {
            // The first exchange of a fresh game is slow on a busy machine, and is not what this measures.
            player.Await(WebRequestHelper.Get(server.Url + "/first", Patient));
            var receiver = new Receiver();
            WebRequestHelper.Get(server.Url, 1, receiver);
            player.Until(() => receiver.Answers.Count > 0);

            Assert.Equal([(default, text)], receiver.Answers);
            Assert.True(receiver.Progress.Count > 2);
            // Equal to its own distinct, sorted values, the progress must rise strictly: a
            // repeated or falling value fails here.
            Assert.Equal(receiver.Progress.Distinct().Order(), receiver.Progress);
        });
    }

    [Fact]
    public void Silence_times_out_in_frame_time_without_hitches_and_is_aborted()
    {
        using var server = new LoopbackServer().Otherwise(Reply.Silence);
        Scenario.OnEngine(player =>
        {
            var request = WebRequestHelper.Get(server.Url, 1);
            // Five frames of two seconds add up to ten on the clock, yet the request must survive
            // them and another 0.9 seconds. A long frame may therefore count for very little of
            // the one-second limit.
            for (var hitch = 0; hitch < 5; hitch++)
                player.StepBy(TimeSpan.FromSeconds(2));
            player.Wait(0.9);
            Assert.False(request.IsCompleted);

            Assert.Equal((TimedOut, null), player.Await(request, seconds: 0.2));
            // The caller gets its time-out first; the call underneath is aborted a little later,
            // so this waits for it to leave the list in flight.
            player.Until(() => !WebCall.AreAnyInFlight);
            // A negative time-out has run out at once, so the answer must be there without
            // waiting.
            Assert.Equal((TimedOut, null), player.Await(WebRequestHelper.Get(server.Url, -1), seconds: 0));
        });
    }

    [Fact]
    public void An_error_status_comes_with_its_body_and_a_failed_connection_is_a_network_error()
    {
        using var server = new LoopbackServer().Otherwise(Reply.Text("session expired", 401).WithHeader("Realm", "game"));
        Scenario.OnEngine(player =>
        {
            var (error, body) = player.Await(WebRequestHelper.Post(server.Url, "{}", Patient));
            // An HTTP error still hands over the body, so a caller can read the server's
            // explanation beside the status line.
            Assert.Equal((new(false, true, "HTTP/1.1 401 Unauthorized"), "session expired"), (error, body));
            Assert.Equal("game", player.Await(WebRequestHelper.Head(server.Url, Patient)).headers!["Realm"]);
            Assert.True(player.Await(WebRequestHelper.Get(LoopbackServer.DeadUrl, Patient)).error.isNetworkError);
            Assert.True(player.Await(WebRequestHelper.Get("", Patient), seconds: 0).error.isNetworkError);
        });
    }

    [Fact]
    public void Each_kind_of_post_sends_its_own_body_and_headers()
    {
        using var server = new LoopbackServer().Otherwise(request => Reply.Bytes(request.Body));
        Scenario.OnEngine(player =>
        {
            player.Await(WebRequestHelper.Post(server.Url, "", Patient));
            // Passing headers replaces the default ones: this request arrives with `apiKey` but
            // without the `text/plain` type that the plain text post gets.
            player.Await(WebRequestHelper.Post(server.Url, "한글", Patient, new Dictionary<string, string> { ["apiKey"] = "k" }));
            Assert.Equal([65, 66], player.Await(WebRequestHelper.Post(server.Url, "AB"u8.ToArray(), Patient)).body!);
            player.Await(WebRequestHelper.PostForGzip(server.Url, "a=é", Patient));
        });

        Assert.Equal(
            [("text/plain", null, ""), (null, "k", "한글"), ("application/octet-stream", null, "AB"), ("text/plain", null, "a=é")],
            server.Requests.Select(request => (request.Header("Content-Type"), request.Header("apiKey"), request.Text)));
        // 0x1F 0x8B opens a gzip stream. The raw body is checked because the text compared above
        // reads the same as what was posted.
        Assert.Equal([0x1F, 0x8B], server.Requests[^1].Body[..2]);
        using var inflated = new StreamReader(new GZipStream(new MemoryStream(server.Requests[^1].Body), CompressionMode.Decompress));
        Assert.Equal("a=é", inflated.ReadToEnd());
    }

    [Fact]
    public void Ids_start_at_two_and_a_stop_ends_only_its_own_request()
    {
        using var server = new LoopbackServer().Otherwise(Reply.Silence);
        Scenario.OnEngine(player =>
        {
            var receiver = new Receiver();
            Assert.Equal(2, WebRequestHelper.Post(server.Url, "a", Patient, receiver));
            // Id 3 is not handed out yet. Stopping it must leave no mark on the next request,
            // which takes that id.
            WebRequestHelper.StopRequest(3);
            var awaited = WebRequestHelper.Get(server.Url, Patient);
            WebRequestHelper.StopRequest(2);
            // The second stop of the same id must not produce a second answer.
            WebRequestHelper.StopRequest(2);
            player.Step(2);
            Assert.Equal([(new(true, false, "canceled"), null)], receiver.Answers);
            Assert.False(awaited.IsCompleted);

            WebRequestHelper.CancelAllRequest();
            // Cancelling everything makes an awaited request throw, unlike a single stop, which
            // reports "canceled" to the receiver as an ordinary error.
            Assert.Equal("Canceled", Assert.Throws<WebException>(() => player.Await(awaited, seconds: 0.05)).Message);
            player.Until(() => !WebCall.AreAnyInFlight);

            // A request that fails still uses up an id, and its answer arrives on a later step,
            // not inside the call; the receiver holds one answer until then.
            Assert.Equal(4, WebRequestHelper.Get("", Patient, receiver));
            Assert.Single(receiver.Answers);
            player.Step();
            Assert.True(receiver.Answers[1].error.isNetworkError);
        });
    }

    [Fact]
    public void A_bundle_is_downloaded_once_for_each_hash_and_a_broken_one_is_an_error()
    {
        // The replies are used in turn. Hash 1 is fetched and then reused, and hash 2 is fetched
        // and displaces it, so asking for 1 again gets the third, broken reply. That failure
        // leaves hash 2 stored, which makes three requests for five downloads.
        using var server = new LoopbackServer().Otherwise(Bundle("first"), Bundle("second"), Reply.Text("not found, sorry"));
        Scenario.OnEngine(player =>
        {
            Assert.Equal(["first", "first", "second"], [Download(1), Download(1), Download(2)]);
            Assert.Equal("The reply is not an asset bundle", Download(1));
            Assert.Equal("second", Download(2));

            // Turns the callback into a task the player can await, giving the error text or, on
            // success, the content of the bundle's one entry.
            string Download(UInt128 hash)
            {
                var answer = new TaskCompletionSource<string>();
                WebRequestHelper.DownloadAssetBundle(
                    server.Url, hash, Patient, (error, bundle) => answer.SetResult(error.text ?? bundle!.ReadText("name.txt")!));
                return player.Await(answer.Task);
            }
        });

        Assert.Equal(3, server.Requests.Length);
    }

    [Fact]
    public void A_host_without_an_IPv4_address_gives_no_echo() => Scenario.OnEngine(static player =>
    {
        Assert.All(["", "::1", new string('x', 300)], (string host) => Assert.Equal(-1, player.Await(WebRequestHelper.CheckPing(host, 1))));
        // All the hosts give -1, but just one of them gets as far as a failed lookup that is
        // logged.
        Assert.Single(player.LogLines, "Dns.GetHostEntryAsync fail");
    });

    static Reply Bundle(string name)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so both usings must close before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var file = new StreamWriter(zip.CreateEntry("name.txt").Open()))
            file.Write(name);
        return Reply.Bytes(bytes.ToArray());
    }

    sealed class Receiver : IWebRequestReceiver
    {
        public List<float> Progress { get; } = [];

        public List<(WebRequestError error, string? text)> Answers { get; } = [];

        public void ProgressDownload(float progress) => Progress.Add(progress);

        public void ReceiveWebResponse(WebRequestError error, string? res) => Answers.Add((error, res));
    }
}
