using VexPlatform.Diagnostics;

namespace VexPlatform.Store;

/// <summary>A kind of item in the catalogue, or the holding of one in the wallet.</summary>
public sealed class InventoryItem
{
    public string id = "";
    public string name = "";

    /// <summary>What is held; in the catalogue, what a new holding starts with.</summary>
    public int count;

    public bool consumable;
    public bool hidden = true;
    public float unitPrice;

    public InventoryItem() { }

    /// <summary>A new holding of a kind in the catalogue.</summary>
    public InventoryItem(string id)
    {
        (this.id, hidden) = (id, false);
        var kind = QuorrelInstance.Instance?.GetInventoryItemByID(id);
        Debugger.Assert(kind is not null, $"Inventory Item Not Found : {id}");
        if (kind is null)
            return;

        (name, consumable, hidden, unitPrice) = (kind.name, kind.consumable, kind.hidden, kind.unitPrice);
        count = kind.IsInfinite ? ItemCount.Unlimited : kind.count;
    }

    public bool IsInfinite => ItemCount.IsInfinite(count);
}
