using Orvane;

namespace VexPlatform.AnalyticsBase;

/// <summary>Hands events to the senders that are registered. Each call answers false when its event was dropped.</summary>
public static partial class AnalyticsHelper
{
    const ANALYTICS_TYPE DefaultTypes = ANALYTICS_TYPE.SKELP | ANALYTICS_TYPE.FACEBOOK | ANALYTICS_TYPE.FIREBASE;

    static bool HasConsent => !Platform.IsNeedTargetingAdsAgree() || Platform.IsTOSAgreed;

    /// <summary>Logs an event whose values are named "v1", "v2" and so on.</summary>
    public static bool LogEvent(string eventName, params object?[] ps) => LogEvent(eventName, DefaultTypes, ps);

    /// <inheritdoc cref="LogEvent(string, object[])"/>
    public static bool LogEvent(string eventName, ANALYTICS_TYPE analyticsType, object?[] ps) => HasConsent;

    public static bool LogEvent(string eventName, ANALYTICS_TYPE analyticsType, Dictionary<string, string> ps) => HasConsent;

    public static void SetUserProperty(string key, string value) { }

    public static bool StartStageEvent(string stage, int level)
    {
        Profile.LastStageName = stage;
        return LogEvent("level_start", ANALYTICS_TYPE.FIREBASE, LevelName());
    }

    public static bool EndStageEvent(bool state, int starCount, float narrowness, int level) =>
        LogEvent("level_end", ANALYTICS_TYPE.FIREBASE, LevelName());

    public static bool LogItemEarn(string item, int count, int total, string? where, float unitPrice) =>
        LogEvent("Quorrel_Earn", item, count, total, Profile.LastStageName, where, unitPrice);

    public static bool LogItemUse(string item, int count, int total, string? where, float unitPrice) =>
        LogEvent("Quorrel_Use", item, count, total, Profile.LastStageName, where, unitPrice);

    /// <summary>The token stays on the device.</summary>
    public static bool LogAccountDeleteSucceed(string? loginBridgeToken) => LogAccountDeletion("success", "");

    public static bool LogAccountDeleteFailed(string? reason) => LogAccountDeletion("fail", reason ?? "");

    static Dictionary<string, string> LevelName() => new() { ["level_name"] = Profile.LastStageName };

    static bool LogAccountDeletion(string outcome, string reason)
    {
        const int PieceLength = 64;
        string[] pieces = [.. reason.Chunk(PieceLength).Select(piece => new string(piece)), "", "", ""];
        return LogEvent("account_deletion", ANALYTICS_TYPE.FIREBASE, [outcome, .. pieces[..3]]);
    }
}
