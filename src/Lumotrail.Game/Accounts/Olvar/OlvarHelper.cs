using Lumotrail.Accounts;
using VexPlatform.Diagnostics;

namespace VexPlatform.Olvar;

/// <summary>The client of the account service: it gives each install a guest account, and holds the session with it.</summary>
public static partial class OlvarHelper
{
    const string LoggedInTypeKey = "LH_LOGGEDIN_TYPE";

    static readonly StoredLogin<LoginInfo> info = new("OLVAR_LOGIN_INFO");
    static readonly HashSet<string> refusedSessionKeys = [];

    public static event Action? OnSessionExpired;

    public static LoginState CurrentState
    {
        get;
        set
        {
            if (value == LoginState.SessionExpired && field != value)
                OnSessionExpired?.Invoke();
            field = value;
        }
    } = LoginState.TryConnect;

    /// <summary>What every account server takes as its "apiKey". It is never stored.</summary>
    public static string? SessionKey { get; set; }

    public static LoginInfo? Info { get => info.Value; set => info.Value = value; }

    /// <summary>Null when there is no account.</summary>
    public static string? UserId => Info?.userId;

    /// <summary>True while it is connected and holds a session.</summary>
    public static bool IsReady
    {
        get
        {
            if (CurrentState != LoginState.Connected)
                return Refuse($"OlvarHelper :: IsReady is false : because CurrentState : {CurrentState}");

            return !string.IsNullOrEmpty(SessionKey) || Refuse("OlvarHelper :: IsReady is false : because SessionKey is nullor empty");
        }
    }

    public static LoginBridge.TYPE LoggedInType
    {
        get => (LoginBridge.TYPE)Preferences.GetInt(LoggedInTypeKey);
        set
        {
            Debugger.Verbose($"------------------- OlvarHelper :: set LoggedInType : {value}");
            Preferences.SetInt(LoggedInTypeKey, (int)value);
            Preferences.Save();
        }
    }

    public static bool IsSocialLoggedIn => LoggedInType != LoginBridge.TYPE.NONE;

    public static bool IsReadyToSocialLogin => IsReady && !IsSocialLoggedIn;

    static bool HasOwnSessionExpired => SessionKey is not null && refusedSessionKeys.Contains(SessionKey);

    /// <param name="sessionKey">The key that was refused, which during a duplicate login may be the other account's.</param>
    public static void SetSessionExpire(string? sessionKey = null)
    {
        Debugger.Verbose("--------------------------------- call SetSessionExpire !!");
        if ((sessionKey ?? SessionKey) is { } refused)
            refusedSessionKeys.Add(refused);
        CurrentState = LoginState.SessionExpired;
    }

    /// <summary>Moves a login on to its next state, but never out of the expiry of the device's own session.</summary>
    static void Enter(LoginState state) => CurrentState = HasOwnSessionExpired ? LoginState.SessionExpired : state;

    static bool Refuse(string why)
    {
        Debugger.Verbose(why);
        return false;
    }

    /// <summary>An account's credentials. The server makes the password.</summary>
    public sealed class LoginInfo
    {
        public string? userId, password;
    }
}
