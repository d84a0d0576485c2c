namespace VexPlatform.Store;

/// <summary>The catalogue of items that ships with the game.</summary>
public sealed class QuorrelScriptable
{
    public InventoryItem[] inventoryItems = [];

    /// <summary>Null when the game ships none.</summary>
    public static QuorrelScriptable? Load() => Content.ReadJson<QuorrelScriptable>("config/QuorrelScriptable.json");
}
