namespace VexPlatform.Store;

/// <summary>A kind of item in the catalogue, or the holding of one in the wallet.</summary>
public sealed class InventoryItem
{
    public string id = "";
    public string name = "";
    public int count;
    public bool consumable;
    public bool hidden = true;
    public float unitPrice;
}
