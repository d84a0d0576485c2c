using Lumotrail.Accounts;
using Lumotrail.PlatformCore;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;
using static VexPlatform.Olvar.LoginBridge;

namespace VexPlatform.Olvar;

public static partial class OlvarHelper
{
    public const string OLVAR_USER_ID_KEY = "olvar_user_id";
    public const string OLVAR_FAIL_USER_ID_KEY = "olvar_fail_user_id";

    const string IdProperty = "OlvarId";
    const float RetryDelay = 10;

    public static event Action? OnBeforeInit;

    /// <summary>Raised once at the end of a start-up login, unless the account turned out to be deleted.</summary>
    public static event Action<LoginResult, TYPE>? OnCompleteInit;

    public static bool IsInitFinished { get; set; }

    public static int RetryInitCount { get; set; }

    public static void AfterAssembliesLoaded()
    {
        OnCompleteInit += SetUserPropertyWhenCompleteInit;
        OnCompleteSocialLogin += SetUserPropertyWhenCompleteInit;
    }

    public static void Init() => InitAsync().Forget();

    /// <summary>Logs in with the stored account, or has one made. Nothing retries a failure.</summary>
    public static async Task InitAsync()
    {
        OnBeforeInit?.Invoke();
        var startType = LoggedInType;
        refusedSessionKeys.Clear();
        CurrentState = LoginState.TryConnect;
        await (Info is { } stored ? LogIn(stored, startType) : CreateAccount(startType));
    }

    public static void RetryInitAsync()
    {
        RetryInitCount++;
        Retry().Forget();

        static async Task Retry()
        {
            await Frames.Delay(RetryDelay);
            await InitAsync();
        }
    }

    /// <summary>Waits for the end of the start-up login, and of any duplicate login, and tells whether it is connected.</summary>
    public static async Task<bool> WaitReady()
    {
        await Frames.Until(() => IsInitFinished);
        if (CurrentState == LoginState.DuplicateLogin)
        {
            Debugger.Verbose("OlvarHelper :: more wait WaitReady because DuplicateLogin");
            await Frames.Until(() => CurrentState != LoginState.DuplicateLogin);
        }

        if (CurrentState != LoginState.Connected)
            return Refuse($"OlvarHelper :: fail end WaitReady : CurrentState == {CurrentState}");

        Debugger.Verbose("OlvarHelper :: success end WaitReady : CurrentState == Connected");
        return true;
    }

    public static void SetUserPropertyWhenCompleteInit(LoginResult result, TYPE type)
    {
        const string NotSet = "OlvarHelper :: could not set userId to user property. because";
        if (result is not (LoginResult.Success or LoginResult.SuccessWithResolveDuplicateLogin))
        {
            Debugger.Verbose($"{NotSet} login result : {result} / bridge : {type}");
            if (UserId is null)
                return;

            Debugger.Verbose("$OlvarHelper :: but have a UserId");
            Help.SetCustomMetaData(OLVAR_FAIL_USER_ID_KEY, UserId);
        }
        else if (UserId is null)
        {
            Debugger.Verbose($"{NotSet} userId is null");
        }
        else
        {
            FirebaseInitializer.SetUserPropertyWithInitSafety(OLVAR_USER_ID_KEY, UserId);
            Help.SetCustomMetaData(OLVAR_USER_ID_KEY, UserId);
        }
    }

    static async Task CreateAccount(TYPE startType)
    {
        Debugger.Verbose("First Login. try CreateId");
        var created = await Backend.CreateId();
        if (created is not { IsSuccess: true, userId.Length: > 0, password.Length: > 0, session.Length: > 0 })
        {
            var reason = created is null ? "Backend.CreateId response is null"
                : created.IsSuccess ? "The login is incomplete."
                : created.reason;
            DealWithRequestError($"CreateId fail. {reason}", startType);
            return;
        }

        Info = new() { userId = created.userId, password = created.password };
        SessionKey = created.session;
        Debugger.Verbose($"Success CreateId : {created.userId}");
        AnalyticsHelper.SetUserProperty(IdProperty, created.userId);
        if (startType != TYPE.NONE)
        {
            Debugger.Verbose("you are old login-base user. will logout");
            await SocialLogout();
        }

        FinishInit(LoginResult.Success, startType);
    }

