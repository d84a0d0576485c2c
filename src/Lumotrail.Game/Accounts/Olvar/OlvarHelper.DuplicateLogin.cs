using Lumotrail.Accounts;
using VexModule.Wirret;
using VexPlatform.Diagnostics;
using static VexPlatform.Olvar.ResolveDuplicateLoginResult;

namespace VexPlatform.Olvar;

public static partial class OlvarHelper
{
    static IDuplicateLoginResolver? duplicateLoginResolver;

    public static event Action<bool, ResolveDuplicateLoginResult>? OnCompleteResolveDuplicateLogin;

    /// <summary>The other account of the last duplicate login.</summary>
    public static LoginInfo? ServerInfo { get; set; }

    public static string? ServerSessionKey { get; set; }

    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void SetDuplicateLoginResolver(IDuplicateLoginResolver? resolver)
    {
        Expect.Present(resolver, "OlvarHelper.SetDuplicateLoginResolver resolver is null");
        if (duplicateLoginResolver is null || resolver?.executeOrder < duplicateLoginResolver.executeOrder)
            duplicateLoginResolver = resolver;
    }

    /// <summary>Has the resolver choose one of two accounts, and makes that the device's and the social id's.</summary>
    public static async Task<bool> ResolveDuplicateLogin(
        LoginBridge.TYPE bridgeType, string? clientUserId, string? clientSessionKey, string? serverUserId, string? serverSessionKey)
    {
        var (isDone, choice) = (false, Error);
        Expect.Present(duplicateLoginResolver, "OlvarHelper :: ResolveDuplicateLogin : duplicateLoginResolver is null");
        if (duplicateLoginResolver is { } resolver && await WaitUntilReadyToResolveDuplicateLogin())
        {
            Expect.Present(clientUserId, "OlvarHelper.ResolveDuplicateLogin clientUserId is null");
            Expect.Present(clientSessionKey, "OlvarHelper.ResolveDuplicateLogin clientSessionKey is null");
            Expect.Present(serverUserId, "OlvarHelper.ResolveDuplicateLogin serverUserId is null");
            Expect.Present(serverSessionKey, "OlvarHelper.ResolveDuplicateLogin serverSessionKey is null");
            choice = await resolver.Execute(clientUserId, clientSessionKey, serverUserId, serverSessionKey);
            (isDone, choice) = await Apply(choice, resolver, bridgeType);
        }

        OnCompleteResolveDuplicateLogin?.Invoke(isDone, choice);
        return isDone;
    }

    public static async Task<bool> WaitUntilReadyToResolveDuplicateLogin()
    {
        const string LogName = "Olvar :: WaitUntilReadyToResolveDuplicateLogin";
        Debugger.Verbose(LogName);
        return duplicateLoginResolver is { } resolver
            && await Readiness.Await(() => resolver.IsReadyToResolve, LogName, "Olvar :: WaitUnitlReadyToResolve");
    }

    static async Task<bool> LogInAsLinkedAccount(GetSocialIdResponse linked)
    {
        var reply = await Backend.Login(new() { userId = linked.userId, password = linked.password });
        if (reply is not { IsSuccess: true })
            return false;

        (ServerInfo, ServerSessionKey) = (new() { userId = linked.userId, password = linked.password }, reply.session);
        return true;
    }

    // A resolver that throws must not leave the login in this state for the rest of the run.
    static async Task<bool> ChooseAccount(LoginBridge.TYPE type)
    {
        Enter(LoginState.DuplicateLogin);
        try
        {
            return await ResolveDuplicateLogin(type, UserId, SessionKey, ServerInfo?.userId, ServerSessionKey);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    static async Task<(bool IsDone, ResolveDuplicateLoginResult Choice)> Apply(
        ResolveDuplicateLoginResult choice, IDuplicateLoginResolver resolver, LoginBridge.TYPE bridgeType)
    {
        switch (choice)
        {
            case SelectServer:
                Debugger.Verbose("OlvarHelper :: ResolveDuplicateLogin : select server");
                return (await SwitchToServerAccount(resolver), choice);
            case SelectClient:
                Debugger.Verbose("OlvarHelper :: ResolveDuplicateLogin : select client");
                return GetLoginBridge(bridgeType) is { } bridge && await Link(bridge, ServerInfo?.userId)
                    ? (await resolver.ProcessAfterResolve(choice), choice)
                    : (false, Error);
            default:
                Debugger.Verbose($"OlvarHelper :: ResolveDuplicateLogin : fail resolve (select) : {choice}");
                return (await resolver.ProcessAfterResolve(choice), Error);
        }
    }

    // The stored login is the only copy of the guest's password, so it gives way only once the switch has worked.
    static async Task<bool> SwitchToServerAccount(IDuplicateLoginResolver resolver)
    {
        var (guest, guestSessionKey, isDone) = (Info, SessionKey, false);
        info.Borrow(ServerInfo);
        SessionKey = ServerSessionKey;
        try
        {
            return isDone = await resolver.ProcessAfterResolve(SelectServer);
        }
        finally
        {
            if (isDone)
            {
                Info = ServerInfo;
            }
            else
            {
                info.Borrow(guest);
                SessionKey = guestSessionKey;
            }
        }
    }
}
