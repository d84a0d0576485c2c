/*
 * Follows the server clock through its sources: the default time service, a custom JSON address,
 * SNTP and, when these fail, the device clock. Watch records the state changes, which each test
 * compares as a whole sequence, so an additional or missing fetch shows up. The loopback server
 * and a local UDP socket supply the answers. Comparisons allow the small tolerance Tick, since the
 * clock keeps running between fetch and check.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Lumotrail.Net;
using VexModule.TimeUtility;
using static VexModule.TimeUtility.ServerTimeState;

namespace Lumotrail.Tests.Net;

public sealed class ServerTimeTests
{
    static readonly DateTime Served = new(2024, 1, 31, 23, 59, 59);
    static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(40);

    [Fact]
    public void The_service_sets_the_clock_ticking_and_the_device_takes_over_while_offline()
    {
        using var server = new LoopbackServer().On("/api/time.php", Reply.Text("20240131235959"));
        using var install = new Install().WithSetting("backends.timeUrl", server.Url + "/api/time.php");
        install.Launch(Startup.Services, static player =>
        {
            var (states, clock) = Watch();
            // Even when no server time is known the out value is usable: it is the device's UTC
            // time.
            Assert.False(clock.TryGetServerTime(out var before));
            Assert.Equal(Clock.UtcNow, before);
            DateTime? toldOfTheLoss = null;
            // Keeps the clock's reading at the first Invalid state. Handlers still see server time
            // at that moment, and only afterwards does the clock fall back on the device.
            ServerTime.onServerTimeStateChangedHandler += state => toldOfTheLoss ??= state == Invalid ? clock.GetServerTime() : null;

            player.Until(() => clock.IsValidServerTime).Wait(10);
            Assert.Equal(Served.AddSeconds(10), clock.GetServerTime(), Tick);

            player.GoOffline();
            Assert.Equal(Served.AddSeconds(10), toldOfTheLoss!.Value, Tick);
            Assert.Equal(Clock.UtcNow, clock.GetServerTime(), Tick);
            player.GoOnline().Until(() => clock.IsValidServerTime);
            // Changing the source while the time is valid reports Updating, where a fetch from an
            // invalid state reports Receiving.
            clock.SwitchToOrvane();
            player.Until(() => states.Count == 7);
            Assert.Equal([Receiving, Valid, Invalid, Receiving, Valid, Updating, Valid], states);
        });
    }

    /// <summary>
    /// The default service expects bare digits, so dashes and colons fail. A custom one needs JSON
    /// with "now"; the last number fits a long but lies beyond the range of DateTime.
    /// </summary>
    [Theory]
    [InlineData(false, "2024-01-31 23:59:59")]
    [InlineData(true, "<html>Sign in to this network</html>")]
    [InlineData(true, """{"diff":5}""")]
    [InlineData(true, """{"now":9000000000000000000}""")]
    public void A_malformed_answer_is_tried_four_times_a_second_apart(bool isCustom, string body)
    {
        using var server = new LoopbackServer().Otherwise(Reply.Text(body));
        using var install = new Install().WithSetting("backends.timeUrl", server.Url);
        install.Launch(Startup.Services, player =>
        {
            var (states, clock) = Watch();
            if (isCustom)
                clock.SwitchToCustomAPI(server.Url);

            player.Until(() => states.Contains(Invalid));
            // Four tries have three gaps of one second.
            Assert.True(Clock.Time >= 3);
            // Leaves room for a fifth try, which must not come.
            player.Wait(5);
            Assert.Equal([Receiving, Receiving, Receiving, Receiving, Invalid], states);
            Assert.Equal(Clock.UtcNow, clock.GetServerTime(), Tick);
        });

        Assert.Equal(4, server.Requests.Count(request => request.Method == "GET"));
    }

    [Fact]
    public void A_switch_drops_the_fetch_in_flight_and_only_a_cheater_gets_the_jumps()
    {
        var release = new TaskCompletionSource();
        // The held answer says 1970, so accepting it after the switch would be plain to see. The
        // new one carries a jump of 3,600,000 ms, or 3600 seconds.
        using var server = new LoopbackServer()
            .On("/old", Reply.Json(new { now = 0 }).After(release.Task))
            .On("/new", Reply.Json(new { now = 1706745599000, diff = 3_600_000 }));
        Scenario.Run(Startup.Services, player =>
        {
            var clock = ServerTime.Instance;
            List<double> jumpsWhenValid = [];
            ServerTime.onServerTimeStateChangedHandler += state => jumpsWhenValid.AddRange(state == Valid ? [clock.JumpSec] : []);
            clock.SwitchToCustomAPI(server.Url + "/old");
            player.Until(() => server.Requests.Length == 1);
            clock.SwitchToCustomAPI(server.Url + "/new");
            player.Until(() => clock.IsValidServerTime);
            var fetchedAt = Clock.UtcNow;
            release.SetResult();
            player.Until(() => !WebCall.AreAnyInFlight).Step(3);
            // One entry means that the late answer raised no second Valid. Its value is 0 because
            // the jump is applied only after handlers have run.
            Assert.Equal([0d], jumpsWhenValid);
            Assert.Equal(3600, clock.JumpSec, 0.01);

            // Server time moves on with the device clock, so the time since the fetch is added.
            var now = Served + (Clock.UtcNow - fetchedAt);
            ClientTime.JumpSec = 60;
            Assert.Equal(now, clock.GetClientTime(), Tick);
            clock.IsCheater = true;
            Assert.Equal(now, clock.GetServerTime(withoutJump: true), Tick);
            Assert.Equal(now.AddHours(1), clock.GetServerTime(), Tick);
            // The server's 60 minutes and the client's 60 seconds add up to 61 minutes.
            Assert.Equal(now.AddMinutes(61), clock.GetClientTime(), Tick);
        });
    }

    [Fact]
    public void An_SNTP_server_is_understood_and_an_empty_timestamp_or_silence_is_a_failure()
    {
        // Port 0 lets the system pick a free one. The receive timeout ends the server thread if no
        // request comes.
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };
        byte[] stamped = new byte[48], expected = [0x1B, .. new byte[47]];
        // SNTP puts the transmit time at byte 40, as big-endian seconds since 1900. The fraction
        // follows at byte 44, where 0x40 of 0x100 is a quarter of a second.
        BinaryPrimitives.WriteUInt32BigEndian(stamped.AsSpan(40), (uint)(Served - new DateTime(1900, 1, 1)).TotalSeconds);
        stamped[44] = 0x40;

        using var install = new Install().WithSetting("backends.ntpServer", $"localhost:{((IPEndPoint)udp.Client.LocalEndPoint!).Port}");
        install.Launch(Startup.Services, player =>
        {
            Assert.Equal((true, Served.AddSeconds(0.25), 0), Ask(stamped));
            Assert.False(Ask(new byte[48]).success);
            // With null the server reads the request but stays silent, and the getter gives up
            // with a default result.
            Assert.Equal(default, Ask(null));

            (bool success, DateTime, float) Ask(byte[]? reply)
            {
                // The getter waits only half a second, so the server answers on a thread of its own rather than
                // between frames of a machine that may be busy, nor after the pool's queue of work.
                var served = Task.Factory.StartNew(() =>
                {
                    IPEndPoint? client = null;
                    var request = udp.Receive(ref client);
                    if (reply is not null)
                        udp.Send(reply, client);
                    return request;
                }, TaskCreationOptions.LongRunning);
                var answer = new GoogleNTPTimeGetter().GetTime();
                // The socket works in real time, so frames must be stepped until both sides are
                // done; blocking here would stop the player.
                InRealTime(player, until: () => answer.IsCompleted && served.IsCompleted);
                Assert.Equal(expected, served.Result);
                return answer.Result;
            }
        });
    }

    [Fact]
    public void Without_an_address_the_clock_is_the_devices_and_costs_nothing() => Scenario.Run(Startup.Services, static player =>
    {
        var (states, clock) = Watch();
        // Lets the start-up settle, so that the measurement covers only the idle state.
        player.Wait(6);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        player.Wait(30);

        // The counter belongs to the current thread, and thirty seconds of frames must not add a
        // single byte to it.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([Invalid], states);
        Assert.Equal(Clock.UtcNow, clock.GetServerTime(), Tick);
        Assert.Empty(player.LogLines);
    });

    [Fact]
    public void Timestamps_are_whole_milliseconds_since_1970()
    {
        Assert.Equal(Served, 1706745599000.ToDateTime());
        // A millisecond has 10,000 ticks, so 19,999,999 ticks are 1999.9999 ms and the rest is cut
        // off, not rounded.
        Assert.Equal(1999, new DateTime(1970, 1, 1).AddTicks(19_999_999).ToTimestamp());
    }

    static void InRealTime(Player player, Func<bool> until) => Assert.True(SpinWait.SpinUntil(() =>
    {
        player.Step();
        return until();
    }, TimeSpan.FromSeconds(30)));

    static (List<ServerTimeState> states, ServerTime clock) Watch()
    {
        List<ServerTimeState> states = [];
        // Subscribes before Instance is read, so a state raised by that first access is not
        // missed.
        ServerTime.onServerTimeStateChangedHandler += states.Add;
        return (states, ServerTime.Instance);
    }
}
