namespace VexPlatform.Store;

/// <summary>The items that the player holds. Before the store module has started, every call is logged and does nothing.</summary>
public static class Wallet
{
    static WalletInstance? wallet;

    /// <summary>A holding has changed by so much, or has been loaded with so much.</summary>
    public static event Action<InventoryItem, int>? itemChangedCallback;

    public static event Action? loadingDoneCallback;

    /// <summary>The wallet that is replaced is saved first.</summary>
    public static WalletInstance? current
    {
        get
        {
            if (wallet is null)
                Log.Error("Wallet.current is null");
            return wallet;
        }
        set
        {
            SaveIfLoaded();
            wallet = value;
        }
    }

    public static List<InventoryItem>? inventory => current?.inventory;

    public static bool IsValid() => wallet is { loaded: true };

    public static InventoryItem? Get(string id) => current?.Get(id);

    public static int GetItemCount(string id) => current?.GetItemCount(id) ?? 0;

    public static void Gain(string inventoryItemId, int count, string? where = null) => current?.Gain(inventoryItemId, count, where);

    /// <inheritdoc cref="WalletInstance.Use"/>
    public static bool Use(string id, int count = 1, string? where = null) => current?.Use(id, count, where) ?? false;

    public static bool Save() => current?.Save() ?? false;

    public static bool LoadFromJson(string json, bool ignoreChangedEvent = false) =>
        current?.LoadFromJson(json, ignoreChangedEvent) ?? false;

    public static string? ToJson() => current?.ToJson();

    /// <inheritdoc cref="WalletInstance.MigrationFromBalanceToInventory"/>
    public static void MigrationFromBalanceToInventory(string inventoryItemId) =>
        current?.MigrationFromBalanceToInventory(inventoryItemId);

    public static void FireItemChangedEvent(InventoryItem item, int count)
    {
        if (current is not null)
            itemChangedCallback?.Invoke(item, count);
    }

    public static void FireLoadingDoneEvent()
    {
        if (current is not null)
            loadingDoneCallback?.Invoke();
    }

    internal static void SaveIfLoaded()
    {
        if (IsValid())
            Save();
    }
}
