/*
 * Follows a guest account through its life: made on the first start, reused on the next, and ended
 * by the server or by the player. Each test sets up a local account server and an install, then
 * launches the game one or more times on that same install, so that later launches show what the
 * earlier ones stored. Replies set with On replace the server's usual answer for a path, which is
 * how refusals, broken replies and expired sessions are brought about. The requests that the
 * server recorded show which calls were made and in what order.
 */
using Lumotrail.PlatformCore;
using VexPlatform.Olvar;
using static VexPlatform.Olvar.LoginBridge;

namespace Lumotrail.Tests.Accounts;

public class GuestAccountTests
{
    [Fact]
    public void The_first_start_makes_an_account_and_the_next_only_logs_in_with_no_secret_in_the_clear()
    {
        using var servers = new AccountServers();
        using var install = Install.PastTutorial().WithSetting("backends.sections", servers.Sections);

        install.Launch(player =>
        {
            Assert.Equal([(LoginResult.Success, TYPE.NONE)], player.AwaitAccount());
            player.EnterGame().Click("Pause").Settle();
            Assert.StartsWith($"ID : {servers.Accounts[0].UserId}", player.Reads("PausePopup/Account"));
            player.CloseWindow();
        });
        install.Launch(Startup.Hooks, static player =>
        {
            player.AwaitAccount();
            Assert.True(player.Await(OlvarHelper.WaitReady()) && OlvarHelper.IsReady);
            Assert.Contains(player.LogLines, line => line.EndsWith("Login Success !!"));
            player.CloseWindow();
        });

        // One request per launch: the reply to /CreateId already logs the new account in, and the
        // second launch uses the stored login instead of asking for another account.
        Assert.Equal(["/CreateId", "/Login"], servers.Paths);
        Assert.Empty(servers.Server.Requests[0].Body);
        install.AssertKeepsSecret([servers.Accounts[0].Password, .. servers.Accounts[0].Sessions]);
    }

    /// <summary>
    /// The three faults differ in how far a request gets: no backend settings at all, an address
    /// where nothing answers, and a server that takes the request but does not reply.
    /// </summary>
    [Theory]
    [InlineData("no address")]
    [InlineData("refused")]
    [InlineData("silent")]
    public void Without_a_server_the_game_plays_and_start_up_fails_once(string fault)
    {
        using var server = new LoopbackServer().Otherwise(Reply.Silence);
        using var install = Install.WithSavedGame("#######.", [Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE.T1_1]);
        var sections = AccountServers.SectionsAt(fault == "silent" ? server.Url : LoopbackServer.DeadUrl);
        // A one-second limit lets the silent case time out well within the 12 seconds (720 frames)
        // that the scenario waits.
        sections["olvar"]!["timeOutSec"] = 1;
        if (fault != "no address")
            install.WithSetting("backends.sections", sections);

        install.Launch(static player =>
        {
            var results = player.AwaitAccount();
            player.Drag(seat: 0, x: 0, y: 3).Settle().Wait(12);

            // The board prints its top row first: the dropped block sits at x 0, y 3, and the
            // saved row at y 0 still has its gap. The move worked although no account could be
            // reached.
            Assert.Equal("#......./......../......../#######.", player.Board);
            Assert.Equal([(LoginResult.VexLoginFail, TYPE.NONE)], results);
            Assert.Equal((LoginState.Disconnected, null), (OlvarHelper.CurrentState, OlvarHelper.UserId));
            Assert.False(SystemLayer.HasModal);
        });
        // Only the silent case can reach this server, and a second request there would mean that
        // start-up had tried again by itself.
        Assert.InRange(server.Requests.Length, 0, 1);
    }

    /// <summary>
    /// In turn: an empty user id, a missing password, an empty session, a refusal, malformed JSON
    /// and a blank body. The password "hunter2" is there to be searched for in the log, which must
    /// not repeat it even when the reply cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("""{ "result": "success", "userId": "", "password": "hunter2", "session": "s" }""")]
    [InlineData("""{ "result": "success", "userId": "u", "session": "s" }""")]
    [InlineData("""{ "result": "success", "userId": "u", "password": "hunter2", "session": "" }""")]
    [InlineData("""{ "result": "failure", "reason": "busy" }""")]
    [InlineData("""{ "result": nonsense, "password": "hunter2" }""")]
    [InlineData(" ")]
    public void An_unusable_new_account_is_not_stored_and_a_retry_asks_again(string reply)
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall();
        var usable = Reply.Json(new { result = "success", userId = "u", password = "p", session = "s" });
        // The unusable reply comes first and the usable one second, so the game can become ready
        // only by asking again.
        servers.Server.On("/CreateId", Reply.Text(reply), usable);

