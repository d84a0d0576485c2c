namespace VexPlatform.Store;

/// <summary>The items that the player holds.</summary>
public static class Wallet
{
    public static int GetItemCount(string id)
    {
        Log.Error("Wallet.current is null");
        return 0;
    }
}
