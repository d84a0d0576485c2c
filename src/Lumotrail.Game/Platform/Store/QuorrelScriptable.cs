using System.Text.Json;

namespace VexPlatform.Store;

/// <summary>The catalogue of items and packages that ships with the game.</summary>
public sealed class QuorrelScriptable
{
    public InventoryItem[] inventoryItems = [];
    public ShopItem[] shopItems = [];

    /// <summary>Null when it is missing or damaged.</summary>
    public static QuorrelScriptable? Load()
    {
        try
        {
            return Content.ReadJson<QuorrelScriptable>("config/QuorrelScriptable.json");
        }
        catch (JsonException failure)
        {
            Log.Error($"The catalogue cannot be read: {failure.Message}");
            return null;
        }
    }
}
