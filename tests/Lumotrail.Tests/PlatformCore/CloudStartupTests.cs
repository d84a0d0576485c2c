/*
 * Checks what happens around the start of the cloud services: when analytics events are released
 * or dropped, what crash reports contain, and how the push token, the notification permission and
 * the social network's data limit are handled. Most tests prepare an `Install` with settings,
 * launch the game on it and read what the simulated services wrote to their journals. An `Install`
 * keeps its state between launches, which is how tests check what must happen once or at each
 * start. `LogEvent` and `EventsOf` are the two ends of the analytics tests.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;
using VexPlatform.Diagnostics;
using VexPlatform.Ump;

namespace Lumotrail.Tests.PlatformCore;

public class CloudStartupTests
{
    [Theory]
    [InlineData("available", "early late")]
    [InlineData("unavailable", "")]
    [InlineData("error", "")]
    public void Events_wait_for_the_check_and_are_dropped_if_it_fails(string check, string arrived)
    {
        using var install = new Install().WithSetting("cloud.check", check);

        install.Launch(Startup.Hooks, player =>
        {
            LogEvent("test_early");
            player.Await(Platform.InitAsync());
            // The platform is initialized, but the check has not finished, so the early event must
            // still be waiting.
            Assert.Equal("", EventsOf(player));

            player.Until(() => FirebaseInitializer.FinishedCheckFirebase);
            // A late event goes the same way as the early one: after a successful check both
            // arrive in order, and after a failed one neither does.
            LogEvent("test_late");
            Assert.Equal(arrived, EventsOf(player.Step(10)));
        });
    }

    [Fact]
    public void The_game_plays_on_when_the_check_fails()
    {
        using var install = new Install().WithSetting("cloud.check", "error");

        install.Launch(static player =>
        {
            // Waits for both conditions, since a failed check must neither hold back the game
            // screen nor leave anything in the crash journal.
            player.PassConsent().Until(() => FirebaseInitializer.FinishedCheckFirebase && player.Sees("Score"));
            Assert.Empty(player.Journal("crashes"));
        });
    }

    /// <summary>
    /// The form is answered before `StartPlatform` runs the check. The queued event is therefore
    /// judged by the consent known when it is released, not by that of the moment it was logged.
    /// </summary>
    [Theory]
    [InlineData("Agreed", "early")]
    [InlineData("Obtained", "early")]
    [InlineData("Rejected", "")]
    public void An_answer_to_the_consent_form_before_the_check_governs_the_events_that_waited(string status, string arrived) =>
        Scenario.Run(Startup.Hooks, player =>
        {
            LogEvent("test_early");
            UmpHelper.SetUmpConsent(new AnsweredForm(Enum.Parse<UmpStatusType>(status)));
            player.Await(UmpHelper.ShowConsent());
            Assert.Equal(arrived, EventsOf(player.StartPlatform()));
        });

    [Fact]
    public void Where_consent_is_required_nothing_is_collected_without_it()
    {
        using var install = new Install().WithSetting("device.country", "DE");

        install.Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform();
            LogEvent("test_unasked");
            // The journal holds the user id and two custom keys but no log lines, as consent has
            // not been given yet.
            Assert.Equal(["userId", "customKey", "customKey"], player.Journal("crashes").Column("kind"));

            Platform.IsTOSAgreed = true;
            LogEvent("test_agreed");
            // Refusing targeted ads is enough to stop events, although the terms stay agreed; of
            // the three events only the middle one arrives.
            Platform.IsTargetingAdsAgreed = false;
            LogEvent("test_refused");
            Assert.Equal("agreed", EventsOf(player));
        });
    }

    [Fact]
    public void Crash_reports_get_every_line_assertion_and_uncaught_exception() => Scenario.Run(Startup.Hooks, static player =>
    {
        // Written before the crash service is ready, this line must be kept and passed on once it
        // is.
        Debugger.Verbose("before the check");
        player.StartPlatform();
        Debugger.Assert(false, "it broke");
        // Calls the handler directly, because an exception that really went uncaught would end the
        // test process.
        CrashlyticsInitializer.OnUnresolvedExceptionHandler(null, new(new InvalidCastException("derived"), isTerminating: true));

        var lines = player.Journal("crashes", "log").Column("message");
        var failures = player.Journal("crashes", "nonFatal").Column("message");
        Assert.Single(lines, line => line.EndsWith("before the check"));
        // A failed assertion is reported twice, as a log line and as a non-fatal error, with
        // underscores in place of its spaces.
        Assert.Single(lines, line => line.StartsWith("[ASSERT]_it_broke"));
        Assert.Single(failures, message => message.StartsWith("[ASSERT]_it_broke"));
        Assert.Equal("derived", failures[^1]);
        Assert.Equal([Profile.InstallTimeStr, Profile.InstallVersion], player.Journal("crashes", "customKey").Column("value"));
    });

    [Fact]
    public void The_push_token_is_stable_and_reaches_the_help_desk_and_attribution_at_every_start()
    {
        using var install = new Install();
        // The first launch may announce the token more than once, so only distinct values count;
        // the second must announce it exactly once.
        var first = Assert.Single(TokensOfALaunch().Distinct());
        // These counts have to be taken before the next launch, which must add one to each.
        int[] handedOver = [.. HandedOver()];
        Assert.Equal([first], TokensOfALaunch());
        Assert.Equal(handedOver.Select(count => count + 1), HandedOver());

        // A day later a failing token service yields no token at all. Once it works again the old
        // token returns, announced twice in that launch.
        install.Now += TimeSpan.FromDays(1);
        install.WithSetting("messaging.token", "error");
        Assert.Empty(TokensOfALaunch());
        install.WithSetting("messaging.token", "success");
        Assert.Equal([first, first], TokensOfALaunch());

        List<string> TokensOfALaunch()
        {
            List<string> tokens = [];
            install.Launch(Startup.Hooks, player =>
            {
                // The subscription comes before `StartPlatform`, or a token announced during the
                // start would be missed.
                FirebaseInitializer.OnTokenReceived += (_, token) => tokens.Add(token);
                player.StartPlatform().CloseWindow();
            });
            return tokens;
        }

        IEnumerable<int> HandedOver() => [install.Journal("helpDesk", "pushToken").Length, install.Journal("attribution", "uninstallToken").Length];
    }

    [Fact]
    public void A_token_reported_on_the_sdks_thread_reaches_the_game_on_the_main_thread() => Scenario.Run(Startup.Hooks, static player =>
    {
        player.StartPlatform();
        List<bool> heard = [];
        FirebaseInitializer.OnTokenReceived += (_, _) => heard.Add(MainThread.IsCurrent);
        var sdk = new Thread(static () => FirebaseInitializer.OnFIRTokenReceived(null, "from the sdk"));
        sdk.Start();
        // After the join the SDK's handler has returned, so an empty list proves that the event
        // was queued for the main thread and not raised on the calling one.
        sdk.Join();
        Assert.Empty(heard);

        player.Step(2);
        Assert.Equal([true], heard);
        Assert.Equal("from the sdk", FirebaseInitializer.FirebaseDeviceToken);
    });

    /// <summary>
    /// Android has this permission from API level 33 on, so level 32 has nothing to ask. Level 0 is
    /// treated like a system that has it.
    /// </summary>
    [Theory]
    [InlineData(32, false)]
    [InlineData(33, true)]
    [InlineData(0, true)]
    public void The_permission_to_notify_is_asked_for_where_the_system_has_one(int apiLevel, bool isAsked)
    {
        using var install = new Install().WithSetting("device.apiLevel", apiLevel).WithSetting("device.permissions", "grantedOnRequest");

        install.Launch(Startup.Hooks, player =>
        {
            player.StartPlatform();
            Assert.Equal(isAsked, LocalServices.Device.HasPermission("android.permission.POST_NOTIFICATIONS"));
            Assert.Equal(isAsked, Preferences.Has("checked_noti_permission"));
        });
    }

    [Fact]
    public void The_social_network_is_told_to_limit_its_data_use_once()
    {
        using var install = new Install();
        string[] Told(Player player) => [.. player.LogLines.Where(line => line.StartsWith("FacebookSDK"))];

        install.Launch(Startup.Hooks, player =>
        {
            Assert.Equal(["FacebookSDK LDU enabled"], Told(player));
            Assert.Contains("LDU", player.Journal("social", "dataProcessingOptions").Column("options")[0]);
            player.CloseWindow();
        });
        // The second launch on the same install finds the limit already recorded and only says so.
        install.Launch(Startup.Hooks, player => Assert.Equal(["FacebookSDK LDU already enabled"], Told(player)));
    }

    /// <summary>
    /// Goes through `InvokeWithInitSafety`, which holds the action back until the check is done; a
    /// direct call to the analytics service would bypass what these tests measure.
    /// </summary>
    static void LogEvent(string name) => FirebaseInitializer.InvokeWithInitSafety(() => LocalServices.Analytics.LogEvent(name));

    /// <summary>
    /// Keeps only the events named by these tests and cuts the five characters of the prefix, so
    /// "test_early" reads "early".
    /// </summary>
    static string EventsOf(Player player) => string.Join(
        ' ', player.Journal("analytics", "event").Column("name").Where(name => name.StartsWith("test_")).Select(name => name[5..]));

    /// <summary>
    /// Stands in for the consent form and answers at once with a fixed status, so no window has to
    /// be clicked.
    /// </summary>
    sealed class AnsweredForm(UmpStatusType status) : IUmpConsent
    {
        public Task<UmpResult?> Show() => Task.FromResult<UmpResult?>(new(status, ""));

        public Task<UmpResult?> ShowAgain() => Show();
    }
}
