/*
 * Checks what happens when the platform starts: the order of steps and modules, consent, date
 * migration, version news, the player's id and the return from the background. Tests attach their
 * handlers before they await Platform.InitAsync, since the events are raised during that call.
 * Where a value must outlast a run, one Install is launched several times and its preferences
 * carry the state over.
 */
using System.Security.Cryptography;
using System.Text;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.Tests.PlatformCore;

public class StartupTests
{
    [Theory]
    [InlineData("US", "TOS_Agreed backends completion")]
    [InlineData("DE", "TOS_Agreed Targeting_Ads_Agreed backends completion")]
    public void Start_up_replays_consent_starts_the_backends_and_awaits_its_completion_handlers(string country, string steps)
    {
        using var install = new Install().WithSetting("device.country", country);

        install.Launch(Startup.Services, player =>
        {
            List<string> heard = [];
            Platform.OnCompleteInitialize += async _ =>
            {
                // The word is added after a delay, so it appears in the list only if start-up
                // awaits the handler instead of merely calling it.
                await Frames.Delay(1);
                heard.Add("completion");
            };
            Platform.InitBAAS += () => heard.Add("backends");
            Platform.OnChangeConsentAgree += (type, _) => heard.Add($"{type}");

            var startup = Platform.InitAsync();
            // InitAsync hands back its task before the work is done, so callers must await it
            // before relying on the platform.
            Assert.False(Platform.IsInitialized);
            player.Await(startup);

            Assert.True(Platform.IsInitialized);
            Assert.Equal(steps, string.Join(' ', heard));
        });
    }

    [Fact]
    public void A_first_start_runs_its_steps_and_its_modules_in_order() => Scenario.Run(Startup.Hooks, static player =>
    {
        List<string> lines = [];
        Debugger.OnSendAllowedLog += (_, line) => lines.Add(line);
        player.Await(Platform.InitAsync());

        // Keeps the lines with the marker and takes the last piece of each after splitting at
        // spaces and dots, which leaves a bare method or module name in logged order.
        string Called(string marker) =>
            string.Join(' ', lines.Where(line => line.Contains(marker)).Select(line => line.Split(' ', '.')[^1]));
        Assert.Equal(
            "PreventInvalidCalendarException InitConsentAsync InvokeInitBass InitAsync Init InvokeOnCompleteInitializeAsync",
            Called("Platform.InitAsync Called"));
        Assert.Equal(
            "AppsFlyerManager PlatformContext QuorrelInstance HelpShiftManager AdManager SocialPlatformInstance",
            Called("Module.InitAsync: Called"));
    });

    [Fact]
    public void Long_actions_give_up_the_frame_and_a_failure_ends_the_run() => Scenario.Run(Startup.Services, static player =>
    {
        List<int> frames = [];
        // Each action uses up 0.06 seconds. After one the run goes on in the same frame, after two
        // (0.12) it yields, so the third action sees frame 1. That one throws, and the fourth is
        // not run.
        var run = AsyncUtility.RunActions("Test", 4, i =>
        {
            frames.Add(Clock.Frame);
            player.Host.Advance(TimeSpan.FromSeconds(0.06));
            return i == 2 ? throw new TimeZoneNotFoundException() : Task.CompletedTask;
        });

        Assert.Throws<TimeZoneNotFoundException>(() => player.Await(run));
        Assert.Equal([0, 0, 1], frames);
    });

