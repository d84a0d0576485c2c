/*
 * Covers the callback-style requests and the awaited post, which treat failure differently. A
 * callback receives the body whatever the status and hears nothing when no connection is made,
 * while PostAsync throws WebCallException for an error status or a timeout. Headers set beforehand
 * are used up by the next request.
 */
using Orvane;

namespace Lumotrail.Tests.Net;

public sealed class LegacyRequestTests
{
    [Fact]
    public void Any_reply_reaches_the_callback_and_pending_headers_go_with_one_request()
    {
        using var server = new LoopbackServer().Otherwise(request => Reply.Text(request.Method, 404));
        Scenario.Run(Startup.Services, player =>
        {
            List<string> heard = [];
            Request.GET(LoopbackServer.DeadUrl, heard.Add);
            // Waiting for the logged error lets the dead call finish before headers are set, so it
            // cannot take them.
            player.Until(() => player.Host.Log.Any(entry => entry.Kind == LogKind.Error));

            Request.SetHeader("A", "1");
            Request.SetHeader("B", "2");
            Request.GET(server.Url, heard.Add);
            // Waiting after each call keeps the server's list of requests in a known order.
            player.Until(() => heard.Count == 1);
            Request.PUT(server.Url, "PATCH", [.. "raw"u8], heard.Add);
            player.Until(() => heard.Count == 2);
            Request.POST(server.Url, new() { ["name"] = "a&b" }, heard.Add);
            player.Until(() => heard.Count == 3);
            Assert.Equal(["GET", "PATCH", "POST"], heard);
        });

        Assert.Equal(
            [("12", ""), ("", "raw"), ("", "name=a%26b")],
            server.Requests.Select(request => (request.Header("A") + request.Header("B"), request.Text)));
    }

    [Fact]
    public void An_awaited_post_throws_for_an_error_status_and_after_three_seconds_in_all()
    {
        // 600 bytes at a tenth of a second each would take a minute. Data keeps arriving, so only
        // a limit on the whole call can end it after three seconds.
        using var server = new LoopbackServer()
            .Otherwise(Reply.Text("stored"), Reply.Text("", 500), Reply.Drip(new('x', 600), secondsPerByte: 0.1));
        Scenario.Run(Startup.Services, player =>
        {
            Assert.Equal("stored", player.Await(Request.PostAsync(server.Url, """{"é":1}""")));
            Assert.Throws<WebCallException>(() => player.Await(Request.PostAsync(server.Url, new Dictionary<string, string>())));

            var endless = Request.PostAsync(server.Url, "{}");
            player.StepBy(TimeSpan.FromSeconds(2.9));
            Assert.False(endless.IsCompleted);
            Assert.Equal("Request timeout", Assert.Throws<WebCallException>(() => player.Await(endless)).Message);
        });

        Assert.Equal(("application/json", """{"é":1}"""), (server.Requests[0].Header("Content-Type"), server.Requests[0].Text));
    }
}
