/*
 * Runs the sync that follows a login and reports how it ended. Both login entries lead to
 * SyncAfterLogin, which turns the login result into an outcome and, for a plain success, calls
 * Sync behind the screen lock. Sync asks the server to compare stamps: equal states need nothing,
 * a first sync uploads everything, and a difference goes to the conflict resolver. Its choice
 * decides whether the device's data is uploaded or the server's is written to the device. Announce
 * then sets the flags and raises the events.
 */
using Lumotrail.Accounts;
using VexModule.Core;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;
using static VexPlatform.Tessaline.ResolveDataConflictResult;
using SyncOutcome = (VexPlatform.Tessaline.SyncResult Result, VexPlatform.Tessaline.ResolveDataConflictResult Conflict);

namespace VexPlatform.Tessaline;

/// <summary>
/// NotAllowed is reported before anything is tried and leaves IsSyncInitialized as it was, while a
/// Fail after a login still sets it.
/// </summary>
public enum SyncResult { Success, Fail, NotAllowed }

public static partial class TessalineHelper
{
    /// <summary>
    /// The outcome when no choice was reached. SyncAfterLogin also starts from it, so a login that
    /// did not succeed is announced as Fail.
    /// </summary>
    static readonly SyncOutcome Failed = (SyncResult.Fail, None);

    /// <summary>
    /// Raised before OnCompleteDataSync, and only for Success.
    /// </summary>
    public static event Action? OnSuccessDataSync;

    /// <summary>
    /// Raised for NotAllowed too. A direct call of Sync raises neither event.
    /// </summary>
    public static event Action<SyncResult, ResolveDataConflictResult>? OnCompleteDataSync;

    /// <summary>True once a sync after a login has been tried. Nothing is uploaded before.</summary>
    public static bool IsSyncInitialized { get; private set; }

    /// <summary>
    /// The type goes only into the log, and the two login entries differ only in their log text.
    /// </summary>
    public static Task<SyncResult> SyncWithInitLoginResult(LoginResult result, LoginBridge.TYPE type) =>
        SyncAfterLogin(result, type, "Tessaline :: SyncWithInitLoginResult", "invoke callback with ");

    public static Task<SyncResult> SyncWithSocialLoginResult(LoginResult result, LoginBridge.TYPE type) =>
        SyncAfterLogin(result, type, "Tessaline :: SyncWithSocialLoginResult", "");

    /// <summary>Brings the device and the server to the same state. It also tells what the conflict resolver chose.</summary>
    public static async Task<SyncOutcome> Sync()
    {
        Debugger.Verbose("TessalineHelper :: Sync");
        if (!await WaitUntilReadyToSync())
        {
            Debugger.Verbose("TessalineHelper :: Sync Fail. IsReady is false");
            return Failed;
        }

        // A null reply counts as a failure and leaves the device's data and stamp alone.
        if (await LoadDataIfNotEqual(OlvarHelper.SessionKey, LastUpdatedAt) is not { } reply)
            return Failed;

        Debugger.Verbose($"TessalineHelper :: LoadDataIfNotEqual. result : {reply.result} / reason : {reply.reason}");
        Debugger.Verbose($"local saved LastUpdatedAt : {LastUpdatedAt}");
        // The reply's stamp is not stored here. It is taken over only together with the data, in
        // ResolveConflict or after an upload.
        if (reply.IsSuccess)
            return reply.isEqual ? (SyncResult.Success, None) : await ResolveConflict(reply);
        if (reply.IsFirstSync)
            return (await UploadEverything(), None);

        // "failure" is the one other result expected here; anything else trips the assert, and
        // both end as Failed.
        Debugger.Assert(reply.result == "failure", $"not supported sync result : {reply.result}");
        return Failed;
    }

