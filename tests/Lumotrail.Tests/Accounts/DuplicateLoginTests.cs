/*
 * Checks what happens when a guest logs in with a Google account that is already linked to another
 * account, the rival. ServersWithRival puts the rival on the server first, so it is Accounts[0]
 * and the guest made by the first launch is Accounts[1]. Slots registers local save data together
 * with the answer to the conflict. Most scenarios then launch the same install again through
 * AssertNextStartIsAs, to see which login was really stored.
 */
using VexPlatform.Olvar;
using VexPlatform.Tessaline;
using static VexPlatform.Olvar.LoginBridge;

namespace Lumotrail.Tests.Accounts;

public class DuplicateLoginTests
{
    const string Mine = """{"n":1}""", Theirs = """{"n":2}""", TheirStamp = "their-stamp";

    [Fact]
    public void Choosing_the_server_takes_over_its_account_data_and_stamp()
    {
        using var servers = ServersWithRival();
        using var install = servers.NewInstall();
        var rival = servers.Accounts[0];

        install.Launch(Startup.Hooks, player =>
        {
            // Two local slots go in and the rival's single slot 2 must come out, which shows that
            // the server's data replaces the local data instead of being merged with it.
            var slots = Slots.Register(ResolveDataConflictResult.SelectServer, Mine, Mine);
            var result = player.LogInWith(TYPE.GOOGLE);

            Assert.Equal(LoginResult.SuccessWithResolveDuplicateLogin, result);
            Assert.Equal([new(2, Theirs)], slots.Texts);
            Assert.Equal((TheirStamp, rival.DeviceId), (TessalineHelper.LastUpdatedAt, TessalineHelper.DeviceId));

            var conflict = ResolveDataConflictResult.None;
            // The handler is added after the login has ended, so the choice it receives comes from
            // the sync below and not from the login itself.
            TessalineHelper.OnCompleteDataSync += (_, choice) => conflict = choice;
            Assert.Equal(SyncResult.Success, player.Await(TessalineHelper.SyncWithSocialLoginResult(result, TYPE.GOOGLE)));
            Assert.Equal(ResolveDataConflictResult.SelectServer, conflict);
            player.CloseWindow();
        });

        install.AssertKeepsSecret([rival.Password, .. rival.Sessions]);
        AssertNextStartIsAs(rival, install);
    }

    /// <summary>
    /// With no data on the rival's side, the resolver is given Error as its answer, yet the login
    /// must succeed and upload just the same: the outcome may not hang on that answer.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Choosing_the_device_moves_the_link_and_uploads_its_data(bool rivalHasData)
    {
        using var servers = ServersWithRival();
        using var install = servers.NewInstall();
        if (!rivalHasData)
            servers.Accounts[0].SaveData = null;

        install.Launch(Startup.Hooks, player =>
        {
            Slots.Register(rivalHasData ? ResolveDataConflictResult.SelectClient : ResolveDataConflictResult.Error, Mine);
            Assert.Equal(LoginResult.SuccessWithResolveDuplicateLogin, player.LogInWith(TYPE.GOOGLE));
            Assert.Equal((servers.Accounts[1].UserId, servers.Accounts[1].Stamp), (OlvarHelper.UserId, TessalineHelper.LastUpdatedAt));
        });

        // The Google link has left the rival (first) for the guest (second), and the one local
        // slot is stored under index 0.
        Assert.Equal([[], [Online.GoogleLink]], servers.Accounts.Select(account => account.Links.ToArray()));
        Assert.Equal([new("Slot@0", Mine)], servers.Accounts[1].SaveData!);
    }

