/*
 * Covers the come-back notifications from plan to delivery: which days are chosen, when they are
 * registered and cancelled, and how a due one is shown. Minimising registers the plan, and
 * restoring or starting the game cancels what is pending and shows the newest that came due. The
 * state lives in two places that have to agree, the Alarm and OV_ALARM_ preferences and the
 * schedule file. Tests that start the game twice on one install check what survives between runs.
 */
using System.Text.Json.Nodes;
using Lumotrail.Shell;
using Lumotrail.Tests.Popups;
using Orvane;

namespace Lumotrail.Tests.PlatformCore;

public sealed class NotificationTests : IDisposable
{
    const string ScheduleFile = "services/notifications.json";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// install, and Dispose removes it afterwards.
    /// </summary>
    readonly Install install = Install.PastTutorial();

    public void Dispose() => install.Dispose();

    /// <summary>
    /// The thinning part is 1, 3, 5, 7, 14 and 21 days counted from the end of the first week. At
    /// age 5 two daily ones remain, then 2+1=3, 2+3=5, up to 2+21=23. At age -2 the daily part
    /// stops at 7 while the rest starts from 9, giving 10 to 30.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 10, 12, 14, 21, 28 })]
    [InlineData(5, new[] { 1, 2, 3, 5, 7, 9, 16, 23 })]
    [InlineData(7, new[] { 1, 3, 5, 7, 14, 21 })]
    [InlineData(90, new[] { 1, 3, 5, 7, 14, 21 })]
    [InlineData(-2, new[] { 1, 2, 3, 4, 5, 6, 7, 10, 12, 14, 16, 23, 30 })]
    public void The_plan_is_daily_for_the_rest_of_the_first_week_and_then_thins_out(int installAge, int[] days)
    {
        var plan = ComeBackPlan.For(installAge);

        Assert.Equal(days, plan.Select(invitation => invitation.DaysFromNow));
        // Registering a key again replaces its notification, so a repeated key would silently
        // shorten the plan.
        Assert.Distinct(plan.Select(invitation => invitation.Key));
        Assert.Distinct(plan[..5].Select(invitation => invitation.Message));
        Assert.Distinct(plan[^6..].Select(invitation => invitation.Message));
    }

