/*
 * Checks when reachability callbacks fire, both for checkers that send HEAD requests to a server
 * and for the global one that follows the device. The loopback server scripts hang-ups, late
 * replies and error statuses, and Radio's GoOffline and GoOnline switch the device. A callback is
 * expected on a change of state, not after every check.
 */
using VexModule.Network;

namespace Lumotrail.Tests.Net;

public sealed class ReachabilityTests
{
    [Fact]
    public void A_dead_server_is_reported_once_at_the_count_of_failures_and_one_answer_revives_it()
    {
        // Failures one to five lead to the first report, six and seven stay silent, and the eighth
        // request is answered. A 404 is still an answer, so it counts as reachable.
        using var server = new LoopbackServer().Otherwise([.. Enumerable.Repeat(Reply.HangUp, 7), Reply.Text("", 404)]);
        Scenario.Run(Startup.Services, player =>
        {
            List<(bool isReachable, int checks)> heard = [];
            NetworkChecker.AddCheckerWithHttpHead(server.Url, 5, 0.1f, 300, state => heard.Add((state, server.Requests.Length)));
            // Five more seconds without a ninth request show that the short 0.1-second wait
            // applies to failures only.
            player.Until(() => heard.Count == 2).Wait(5);

            Assert.Equal([(false, 5), (true, 8)], heard);
            Assert.Equal(Enumerable.Repeat("HEAD", 8), server.Requests.Select(request => request.Method));
        });
    }

    [Fact]
    public void Time_offline_does_not_shorten_the_wait_of_a_check_that_already_failed()
    {
        using var server = new LoopbackServer().Otherwise(Reply.HangUp);
        Scenario.Run(Startup.Services, player =>
        {
            List<bool> heard = [];
            NetworkChecker.AddCheckerWithHttpHead(server.Url, 1, 5, 300, heard.Add);
            player.Until(() => heard.Count == 1).GoOffline().Wait(3).GoOnline().Wait(1);
            Assert.Single(server.Requests);

            player.Until(() => server.Requests.Length == 2);
            Assert.Equal([false], heard);
            // Three seconds offline plus the full wait of five make eight, so the offline time is
            // not credited to the wait.
            Assert.True(Clock.Time >= 8);
        });
    }

    [Fact]
    public void A_removed_check_never_calls_back_though_its_request_is_in_flight()
    {
        // Holds back both replies, so the first checker is removed while its request is still
        // open.
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer().Otherwise(Reply.Text("", 500).After(release.Task));
        Scenario.Run(Startup.Services, player =>
        {
            List<string> heard = [];
            Assert.Equal(1, NetworkChecker.AddCheckerWithHttpHead(server.Url, 1, 1, 300, state => heard.Add($"first {state}")));
            Assert.Equal(2, NetworkChecker.AddCheckerWithHttpHead(server.Url, 1, 1, 300, state => heard.Add($"second {state}")));
            player.Until(() => server.Requests.Length == 2);

            NetworkChecker.RemoveChecker(1);
            // An unknown id is ignored.
            NetworkChecker.RemoveChecker(9);
            release.SetResult();
            // The extra frames give a callback of the removed checker the chance to show up.
            player.Until(() => !WebCall.AreAnyInFlight).Step(3).GoOffline();

            Assert.Equal(["second True", "second False"], heard);
        });
    }

    [Fact]
    public void Airplane_mode_is_heard_in_the_next_frame_and_by_a_late_subscriber_at_once() => Scenario.Run(Startup.Services, static player =>
    {
        List<bool> early = [], late = [];
        GlobalNetworkChecker.OnNetworkStateChanged += early.Add;
        // This checker is replaced before a frame has run, so nothing of it may reach the
        // subscriber.
        GlobalNetworkChecker.SetCheckerWithHttpHead("", maxTryCount: 1);
        GlobalNetworkChecker.SetCheckerWithDeviceDefault();
        Assert.Empty(early);

        player.Step().GoOffline().Wait(1);
        // A late subscriber is told the current state, false, on subscribing.
        GlobalNetworkChecker.OnNetworkStateChanged += late.Add;
        player.GoOnline();

        Assert.Equal([true, false, true], early);
        Assert.Equal([false, true], late);
    });
}
