using VexModule.CommonLog;
using VexPlatform.Store;

namespace Lumotrail.Shell;

/// <summary>Feeds the economy log with the items' prices, and with what a video has paid for.</summary>
public static class QuorrelCustomLogger
{
    public static void InitLogItemValues()
    {
        foreach (var item in QuorrelScriptable.Load()?.inventoryItems ?? [])
            QuorrelLogger.SetValue(item.id, item.unitPrice);
    }

    public static void AdExchangeLog(string where, string useItemId, int useCount, string earnItemId, int earnCount) { }
}
