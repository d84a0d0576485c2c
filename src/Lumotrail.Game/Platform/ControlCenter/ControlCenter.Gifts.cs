/*
 * Looks up a message's gift in the catalogue and pays it into the wallet. The message code calls
 * AmountOf and GiftName to describe a gift before showing it, and Pay when the message is used.
 * The source picks the path: an inventory item is paid as itself or as the package it stands for,
 * a shop item as its rewards. Pay's result tells UseMessage whether the message may be marked as
 * used.
 */
using System.Globalization;
using Lumotrail.PlatformCore;
using VexPlatform.Diagnostics;
using VexPlatform.Store;

namespace Orvane;

public static partial class ControlCenter
{
    const string InventorySource = "inventory", ShopSource = "shop";
    const string PackageSuffix = "_pkg";

    // The operators have a word of their own for coins.
    const string GameMoney = "gamemoney", Coin = "coin";

    static QuorrelInstance? Catalogue => QuorrelContext.Instance;

    /// <summary>Null when it is no positive number.</summary>
    static int? AmountOf(Msg msg, string operation)
    {
        try
        {
            // A null amount converts to 0 and is refused below; "abc" and "3000000000" throw and
            // also end as null.
            var amount = Convert.ToInt32(msg.amount, CultureInfo.InvariantCulture);
            Debugger.Assert(amount > 0, $"ControlCenter.{operation} amount is Zero");
            return amount > 0 ? amount : null;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Debugger.Error($"ControlCenter.{operation} {failure.Message}");
            return null;
        }
    }

    /// <summary>Null when the catalogue has no such gift.</summary>
    static string? GiftName(Msg msg)
    {
        var (id, name) = msg.source switch
        {
            null or "" or InventorySource => FindInventoryItem(msg) is { } item ? (item.id, item.name) : default,
            ShopSource => FindShopItem(msg) is { } package ? (package.id, package.name) : default,
            _ => RefuseSource<(string?, string?)>(msg),
        };
        // An item "gamemoney" is shown as "coin", and an item whose name is empty is shown by its
        // id.
        return id is null ? null : msg.item == GameMoney ? Coin : name is "" ? id : name;
    }

    /// <summary>
    /// The amount is tested first, so a bad one never reaches the wallet.
    /// </summary>
    static bool Pay(Msg msg) => AmountOf(msg, nameof(UseMessage)) is { } amount && msg.source switch
    {
        null or "" or InventorySource => GainInventoryItem(msg, amount),
        ShopSource => GainShopItem(msg, amount),
        _ => RefuseSource<bool>(msg),
    };

    static T? RefuseSource<T>(Msg msg)
    {
        Debugger.Error($"ControlCenter.UseMessage _ UnSupported source : {msg.source}");
        return default;
    }

    static bool GainInventoryItem(Msg msg, int count)
    {
        if (FindInventoryItem(msg) is not { } item)
            return false;

        // The item itself is paid only when it stands for no package that the catalogue knows.
        if (!HandlePackageItem(item, count, msg))
            Wallet.Gain(item.id, count, msg.SourceTag);
        // This becomes the result of Pay, so the message counts as used only when the save returns
        // true.
        return Wallet.Save();
    }

    static bool GainShopItem(Msg msg, int count)
    {
        if (FindShopItem(msg) is not { } package)
            return false;

        GainRewards(package, count, msg);
        return Wallet.Save();
    }

    /// <summary>Pays a kind of item that only stands for a package; false for any other.</summary>
    static bool HandlePackageItem(InventoryItem item, int count, Msg msg)
    {
        if (!item.id.EndsWith(PackageSuffix, StringComparison.Ordinal))
            return false;

        // Cuts off the suffix to get the shop id: "starter_pkg" looks up "starter".
        var id = item.id[..^PackageSuffix.Length];
        Debugger.Verbose($"shopItem: {id}");
        if (Catalogue?.GetShopItemByID(id) is not { } package)
            return false;

        GainRewards(package, count, msg);
        return true;
    }

    static void GainRewards(ShopItem package, int count, Msg msg)
    {
        // The gift's amount multiplies each reward: with an amount of 2, a reward of 50 is paid as
        // 2 times 50.
        foreach (var reward in package.rewards)
            Wallet.Gain(reward.itemId, ItemCount.Multiply(count, reward.count), msg.SourceTag);
    }

    static InventoryItem? FindInventoryItem(Msg msg)
    {
        // The item's own id is tried first; only "gamemoney" falls back to the entry for "coin".
        var item = Catalogue?.GetInventoryItemByID(msg.item) ?? (msg.item == GameMoney ? Catalogue?.GetInventoryItemByID(Coin) : null);
        Debugger.Assert(item is not null, $"ControlCenter.Showmessage inventory item not found {msg.item}");
        return item;
    }

    static ShopItem? FindShopItem(Msg msg)
    {
        var package = Catalogue?.GetShopItemByID(msg.item);
        Debugger.Assert(package is not null, $"ControlCenter.Showmessage shop item not found {msg.item}");
        return package;
    }
}
