/*
 * Tests the messages and user level that the game takes from its control center server, from
 * pushes and from deep links. `Serve` points the install at a loopback server and sets the cipher
 * key; the game then asks for its profile during the start and decrypts the reply. A message
 * becomes an alert, and pressing OK pays its gift into the wallet and marks its idx as used. Tests
 * that launch twice rely on the shared `install` keeping preferences and wallet.
 */
using Orvane;
using VexPlatform.Store;

namespace Lumotrail.Tests.PlatformCore;

public sealed class ControlCenterTests : IDisposable
{
    /// <summary>
    /// A level distinct from 1024, the value the game falls back to. The link cases repeat this
    /// number as text, so both must change together.
    /// </summary>
    const int Cheater = 134218752;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share an
    /// install.
    /// </summary>
    readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_gift_is_shown_paid_and_never_shown_again()
    {
        using var server = Serve();
        // The first message has no idx and is dropped. The texts are form-encoded: "Thank+you%21"
        // is shown as "Thank you!".
        var reply = $$"""
            { "userLv": {{Cheater}}, "message": [
                { "title": "No+id", "desc": "Dropped" },
                { "idx": "77", "title": "A+gift", "desc": "Thank+you%21", "item": "coin", "amount": "5" },
                { "idx": "78", "title": "News", "desc": "Second" } ] }
            """;

        install.Launch(Startup.Hooks, player =>
        {
            // The reply must be in place before `StartPlatform`, which sends the request.
            server.Otherwise(Reply.Text(Encryptor.Encrypt(reply)));
            player.StartPlatform().Until(() => player.Sees("Alert")).Wait(0.3).Screenshot("control-center-gift");
            var request = Assert.Single(server.To("/api/v1/profile"));
            Assert.Equal($"protocolVer=2.1&vid={Profile.VID}", Encryptor.Decrypt(request.Query["data"]));
            Assert.Equal(("Thank you!\nCoin x 5", Cheater), (player.Reads("Alert/Message"), Profile.UserLv));

            player.Click("Alert/OK").Step(2);
            Assert.Equal((5, 1), (Wallet.GetItemCount("coin"), Preferences.GetInt("77")));
            player.CloseWindow();
        });

        install.Launch(Startup.Hooks, static player =>
        {
            // The server still offers gift 77, but its mark makes the game skip to 78, and the
            // coins stay at 5.
            player.StartPlatform().Until(() => player.Sees("Alert"));
            Assert.Equal(("Second", 5), (player.Reads("Alert/Message"), Wallet.GetItemCount("coin")));
        });
    }

    [Fact]
    public void A_bad_reply_changes_nothing_and_the_next_fetch_still_runs()
    {
        using var server = Serve();
        install.WithPreference("Profile.userLv", Cheater).Launch(Startup.Services, player =>
        {
            player.Await(Platform.InitAsync());
            // Text that is no JSON object leaves the level alone. A real object without a level
            // resets it to 1024, even if its message list holds only null.
            foreach (var (reply, level) in new[] { ("<html>", Cheater), ("null", Cheater), ("""{ "message": [null] }""", 1024) })
            {
                server.Otherwise(Reply.Text(Encryptor.Encrypt(reply)));
                // Two fetches at the same time share one request, so three rounds make three
                // requests. It also shows that a bad reply does not leave the fetch blocked.
                player.Await(Task.WhenAll(ControlCenter.GetControlCenterInfo(), ControlCenter.GetControlCenterInfo()));
                Assert.Equal(level, Profile.UserLv);
            }
        });
        Assert.Equal(3, server.Requests.Length);
    }

    [Theory]
    [InlineData("DE", "wifi", 1024)]
    [InlineData("DE", "none", Cheater)]
    [InlineData("US", "none", Cheater)]
    public void Nothing_is_asked_offline_or_where_consent_is_required(string country, string reachability, int level)
    {
        using var server = Serve();
        install.WithSetting("device.country", country).WithSetting("device.reachability", reachability);

        install.WithPreference("Profile.userLv", Cheater).Launch(Startup.Hooks, player =>
        {
            player.StartPlatform();
            Assert.Equal(level, Profile.UserLv);
        });
        Assert.Empty(server.To("/api/v1/profile"));
    }

