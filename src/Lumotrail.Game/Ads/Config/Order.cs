/*
 * Holds one ad slot from the configuration, with missing texts and placements turned into empty
 * ones so that readers need no null checks.
 */
using Lumotrail.Ads;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>One ad slot that the configuration asks for.</summary>
public sealed class Order
{
    public Order(string? network, string? type, string[]? pids, string? key)
    {
        // The type is the one argument without a fallback: a null becomes "", which Enum.Parse
        // rejects with an exception.
        Debugger.Assert(network is not null, "Order network is null");
        Debugger.Assert(type is not null, "Order type is null");
        Debugger.Assert(pids is not null, "Order pids is null");
        Debugger.Assert(key is not null, "Order key is null");
        (adNetwork, adType, primaryKey, placementID) = (network ?? "", Enum.Parse<AdManager.AdType>(type ?? ""), key ?? "", pids ?? []);
    }

    public string adNetwork { get; }

    public AdManager.AdType adType { get; }

    /// <summary>The network's name for the slot.</summary>
    public string primaryKey { get; }

    public string[] placementID { get; }

    /// <summary>
    /// "none" in any case, such as "None", means no slot, just as an empty key does.
    /// </summary>
    public bool HasSlot => primaryKey != "" && !primaryKey.Equals("none", StringComparison.OrdinalIgnoreCase);
}
