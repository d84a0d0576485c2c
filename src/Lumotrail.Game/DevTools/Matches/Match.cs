using Orvane.Diagnostics;

namespace Orvane.MultiPlayer;

/// <summary>A real-time match against one opponent: open, get ready, play, finish, and perhaps play again.</summary>
public static class Match
{
    static MatchImplBase? impl;

    public static event Action<object>? OnSend;

    public static event Action<object>? OnRecv;

    /// <summary>Raised on both sides with the message that the master finished with.</summary>
    public static event Action<object>? OnFin;

    /// <summary>Raised with whether the opponent caused it.</summary>
    public static event Action<bool>? OnClose;

    public static User? Me { get; private set; }

    public static User? Opponent { get; private set; }

    /// <summary>Whether this side decides how a game ends.</summary>
    public static bool IsMaster { get; set; }

    public static int gameVariant { get; internal set; }

    public static string? TypeName => impl?.GetType().FullName;

    public static bool IsOpen => impl is { IsOpen: true };

    static MatchImplBase Active => impl ?? throw new InvalidOperationException($"Call {nameof(SetActive)} first.");

    public static void SetActive(MatchImplBase next)
    {
        Debugger.Log("Match.SetActive : " + next.GetType().FullName);
        if (impl is not null)
        {
            impl.OnRecv -= ForwardRecv;
            impl.OnFin -= ForwardFin;
            impl.OnClose -= ForwardClose;
        }

        impl = next;
        impl.OnRecv += ForwardRecv;
        impl.OnFin += ForwardFin;
        impl.OnClose += ForwardClose;
    }

    /// <summary>Makes both sides unready and undecided, for the next game.</summary>
    public static void InitUser()
    {
        Debugger.Assert(Me is not null, "Match101.InitUser :: Me. is null");
        Debugger.Assert(Opponent is not null);
        Me?.Reset();
        Opponent?.Reset();
    }

    /// <summary>The callback hears whether an opponent was found.</summary>
    public static void Open(int gameVariant, Action<bool> callback) => Active.Open(gameVariant, callback);

    /// <summary>The callback hears of the opponent and their message once both sides are ready.</summary>
    public static void Ready(object? userData, object? pkt, Action<User, object?> callback) => Active.Ready(userData, pkt, callback);

    public static void Send(object msg)
    {
        Active.Send(msg);
        OnSend?.Invoke(msg);
    }

    public static void Fin(object pkt) => Active.Fin(pkt);

    /// <summary>The callback hears whether both sides said yes.</summary>
    public static void ReMatch(bool answer, Action<bool> callback) => Active.ReMatch(answer, callback);

    public static void Close(bool opponent = false) => Active.Close(opponent);

    internal static void SeatNewUsers() => (Me, Opponent) = (new(), new());

    static void ForwardRecv(object msg) => OnRecv?.Invoke(msg);

    static void ForwardFin(object msg) => OnFin?.Invoke(msg);

    static void ForwardClose(bool opponent) => OnClose?.Invoke(opponent);

    /// <summary>One side of the match.</summary>
    public sealed class User
    {
        /// <summary>The values of <see cref="rematchAnswer"/>.</summary>
        public const int Undecided = 0, Yes = 1, No = 2;

        public object? userData;
        public bool ready;
        public int rematchAnswer;

        internal void Reset() => (ready, rematchAnswer) = (false, Undecided);
    }
}
