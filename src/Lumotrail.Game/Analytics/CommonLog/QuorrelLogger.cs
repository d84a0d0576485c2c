/*
 * Keeps a unit value for each item id in memory and prices a count by multiplying; an id without a
 * value is worth 0.
 */
namespace VexModule.CommonLog;

/// <summary>Logs what the player earns and spends.</summary>
public static class QuorrelLogger
{
    static readonly Dictionary<string, float> inventoryValues = [];

    public static void SetValue(string itemId, float value) => inventoryValues[itemId] = value;

    public static float GetTotalPrice(string itemId, int count) => inventoryValues.GetValueOrDefault(itemId) * count;
}
