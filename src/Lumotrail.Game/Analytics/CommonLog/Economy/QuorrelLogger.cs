/*
 * Turns what the player earns and spends into rows, each about one item. The logging methods build
 * their rows and pass them to Transact, which sends them through a single
 * QuorrelTransactionLogger. Values and aliases sit in static tables that are read when a row is
 * sent, so they have to be set before that.
 */
namespace VexModule.CommonLog;

/// <summary>Logs what the player earns and spends.</summary>
public static class QuorrelLogger
{
    static readonly Dictionary<string, float> inventoryValues = [];
    static readonly Dictionary<string, string> inventoryAliases = [];

    public static void SetValue(string itemId, float value) => inventoryValues[itemId] = value;

    /// <summary>Sets the name that rows give an item.</summary>
    public static void SetAlias(string itemId, string alias) => inventoryAliases[itemId] = alias;

    public static string GetAlias(string itemId) => inventoryAliases.GetValueOrDefault(itemId, itemId);

    /// <summary>
    /// An item with no value set is priced at 0; one worth 0.5 gives 1.5 for a count of 3.
    /// </summary>
    public static float GetTotalPrice(string itemId, int count) => inventoryValues.TryGetValue(itemId, out var value) ? value * count : 0;

    public static void InventoryLog(QuorrelStatus status, string where, string itemId, int count) =>
        Transact(where, (status, itemId, count));

    public static void ExchangeLog(string where, string useItemId, int useCount, string earnItemId, int earnCount) =>
        Transact(where, (QuorrelStatus.USE, useItemId, useCount), (QuorrelStatus.EARN, earnItemId, earnCount));

    /// <summary>
    /// The ad first earns the same count of the item that is then used, so the two rows balance.
    /// </summary>
    public static void ExchangeLogByAd(string where, string useItemId, int useCount) =>
        Transact(where, (QuorrelStatus.EARN_AD, useItemId, useCount), (QuorrelStatus.USE, useItemId, useCount));

    /// <summary>Logs the rows as one transaction.</summary>
    public static void Transact(string where, params ReadOnlySpan<(QuorrelStatus Status, string ItemId, int Count)> rows)
    {
        // Made once for the whole loop, since its id is what ties the rows together.
        var transaction = new QuorrelTransactionLogger();
        foreach (var (status, itemId, count) in rows)
            transaction.SendInventoryLog(status, where, itemId, count);
    }
}
