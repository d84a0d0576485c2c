/*
 * Runs one visit to a room at a time for the game's main thread. QuickMatch starts a visit and
 * hands the waiting and receiving to Attend on a background task, which touches the visit's state
 * only through actions posted back by Answers. Enter stores the line once a peer is met, and from
 * then on the room counts as connected. Leave marks the visit as left, which silences news still
 * on its way.
 */
using Lumotrail.Services.Games;

namespace Lumotrail.Services.Rooms;

/// <summary>Rooms for two copies of the program on this computer. It touches no socket until a room is asked for.</summary>
sealed class LocalRoomService(RoomSettings settings, GamesSettings player) : IRoomService
{
    const float SearchingPercent = 20;

    Visit? current;

    public Participant Self => field ??= new(LocalIdentity.NewId(), player.PlayerName);

    public bool IsConnected => current?.Line is not null;

    /// <summary>
    /// The host comes first on both sides, which gives both players the same order.
    /// </summary>
    public IReadOnlyList<Participant> Participants =>
        current?.Line is not { } line ? [] : line.IsHost ? [Self, line.Peer] : [line.Peer, Self];

    public void QuickMatch(int fewestOpponents, int mostOpponents, int variant, IRoomListener listener)
    {
        Leave();
        // Zero or less means waiting without a limit.
        var patience = settings.WaitSeconds > 0 ? TimeSpan.FromSeconds(settings.WaitSeconds) : Timeout.InfiniteTimeSpan;
        var visit = current = new(listener, new(patience, Clock.Provider));
        Tell(visit, () => listener.OnRoomSetupProgress(SearchingPercent));

        // Read here so that the identity is created on the calling thread and not inside the task.
        var self = Self;
        // Each variant has its own port, so 3 on a base of 47000 meets at 47003. A room holds one
        // opponent, so the range asked for must include one.
        if (settings.Port > 0 && variant >= 0 && fewestOpponents <= 1 && mostOpponents >= 1)
            Task.Run(() => Attend(visit, settings.Port + variant, self)).Forget();
        else
            Tell(visit, () => listener.OnRoomConnected(false));
    }

    public void SendToAll(byte[] message) => current?.Line?.Send(message);

    public void Leave()
    {
        if (current is not { HasLeft: false } visit)
            return;

        visit.Search.Cancel();
        visit.Line?.HangUp();
        (visit.HasLeft, visit.Line) = (true, null);
        // Tell would drop this, as HasLeft is already set. The comparison keeps it from a listener
        // whose visit QuickMatch has since replaced.
        Answers.Post(() =>
        {
            if (visit == current)
                visit.Listener.OnLeftRoom();
        });
    }

    async Task Attend(Visit visit, int port, Participant self)
    {
        using var line = await RoomLine.Meet(port, self, visit.Search.Token);
        if (line is null)
        {
            Tell(visit, () => visit.Listener.OnRoomConnected(false));
            return;
        }

        // Posted before Run starts, so that the connection is announced ahead of the first
        // message.
        Answers.Post(() => Enter(visit, line));
        var (listener, peer) = (visit.Listener, line.Peer);
        var isOrderly = await line.Run(message => Tell(visit, () => listener.OnRealTimeMessageReceived(true, peer.Id, message)));
        Tell(visit, () =>
        {
            visit.Line = null;
            if (isOrderly)
                listener.OnParticipantLeft(peer);
            else
                listener.OnPeersDisconnected([peer.Id]);
        });
    }

    static void Enter(Visit visit, RoomLine line)
    {
        // The player may leave after the peer was met but before this runs, when Leave had no line
        // to hang up.
        if (visit.HasLeft)
        {
            line.HangUp();
            return;
        }

        // Set before the listener is called, so that it can already send and read Participants.
        visit.Line = line;
        visit.Listener.OnPeersConnected([line.Peer.Id]);
        visit.Listener.OnRoomConnected(true);
    }

    static void Tell(Visit visit, Action news) => Answers.Post(() =>
    {
        // Checked when the news is delivered, not when it is posted, so leaving also stops what
        // was queued earlier.
        if (!visit.HasLeft)
            news();
    });

    /// <summary>One stay in a room, from the search on. Only the main thread changes it.</summary>
    sealed class Visit(IRoomListener listener, CancellationTokenSource search)
    {
        public IRoomListener Listener => listener;
        public CancellationTokenSource Search => search;
        public RoomLine? Line { get; set; }
        public bool HasLeft { get; set; }
    }
}
