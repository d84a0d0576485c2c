/*
 * Keeps item counts in one list, which starts with a holding for each consumable kind and grows
 * when another id is first gained. Gain and Use find the holding by id, change its count, then
 * raise the change event, log to analytics and add to the coin counters, so whoever hears of a
 * change finds the new total in place. Lookups go through inventory, which logs an error until
 * loaded is true but still hands out the list.
 */
using VexPlatform.AnalyticsBase;

namespace VexPlatform.Store;

/// <summary>A wallet: one holding for each kind of item, whose gains and uses are reported.</summary>
public sealed partial class WalletInstance(QuorrelInstance cntx)
{
    const string CoinsGainedKey = "AEO_GETC", CoinsUsedKey = "AEO_USEC";
    const float PriceSteps = 10_000;

    readonly List<InventoryItem> items =
        [.. cntx.inventoryItems.Where(kind => kind.consumable).Select(kind => new InventoryItem(kind.id))];

    public bool loaded { get; private set; }

    /// <summary>The holdings, in the order in which they are stored.</summary>
    public List<InventoryItem> inventory
    {
        get
        {
            if (!loaded)
                Log.Error("Accessing Unloaded Wallet");
            return items;
        }
    }

    public InventoryItem? Get(string id) => inventory.Find(item => item.id == id);

    public int GetItemCount(string id) => Get(id)?.count ?? 0;

    public void Gain(string id, int count, string? where = null)
    {
        Log.Info($"wallet.Gain : {id}  count:{count}");
        var item = Get(id) ?? AddHolding(id);
        item.count = ItemCount.Add(item.count, count);

        Wallet.FireItemChangedEvent(item, count);
        AnalyticsHelper.LogItemEarn(item.id, count, item.count, where, PriceOf(item));
        CountCoins(CoinsGainedKey, item, count);
    }

    /// <summary>False when nothing is held. Asking for more than is held empties the holding, and answers true.</summary>
    public bool Use(string id, int count = 1, string? where = null)
    {
        if (Get(id) is not { } item)
        {
            Log.Error($"Wallet Error : Use of non-existing item [{id}]");
            return false;
        }

        if (item.count == 0)
            return false;
        // An infinite holding is used without a change of count, so neither the event nor
        // analytics hears of it.
        if (item.IsInfinite)
            return true;

        item.count = ItemCount.Subtract(item.count, count);
        Wallet.FireItemChangedEvent(item, -count);
        AnalyticsHelper.LogItemUse(item.id, count, item.count, where, PriceOf(item));
        CountCoins(CoinsUsedKey, item, count);
        return true;
    }

    /// <summary>
    /// Rounds to four decimals: 0.12346 becomes 1234.6, then 1235, then 0.1235.
    /// </summary>
    static float PriceOf(InventoryItem item) => MathF.Round(item.unitPrice * PriceSteps) / PriceSteps;

    /// <summary>
    /// Other items, and a key whose event is not a CoinPriceEvent, add nothing. The price is
    /// rounded before it is multiplied, so ten coins at 0.12346 add 1.235.
    /// </summary>
    static void CountCoins(string eventKey, InventoryItem item, int count)
    {
        if (item.id == ActionEventManager.CoinInventoryId && ActionEventManager.GetActionEvent(eventKey) is CoinPriceEvent counter)
            counter.AddPrice(PriceOf(item) * count);
    }

    InventoryItem AddHolding(string id)
    {
        items.Add(new(id));
        return items[^1];
    }
}
