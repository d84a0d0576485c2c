using VexModule.CommonLog;
using VexPlatform.Store;

namespace Lumotrail.Shell;

/// <summary>Feeds the economy log with the items' prices, and with what a video has paid for.</summary>
public static class QuorrelCustomLogger
{
    // Marks an item that is used the instant it is earned.
    const string InstantPrefix = "inst_";

    public static void InitLogItemValues()
    {
        foreach (var item in QuorrelScriptable.Load()?.inventoryItems ?? [])
            QuorrelLogger.SetValue(item.id, item.unitPrice);
    }

    public static void AdExchangeLog(string where, string useItemId, int useCount, string earnItemId, int earnCount) =>
        QuorrelLogger.Transact(where,
            (QuorrelStatus.EARN_AD, InstantPrefix + earnItemId, earnCount),
            (QuorrelStatus.USE, InstantPrefix + useItemId, useCount));

    public static void InventoryLog(QuorrelStatus status, string where, string itemId, int count) =>
        QuorrelLogger.InventoryLog(status, where, itemId, count);

    public static void ExchangeLog(string where, string useItemId, int useCount, string earnItemId, int earnCount) =>
        QuorrelLogger.ExchangeLog(where, useItemId, useCount, earnItemId, earnCount);

    public static void SetFirstStage(string currentLevel) => QuorrelStage.SetStageName(currentLevel);
}
