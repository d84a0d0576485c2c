/*
 * Writes the rows of one transaction, all with the id made when the logger was created.
 * SendInventoryLog looks up the price and the held count for SendLog, which can also be called
 * directly with other figures.
 */
using System.Globalization;
using VexPlatform.Store;

namespace VexModule.CommonLog;

/// <summary>One transaction: rows that share an id, each about one item.</summary>
public sealed class QuorrelTransactionLogger
{
    readonly string transactionId = $"{Guid.NewGuid()}";

    public void SendInventoryLog(QuorrelStatus status, string where, string itemId, int count) =>
        SendLog(status, where, itemId, count, QuorrelLogger.GetTotalPrice(itemId, count), Wallet.GetItemCount(itemId));

    /// <summary>
    /// A negative total is logged as 0, and a price of 1.5 as "1.50" in any culture.
    /// </summary>
    public void SendLog(QuorrelStatus status, string where, string itemId, int count, float totalPrice, int totalCount) =>
        LogHelper.Log(Constants.QuorrelInfoEventName,
            transactionId, status, where.ToLowerInvariant(), QuorrelStage.StageName, QuorrelLogger.GetAlias(itemId),
            count, totalPrice.ToString("F2", CultureInfo.InvariantCulture), Math.Max(totalCount, 0), "0");
}