    /// <summary>
    /// The Thai row must not be read as a Buddhist year, the German one has the day first and means
    /// 1 February, and text that is no date becomes the current time of the clock.
    /// </summary>
    [Theory]
    [InlineData("th-TH", "2029-12-31 23:59:58", "2029-12-31 23:59:58")]
    [InlineData("de-DE", "01.02.2029 03:04:05", "2029-02-01 03:04:05")]
    [InlineData("en-US", "long ago", "2030-03-04 12:00:00")]
    public void Stored_dates_come_through_the_migration_under_any_calendar(string locale, string stored, string migrated)
    {
        using var install = new Install { Locale = locale }.WithPreference("lastPlayed", stored).WithPreference("installed", stored);

        install.Launch(Startup.Services, _ =>
        {
            var context = new PlatformContext();
            context.Initialize();
            // Stored dates show that the game was played before, and after Initialize the
            // migration must not be due again.
            Assert.Equal((false, false), (context.isFirstRun, context.IsNeedMigration));
            Assert.Equal(migrated, Preferences.GetString("installed"));
            Assert.Equal(migrated, SafeConvertUtil.DateTimeToString(context.lastPlayed));
        });
    }

    [Fact]
    public void The_context_samples_the_frame_rate_and_echoes_touches_when_asked() => Scenario.Run(Startup.Services, static player =>
    {
        Profile.SetUserLv(Profile.ECHO_INPUT | Profile.LOG_LOCAL);
        new PlatformContext().Initialize();
        // The step without movement produces the Stationary line. The wait of 2.1 seconds gives
        // the frame rate sampler time to come up with a figure.
        player.Press(new(10, 20)).Step().MoveTo(new(30, 20)).Release().Wait(2.1);

        Assert.Equal(60, Profile.FPS);
        Assert.Equal(
            ["Began (10,20)", "Stationary (10,20)", "Moved (30,20)", "Ended (30,20)"],
            player.LogLines.Where(line => line.Contains("EI] ")).Select(line => line.Split("EI] ")[1]));
    });

    /// <summary>
    /// Names are compared by exact case, so two spellings that differ in one capital count as two
    /// publishers and the consent is withdrawn.
    /// </summary>
    [Theory]
    [InlineData("", "orvane", true)]
    [InlineData("orvane", "orvane", true)]
    [InlineData("Orvane", "orvane", false)]
    [InlineData("", "VEXO", false)]
    public void Consent_given_to_another_publisher_is_withdrawn_once(string before, string now, bool isKept)
    {
        using var install = new Install()
            .WithContent("config/vexplatform.configuration.json", $$"""{ "pubid": "{{now}}" }""")
            .WithPreference("publishertransfer_before_publisher_key", before)
            .WithPreference("OV_TermsAgree", 1)
            .WithPreference("Targeting_Ads_Agreed", "yes");

        install.Launch(Startup.Hooks, player =>
        {
            Assert.Equal((isKept, isKept), (Platform.IsTOSAgreed, Platform.IsTargetingAdsAgreed));
            // Agreeing again under the new publisher has to hold at the next start. If the
            // publisher's name were not stored at the first one, the consent would be withdrawn
            // every time.
            Platform.IsTOSAgreed = true;
            player.CloseWindow();
        });
        install.Launch(Startup.Hooks, static _ => Assert.True(Platform.IsTOSAgreed));
    }

    [Fact]
    public void A_changed_version_is_broadcast_once()
    {
        using var install = new Install();

        // The first start has no earlier version to compare with and stays silent, the update
        // sends old and new, and the repeated version is silent again. InstallVersion stays at
        // 1.0.0 throughout.
        foreach (var (version, news) in new[] { ("1.0.0", ""), ("1.1.0", "1.0.0 1.1.0"), ("1.1.0", "") })
        {
            install.WithSetting("device.appVersion", version).Launch(Startup.Services, player =>
            {
                // The listener has to be in the world before InitAsync, which sends the broadcast.
                var listener = World.Add(new VersionListener().On("Listener"));
                player.Await(Platform.InitAsync()).CloseWindow();
                Assert.Equal((news, "1.0.0"), (string.Join(' ', listener.Heard), Profile.InstallVersion));
            });
        }
    }

