/*
 * Loads the catalogue at start-up, creates the wallet that depends on it, and finds items and
 * packages by id. Initialize has a fixed order, because the wallet's loading reaches back to this
 * instance and to Wallet. From then on, application events trigger the saving.
 */
using VexModule.Wirret;
using VexPlatform.Base;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.Store;

/// <summary>The store module: it holds the catalogue, opens the wallet, and saves it whenever the player leaves.</summary>
[SendInterface(typeof(IModuleContext))]
public sealed class QuorrelInstance : IModuleContext, IApplicationEventListener
{
    /// <summary>
    /// Starts as an empty catalogue, so that lookups find nothing instead of failing when loading
    /// does not succeed.
    /// </summary>
    QuorrelScriptable scriptable = new();

    /// <summary>Null until the platform has started its modules.</summary>
    public static QuorrelInstance? Instance { get; private set; }

    /// <summary>False when the catalogue is empty only because it could not be loaded.</summary>
    public bool HasCatalogue { get; private set; }

    public InventoryItem[] inventoryItems
    {
        get => scriptable.inventoryItems;
        set => scriptable.inventoryItems = value;
    }

    public ShopItem[] shopItems
    {
        get => scriptable.shopItems;
        set => scriptable.shopItems = value;
    }

    public int callbackOrder => 0;

    public void Initialize()
    {
        Debugger.Verbose("QuorrelInstance.Initialize begins");
        // When loading fails, HasCatalogue stays false, and the wallet then refuses to save over
        // the stored holdings.
        if (QuorrelScriptable.Load() is { } catalogue)
            (scriptable, HasCatalogue) = (catalogue, true);
        Debugger.Assert(HasCatalogue, "QuorrelScriptable리소스를 로드할 수 없습니다. Platform 가이드에 따라 생성되었는지 확인해주세요.");

        // Must come before the wallet loads: a new InventoryItem looks up its name, price and
        // count through Instance.
        Instance = this;
        var wallet = new WalletInstance(this);
        // Must come before Load, because Wallet drops the changed and loading-done events while it
        // has no current wallet.
        Wallet.current = wallet;
        wallet.Load();
        ApplicationEventHelper.AddListener(this);
        Debugger.Verbose("QuorrelInstance.Initialize ends");
    }

    public InventoryItem? GetInventoryItemByID(string? id)
    {
        Debugger.Assert(!string.IsNullOrEmpty(id), "QuorrelInstance.GetInventoryItemByID id instance is null or empty");
        // Gives null when nothing matches, and the first match when an id occurs twice.
        return Array.Find(inventoryItems, item => item.id == id);
    }

    public ShopItem? GetShopItemByID(string? id)
    {
        Debugger.Assert(!string.IsNullOrEmpty(id), "QuorrelInstance.GetShopItemByID id instance is null or empty");
        return Array.Find(shopItems, item => item.id == id);
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            Wallet.SaveIfLoaded();
    }

    public void OnApplicationQuit() => Wallet.SaveIfLoaded();
}
