/*
 * Runs a match as a state machine. Open, Ready, Fin and ReMatch check the state, send a command
 * and move on, while the Impl methods of a subclass do the transport and report back through
 * OnOpenInternal and OnRecvInternal. A game goes from NONE through OPEN, OPENED, READY, PLAY and
 * FIN to REMATCH, then back to OPENED for the next one; Close leads back to NONE from every state.
 * The state is static and thus shared by all instances, but callbacks and events belong to one
 * instance.
 */
using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Orvane.MultiPlayer;

/// <summary>The protocol of a match. A subclass finds the opponent and carries the messages.</summary>
public partial class MatchImplBase
{
    static STATE state;

    /// <summary>
    /// Kept from the opponent's READY message, which can arrive before this side has a callback to
    /// give it to.
    /// </summary>
    object? opponentReadyMessage;
    Action<bool>? openCallback, rematchCallback;
    Action<Match.User, object?>? readyCallback;

    public event Action<object>? OnRecv;

    public event Action<object>? OnFin;

    public event Action<bool>? OnClose;

    /// <summary>
    /// The order matters, since IsOpen compares values: everything after OPEN counts as open.
    /// </summary>
    public enum STATE { NONE, OPEN, OPENED, READY, PLAY, FIN, REMATCH }

    public static STATE State
    {
        get => state;
        private set
        {
            Debugger.Log($"Match101.Set state called : {state}->{value}");
            state = value;
        }
    }

    public bool IsOpen => State > STATE.OPEN;

    public void Open(int gameVariant, Action<bool> callback)
    {
        Match.gameVariant = gameVariant;
        Debugger.Assert(State == STATE.NONE, "Match101.Open state:" + State);
        // The callback and the state must be in place before OpenImpl, since OnOpenInternal relies
        // on both.
        openCallback = callback;
        Debugger.Assert(openCallback is not null);
        State = STATE.OPEN;
        OpenImpl(gameVariant, callback);
    }

    public void Ready(object? userData, object? pkt, Action<Match.User, object?> callback)
    {
        Debugger.Assert(IsOpen, "Match101.Ready state:" + State);
        Debugger.Log("Match101.Ready called " + State);
        Match.Me?.userData = userData;
        Match.Me?.ready = true;
        Send(PACKET.READY, new ReadyPacket(userData, pkt));
        (State, readyCallback) = (STATE.READY, callback);
        // When the opponent isn't ready yet, ReceiveReady starts the game once their message
        // comes.
        if (Match.Opponent is not { ready: true } opponent)
            return;

        Debugger.Assert(readyCallback is not null);
        Debugger.Assert(opponentReadyMessage is not null);
        State = STATE.PLAY;
        // The callback runs after Ready has returned. If a message or Close gets in first, the
        // callback has already been taken or cleared, and this call does nothing.
        TaskManager.DoNextFrame(() => AnswerReady(opponent));
    }

    public void Send(object msg) => Send(PACKET.PLAY, msg);

    /// <summary>The master finishes the game; the other side asks the master to.</summary>
    public void Fin(object pkt)
    {
        Debugger.Assert(State == STATE.PLAY, "Match101.Fin state is not PLAY : " + State);
        Debugger.Log($"Match101.Fin isMaster({Match.IsMaster}), pkt({pkt.GetType().Name})");
        Send(Match.IsMaster ? PACKET.FIN : PACKET.REQFIN, pkt);
        // The other side stays in PLAY until the master's FIN message arrives.
        if (Match.IsMaster)
            FinInternal(pkt);
    }

    public void ReMatch(bool answer, Action<bool> callback)
    {
        Debugger.Assert(State == STATE.FIN);
        Debugger.Log("Match101.ReMatch , state " + State);
        (State, rematchCallback) = (STATE.REMATCH, callback);

        var code = answer ? Match.User.Yes : Match.User.No;
        Match.Me?.rematchAnswer = code;
        Send(PACKET.REMATCH, code);
        // The opponent may have answered first, while this side was still in FIN; otherwise
        // ReceiveRematch settles it later.
        if (Match.Opponent?.rematchAnswer is Match.User.Yes or Match.User.No)
            SettleRematch();
    }

    public void Close(bool opponent)
    {
        Debugger.Log("Match101.Close called " + State);
        if (State == STATE.NONE)
            return;

        // Set before anything is called, so that a Close from within a callback or handler returns
        // at once.
        state = STATE.NONE;
        (readyCallback, rematchCallback) = (null, null);
        // An Open that is still waiting hears false, whereas waiting ready and rematch callbacks
        // are dropped unheard.
        Take(ref openCallback)?.Invoke(false);
        OnClose?.Invoke(opponent);
        CloseImpl(opponent);
    }

    /// <summary>Looks for an opponent, and later calls <see cref="OnOpenInternal"/>.</summary>
    protected virtual void OpenImpl(int gameVariant, Action<bool> callback) => Debugger.Assert(false, "MatchImplBase.OpenImpl called");

    protected virtual void CloseImpl(bool opponent) => Debugger.Assert(false, "MatchImplBase.CloseImpl called");

    protected virtual void SendInternalImpl(byte cmd, object msg) => Debugger.Assert(false, "MatchImplBase.SendInternalImpl called");

    // A callback is let go before it is called, since it may well start the next step and leave another in its place.
    static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    void Send(PACKET cmd, object msg)
    {
        Debugger.Log($"Match101.Send : cmd({cmd}), msg type{msg.GetType().Name}");
        SendInternalImpl((byte)cmd, msg);
    }

    void AnswerReady(Match.User opponent) => Take(ref readyCallback)?.Invoke(opponent, opponentReadyMessage);

    void SettleRematch()
    {
        // Read before InitUser resets the answers. A single No makes it false, yet the state still
        // becomes OPENED, so the match stays open until Close is called.
        var isAgreed = (Match.Me?.rematchAnswer, Match.Opponent?.rematchAnswer) is (Match.User.Yes, Match.User.Yes);
        State = STATE.OPENED;
        Match.InitUser();
        Take(ref rematchCallback)?.Invoke(isAgreed);
    }

    /// <summary>What a side sends when it is ready.</summary>
    public sealed record ReadyPacket(object? userData, object? message);
}
