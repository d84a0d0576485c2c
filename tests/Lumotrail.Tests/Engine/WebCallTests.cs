/*
 * Sends web calls to a server on the same machine and checks outcome, status, headers, body,
 * progress and timing. Each server is given its replies first, then a scenario on the engine makes
 * the calls, and the requests the server recorded are compared afterwards. Some tests block on the
 * result and so prove that no frame is needed; others let the player run frames until the call is
 * done.
 */
using System.Text;

namespace Lumotrail.Tests.Engine;

public sealed class WebCallTests
{
    [Fact]
    public void A_reply_arrives_without_any_frame_and_an_error_status_keeps_its_body()
    {
        using var server = new LoopbackServer()
            .On("/greeting", Reply.Text("héllo").WithHeader("X-Mood", "fine"))
            .On("/secret", Reply.Text("log in first", 401));

        Scenario.OnEngine(_ =>
        {
            // Blocking on Result stops the main thread, so this would hang if the reply needed a
            // frame to arrive. The query plays no part in finding the reply.
            var greeting = WebCall.Get(server.Url + "/greeting?to=a%2Bb&n=1").Send().Result;
            Assert.Equal((WebOutcome.Success, 200, null, "héllo"), (greeting.Outcome, greeting.Status, greeting.Error, greeting.Text));
            // The header is asked for in lower case although it was sent as "X-Mood", so the
            // lookup must ignore case.
            Assert.Equal("fine", WebCall.Head(server.Url + "/greeting").Send().Result.ReplyHeaders["x-mood"]);

            var secret = WebCall.Get(server.Url + "/secret").Send().Result;
            Assert.Equal((WebOutcome.HttpError, "log in first"), (secret.Outcome, secret.Text));
            Assert.Equal("HTTP/1.1 401 Unauthorized", Assert.Throws<WebCallException>(secret.EnsureSuccess).Message);
        });

        // The escaped plus must arrive still escaped; decoded and sent as a bare plus, it could be
        // read as a space.
        Assert.Equal("/greeting?to=a%2Bb&n=1", server.Requests[0].Target);
    }

    [Fact]
    public void Headers_and_bodies_are_sent_as_given()
    {
        using var server = new LoopbackServer().Otherwise(Reply.Text(""));
        Scenario.OnEngine(player =>
        {
            player.Await(WebCall.Post(server.Url, null).WithHeader("Content-Type", "text/plain").WithHeader("apiKey", "k").Send());
            player.Await(new WebCall("PATCH", server.Url) { Body = Encoding.UTF8.GetBytes("한글") }.Send());
            player.Await(WebCall.PostForm(server.Url, [new("a b", "1&2=é")]).Send());
            // A line break in a header value makes the call fail before anything is sent: the
            // collection below accepts exactly three requests.
            Assert.Equal(WebOutcome.ConnectionError, player.Await(WebCall.Get(server.Url).WithHeader("A", "1\r\nB: 2").Send()).Outcome);
        });

        Assert.Collection(
            server.Requests,
            empty => Assert.Equal(("text/plain", "k", ""), (empty.Header("Content-Type"), empty.Header("apiKey"), empty.Text)),
            raw => Assert.Equal(("PATCH", null, "한글"), (raw.Method, raw.Header("Content-Type"), raw.Text)),
            form => Assert.Equal(("application/x-www-form-urlencoded", "1&2=é"), (form.Header("Content-Type"), form.Form["a b"])));
    }

    /// <summary>
    /// A missing, empty or relative address, or one of another scheme, ends the call inside Send.
    /// The task is complete on return with status 0 and an empty text, so callers need no frame and
    /// no null check on the text.
    /// </summary>
    [Fact]
    public void An_unusable_address_fails_before_the_send_returns() => Scenario.OnEngine(static _ =>
        Assert.All([null, "", "/CreateId", "?data=1", "file:///etc/passwd"], (string? url) =>
        {
            var call = WebCall.Get(url);
            Assert.True(call.Send().IsCompleted);
            Assert.Equal((WebOutcome.ConnectionError, 0, ""), (call.Outcome, call.Status, call.Text));
        }));

    [Fact]
    public void A_refused_broken_or_cut_connection_is_a_connection_error()
    {
        // The three cases fail at different stages: nobody listens, the connection closes without
        // a reply, and the body stops part way. Even the last, with some of its body received,
        // must not count as a success.
        using var server = new LoopbackServer().On("/broken", Reply.HangUp).On("/cut", Reply.CutShort("half"));
        Scenario.OnEngine(player => Assert.All([LoopbackServer.DeadUrl, server.Url + "/broken", server.Url + "/cut"], (string url) =>
        {
            var call = player.Await(WebCall.Get(url).Send());
            Assert.Equal(WebOutcome.ConnectionError, call.Outcome);
            Assert.NotEmpty(call.Error!);
        }));
    }

    [Fact]
    public void A_silent_server_is_given_up_at_the_time_out_or_on_an_abort()
    {
        using var server = new LoopbackServer().Otherwise(Reply.Silence);
        Scenario.OnEngine(player =>
        {
            WebCall limited = new("GET", server.Url) { Timeout = 3 }, patient = WebCall.Get(server.Url);
            var (timingOut, waiting) = (limited.Send(), patient.Send());
            // 2.9 seconds and one more frame are still under the limit of 3; the 0.1 added below
            // goes past it. The second call has no limit set and shows that the time-out ends only
            // its own call.
            player.StepBy(TimeSpan.FromSeconds(2.9)).Step();
            Assert.False(limited.IsDone);

            player.StepBy(TimeSpan.FromSeconds(0.1));
            Assert.Equal(("Request timeout", false), (timingOut.Result.Error, patient.IsDone));

            // Abort completes the waiting task with an error rather than leaving it pending, so
            // whoever awaits it goes on.
            patient.Abort();
            Assert.Equal((WebOutcome.ConnectionError, "Request aborted"), (waiting.Result.Outcome, patient.Error));
        });
    }

    [Fact]
    public void Progress_moves_without_a_length_and_an_await_resumes_on_the_main_thread()
    {
        // Eight letters at 0.1 seconds each make the reply last long enough for frames to see
        // progress between 0 and 1.
        using var server = new LoopbackServer().Otherwise(Reply.Drip("dripping", secondsPerByte: 0.1));
        Scenario.OnEngine(player =>
        {
            var (call, seen) = (WebCall.Get(server.Url), new HashSet<float>());
            var fetch = Fetch();
            // Frames must run while waiting, because the await goes on in the main thread. The
            // result is read only once the task is complete; blocking on it sooner would hold up
            // the thread it needs.
            player.Until(() =>
            {
                seen.Add(call.Progress);
                return fetch.IsCompleted;
            });

            Assert.Equal(("dripping", true), fetch.Result);
            Assert.Contains(seen, progress => progress is > 0 and < 1);

            async Task<(string, bool)> Fetch() => ((await call.Send()).Text, MainThread.IsCurrent);
        });
    }
}
