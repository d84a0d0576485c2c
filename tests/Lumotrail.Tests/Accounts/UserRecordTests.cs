/*
 * Checks the user record that the account server keeps, read through PekkoHelper and written
 * through Backend. The first test creates and fills a record, then logs in socially and expects
 * the same record under the new social id. The second shows that reading waits for a successful
 * sync where sync is allowed. Both finish by counting or comparing the requests to /user/Read.
 */
using VexPlatform.Olvar;
using VexPlatform.Pekko;
using VexPlatform.Tessaline;
using Backend = VexPlatform.Pekko.Backend;

namespace Lumotrail.Tests.Accounts;

public class UserRecordTests
{
    [Fact]
    public void The_own_record_is_read_back_and_follows_a_social_login()
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall();

        install.Launch(Startup.Hooks, player =>
        {
            Assert.Null(player.Await(PekkoHelper.GetData()));
            Assert.Null(player.Await(PekkoHelper.GetGlobalData()));

            var record = player.Await(Backend.Create(OlvarHelper.SessionKey))!.user!;
            record.dataMap = new() { ["level"] = 3 };
            player.Await(Backend.Replace(OlvarHelper.SessionKey, new(PekkoHelper.RepoId, record)));

            player.LogInWith(LoginBridge.TYPE.GOOGLE);
            // The server's record takes the social id without a further call here, so the test
            // waits for it before reading again.
            player.Until(() => servers.Accounts[0].RecordSocialId == Online.SocialId);

            var own = player.Await(PekkoHelper.GetData())!;
            Assert.Equal(("lumotrail", 3L, record.createdAt), (own.repoId, own.dataMap!["level"], own.createdAt));
            Assert.Equal(1, player.Await(PekkoHelper.GetGlobalData())!["records"]);
        });

        // The first read, without a login, sends "empty" as the social id; the second sends the id
        // of the login.
        Assert.Equal(
            ["""{"repoId":"lumotrail","socialId":"empty"}""", """{"repoId":"lumotrail","socialId":"4711"}"""],
            servers.Server.To("/user/Read").Select(request => request.Text));
    }

    [Fact]
    public void Where_sync_is_allowed_no_record_is_read_until_one_has_worked()
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall().WithPreference("TESSALINE_USE_ALWAYS_SYNC", 1);

        install.Launch(Startup.Hooks, static player =>
        {
            player.AwaitAccount();
            // A failed login makes this sync fail, so the read after it must return null without
            // asking the server. After the successful sync a read does go out, the single one
            // counted below.
            player.Await(TessalineHelper.SyncWithInitLoginResult(LoginResult.VexLoginFail, LoginBridge.TYPE.NONE));
            Assert.Null(player.Await(PekkoHelper.GetRawData()));

            player.Await(TessalineHelper.SyncWithInitLoginResult(LoginResult.Success, LoginBridge.TYPE.NONE));
            Assert.Empty(player.Await(PekkoHelper.GetRawData())!);
        });
        Assert.Single(servers.Server.To("/user/Read"));
    }
}
