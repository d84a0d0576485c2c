/*
 * Stores the device's sync identity and stamp in the preferences, and makes the requests that
 * compare, claim and replace the account's data. Init creates the device id when there is none and
 * listens for resolved duplicate logins. The id goes into the requests together with the session
 * key, and a successful replace stores the server's new stamp. Requests that depend on the
 * converters or the conflict resolver first wait until these are ready.
 */
using System.Diagnostics.CodeAnalysis;
using Lumotrail.Accounts;
using VexModule.Wirret;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;

namespace VexPlatform.Tessaline;

/// <summary>Keeps the save data that converters hand it in step with the account's copy on the sync service.</summary>
public static partial class TessalineHelper
{
    /// <summary>
    /// The stored values are found by these names. Renaming this one would make an existing
    /// installation read as Unset, and Init would then give it a new identity.
    /// </summary>
    const string DeviceIdKey = "DSH_DEVICE_ID";
    const string LastUpdatedAtKey = "TESSALINE_LAST_UPDATED_AT";
    const string UseAlwaysSyncKey = "TESSALINE_USE_ALWAYS_SYNC";
    /// <summary>
    /// Stands for a value that was not stored yet. It is also what goes to the server as the stamp
    /// before the first sync.
    /// </summary>
    const string Unset = "NONE";
    const string NeedsSocialLogin = "TessalineHelper :: if you want sync, you'll need a social login";

    /// <summary>
    /// Null until SetDataConflictResolver is called; without it a conflict ends as Fail.
    /// </summary>
    static IDataConflictResolver? dataConflictResolver;

    /// <summary>
    /// Each write is saved at once, so the id is still there at the next start.
    /// </summary>
    public static string DeviceId
    {
        get => Preferences.GetString(DeviceIdKey, Unset);
        private set
        {
            Preferences.SetString(DeviceIdKey, value);
            Preferences.Save();
        }
    }

    /// <summary>The server's stamp on the state that was last synced.</summary>
    [AllowNull]
    public static string LastUpdatedAt
    {
        get => Preferences.GetString(LastUpdatedAtKey, Unset);
        private set
        {
            Debugger.Verbose($"--------- Tessaline :: set LastUpdatedAt : {value}");
            Preferences.SetString(LastUpdatedAtKey, value);
            Preferences.Save();
        }
    }

    /// <summary>Set by the first sync that works, so that later ones need no social login.</summary>
    public static bool UseAlwaysSync
    {
        get => PrefsUtil.GetBool(UseAlwaysSyncKey);
        set
        {
            PrefsUtil.SetBool(UseAlwaysSyncKey, value);
            Preferences.Save();
        }
    }

    /// <summary>
    /// One of the three is enough. After a sync that worked, UseAlwaysSync is stored, so a player
    /// who later leaves the social login can still sync.
    /// </summary>
    public static bool IsAllowedDataSync => UseAlwaysSync || TessalineConfig.UseAnonymousSync || OlvarHelper.IsSocialLoggedIn;

    /// <summary>
    /// The converters are asked only once OlvarHelper is ready.
    /// </summary>
    public static bool IsReadyToSync => OlvarHelper.IsReady && IsDataObjectReady;

    /// <summary>
    /// Call it once: each call adds the handler again, and it would then run more than once for a
    /// single login.
    /// </summary>
    public static void Init()
    {
        if (DeviceId == Unset)
            CreateDeviceId();
        OlvarHelper.OnCompleteResolveDuplicateLogin += OnCompleteResolveDuplicateLoginFromOlvar;
    }

    /// <summary>
    /// The last resolver set is the one used.
    /// </summary>
    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void SetDataConflictResolver(IDataConflictResolver? resolver)
    {
        Expect.Present(resolver, "TessalineHelper.SetDataConflictResolver resolver is null");
        dataConflictResolver = resolver;
    }

    /// <summary>Makes this device the one that may write the account's data.</summary>
    public static Task<UpdateDeviceIdResult?> UpdateDeviceId() =>
        Backend.UpdateDeviceId(OlvarHelper.SessionKey, new() { deviceId = DeviceId });

