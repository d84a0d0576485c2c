using VexModule.CommonLog;
using VexPlatform.Store;

namespace Lumotrail.Shell;

/// <summary>Feeds the economy log with the items' prices, and with what a video has paid for.</summary>
public static class QuorrelCustomLogger
{
    // Marks an item that is used the instant it is earned.
    const string InstantPrefix = "inst_";

    static QuorrelScriptable? scriptableObject;

    /// <summary>Whether the economy lines are sent at all.</summary>
    public static bool IsLogEnable { get; } = true;

    public static void InitLogItemValues()
    {
        foreach (var item in (scriptableObject ??= QuorrelScriptable.Load())?.inventoryItems ?? [])
            QuorrelLogger.SetValue(item.id, item.unitPrice);
    }

    public static void AdExchangeLog(string where, string useItemId, int useCount, string earnItemId, int earnCount)
    {
        if (IsLogEnable)
        {
            QuorrelLogger.Transact(where,
                (QuorrelStatus.EARN_AD, InstantPrefix + earnItemId, earnCount),
                (QuorrelStatus.USE, InstantPrefix + useItemId, useCount));
        }
    }

    public static void InventoryLog(QuorrelStatus status, string where, string itemId, int count)
    {
        if (IsLogEnable)
            QuorrelLogger.InventoryLog(status, where, itemId, count);
    }

    public static void ExchangeLog(string where, string useItemId, int useCount, string earnItemId, int earnCount)
    {
        if (IsLogEnable)
            QuorrelLogger.ExchangeLog(where, useItemId, useCount, earnItemId, earnCount);
    }

    public static void SetFirstStage(string currentLevel) => QuorrelStage.SetStageName(currentLevel);
}
