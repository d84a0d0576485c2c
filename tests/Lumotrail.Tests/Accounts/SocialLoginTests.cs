/*
 * Follows social logins through OlvarHelper, the login bridges and the sign-in component below
 * them. Tests with AccountServers look at both ends, the state on the device and the links and
 * requests on the server, and some launch an install twice to see what a restart makes of a stored
 * login. The rest call a bridge or the component directly to pin down when callbacks are answered,
 * and how often.
 */
using System.Text.Json.Nodes;
using Lumotrail.Services;
using Lumotrail.Services.SignIn;
using VexPlatform.Olvar;
using static VexPlatform.Olvar.LoginBridge;
using SignIn = VexPlatform.GoogleSignIn.GoogleSignIn;

namespace Lumotrail.Tests.Accounts;

public class SocialLoginTests
{
    [Theory]
    [InlineData(TYPE.FACEBOOK)]
    [InlineData(TYPE.GOOGLE)]
    public void A_social_login_is_linked_survives_a_restart_and_can_be_disconnected(TYPE type)
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall();
        string? token = null;

        install.Launch(Startup.Hooks, player =>
        {
            // No bridge is available for this type, so the attempt is turned down and must not get
            // in the way of the login that follows.
            Assert.Equal(LoginResult.NotSupportedSocial, player.LogInWith(TYPE.APPLE));
            Assert.Equal(LoginResult.Success, player.LogInWith(type));
            var bridge = OlvarHelper.GetLoginBridge(type);
            // Each provider keeps its token under a different name. It is read before the window
            // closes, because the search for secrets in the files needs it afterwards; a token
            // that stayed null would fail that search.
            token = (bridge as FacebookLoginBridge)?.Info?.token ?? (bridge as GoogleLoginBridge)?.Info?.idToken;
            player.CloseWindow();
        });
        Assert.Equal([$"{type}:{Online.SocialId}"], servers.Accounts[0].Links);
        install.AssertKeepsSecret(token, servers.Accounts[0].Password, servers.Accounts[0].Sessions[0]);

