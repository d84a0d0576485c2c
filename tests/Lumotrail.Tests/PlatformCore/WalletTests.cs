/*
 * Checks the item wallet: its arithmetic, how it is read from and written to one preference, and
 * the store page opened for reviews. The stored form is a flat JSON array in which ids and counts
 * alternate. Starting the platform reads it, and minimising or closing the window writes it back.
 */
using VexPlatform.Store;

namespace Lumotrail.Tests.PlatformCore;

public class WalletTests
{
    const string Key = "wallet_inventory";

    /// <summary>
    /// int.MaxValue and -1 are holdings that a gain or loss leaves as they are. Ordinary sums stay
    /// between 0 and int.MaxValue - 1, so 5 plus int.MaxValue - 1 stops one short of unlimited.
    /// Gaining int.MaxValue itself does make the holding unlimited.
    /// </summary>
    [Theory]
    [InlineData(5, -9, 0)]
    [InlineData(5, int.MaxValue - 1, int.MaxValue - 1)]
    [InlineData(5, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, -10, int.MaxValue)]
    [InlineData(-1, 10, -1)]
    public void A_gain_neither_wraps_nor_becomes_unlimited_by_accident(int held, int gain, int total) =>
        Assert.Equal(total, ItemCount.Add(held, gain));

    /// <summary>
    /// Reading goes pair by pair, so one bad pair does not cost the good ones. The pairs with
    /// "gone", with a number for an id and with "x" for a count are dropped, as is the last id
    /// without a count.
    /// </summary>
    [Theory]
    [InlineData("""["coin",5,"gone",1,7,7,"inst_rotate",-1,"inst_continue","x","odd"]""", """["coin",5,"inst_rotate",-1]""")]
    [InlineData("""{ "coin": 5 }""", """["coin",0]""")]
    [InlineData("[", """["coin",0]""")]
    public void What_can_be_read_of_a_stored_wallet_is_kept(string stored, string saved)
    {
        using var install = new Install().WithPreference(Key, stored);

        install.Launch(Startup.Hooks, static player => player.StartPlatform().CloseWindow());
        Assert.Equal(saved, $"{install.Preferences[Key]}");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void Without_a_catalogue_the_stored_wallet_is_left_alone(string? catalogue)
    {
        using var install = new Install().WithContent("config/QuorrelScriptable.json", catalogue).WithPreference(Key, """["coin",120]""");

        install.Launch(Startup.Hooks, static player => player.StartPlatform().CloseWindow());
        // Saving without known items would overwrite the 120 coins, so the stored text must come
        // back unchanged.
        Assert.Equal("""["coin",120]""", $"{install.Preferences[Key]}");
    }

    [Fact]
    public void A_use_takes_what_there_is_and_nothing_of_an_unlimited_holding() => Scenario.Run(Startup.Hooks, static player =>
    {
        Assert.False(Wallet.Use("coin"));
        player.StartPlatform();
        List<string> changes = [];
        Wallet.itemChangedCallback += (item, delta) => changes.Add($"{item.id} {delta} {item.count}");

        Wallet.Gain("coin", 3);
        Wallet.Gain("inst_rotate", int.MaxValue);
        // Using 5 of 3 coins succeeds and empties the holding, and the callback reports the
        // requested -5, not the 3 taken. Using an unlimited item succeeds without a callback.
        Assert.True(Wallet.Use("coin", 5) && Wallet.Use("inst_rotate"));
        Assert.False(Wallet.Use("coin") || Wallet.Use("none"));
        Assert.Equal(["coin 3 3", "inst_rotate 2147483647 2147483647", "coin -5 0"], changes);

        Preferences.SetInt("wallet_balance", 40);
        Wallet.MigrationFromBalanceToInventory("coin");
        // The first call moves the old balance, so repeating it must add nothing: 40 coins, not
        // 80.
        Wallet.MigrationFromBalanceToInventory("coin");
        player.Minimise();
        Assert.Equal("""["coin",40,"inst_rotate",2147483647]""", Preferences.GetString(Key));
    });

    [Theory]
    [InlineData("ios", "AppleStore", "https://itunes.apple.com/app/id42?mt=8&action=write-review")]
    [InlineData("android", "AmazonStore", "amzn://apps/android?p=com.orvane.go.lumotrail")]
    [InlineData("windows", "WindowsStore", "ms-windows-store://review/?ProductId=42")]
    [InlineData("linux", "GoogleStore", "")]
    public void Each_store_has_its_own_review_page(string platform, string store, string url)
    {
        using var install = new Install().WithSetting("device.platform", platform)
            .WithContent("config/vexplatform.configuration.json", $$"""{ "storeType": "{{store}}", "storekey": "42" }""");

        install.Launch(Startup.Services, player =>
        {
            Quorrel.OpenStore(reviewPage: true);
            // Joining the opened addresses also catches a second one, and gives empty text where
            // no page was opened.
            Assert.Equal(url, string.Concat(player.Host.OpenedUrls));
        });
    }
}
