/*
 * Takes in what a subclass receives and moves the match on. OnOpenInternal ends an Open, while
 * OnRecvInternal sorts messages by command and payload type and hands them to the Receive methods,
 * which change State, raise events or call the stored callbacks. Getting ready and agreeing on a
 * rematch need both sides, so a message that comes before this side's own call is only noted, and
 * Ready or ReMatch then completes the step.
 */
using Orvane.Diagnostics;

namespace Orvane.MultiPlayer;

// What a subclass calls when something comes in, and the bytes that it carries.
public partial class MatchImplBase
{
    /// <summary>
    /// REMATCH with the answer 1 becomes the byte 5 followed by the JSON text ["System.Int32",1].
    /// </summary>
    public static byte[] ObjectToByteArray(byte cmd, object obj) => [cmd, .. MatchSerializer.Write(obj)];

    /// <summary>Null unless the bytes from the offset on are a value of a registered type.</summary>
    public static object? ByteArrayToObject(byte[] bytes, int offset) => MatchSerializer.Read(bytes.AsSpan(offset));

    protected void OnOpenInternal(bool success)
    {
        Debugger.Assert(State == STATE.OPEN, "Match101.OnOpenInternal state: " + State);
        Debugger.Assert(openCallback is not null, "MatchImplBase.OnOpenInternal : openCallback is null");
        // A failed search goes back to NONE, from which Open can be called again. The state is set
        // before the callback runs, so that the callback can call Ready.
        if (State != STATE.OPENED)
            State = success ? STATE.OPENED : STATE.NONE;
        Take(ref openCallback)?.Invoke(success);
    }

    protected void OnRecvInternal(byte cmd, object? msg)
    {
        var command = (PACKET)cmd;
        Debugger.Log("Match101.OnRecvInternal : " + command);

        // A quick opponent's first move can overtake the callback that waits for the next frame.
        if (State == STATE.PLAY && Match.Opponent is { } opponent)
            AnswerReady(opponent);

        // Command and payload must fit together. A null payload, which is what unreadable bytes
        // become, matches none of the typed cases and ends in the warning, while an undefined
        // command such as 9 reaches the default.
        switch (command, msg)
        {
            case (PACKET.READY, ReadyPacket packet):
                ReceiveReady(packet);
                break;
            case (PACKET.PLAY, not (null or ReadyPacket)):
                OnRecv?.Invoke(msg);
                break;
            case (PACKET.FIN, not (null or ReadyPacket)):
                Debugger.Assert(!Match.IsMaster);
                FinInternal(msg);
                break;
            case (PACKET.REQFIN, not (null or ReadyPacket)):
                ReceiveFinishRequest(msg);
                break;
            case (PACKET.REMATCH, int answer):
                ReceiveRematch(answer);
                break;
            case var _ when Enum.IsDefined(command):
                Debugger.Warning($"A {command} message was dropped: its payload is not of a type that it can carry.");
                break;
            default:
                Debugger.Assert(false, "Match101.OnReceive Unknown command : " + command);
                break;
        }
    }

    protected void FinInternal(object msg)
    {
        Debugger.Assert(State == STATE.PLAY, "Match101.FinInternal state is not PLAY : " + State);
        // The state changes before the event, so that a handler can call ReMatch at once, which
        // expects FIN.
        State = STATE.FIN;
        OnFin?.Invoke(msg);
    }

    void ReceiveReady(ReadyPacket packet)
    {
        Debugger.Assert(Match.Me is not null, "OnRealTimeMessageReceived.PACKET.READY me null");
        Debugger.Assert(Match.Opponent is not null, "OnRealTimeMessageReceived.PACKET.READY opponent null");
        Debugger.Assert(State is STATE.OPENED or STATE.READY, "OnRealTimeMessageReceived opened nor ready" + State);
        if (Match.Opponent is not { } opponent)
            return;

        (opponent.ready, opponent.userData, opponentReadyMessage) = (true, packet.userData, packet.message);
        // This side has not called Ready yet. The opponent's data and message are kept, and Ready
        // starts the game when it finds the opponent ready.
        if (Match.Me is not { ready: true })
            return;

        Debugger.Assert(readyCallback is not null, "OnRealTimeMessageReceived.readycallback is null");
        State = STATE.PLAY;
        AnswerReady(opponent);
    }

    void ReceiveFinishRequest(object msg)
    {
        Debugger.Assert(Match.IsMaster);
        // Both sides may end a game at nearly the same time. If the master has already finished,
        // the state is no longer PLAY, and the late request is dropped so that OnFin isn't raised
        // twice for one game.
        if (State == STATE.PLAY)
            Fin(msg);
        else
            Debugger.Warning("Match101.OnRealTimeMessageReceived : packet.reqfin dupplicated" + State);
    }

    void ReceiveRematch(int answer)
    {
        Debugger.Assert(State is STATE.FIN or STATE.REMATCH);
        Debugger.Assert(
            answer != Match.User.Undecided, "MatchImplBase.OnRecv[Packet.REMATCH] Recieve message must 1 or 2,msg is" + answer);
        Match.Opponent?.rematchAnswer = answer;
        // If this side is still undecided, the answer just waits for ReMatch to find it.
        if (Match.Me is { rematchAnswer: not Match.User.Undecided })
            SettleRematch();
    }
}
