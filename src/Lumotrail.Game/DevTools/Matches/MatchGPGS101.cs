/*
 * Plays a match through a real-time room. OpenImpl asks the room service for a quick match, and
 * the service reports back through the IRoomListener methods, which turn its events into the
 * protocol steps of the base class. OnRoomConnected seats the users and picks the master before it
 * reports the match as open; after that, messages come in until a departure leads to Close. On the
 * wire, a message is one command byte followed by the serialized payload.
 */
using Lumotrail.Services;
using Lumotrail.Services.Rooms;
using Orvane.Diagnostics;

namespace Orvane.MultiPlayer.GPGS;

/// <summary>A match in a real-time room of the games service. Whoever the room lists first is the master.</summary>
public sealed class MatchGPGS101 : MatchImplBase, IRoomListener
{
    const int Opponents = 1;

    static IRoomService Rooms => LocalServices.Rooms;

    public void OnRoomSetupProgress(float percent) => Debugger.Log("MatchGPGS101.OnRoomSetupProgress : " + percent);

    public void OnPeersConnected(string[] participantIds) => Debugger.Log("MatchGPGS101.OnPeersConnected : " + participantIds.Length);

    public void OnRoomConnected(bool success)
    {
        Debugger.Log("MatchGPGS101.OnRoomConnected : " + success);
        // A room that connects after the match was closed finds another state than OPEN and must
        // not seat users or report an opening.
        if (State != STATE.OPEN)
            return;

        if (success)
        {
            // The users and the master must be set before OnOpenInternal, because its callback may
            // call Ready at once, which writes to Match.Me.
            Match.SeatNewUsers();
            ChooseMaster();
        }

        OnOpenInternal(success);
    }

    public void OnLeftRoom()
    {
        Debugger.Log("MatchGPGS101.OnLeftRoom");
        // Close sets the state to NONE before CloseImpl leaves the room, so a report of that
        // leaving ends here.
        if (State != STATE.NONE)
            Close(opponent: false);
    }

    public void OnParticipantLeft(Participant participant)
    {
        Debugger.Log("MatchGPGS101.OnParticipantLeft : " + participant.DisplayName);
        Close(opponent: true);
    }

    public void OnPeersDisconnected(string[] participantIds)
    {
        Debugger.Log("MatchGPGS101.OnPeersDisconnected : " + participantIds.Length);
        Close(opponent: true);
    }

    public void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data)
    {
        // Without a first byte there is no command to act on.
        if (data is not [var cmd, ..])
            return;

        Debugger.Log($"MatchGPGS101.OnRealTimeMessageReceived : cmd({cmd}) isReliable({isReliable}) "
            + $"senderId({senderId}) dateLen({data.Length})");
        // The payload starts after the command byte. It is null when it can't be read, and
        // OnRecvInternal then drops the message.
        OnRecvInternal(cmd, ByteArrayToObject(data, offset: 1));
    }

    protected override void OpenImpl(int gameVariant, Action<bool> callback)
    {
        if (Rooms.IsConnected)
            Rooms.Leave();
        Rooms.QuickMatch(Opponents, Opponents, gameVariant, this);
    }

    protected override void CloseImpl(bool opponent)
    {
        Debugger.Log("MatchGPGS101.CloseImpl called");
        Rooms.Leave();
    }

    protected override void SendInternalImpl(byte cmd, object msg) => Rooms.SendToAll(ObjectToByteArray(cmd, msg));

    static void ChooseMaster()
    {
        var (self, ids) = (Rooms.Self.Id, Rooms.Participants.Select(participant => participant.Id).ToArray());
        Debugger.Assert(ids.Length == Opponents + 1, "MatchGPGS101.OnRoomConencted participant length not 2: " + ids.Length);

        // With the list [a, b], a becomes master and b does not, so the two sides agree only if
        // both see the same order. A missing entry counts as null.
        var (first, second) = (ids.ElementAtOrDefault(0), ids.ElementAtOrDefault(1));
        if (self == first || self == second)
            Match.IsMaster = self == first;
        else
            Debugger.Assert(false, $"MatchGPGS101.OnRoomConencted any match {self},{first},{second}");
        Debugger.Log("MatchGPGS101.OnRoomConencted IsMaster set : " + Match.IsMaster);
    }
}