        install.Launch(Startup.Hooks, static player =>
        {
            var results = player.AwaitAccount();
            Assert.Null(OlvarHelper.Info);
            Assert.DoesNotContain(player.LogLines, line => line.Contains("hunter2"));

            OlvarHelper.RetryInitAsync();
            player.Wait(9.9);
            // Checked 594 frames (9.9 × 60) after the retry was asked for: start-up's results must
            // still hold the one failure.
            Assert.Equal([(LoginResult.VexLoginFail, TYPE.NONE)], results);
            player.Until(() => OlvarHelper.IsReady);
        });
    }

    [Fact]
    public void A_login_answered_deleted_shows_the_alert_and_the_next_start_is_a_fresh_install()
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall().WithPreference("keepsake", 1);
        install.Launch(Startup.Hooks, static player => player.AwaitAccount());
        servers.Accounts[0].IsDeleted = true;

        install.Launch(Startup.Hooks, static player =>
        {
            player.Until(() => player.Sees("Quit Game")).Wait(0.3).Screenshot("account-deleted");
            // Behind the alert, start-up has stopped short: there is no platform context yet, and
            // initialisation stays unfinished even after the player quits.
            Assert.Null(PlatformContext.Instance);
            player.Click("Quit Game").Until(() => !App.IsRunning);
            Assert.False(OlvarHelper.IsInitFinished);
        });
        install.Launch(Startup.Hooks, player =>
        {
            player.AwaitAccount();
            // A new account and the loss of "keepsake" together show that both the login and the
            // other preferences were wiped.
            Assert.Equal((servers.Accounts[1].UserId, false), (OlvarHelper.UserId, Preferences.Has("keepsake")));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleting_from_the_pause_popup_ends_the_game_and_its_data_unless_the_server_refuses(bool isRefused)
    {
        using var servers = new AccountServers();
        using var install = Install.PastTutorial().WithSetting("backends.sections", servers.Sections).WithPreference("keepsake", 1);
        if (isRefused)
            servers.Server.On("/DeleteId", AccountServers.Failure("in arrears"));

        install.Launch(player =>
        {
            // Deletion needs a login, so the scenario waits for readiness before it opens the
            // popup.
            player.EnterGame().Until(() => OlvarHelper.IsReady).Click("Pause").Settle().Click("Delete account").Step();
            player.Click("DataNotice").Click("SubscriptionNotice").Click("Continue").Click("Answer").Type("DELETE").Click("Delete");
            player.Until(() => player.Sees("OK")).Step().Click("OK");
            // After a refusal the game goes on running and has to be closed here; after a deletion
            // it must end by itself.
            if (isRefused)
                player.Settle().CloseWindow();
            else
                player.Until(() => !App.IsRunning);
        });
        install.Launch(Startup.Hooks, player =>
        {
            player.AwaitAccount();
            // The newest account is the first one after a refusal and a second one after a
            // deletion, so the same line covers both cases.
            Assert.Equal((servers.Accounts[^1].UserId, isRefused), (OlvarHelper.UserId, Preferences.Has("keepsake")));
        });

        Assert.Equal(["/CreateId", "/DeleteId", isRefused ? "/Login" : "/CreateId"], servers.Paths);
    }

    [Fact]
    public void A_deletion_tells_why_it_failed_and_two_expiry_replies_are_announced_once()
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall();
        servers.Server.On("/DeleteId", AccountServers.Failure("in arrears"), Reply.HangUp, AccountServers.Expired);

        install.Launch(Startup.Hooks, static player =>
        {
            var expiries = 0;
            OlvarHelper.OnSessionExpired += () => expiries++;
            // Without a login the call fails on its own and uses up none of the replies set above,
            // as the next deletion still gets "in arrears".
            Assert.Equal("Not Logined", player.Await(OlvarHelper.DeleteUser()).reason);

            player.AwaitAccount();
            Assert.Equal(new(false, "in arrears"), player.Await(OlvarHelper.DeleteUser()));
            Assert.Equal(new(false, "DeleteId response is null"), player.Await(OlvarHelper.DeleteUser()));

            // Both calls meet an expired session and give null, but the event may be raised just
            // once.
            Assert.Null(player.Await(Backend.DeleteId(OlvarHelper.SessionKey)));
            Assert.Null(player.Await(Backend.DeleteId(OlvarHelper.SessionKey)));
            Assert.Equal((1, LoginState.SessionExpired, false), (expiries, OlvarHelper.CurrentState, OlvarHelper.IsReady));

            player.Await(Backend.CreateId());
        });

        // The first /CreateId was sent before there was a session, so it has no key; the second
        // still carries the guest's session key, although that session has expired.
        Assert.Equal([null, servers.Accounts[0].Sessions[0]], servers.Server.To("/CreateId").Select(request => request.Header("apiKey")));
    }
}
