/*
 * Turns the game's stage, item and account happenings into events. Stage calls go to the manager,
 * which knows whether a stage is open; the others choose the event names, the destinations and the
 * order of the values. Positional values are told apart by their place alone, so a value put in
 * between shifts the names of those behind it.
 */
using Orvane;
using static VexPlatform.AnalyticsBase.Constants.FirRecommendEvents;

namespace VexPlatform.AnalyticsBase;

public static partial class AnalyticsHelper
{
    const int ReasonPieceLength = 64, ReasonPieceCount = 3;

    /// <summary>False when a stage is open already.</summary>
    public static bool StartStageEvent(string? stage, int level) => Manager.StartStageEvent(stage ?? "", level);

    /// <summary>False when no stage is open.</summary>
    public static bool EndStageEvent(bool state, int starCount, float narrowness, int level) => Manager.EndStageEvent(state, level);

    public static bool LogItemEarn(string item, int count, int total, string? where, float unitPrice) =>
        LogItem(EARN_VIRTUAL_CURRENCY, "Quorrel_Earn", item, count, total, where, unitPrice);

    public static bool LogItemUse(string item, int count, int total, string? where, float unitPrice) =>
        LogItem(SPEND_VIRTUAL_CURRENCY, "Quorrel_Use", item, count, total, where, unitPrice);

    /// <summary>The token stays on the device.</summary>
    public static bool LogAccountDeleteSucceed(string? loginBridgeToken) => LogAccountDeletion("success", "");

    public static bool LogAccountDeleteFailed(string? reason) => LogAccountDeletion("fail", reason ?? "");

    /// <summary>Whole pieces, and then the rest, which may be empty.</summary>
    public static string[] SplitStrByPartLen(string str, int partLen) =>
        [.. Enumerable.Range(0, str.Length / partLen + 1).Select(i => str[(i * partLen)..Math.Min((i + 1) * partLen, str.Length)])];

    /// <summary>
    /// One change of an item makes two events: named parameters for Firebase, and positional values
    /// for the default destinations. The answer is that of the second alone.
    /// </summary>
    static bool LogItem(string currencyEvent, string itemEvent, string item, int count, int total, string? where, float unitPrice)
    {
        LogEvent(currencyEvent, ANALYTICS_TYPE.FIREBASE, new EventParameters().Add("virtual_currency_name", item).Add("value", count));
        return LogEvent(itemEvent, item, count, total, Profile.LastStageName, where, unitPrice);
    }

    static bool LogAccountDeletion(string outcome, string reason)
    {
        // The blanks make sure of three pieces, so the event has four values however long the
        // reason is. 150 characters give 64, 64 and 22; what lies beyond 192 is cut off.
        var pieces = SplitStrByPartLen(reason, ReasonPieceLength).Concat(Enumerable.Repeat("", ReasonPieceCount));
        return LogEvent("account_deletion", ANALYTICS_TYPE.FIREBASE, [outcome, .. pieces.Take(ReasonPieceCount)]);
    }
}