    static async Task LogIn(LoginInfo stored, TYPE startType)
    {
        Debugger.Verbose($"try Login by local userId : {stored.userId}");
        AnalyticsHelper.SetUserProperty(IdProperty, stored.userId ?? "");
        var reply = await Backend.Login(new() { userId = stored.userId, password = stored.password });
        if (reply?.result == "deleted")
        {
            await QuitAsDeleted();
            return;
        }

        if (reply is not { IsSuccess: true })
        {
            DealWithRequestError($"Login fail. {(reply is null ? "Backend.Login response is null" : reply.reason)}", startType);
            return;
        }

        SessionKey = reply.session;
        if (string.IsNullOrEmpty(SessionKey))
        {
            Debugger.Verbose("Login fail. empty SessionKey");
            FinishInit(LoginResult.VexLoginFail, startType);
        }
        else if (GetLoginBridge(startType) is { } bridge)
        {
            await CheckSocialLink(bridge);
        }
        else
        {
            // A social login of a kind that this build has no bridge for can neither be checked nor ended.
            if (startType != TYPE.NONE)
                LoggedInType = TYPE.NONE;
            Debugger.Verbose("Login Success !!");
            FinishInit(LoginResult.Success, TYPE.NONE);
        }
    }

    static async Task CheckSocialLink(LoginBridge bridge)
    {
        Debugger.Verbose($"already social login ({bridge.Type}). but need check conflict. try GetSocialId");
        if (await ConfirmSocialLink(bridge) is { } result)
            FinishInit(result, bridge.Type);
        else if (HasOwnSessionExpired)
            DealWithRequestError("Session Expired !!", bridge.Type);
        else
            await FinishInitWithSocialLogout(bridge);
    }

    /// <summary>Null when the social id does not end up linked to the account in use.</summary>
    static async Task<LoginResult?> ConfirmSocialLink(LoginBridge bridge)
    {
        if (await FindLinkedAccount(bridge) is not { IsSuccess: true } linked)
            return null;

        Debugger.Verbose($"------------ Olvar :: result : {linked.result} / reason {linked.reason}");
        if (linked.userId == UserId)
            return LoginResult.Success;

        Debugger.Verbose("Conflict !! (Duplicate Login)");
        Debugger.Verbose($"local userId : {UserId}");
        Debugger.Verbose($"server userId : {linked.userId}");
        Debugger.Verbose("try Login by server userId");
        if (!await LogInAsLinkedAccount(linked))
            return null;

        Debugger.Verbose("get server userId's info. try resolve conflict");
        return await ChooseAccount(bridge.Type) ? LoginResult.SuccessWithResolveDuplicateLogin : null;
    }

    static async Task FinishInitWithSocialLogout(LoginBridge bridge)
    {
        Debugger.Verbose("OlvarHelper :: InitAsync :: FinishInitWithSocialLogout");
        await Frames.Until(() => bridge.IsReady);
        LogOutOf(bridge);
        FinishInit(LoginResult.Success, TYPE.NONE);
    }

    static void DealWithRequestError(string reason, TYPE startType)
    {
        Debugger.Verbose($"Olvar Init Fail. type : {startType} / reason : {reason}");
        Expect.Text(reason, "OlvarHelper.InitAsync :: DealWithRequestError reason instance is null or empty");
        FinishInit(LoginResult.VexLoginFail, startType);
    }

    static void FinishInit(LoginResult result, TYPE type)
    {
        Enter(result == LoginResult.VexLoginFail ? LoginState.Disconnected : LoginState.Connected);
        IsInitFinished = true;
        OnCompleteInit?.Invoke(HasOwnSessionExpired ? LoginResult.VexLoginFail : result, type);
    }
}