    /// <summary>
    /// The first two cases fail while the device id is updated, by a refusal and by a reply that is
    /// not JSON. The third gets as far as loading the rival's data, where the reply claims success
    /// but brings a stamp and no data.
    /// </summary>
    [Theory]
    [InlineData("/UpdateDeviceId", """{ "result": "failure" }""")]
    [InlineData("/UpdateDeviceId", "Invalid authentication credentials")]
    [InlineData("/LoadDataIfNotEqual", """{ "result": "success", "lastUpdatedAt": "their-stamp" }""")]
    public void A_switch_that_fails_leaves_login_data_and_stamp_as_they_were(string path, string reply)
    {
        using var servers = ServersWithRival();
        using var install = servers.NewInstall();
        servers.Server.On(path, Reply.Text(reply));

        install.Launch(Startup.Hooks, player =>
        {
            var slots = Slots.Register(ResolveDataConflictResult.SelectServer, Mine);
            Assert.Equal(LoginResult.VexLoginFail, player.LogInWith(TYPE.GOOGLE));

            // The guest must still be on its first session, with its own slot text and the stamp
            // "NONE", so nothing of the half-made switch may remain in memory. The launch after
            // this one checks the same for what was stored.
            var guest = servers.Accounts[1];
            Assert.Equal((guest.UserId, guest.Sessions[0]), (OlvarHelper.UserId, OlvarHelper.SessionKey));
            Assert.Equal((Mine, "NONE"), (slots.Texts.Single().Value, TessalineHelper.LastUpdatedAt));
            Assert.True(OlvarHelper.IsReadyToSocialLogin);
        });
        AssertNextStartIsAs(servers.Accounts[1], install);
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_switch_keeps_the_guest_login()
    {
        using var servers = ServersWithRival();
        using var install = servers.NewInstall();
        servers.Server.On("/UpdateDeviceId", Reply.Silence);

        install.Launch(Startup.Hooks, player =>
        {
            Slots.Register(ResolveDataConflictResult.SelectServer, Mine);
            player.AwaitAccount();
            // The server stays silent on this path, so the login is not awaited. The scenario ends
            // as soon as the request has arrived, which leaves the switch cut off between its
            // request and its reply.
            OlvarHelper.SocialLogin(TYPE.GOOGLE).Forget();
            player.Until(() => servers.Paths.Contains("/UpdateDeviceId"));
        });
        AssertNextStartIsAs(servers.Accounts[1], install);
    }

    [Fact]
    public void With_no_conflict_resolver_start_up_gives_up_after_fifteen_checks_and_drops_the_social_login()
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall();
        install.Launch(Startup.Hooks, static player =>
        {
            player.LogInWith(TYPE.GOOGLE);
            player.CloseWindow();
        });
        // Moving the link to a new account between the launches turns the stored Google login into
        // a conflict at the next start-up. That launch registers no slots, so there is no resolver
        // to settle it.
        servers.Accounts[0].Links.Clear();
        servers.AddAccount().Links.Add(Online.GoogleLink);

        install.Launch(Startup.Hooks, player =>
        {
            // Start-up still reports success, but with TYPE.NONE: it falls back to the guest
            // login, and a social login can be tried again.
            Assert.Equal([(LoginResult.Success, TYPE.NONE)], player.AwaitAccount());
            Assert.Equal(15, player.LogLines.Count(line => line.Contains("IsReadyToResolveDuplicateLogin_dataConflictResolver_is_null")));
            Assert.Equal((servers.Accounts[0].UserId, true), (OlvarHelper.UserId, OlvarHelper.IsReadyToSocialLogin));
        });
        Assert.DoesNotContain("/LoadDataIfNotEqual", servers.Paths);
    }

    static AccountServers ServersWithRival()
    {
        var servers = new AccountServers();
        var rival = servers.AddAccount();
        rival.Links.Add(Online.GoogleLink);
        (rival.SaveData, rival.Stamp, rival.DeviceId) = (new() { ["Slot@2"] = Theirs }, TheirStamp, "their-device");
        return servers;
    }

    /// <summary>
    /// A fresh launch has nothing but the install's stored state to go by, so the user id it ends
    /// up with tells which login was kept.
    /// </summary>
    static void AssertNextStartIsAs(Account account, Install install) => install.Launch(Startup.Hooks, player =>
    {
        player.AwaitAccount();
        Assert.Equal((account.UserId, true), (OlvarHelper.UserId, OlvarHelper.IsReady));
    });
}
