namespace VexPlatform.Store;

/// <summary>A package of items in the catalogue.</summary>
public sealed class ShopItem
{
    public string id = "";
    public string name = "";
    public Package[] rewards = [];

    /// <summary>Whether its first reward is unlimited.</summary>
    public bool IsInfinite
    {
        get
        {
            if (rewards is [var first, ..])
                return first.IsInfinite;

            Log.Error($"The rewards of the shop item {id} are not set");
            return false;
        }
    }

    /// <summary>So many of one kind of item.</summary>
    public sealed class Package
    {
        public string itemId = "";
        public int count;

        public bool IsInfinite => ItemCount.IsInfinite(count);

        public InventoryItem? GetItem() => Wallet.Get(itemId);
    }
}
