using Lumotrail.Accounts;
using VexModule.Wirret;
using VexPlatform.Diagnostics;
using static VexPlatform.Olvar.LoginBridge;

namespace VexPlatform.Olvar;

public static partial class OlvarHelper
{
    static readonly Dictionary<TYPE, LoginBridge> loginBridges = [];

    public static event Action<LoginResult, TYPE>? OnCompleteSocialLogin;

    public static event Action? OnCompleteSocialLogout;

    /// <summary>The bridge of the social login, if there is one.</summary>
    internal static LoginBridge? CurrentBridge => GetLoginBridge(LoggedInType);

    /// <exception cref="ArgumentException">There is a bridge of that type already.</exception>
    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void AddLoginBridge(LoginBridge? loginBridge)
    {
        Expect.Present(loginBridge, "OlvarHelper.AddLoginBridge loginBridge is null");
        if (loginBridge is not null)
            loginBridges.Add(loginBridge.Type, loginBridge);
    }

    public static LoginBridge? GetLoginBridge(TYPE type) => type == TYPE.NONE ? null : loginBridges.GetValueOrDefault(type);

    public static bool IsCurrentPlatformSupported(TYPE type)
    {
        try
        {
            return GetLoginBridge(type) is { IsCurrentPlatformSupported: true };
        }
        catch (Exception failure)
        {
            return Refuse($"LoginHelper::{failure.Message}");
        }
    }

    /// <summary>Logs in with a provider, and links the player's id there to the account.</summary>
    public static async Task<LoginResult> SocialLogin(TYPE type)
    {
        var result = GetLoginBridge(type) is { } bridge ? await LogInAndLink(bridge) : LoginResult.NotSupportedSocial;
        if (result is LoginResult.Success or LoginResult.SuccessWithResolveDuplicateLogin)
            LoggedInType = type;

        OnCompleteSocialLogin?.Invoke(result, type);
        return result;
    }

    /// <summary>Forgets the social login on this device. Its link to the account stays.</summary>
    public static async Task SocialLogout()
    {
        Debugger.Verbose("OlvarHelper :: SocialLogout");
        if (CurrentBridge is { } bridge)
        {
            await Frames.Until(() => bridge.IsReady);
            LogOutOf(bridge);
            Debugger.Verbose("OlvarHelper :: success SocialLogout .. ?");
        }
        else
        {
            LoggedInType = TYPE.NONE;
        }

        OnCompleteSocialLogout?.Invoke();
    }

    /// <summary>Unlinks the social id from the account, and then logs out of its provider.</summary>
    public static async Task<bool> DisconnectSocialLogin()
    {
        Debugger.Verbose("OlvarHelper :: DisconnectSocialLogin");
        if (!IsReady)
            return Refuse("OlvarHelper :: fail DisconnectSocialLogin : IsReady is false");

        if (CurrentBridge is not { } bridge)
        {
            LoggedInType = TYPE.NONE;
            return false;
        }

        var reply = await Backend.UnlinkSocialId(SessionKey, new() { socialType = $"{bridge.Type}", socialId = bridge.UniqueId });
        if (reply is not { IsSuccess: true })
        {
            var reason = reply is null ? "UnlinkSocialId response is null" : reply.reason;
            return Refuse($"OlvarHelper::DisconnectSocialLogin fail. reason : {reason}");
        }

        Debugger.Verbose($"OlvarHelper::Logout {bridge.Type}");
        LogOutOf(bridge);
        return true;
    }

    /// <summary>Empty without a social login, and after any failure.</summary>
    public static async Task<List<string>> GetFriends()
    {
        try
        {
            return CurrentBridge is { } bridge ? await AnswerOf<List<string>>(bridge.GetFriends) : [];
        }
        catch (Exception failure)
        {
            Debugger.Verbose($"LoginHelper::{failure.Message}");
            return [];
        }
    }

    static async Task<LoginResult> LogInAndLink(LoginBridge bridge)
    {
        if (string.IsNullOrEmpty(SessionKey))
            return Fail("OlvarHelper :: SocialLogin : SessionKey is null");
        if (!await AnswerOf<bool>(bridge.Login))
            return Fail("OlvarHelper :: SocialLogin : fail bridge login", LoginResult.NativeLoginFail);

        switch (await FindLinkedAccount(bridge))
        {
            case null or { result: "failure" }:
                return LoginResult.VexLoginFail;
            case { result: "not found" }:
                Debugger.Verbose("OlvarHelper :: SocialLogin : result is not found");
                return await Link(bridge, previousId: "") ? LoginResult.Success : LoginResult.VexLoginFail;
            case { userId: null or "" }:
                return Fail("linkedUserId is null");
            case { password: null or "" }:
                return Fail("linkedPassword is null");
            case var linked:
                return linked.userId == UserId ? LoginResult.Success : await TakeUpDuplicateLogin(bridge.Type, linked);
        }

        static LoginResult Fail(string why, LoginResult result = LoginResult.VexLoginFail)
        {
            Debugger.Verbose(why);
            return result;
        }
    }

    static async Task<LoginResult> TakeUpDuplicateLogin(TYPE type, GetSocialIdResponse linked)
    {
        Debugger.Verbose($"OlvarHelper :: social linked userId : {linked.userId} / local saved userId : {UserId}");
        if (!await LogInAsLinkedAccount(linked))
            return LoginResult.VexLoginFail;

        var isResolved = await ChooseAccount(type);
        Enter(LoginState.Connected);
        return isResolved ? LoginResult.SuccessWithResolveDuplicateLogin : LoginResult.VexLoginFail;
    }

    static Task<GetSocialIdResponse?> FindLinkedAccount(LoginBridge bridge) =>
        Backend.GetSocialId(SessionKey, new() { socialType = $"{bridge.Type}", socialId = bridge.UniqueId });

    static async Task<bool> Link(LoginBridge bridge, string? previousId)
    {
        var link = new LinkSocialIdParam { socialType = $"{bridge.Type}", socialId = bridge.UniqueId, previousId = previousId };
        return await Backend.LinkSocialId(SessionKey, link) is { IsSuccess: true };
    }

    static void LogOutOf(LoginBridge bridge)
    {
        bridge.Logout();
        LoggedInType = TYPE.NONE;
    }

    // Goes on from the frame loop, and not from inside the bridge's callback.
    static async Task<T> AnswerOf<T>(Action<Action<T>> ask)
    {
        var answer = new TaskCompletionSource<T>();
        ask(value => answer.TrySetResult(value));
        await Frames.Until(() => answer.Task.IsCompleted);
        return await answer.Task;
    }
}