    static async Task<SyncResult> SyncAfterLogin(LoginResult login, LoginBridge.TYPE type, string logName, string logLead)
    {
        if (!IsAllowedDataSync)
        {
            Debugger.Verbose(NeedsSocialLogin);
            OnCompleteDataSync?.Invoke(SyncResult.NotAllowed, None);
            return SyncResult.NotAllowed;
        }

        var outcome = Failed;
        switch (login)
        {
            // No second sync runs here. The choice made while the duplicate login was resolved is
            // passed on, so that listeners still learn it.
            case LoginResult.SuccessWithResolveDuplicateLogin:
                Debugger.Verbose("TessalineHelper :: Login callback result is SuccessWithResolveDuplicateLogin. "
                    + "already synced when resolve duplicate login");
                outcome = (SyncResult.Success, TakeDuplicateLoginChoice());
                break;
            case LoginResult.Success:
                outcome = await SyncBehindLock();
                Debugger.Verbose($"{logName} : {logLead}{outcome.Result}, {type}");
                break;
            default:
                Debugger.Verbose($"TessalineHelper :: Login callback result is .. {login}");
                break;
        }

        Debugger.Verbose($"{logName} end ?");
        Announce(outcome);
        return outcome.Result;
    }

    /// <summary>
    /// The first flag is set after a failure as well, which lets later uploads pass that check in
    /// MayUpload. Both flags are set before the events, so a handler that starts an upload already
    /// sees them.
    /// </summary>
    static void Announce(SyncOutcome outcome)
    {
        IsSyncInitialized = true;
        if (outcome.Result == SyncResult.Success)
        {
            UseAlwaysSync = true;
            OnSuccessDataSync?.Invoke();
        }

        OnCompleteDataSync?.Invoke(outcome.Result, outcome.Conflict);
    }

    static async Task<SyncOutcome> SyncBehindLock()
    {
        // A lock that somebody else holds is neither taken again nor released here. The finally
        // block matters because Sync can throw, for instance when a converter lists an object it
        // lacks.
        var takesLock = !ScreenLock.IsLock;
        if (takesLock)
            ScreenLock.Lock(enableCurtain: true);
        try
        {
            var outcome = await Sync();
            Debugger.Verbose("Tessalne :: Sync end ?");
            return outcome;
        }
        finally
        {
            if (takesLock)
                ScreenLock.Unlock();
        }
    }

    /// <summary>
    /// The server's table is checked first, so a reply without one does not claim the account for
    /// this device. The claim comes before the resolver, as either choice may lead to a write by
    /// this device.
    /// </summary>
    static async Task<SyncOutcome> ResolveConflict(LoadDataIfNotEqualResult reply)
    {
        if (DeserializeWithDataObjects(reply.serverData) is not { } serverObjects || !await ClaimAccountData())
            return Failed;

        var clientObjects = GetAllClientDataObjects();
        Expect.Present(dataConflictResolver, "Tessaline :: Sync :: dataconflictResolver is null !!");
        if (dataConflictResolver is null || await WaitUntilReadyToResolveConflict() is not { } resolver)
            return Failed;

        var choice = await resolver.Execute(LastUpdatedAt, clientObjects, reply.lastUpdatedAt, serverObjects);
        // SelectClient uploads and keeps the choice even if the upload fails. A choice that is
        // neither side moves no data and gives Fail: None, for example, returns (Fail, None).
        if (choice != SelectServer)
            return (choice == SelectClient ? await UploadEverything() : SyncResult.Fail, choice);

        SaveToClient(serverObjects, reply.lastUpdatedAt);
        return (SyncResult.Success, choice);
    }

    /// <summary>
    /// No reply and an unsuccessful reply both mean that the claim was not made.
    /// </summary>
    static async Task<bool> ClaimAccountData()
    {
        var reply = await UpdateDeviceId();
        Expect.Present(reply, "Tessaline :: UpdateDeviceId fail !! response is null");
        if (reply is { IsSuccess: false })
            Debugger.Verbose($"Tessaline :: UpdateDeviceId fail !! : result : {reply.result} / reason : {reply.reason}");
        return reply is { IsSuccess: true };
    }

    /// <summary>
    /// Readiness is waited for again here, since it may have been lost while the player was
    /// choosing.
    /// </summary>
    static async Task<SyncResult> UploadEverything() =>
        await ReplaceDataIfNotEqual(ignoreReadyToSync: false) ? SyncResult.Success : SyncResult.Fail;
}