    [Fact]
    public void Minimising_plans_them_and_restoring_cancels_them_and_fetches_which_leaving_the_help_desk_does_not()
    {
        using var server = new LoopbackServer();
        install.WithSetting("backends.controlCenterUrl", server.Url).WithSetting("backends.cipherKey", "0123456789abcdef");

        install.Launch(player =>
        {
            var returns = 0;
            Platform.OnEnterFromApplicationPause += () => returns++;
            server.Otherwise(Reply.Text(Encryptor.Encrypt("""{ "userLv": 2048 }""")));
            player.EnterGame().Until(() => Profile.UserLv == 2048).Minimise();
            // An install of age 0 gets 7 daily and 6 thinned-out invitations. The last is 28 days
            // after 4 March, hence April in the pattern below, and the time lies between 20:00 and
            // 20:15.
            Assert.Equal(13, PlannedDates().Length);
            Assert.All(PlannedDates(), date => Assert.Matches(@"^0[34]/\d\d/2030 20:(0\d|1[0-5]):00$", date));

            // The changed level makes the fetch visible: 4096 can arrive only through a new
            // request after the restore.
            server.Otherwise(Reply.Text(Encryptor.Encrypt("""{ "userLv": 4096 }""")));
            player.Restore().Until(() => Profile.UserLv == 4096);
            Assert.Equal((1, "[]"), (returns, Preferences.GetString("Alarm")));
            Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("OV_ALARM_"));

            // The extra second gives a wrongly triggered fetch time to show up. Two profile
            // requests remain, one from entering and one from the restore.
            player.Pause().Click("PausePopup/Help").Until(() => App.IsPaused).PressBack().Until(() => !App.IsPaused).Wait(1);
            Assert.Equal((1, 2), (returns, server.To("/api/v1/profile").Length));

            Preferences.SetInt("Setting.enableNotice", 0);
            player.Minimise();
            Assert.Empty(PlannedDates());
        });
    }

    [Fact]
    public void The_newest_that_came_due_is_shown_once_at_the_next_restore_or_start()
    {
        install.Launch(static player =>
        {
            // Half a day past noon on day 14 is midnight, after that evening's notification. Days
            // 1 to 8, 10, 12 and 14 are due, which makes 11 delivered, though one is shown.
            player.EnterGame().Minimise().Host.Advance(TimeSpan.FromDays(14.5));
            player.Restore().Wait(8).CloseInterstitial().Wait(1).Screenshot("notification");
            Assert.Equal(11, player.Journal("notifications", "delivered").Length);
            Assert.Matches("^(Come back again|You don't want|Stars are missing)", player.Reads("Notification/Message"));
            Assert.False(player.Click("Notification").Wait(0.5).Sees("Notification"));
            Assert.False(player.Minimise().Restore().Sees("Notification"));
            player.CloseWindow();
        });

        // By now a notification planned before the window closed is due. The first start shows it
        // and the second must not repeat it.
        install.Now += TimeSpan.FromDays(2);
        foreach (var isShown in new[] { true, false })
        {
            install.Launch(Startup.Services, player =>
            {
                Assert.Equal(isShown, player.Wait(1).Sees("Notification"));
                Assert.False(player.Wait(5).Sees("Notification"));
                player.CloseWindow();
            });
        }
    }

    [Fact]
    public void The_age_of_the_install_does_not_depend_on_the_time_zone()
    {
        install.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Far East", TimeSpan.FromHours(13), null, null);

        install.Launch(Startup.Services, static player =>
        {
            // After 23 hours the date has changed both in UTC and in this zone, but no whole day
            // has passed. Age 0 plans 13, whereas age 1 would plan 6 daily and 6 later ones, 12 in
            // all.
            player.Await(Platform.InitAsync()).StepBy(TimeSpan.FromHours(23));
            CorvelAlarm.RegisterAlarm();
            Assert.Equal(13, Alarm.AlarmCount);
        });
    }

    [Fact]
    public void A_key_has_one_notification_under_the_lowest_free_index_also_after_a_restart()
    {
        (install.Now, install.Locale) = (new(2024, 12, 31, 23, 30, 0, TimeSpan.Zero), "th-TH");
        // The Thai culture counts years by the Buddhist calendar and the clock stands half an hour
        // before New Year. Delays of 1 and 2 hours must still be written as Gregorian dates in
        // 2025.
        install.Launch(Startup.Services, static player =>
        {
            foreach (var key in new[] { "a", "b", "c" })
                Alarm.Register(key, "T", "Old", 1, false, false, "", "");
            player.CloseWindow();
        });

        install.Launch(Startup.Services, static player =>
        {
            // This frees index 0. Registering "c" again gives up its index 2 and takes 0, while
            // "b" keeps 1. Removing an unknown key does nothing, and a time already past is not
            // stored.
            Alarm.Unregister("a");
            Alarm.Unregister("never");
            Alarm.Register("c", "T", "It's ⭐", 2, false, false, "", "");
            Alarm.Register("late", "T", "Past", Clock.Now.AddSeconds(-1), false, false, "", "");
            player.CloseWindow();
        });

        Assert.Equal(
            """[{"key":"OV_ALARM_b","index":1,"title":"T","msg":"Old"},{"key":"OV_ALARM_c","index":0,"title":"T","msg":"It's ⭐"}]""",
            (string?)install.Preferences["Alarm"]);
        Assert.Equal((null, 0), ((int?)install.Preferences["OV_ALARM_a"], (int?)install.Preferences["OV_ALARM_c"]));
        Assert.Equal(["01/01/2025 00:30:00", "01/01/2025 01:30:00"], DatesIn(install.PathOf(ScheduleFile)));
    }

    [Fact]
    public void A_list_that_cannot_be_read_is_forgotten_and_the_game_starts()
    {
        // The unreadable list cannot say which OV_ALARM_ keys belong to it, so the leftover one
        // has to go as well, or it would stay behind for good.
        install.WithPreference("Alarm", "[{ oops").WithPreference("OV_ALARM_lost", 0).Launch(static player =>
        {
            player.EnterGame().Minimise();
            Assert.Equal((13, false), (Alarm.AlarmCount, Preferences.Has("OV_ALARM_lost")));
        });
    }

    // What the disk has once it has written what it was handed: a pause does not wait for it.
    static string[] PlannedDates()
    {
        DiskWriter.Flush();
        return DatesIn(DataFolder.PathOf(ScheduleFile));
    }

    static string[] DatesIn(string file) =>
        [.. JsonNode.Parse(File.ReadAllText(file))!["planned"]!.AsArray().Select(notification => $"{notification!["date"]}")];
}