        install.Launch(Startup.Hooks, player =>
        {
            // The second launch must restore the login by itself and report it exactly once.
            Assert.Equal([(LoginResult.Success, type)], player.AwaitAccount());
            Assert.True(player.Await(OlvarHelper.DisconnectSocialLogin()));
            Assert.Equal((TYPE.NONE, null), (OlvarHelper.LoggedInType, OlvarHelper.GetLoginBridge(type)!.UniqueId));
        });
        Assert.Empty(servers.Accounts[0].Links);
    }

    /// <summary>
    /// The last argument is JSON text, so the quoted words become strings and true becomes a
    /// boolean setting.
    /// </summary>
    [Theory]
    [InlineData(TYPE.FACEBOOK, "social.login", "\"cancel\"")]
    [InlineData(TYPE.FACEBOOK, "social.login", "\"failure\"")]
    [InlineData(TYPE.FACEBOOK, "social.failsRequests", "true")]
    [InlineData(TYPE.GOOGLE, "signIn.login", "\"cancel\"")]
    [InlineData(TYPE.GOOGLE, "signIn.login", "\"failure\"")]
    public void A_provider_that_refuses_leaves_nothing_behind(TYPE type, string setting, string value)
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall().WithSetting(setting, JsonNode.Parse(value));

        install.Launch(Startup.Hooks, player =>
        {
            Assert.Equal(LoginResult.NativeLoginFail, player.LogInWith(type));
            Assert.Equal((TYPE.NONE, null), (OlvarHelper.LoggedInType, OlvarHelper.GetLoginBridge(type)!.UniqueId));

            // Claims a login that the bridge does not have, so that deleting the user needs a
            // fresh login first. The provider refuses that too, and the server sees no request
            // beyond /CreateId.
            OlvarHelper.LoggedInType = type;
            Assert.Equal(new(false, "Login Failed"), player.Await(OlvarHelper.DeleteUser()));
        });
        Assert.Equal(["/CreateId"], servers.Paths);
    }

    /// <summary>
    /// A link that the server no longer knows, or a stored type without a bridge, falls back to the
    /// plain account and still succeeds. An expired session keeps the type GOOGLE, so that the
    /// failure can be reported for it.
    /// </summary>
    [Theory]
    [InlineData("unlinked", LoginResult.Success, TYPE.NONE, LoginState.Connected)]
    [InlineData("no such bridge", LoginResult.Success, TYPE.NONE, LoginState.Connected)]
    [InlineData("expired", LoginResult.VexLoginFail, TYPE.GOOGLE, LoginState.SessionExpired)]
    public void Start_up_drops_a_stale_social_login_but_reports_an_expired_session(
        string fault, LoginResult result, TYPE type, LoginState state)
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall();
        install.Launch(Startup.Hooks, static player =>
        {
            player.LogInWith(TYPE.GOOGLE);
            player.CloseWindow();
        });

        // The fault is planted between the launches, after the login has been stored and before
        // start-up reads it.
        if (fault == "unlinked")
            servers.Accounts[0].Links.Clear();
        else if (fault == "expired")
            servers.Server.On("/GetSocialId", AccountServers.Expired);
        else
            install.WithPreference("LH_LOGGEDIN_TYPE", (int)TYPE.APPLE);

        install.Launch(Startup.Hooks, player =>
        {
            Assert.Equal([(result, type)], player.AwaitAccount());
            Assert.Equal((type, state), (OlvarHelper.LoggedInType, OlvarHelper.CurrentState));
        });
    }

    [Fact]
    public void Overlapping_logins_are_both_answered_and_so_is_a_question_for_friends()
    {
        using var install = new Install().WithSetting("social.friends", new JsonObject { ["7"] = "Ada", ["9"] = "Bo" });
        install.Launch(Startup.Hooks, static player =>
        {
            List<bool> answers = [];
            var bridge = OlvarHelper.GetLoginBridge(TYPE.FACEBOOK)!;
            player.AwaitAccount();
            // Sets the type while the bridge is still logged out: the question for friends must
            // then give an empty list and not hang or fail.
            OlvarHelper.LoggedInType = TYPE.FACEBOOK;
            Assert.Empty(player.Await(OlvarHelper.GetFriends()));

            bridge.Login(answers.Add);
            bridge.Login(answers.Add);
            player.Wait(0.2);
            // The bridge is logged in by now, so this call is answered at once, with no frame in
            // between. The provider was asked once for all three.
            bridge.Login(answers.Add);

            Assert.Equal([true, true, true], answers);
            Assert.Single(player.Journal("social", "logIn"));
            Assert.Equal(["7", "9"], player.Await(OlvarHelper.GetFriends()));
        });
    }

    [Fact]
    public void A_login_that_is_unanswered_three_seconds_after_the_return_fails_and_stays_failed()
    {
        // The provider answers after five seconds, later than the three that the bridge grants
        // once the window is back.
        using var install = new Install().WithSetting("social.loginSeconds", 5);
        install.Launch(Startup.Hooks, static player =>
        {
            List<bool> answers = [];
            var bridge = OlvarHelper.GetLoginBridge(TYPE.FACEBOOK)!;
            bridge.Login(answers.Add);

            player.Minimise().Step().Restore().Wait(2.8);
            Assert.Empty(answers);
            // Brings the time since the return to about 5.8 seconds, past the limit and past the
            // provider's late answer, which must not add a second entry or set the id.
            player.Wait(3);
            Assert.Equal([false], answers);
            Assert.Null(bridge.UniqueId);
        });
    }

    [Fact]
    public void Only_the_reply_of_success_counts_as_signed_in() => Scenario.Run(Startup.Hooks, static player =>
    {
        var signIn = SignIn.Instance!;
        Assert.False(signIn.IsSignIn);

        // Success comes last, so the component is signed in when the failure after the loop
        // arrives and has to undo it.
        foreach (var (outcome, state) in new[]
        {
            (LoginOutcome.Failure, SignIn.Result.STATE.FAILED),
            (LoginOutcome.Cancel, SignIn.Result.STATE.CANCEL),
            (LoginOutcome.Success, SignIn.Result.STATE.SUCCEED),
        })
        {
            // Declared anew for each outcome, so that the wait below cannot end on the answer of
            // the previous round.
            SignIn.Result? result = null;
            Settings.Section<SignInSettings>("signIn").Login = outcome;
            signIn.SignIn(answer => result = answer);
            player.Until(() => result is not null);
            Assert.Equal((state, outcome == LoginOutcome.Success), (result!.state, signIn.IsSignIn));
        }

        // A failure without any result object must be accepted and still end as FAILED.
        signIn.OnSignInFailed(null);
        Assert.Equal((SignIn.Result.STATE.FAILED, false), (signIn.GetResult().state, signIn.IsSignIn));
    });

    [Fact]
    public void The_newest_sign_in_component_wins_and_none_follows_its_end() => Scenario.Run(Startup.Hooks, static player =>
    {
        var first = SignIn.Instance!;
        var second = World.Add(new SignIn().On("Second"));
        Assert.Equal((false, second, ""), (first.IsAlive, SignIn.Instance, second.Id));

        // The first component was already ended when the second one was added, so nothing is left
        // to take over.
        second.DestroyNow();
        Assert.Null(SignIn.Instance);
    });
}