    [Fact]
    public void A_resume_is_the_players_return_unless_the_game_sent_them_away() => Scenario.Run(Startup.Hooks, static player =>
    {
        var returns = 0;
        Platform.OnEnterFromApplicationPause += () => returns++;
        player.Await(Platform.InitAsync());

        // The recover point marks the coming absence as the game's own doing. One resume uses it
        // up, so the next trip counts as a return again.
        Platform.SetRecoverPoint("webpage");
        player.Minimise().Restore();
        Assert.Equal(0, returns);

        player.Minimise().Restore();
        Assert.Equal(1, returns);
    });

    [Fact]
    public void The_players_id_and_install_time_outlast_the_run_in_any_time_zone()
    {
        using var install = new Install { TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null) };
        var vid = "";

        install.Launch(Startup.Services, player =>
        {
            vid = Profile.VID;
            Assert.Equal(LocalServices.Device.AdvertisingId, Preferences.GetString("DeviceUniqueId"));
            // The id is the lower-case hex MD5 of the advertising id, so the same device id gives
            // the same VID in every run.
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(LocalServices.Device.AdvertisingId))), vid);
            // The time is stored in GMT and URL-encoded, with + for a space and %3a for a colon.
            // The zone nine hours ahead must not shift it.
            Assert.Equal("2030-03-04+12%3a00%3a00+GMT", Profile.InstallTimeStr);
            player.CloseWindow();
        });

        install.Now += TimeSpan.FromDays(2);
        // The difference is exactly two days only if the install time is read back as UTC and not
        // set anew by the second start.
        install.Launch(Startup.Services, _ => Assert.Equal((vid, TimeSpan.FromDays(2)), (Profile.VID, Clock.Now - Profile.InstallTime)));
    }

    [Fact]
    public void A_device_that_answers_no_advertising_id_is_known_by_the_installs_own_id()
    {
        using var install = new Install().WithSetting("device.hasAdvertisingId", false);
        var vid = "";
        install.Launch(Startup.Services, player =>
        {
            vid = Profile.VID;
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(Profile.UUID))), vid);
            Assert.EndsWith("_GUID", Profile.UUID);
            // The key is written even without an advertising id, holding empty text, so a test for
            // its presence alone does not tell that an id is known.
            Assert.Equal((true, ""), (Preferences.Has("DeviceUniqueId"), Preferences.GetString("DeviceUniqueId")));
            Assert.Contains(player.LogLines, line => line.Contains("AndroidExt::VendorIdentifier - ADID not found using UUID"));
            player.CloseWindow();
        });

        install.Launch(Startup.Services, _ => Assert.Equal(vid, Profile.VID));
        // Once the device does answer, its advertising id takes over from the install's own id.
        // The player's VID changes with it, and the empty entry is filled.
        install.WithSetting("device.hasAdvertisingId", true).Launch(Startup.Services, _ =>
        {
            Assert.NotEqual(vid, Profile.VID);
            Assert.Equal(LocalServices.Device.AdvertisingId, Preferences.GetString("DeviceUniqueId"));
        });
    }

    [Fact]
    public void One_alert_waits_for_its_answer_at_a_time() => Scenario.Run(Startup.Services, static player =>
    {
        List<string> answers = [];
        Platform.SystemAlert("First", "A message", "Yes", "No", isPositive => answers.Add($"first {isPositive}"));
        // Dropped, not queued: its callback stays silent even after the first alert is answered,
        // and the third alert opens normally.
        Platform.SystemAlert("Second", "A message", "Yes", callback: isPositive => answers.Add($"second {isPositive}"));
        player.Step(2).Click("Alert/No").Step();

        Platform.SystemAlert("Third", "A message", "Yes", callback: isPositive => answers.Add($"third {isPositive}"));
        player.Step(2).Click("Alert/Yes").Step();

        Assert.Equal(["first False", "third True"], answers);
    });

    sealed class VersionListener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// No interface or override ties this method to the broadcast, so its name and its array
        /// parameter have to match what start-up sends.
        /// </summary>
        public void OnAppVersionChanged(string[] versions) => Heard.AddRange(versions);
    }
}