    [Fact]
    public void A_push_cannot_name_a_preference()
    {
        install.WithPreference("wallet_inventory", """["coin",9]""").Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform();
            // Both idx values are also names of real preferences. The mark is stored with the
            // prefix `ControlCenter_`, so neither the account flag nor the nine coins are touched.
            foreach (var idx in new[] { "ACCOUNT_DELETED", "wallet_inventory" })
                player.ReceivePush($$"""{ "data": { "idx": "{{idx}}", "title": "Hi", "desc": "There" } }""").Click("Alert/OK").Step(2);

            Assert.False(Preferences.Has("ACCOUNT_DELETED"));
            Assert.Equal("""["coin",9]""", Preferences.GetString("wallet_inventory"));
            Assert.Equal(1, Preferences.GetInt("ControlCenter_ACCOUNT_DELETED"));
            player.CloseWindow();
        });

        install.Launch(Startup.Hooks, static player =>
        {
            Assert.False(player.StartPlatform().Sees("Alert"));
            Assert.Equal(9, Wallet.GetItemCount("coin"));

            // A push that cannot be parsed or has no text shows nothing, and the next proper one
            // still works.
            Assert.False(player.ReceivePush("{ broken").ReceivePush("""{ "data": { "title": "No text" } }""").Sees("Alert"));
            Assert.Equal("There", player.ReceivePush("""{ "notification": { "title": "Hi", "body": "There" } }""").Reads("Alert/Message"));
        });
    }

    [Fact]
    public void A_gift_is_shown_and_marked_only_when_it_can_be_paid() => install.Launch(Startup.Hooks, static player =>
    {
        (string Source, string Item, string? Amount, string Wallet)[] gifts =
        [
            ("", "gamemoney", "2", """["coin",2]"""),
            ("inventory", "starter_pkg", "2", """["coin",200,"inst_rotate",6]"""),
            ("shop", "starter", "1000000000", """["coin",2147483646,"inst_rotate",2147483646]"""),
            ("", "coin", "0", ""), ("", "coin", "-3", ""), ("", "coin", null, ""), ("", "coin", "many", ""),
            ("", "starter", "1", ""), ("shop", "coin", "1", ""), ("mail", "coin", "1", ""),
        ];

        player.StartPlatform();
        foreach (var (number, (source, item, amount, wallet)) in gifts.Index())
        {
            // Each gift starts from a new, empty wallet, or the amounts of earlier rows would add
            // up.
            Wallet.current = new(QuorrelInstance.Instance!);
            Wallet.LoadFromJson("[]");
            var msg = new ControlCenter.Msg { idx = $"{number}", title = "Gift", source = source, item = item, amount = amount };
            var isPayable = wallet != "";

            ControlCenter.ShowAlert(msg);
            Assert.Equal(isPayable, player.Step(2).Sees("Alert"));
            // Closing the alert with the back button must not mark the gift, so it can be offered
            // again.
            player.PressBack().Step(2);
            Assert.False(Preferences.Has(msg.idx));

            // Called directly, past the alert, to show that `UseMessage` itself refuses a gift
            // that cannot be paid.
            ControlCenter.UseMessage(msg);
            Assert.Equal((isPayable, isPayable ? wallet : """["coin",0]"""), (Preferences.Has(msg.idx), Wallet.ToJson()));
        }
    });

    /// <summary>
    /// The plus in the link decodes to a space, so "s3+cret" matches the secret. A token one letter
    /// short, a missing token or another scheme does not set the level.
    /// </summary>
    [Theory]
    [InlineData("s3 cret", "lumotrail-ovedu://x?UserLv=134218752&token=s3+cret", Cheater)]
    [InlineData("s3 cret", "lumotrail-ovedu://x?UserLv=134218752&token=s3+cre", 1024)]
    [InlineData("s3 cret", "lumotrail-ovedu://x?UserLv=134218752", 1024)]
    [InlineData("s3 cret", "other-ovedu://x?UserLv=134218752&token=s3+cret", 1024)]
    [InlineData("", "lumotrail-ovedu://x?UserLv=134218752&token=", 1024)]
    public void A_link_sets_the_user_level_only_with_the_right_token(string secret, string link, int level)
    {
        install.WithSetting("backends.deepLinkToken", secret).Link = link;

        install.Launch(Startup.Hooks, player =>
        {
            player.StartPlatform();
            Assert.Equal(level, Profile.UserLv);
            // Searches for the shortened token, which is part of the full one too, so a single
            // check covers both in the log and the crash reports.
            Assert.DoesNotContain(player.LogLines.Concat(player.Journal("crashes").Column("message")), line => line.Contains("s3+cre"));
        });
    }

    /// <summary>
    /// Must run before `Launch`, since it changes the install's settings. The caller owns the
    /// server and disposes it.
    /// </summary>
    LoopbackServer Serve()
    {
        var server = new LoopbackServer();
        install.WithSetting("backends.cipherKey", "0a1b2c3d0a1b2c3d").WithSetting("backends.controlCenterUrl", server.Url);
        return server;
    }
}
