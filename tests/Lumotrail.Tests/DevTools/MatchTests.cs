/*
 * Tests matches between two players, over a local port and against the built-in echo. A Side
 * registers the message types, makes a carrier active and writes down each callback as a line of
 * text, so a whole match can be compared as one list. Side.Await steps frames until enough lines
 * have come, and Side.Play uses those counts to keep both players in step. In the two-player test
 * each Peer runs its own install in parallel, and the shared port is what brings them together.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumotrail.Services;
using Orvane.MultiPlayer;
using Orvane.MultiPlayer.Editor;
using Orvane.MultiPlayer.GPGS;

namespace Lumotrail.Tests.DevTools;

public sealed class MatchTests
{
    [Fact]
    public async Task Two_copies_play_agree_on_a_rematch_refuse_another_and_part()
    {
        var port = FreePort();
        var sides = await Task.WhenAll(Peer(port), Peer(port));

        // One game as a side hears it: the other's greeting, the other's move, and the finishing
        // message, which reaches its sender too.
        static string[] Game(string other, string finisher) =>
            [$"ready {other} hello", $"got Move {{ By = {other} }}", $"fin Move {{ By = {finisher} }}"];

        // The guest finishes the first game and the master the second. The guest then refuses a
        // rematch, so both hear False, and it closes the match, which the master hears as "close
        // True", closed by the opponent.
        Assert.Equal(
            ["open True", .. Game("guest", "guest"), "rematch True", .. Game("guest", "master"), "rematch False", "close True"],
            sides.Single(side => side.IsMaster).Heard);
        Assert.Equal(
            ["open True", .. Game("master", "guest"), "rematch True", .. Game("master", "master"), "rematch False", "close False"],
            sides.Single(side => !side.IsMaster).Heard);
    }

    [Fact]
    public void A_search_fails_when_nobody_comes_and_can_be_given_up()
    {
        using var install = new Install().WithSetting("rooms.port", FreePort()).WithSetting("rooms.waitSeconds", 2);
        install.Launch(Startup.Services, static player =>
        {
            var side = new Side(player, new MatchGPGS101());
            Match.Open(0, side.OnOpen);
            Match.Close();
            Match.Open(0, side.OnOpen);
            // One second is enough for the search that was given up to report, but not for the
            // second one, which runs for the two seconds of rooms.waitSeconds and then fails.
            player.Wait(1);
            Assert.Equal(["open False", "close False"], side.Heard);

            side.Await(3);
            Assert.Equal(("open False", MatchImplBase.STATE.NONE), (side.Heard[^1], MatchImplBase.State));
        });
    }

    [Fact]
    public void The_echo_is_an_opponent_who_agrees_with_everything() => Scenario.Run(Startup.Services, static player =>
    {
        var side = new Side(player, new MatchEditor101());
        // The echo returns what it is sent, so the opponent's name and greeting are the player's
        // own. It answers later, which is why each step waits for its line before the next call.
        Match.Open(7, side.OnOpen);
        Match.Ready("me", "hello", side.Await(1).OnReady);
        side.Await(2);
        Match.Fin("done");
        Match.ReMatch(true, side.OnRematch);
        side.Await(4);

        Match.Close();
        Match.Open(7, side.OnOpen);
        Match.Close();
        // The match was closed before the echo could answer the second Open; waiting here would
        // bring out an "open True" that came late.
        player.Wait(2);
        Assert.Equal(
            ["open True", "ready me hello", "fin done", "rematch True", "close False", "open False", "close False"], side.Heard);
        Assert.False(Match.IsOpen);
    });

    /// <summary>
    /// A payload is a JSON pair of type name and value, and anything unsound gives null instead of
    /// an exception. The ReadyPacket row hides an unregistered type inside a registered one, which
    /// must be refused too. The leading 2 lies ahead of the payload and is skipped by the offset.
    /// </summary>
    [Theory]
    [InlineData("""["System.Int32",5]""", 5)]
    [InlineData("""["System.Int32","five"]""", null)]
    [InlineData("""["System.IO.FileInfo","x"]""", null)]
    [InlineData("""["Orvane.MultiPlayer.MatchImplBase+ReadyPacket",{"userData":["System.Uri","x"]}]""", null)]
    [InlineData("5", null)]
    [InlineData("", null)]
    public void Only_registered_types_are_decoded(string payload, int? value) =>
        Assert.Equal(value, MatchImplBase.ByteArrayToObject([2, .. Encoding.UTF8.GetBytes(payload)], offset: 1));

    /// <summary>
    /// Each copy blocks for a whole match, so LongRunning asks for a thread apart from the pool.
    /// The test relies on the static Match giving each copy its own answers, such as IsMaster.
    /// </summary>
    static Task<(bool IsMaster, string[] Heard)> Peer(int port) => Task.Factory.StartNew(() =>
    {
        (bool, string[]) outcome = default;
        using var install = new Install().WithSetting("rooms.port", port).WithSetting("rooms.waitSeconds", 0);
        install.Launch(Startup.Services, player => outcome = PlayTwoGames(player));
        return outcome;
    }, TaskCreationOptions.LongRunning);

    static (bool, string[]) PlayTwoGames(Player player)
    {
        var side = new Side(player, new MatchGPGS101());
        Match.Open(0, side.OnOpen);
        side.Await(1);

        // Neither an empty packet nor a rematch answer that is no number may come to anything.
        LocalServices.Rooms.SendToAll([]);
        LocalServices.Rooms.SendToAll(MatchImplBase.ObjectToByteArray((byte)PACKET.REMATCH, "yes"));

        // Both calls run on both sides with opposite roles, so each game has exactly one finisher.
        // Both want the first rematch, but only the master wants the second, and one refusal is
        // enough to make it fail.
        side.Play(finishes: !Match.IsMaster, wantsRematch: true).Play(finishes: Match.IsMaster, wantsRematch: Match.IsMaster);
        // A refused rematch leaves the match open until someone closes it. Only the guest does, so
        // that the master's closing line comes from the opponent.
        if (!Match.IsMaster)
        {
            Assert.Equal(MatchImplBase.STATE.OPENED, MatchImplBase.State);
            Match.Close();
        }

        // Ten lines make the full match: one for opening, four for each of the two games, and one
        // for closing.
        side.Await(10);
        Assert.False(Match.IsOpen);
        Assert.DoesNotContain(player.Host.Log, entry => entry.Kind == LogKind.Assert);
        return (Match.IsMaster, [.. side.Heard]);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, and the listener is disposed on return so that the
    /// match can use it.
    /// </summary>
    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// The expected lines contain this record's generated text, such as "Move { By = guest }", so
    /// renaming it or its property changes them.
    /// </summary>
    sealed record Move(string By);

    /// <summary>One player of a match, who notes all that they hear.</summary>
    sealed class Side
    {
        readonly Player player;

        public Side(Player player, MatchImplBase carrier)
        {
            this.player = player;
            MatchSerializer.Register<string>();
            MatchSerializer.Register<Move>();
            Match.SetActive(carrier);
            Match.OnRecv += message => Heard.Add($"got {message}");
            Match.OnFin += message => Heard.Add($"fin {message}");
            Match.OnClose += byOpponent => Heard.Add($"close {byOpponent}");
        }

        public List<string> Heard { get; } = [];

        public void OnOpen(bool success) => Heard.Add($"open {success}");

        public void OnReady(Match.User opponent, object? message) => Heard.Add($"ready {opponent.userData} {message}");

        public void OnRematch(bool isAgreed) => Heard.Add($"rematch {isAgreed}");

        // The other copy runs on real time, so no number of frames is sure to be enough.
        public Side Await(int heard)
        {
            Assert.True(SpinWait.SpinUntil(HasHeard, TimeSpan.FromSeconds(60)), string.Join(", ", Heard));
            return this;

            // Each check runs a frame first, since messages are noted only as the program steps.
            bool HasHeard()
            {
                player.Step();
                return Heard.Count >= heard;
            }
        }

        // Whoever finishes moves first and the other replies, so that both hear everything in one order.
        public Side Play(bool finishes, bool wantsRematch)
        {
            // Counts the lines up to the one that started this game, the last "open" or "rematch".
            // In the first game that is index 0, so before is 1 and the game's lines bring the
            // count to 2, 3, 4 and 5; in the second, before is 5.
            var (move, before) = (new Move(Match.IsMaster ? "master" : "guest"), Heard.FindLastIndex(IsStart) + 1);
            Match.Ready(move.By, "hello", OnReady);
            // The finisher needs only the greeting before it moves, while the other side also
            // waits for that move and then replies.
            Await(before + (finishes ? 1 : 2));
            Match.Send(move);
            Await(before + 2);
            if (finishes)
                Match.Fin(move);
            Await(before + 3);
            Match.ReMatch(wantsRematch, OnRematch);
            return Await(before + 4);

            static bool IsStart(string line) => line.Split(' ')[0] is "open" or "rematch";
        }
    }
}
