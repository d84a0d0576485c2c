/*
 * Moves the holdings between memory and Preferences as one JSON array, such as ["gold",5,"key",1].
 * Loading restores the array pair by pair and reports through Wallet, and saving writes all
 * holdings back as one text. A pair that cannot be used is logged and skipped, so it does not cost
 * the player the others. Saving depends on the loaded flag and on the catalogue held by cntx.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using VexPlatform.Diagnostics;

namespace VexPlatform.Store;

public sealed partial class WalletInstance
{
    const string InventoryKey = "wallet_inventory", LegacyBalanceKey = "wallet_balance";

    public void Load() => LoadFromJson(Preferences.GetString(InventoryKey));

    /// <summary>Takes over the counts that the text names; the other holdings stay as they are.</summary>
    public bool LoadFromJson(string json, bool ignoreChangedEvent = false)
    {
        // Set even when the text turns out empty or damaged, so that a new player's wallet can be
        // saved later.
        loaded = true;
        // Each chunk is an id and its count. In ["gold",5,"key"] the last chunk has one element,
        // fails the pattern below and is dropped.
        foreach (var pair in ParseArray(json).Chunk(2))
        {
            // Restore stands before the test of ignoreChangedEvent, because it does the actual
            // work: the other way round, holding back the events would also skip the restoring.
            if (pair is [var id, var count] && Restore(id, count) is { } item && !ignoreChangedEvent)
                Wallet.FireItemChangedEvent(item, item.count);
        }

        Wallet.FireLoadingDoneEvent();
        return true;
    }

    public bool Save()
    {
        // Without the catalogue no stored holding was taken over, and saving would wipe them all.
        if (!loaded || !cntx.HasCatalogue)
        {
            Log.Error("Can't Save non initialized Wallet");
            return false;
        }

        Preferences.SetString(InventoryKey, ToJson());
        Preferences.Save();
        return true;
    }

    /// <summary>An array in which ids and counts alternate.</summary>
    public string ToJson() => new JsonArray([.. inventory.SelectMany(item => new JsonNode[] { item.id, item.count })]).ToJsonString();

    /// <summary>Moves the single balance of an older wallet into a holding that is still empty.</summary>
    public void MigrationFromBalanceToInventory(string inventoryItemId)
    {
        const string Migration = nameof(MigrationFromBalanceToInventory);
        if (Get(inventoryItemId) is not { } item)
        {
            Debugger.Assert(false, $"{Migration} : you must prepare Inventory Item at Context _ Id : {inventoryItemId}");
            return;
        }

        // Only a count of zero lets the balance in. A negative count means unlimited and is kept
        // as well.
        if (item.count != 0)
        {
            Debugger.Verbose($"{Migration} : inventoryItemId Already exist _ now count is : {item.count}");
            return;
        }

        Debugger.Assert(item.consumable, "MigrationFromBalaceToInventory : plz set GameMoney's consumable to true ");
        item.count = Preferences.GetInt(LegacyBalanceKey);
    }

    static JsonArray ParseArray(string json)
    {
        try
        {
            // Valid JSON that is not an array, such as an object, falls through to the warning,
            // just as empty text does.
            if (json != "" && JsonNode.Parse(json) is JsonArray array)
                return array;
        }
        catch (JsonException failure)
        {
            Debugger.Verbose(failure.Message);
        }

        Log.Warning("Error loading wallet_inventory");
        return [];
    }

    InventoryItem? Restore(JsonNode? storedId, JsonNode? storedCount)
    {
        // GetValue would throw for a number or an object, so the kind is checked first.
        var id = storedId?.GetValueKind() == JsonValueKind.String ? storedId.GetValue<string>() : "";
        var item = Get(id);
        // An existing holding is enough, even if the catalogue lacks the id. Only an id unknown to
        // both is refused.
        if (item is null && cntx.GetInventoryItemByID(id) is null)
        {
            Log.Warning($"Wallet.Load ItemID Not Found : {id}");
            return null;
        }

        // Going through text accepts both 5 and "5", while 5.5 or a number too large for an int is
        // refused.
        if (!int.TryParse(storedCount?.ToString(), CultureInfo.InvariantCulture, out var count))
        {
            Log.Warning($"The stored count of {id} cannot be read: {storedCount}");
            return null;
        }

        // Added only after the count has been read, so a bad count leaves no new holding behind.
        item ??= AddHolding(id);
        item.count = count;
        return item;
    }
}