    /// <summary>Puts all of the device's data in place of the server's.</summary>
    internal static async Task<bool> ReplaceDataIfNotEqual(bool ignoreReadyToSync)
    {
        Debugger.Verbose("TessalineHelper :: ReplaceDataIfNotEqual");
        // With ignoreReadyToSync the wait is skipped and the converters are read at once, whatever
        // IsReadyToSync says.
        if (!ignoreReadyToSync && !await WaitUntilReadyToSync())
        {
            Debugger.Verbose("TessalineHelper :: ReplaceDataIfNotEqual Fail. IsReady is false");
            return false;
        }

        // The data is serialized while the request is being built, so a missing object throws
        // before anything is sent. The old stamp goes along, and the server decides by it whether
        // a replace is needed.
        var reply = await Backend.ReplaceDataIfNotEqual(
            OlvarHelper.SessionKey,
            new() { deviceId = DeviceId, lastUpdatedAt = LastUpdatedAt, clientData = SerializeAllClientData() });
        Expect.Present(reply, "TessalineHelper.ReplaceDataIfNotEqual replaceDataResult is null");
        if (reply is null)
            return false;

        Debugger.Verbose($"TessalineHelper :: ReplaceDataIfNotEqual : replace response : {reply.result} / {reply.reason}");
        // "No Need for Data Sync" counts as success, but the stamp stays as it was. Any other
        // result returns false, as does a missing reply.
        if (reply.IsSuccess)
            LastUpdatedAt = reply.lastUpdatedAt;
        else if (reply.result == "No Need for Data Sync")
            Debugger.Verbose($"TessalineHelper :: {reply.result} , {reply.reason}");
        else
            return false;

        return true;
    }

    /// <summary>
    /// A GUID of 36 characters and the 9 of the suffix make an id of 45.
    /// </summary>
    static void CreateDeviceId() => DeviceId = $"{Guid.NewGuid()}_DEVICEID";

    static Task<LoadDataIfNotEqualResult?> LoadDataIfNotEqual(string? sessionKey, string lastUpdatedAt)
    {
        Expect.Text(sessionKey, "TessalineHelper.LoadDataIfNotEqual sessionKey is null or empty");
        Expect.Text(lastUpdatedAt, "TessalineHelper.LoadDataIfNotEqual lastUpdatedAt is null or empty");
        // Counted once, so that the log and the request carry the same number.
        var keyCounts = GetAllDataKeyCounts();
        Debugger.Verbose("------ Tessaline :: LoadDataIfNotEqualParam : "
            + $"deviceId : {DeviceId} / lastUpdatedAt : {lastUpdatedAt} / keyCounts : {keyCounts}");
        return Backend.LoadDataIfNotEqual(
            sessionKey, new() { deviceId = DeviceId, lastUpdatedAt = lastUpdatedAt, keyCounts = keyCounts });
    }

    static Task<bool> WaitUntilReadyToSync()
    {
        const string LogName = "Tessalne :: WaitUntilReadyToSync";
        Debugger.Verbose(LogName);
        // The condition is passed as a lambda so that it is read anew at each check; a plain value
        // would stay at its first state.
        return Readiness.Await(() => IsReadyToSync, LogName, "Tessaline :: WaitUnitlReadyToSync");
    }

    /// <summary>The conflict resolver once it is ready; null when there is none, or it takes too long.</summary>
    static async Task<IDataConflictResolver?> WaitUntilReadyToResolveConflict()
    {
        const string LogName = "Tessalne :: WaitUntilReadyToResolveConflict";
        Debugger.Verbose(LogName);
        Expect.Present(dataConflictResolver, "TessalineHelper.WaitUntilReadyToResolveConflict dataConflictResolver is null");
        // The pattern keeps the resolver in a local, so the one that was waited for is the one
        // returned, even if another is set meanwhile.
        return dataConflictResolver is { } resolver
            && await Readiness.Await(() => resolver.IsReadyToResolve, LogName, "Tessaline :: WaitUnitlReadyToResolve")
                ? resolver
                : null;
    }
}
