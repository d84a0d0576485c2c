using Lumotrail.Accounts;
using Lumotrail.Services;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;
using VexPlatform.Tessaline;

namespace VexPlatform.Pekko;

/// <summary>Reads the account's user record, and links it to the player's social id.</summary>
public static class PekkoHelper
{
    const string NoSocialId = "empty";

    /// <summary>True once the account has started, and its save data has been synced if that is allowed.</summary>
    public static bool IsReady
    {
        get;
        private set
        {
            Trace($"IsReady set : {value}");
            field = value;
        }
    }

    /// <summary>What the service knows this game by: the last word of its application id.</summary>
    public static string RepoId => field ??= LocalServices.Device.AppId.Split('.')[^1];

    public static void AfterAssembliesLoaded()
    {
        Trace(nameof(AfterAssembliesLoaded));
        OlvarHelper.OnCompleteInit += OnCompleteInitOlvar;
        OlvarHelper.OnCompleteSocialLogin += OnCompleteOlvarSocialLogin;
        TessalineHelper.OnCompleteDataSync += OnCompleteDataSync;
    }

    public static async Task<bool> WaitUntilReady()
    {
        const string LogName = "Pekko :: WaitUntilReady";
        Debugger.Verbose(LogName);
        return !string.IsNullOrEmpty(PekkoConfig.Url)
            && await Readiness.Await(() => IsReady, LogName, "Pekko :: WaitUnitlReady")
            && OlvarHelper.IsReady;
    }

    public static void UpdateSocial() => SendSocialId().Forget();

    /// <summary>The records of the account and of its social id; null after any failure.</summary>
    public static async Task<PekkoData[]?> GetRawData()
    {
        if (!await WaitUntilReady())
        {
            Trace("GetData Fail. IsReady is false");
            return null;
        }

        var reply = await Backend.Read(OlvarHelper.SessionKey, new(RepoId, OlvarHelper.CurrentBridge?.UniqueId ?? NoSocialId));
        return reply is { IsSuccess: true } ? reply.user : null;
    }

    public static async Task<PekkoData?> GetData() => await GetRawData() is { } rawData ? MergeRawData(rawData) : null;

    public static async Task<Dictionary<string, float>?> GetGlobalData() =>
        await WaitForSocialLogin(nameof(GetGlobalData)) is { } bridge
        && await Backend.ReadAll(OlvarHelper.SessionKey, new(bridge.UniqueId)) is { IsSuccess: true } reply
            ? reply.response
            : null;

    /// <summary>The account's own record; null when it is not among them.</summary>
    public static PekkoData? MergeRawData(PekkoData[] rawData)
    {
        if (Array.Find(rawData, data => data.userId == OlvarHelper.UserId) is { } own)
            return own with { repoId = RepoId };

        Debugger.Verbose("Pekko :: MergeRawData : could not found my data");
        return null;
    }

    static void OnCompleteInitOlvar(LoginResult result, LoginBridge.TYPE type)
    {
        Trace(nameof(OnCompleteInitOlvar));
        if (TessalineHelper.IsAllowedDataSync)
            return;

        Trace("not allowed tessaline sync. upload local data");
        IsReady = true;
    }

    static void OnCompleteOlvarSocialLogin(LoginResult result, LoginBridge.TYPE type)
    {
        Trace(nameof(OnCompleteOlvarSocialLogin));
        if (result is LoginResult.Success or LoginResult.SuccessWithResolveDuplicateLogin)
            UpdateSocial();
    }

    static void OnCompleteDataSync(SyncResult syncResult, ResolveDataConflictResult conflictResult)
    {
        Trace(nameof(OnCompleteDataSync));
        var (isSynced, news) = conflictResult switch
        {
            _ when syncResult != SyncResult.Success => (false, $"result is not success ({syncResult}). Do nothing"),
            ResolveDataConflictResult.None => (true, "without conflict. download server data"),
            ResolveDataConflictResult.SelectClient => (true, "with conflict and select local. upload local data"),
            ResolveDataConflictResult.SelectServer => (true, "with conflict and select server. download server data"),
            _ => (false, $"with conflict but unknown ConflictResult ({conflictResult}). Do nothing"),
        };
        Trace($"tessaline sync {news}");
        if (isSynced)
            IsReady = true;
    }

    static async Task SendSocialId()
    {
        Trace(nameof(UpdateSocial));
        if (await WaitForSocialLogin(nameof(UpdateSocial)) is not { } bridge)
            return;

        var reply = await Backend.UpdateSocial(OlvarHelper.SessionKey, new(RepoId, bridge.UniqueId));
        if (reply is not { IsSuccess: true })
            Trace($"UpdateSocial Fail. response result is not success. reason : {reply?.reason ?? "null response"}");
    }

    static async Task<LoginBridge?> WaitForSocialLogin(string operation)
    {
        if (!await WaitUntilReady())
            Trace($"{operation} Fail. IsReady is false");
        else if (!OlvarHelper.IsSocialLoggedIn)
            Trace($"{operation} Fail. IsSocialLoggedIn is false");
        else if (OlvarHelper.CurrentBridge is { } bridge)
            return bridge;
        else
            Trace($"{operation} Fail. bridge is null");

        return null;
    }

    static void Trace(string line) => Debugger.Verbose($"PekkoHelper :: {line}");
}
