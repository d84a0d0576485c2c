/*
 * Checks the counters whose marks are sent as conversion events, and the clocks that feed them. A
 * counter reports its value and then any mark it has reached, and a first-day event named with
 * CV30 goes out once, ahead of its counter. Totals and sent marks are kept in the preferences, so
 * tests of lasting behaviour launch one Install repeatedly. The player's clock is stepped by hand,
 * which lets hours and days pass at once.
 */
using VexPlatform.AnalyticsBase;
using static VexPlatform.AnalyticsBase.ANALYTICS_TYPE;
using PeriodicTimer = VexPlatform.AnalyticsBase.PeriodicTimer;

namespace Lumotrail.Tests.Reporting;

public class ConversionTests
{
    const string ConfigKey = "ActionEventConfigDataSet";

    /// <summary>
    /// The values are 5, 3, 8 and 9. With interpolation, 5 sends the passed marks 2 and 4, and 8
    /// sends 6 and 8. With fitting, 5 is lowered to 4. With neither, only a value that hits a mark
    /// counts, which leaves 8. The drop to 3 sends nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, "X_2 X_4 X_6 X_8"), InlineData(false, true, "X_4 X_8"), InlineData(false, false, "X_8")]
    public void A_counter_sends_its_marks_by_its_mode(bool interpolates, bool fits, string expected) => Scenario.Run(Startup.Hooks, _ =>
    {
        var (attribution, counter) = (Listener.For(APPSFLYER), new Counter(interpolates, fits));
        foreach (var value in new[] { 5, 3, 8, 9 })
            counter.SetValue(value);

        Assert.Equal(expected, string.Join(' ', attribution.Events.Select(sent => sent.Name)));
    });

    [Fact]
    public void A_first_day_event_is_sent_once_ahead_of_its_counter_and_only_on_that_day() => Scenario.Run(Startup.Hooks, static player =>
    {
        var log = Listener.For(SKELP);
        // Each return from the background is a session. The second one sends its count and mark
        // but no CV30 event, as that has already gone out.
        player.Minimise().Restore().Minimise().Restore();
        Assert.Equal(["AEO_SESS_CV30 1", "AEO_SESS 1", "AEO_SESS_1 1", "AEO_SESS 2", "AEO_SESS_2 1"], log.Take("AEO"));

        var coins = (GainCoinPriceEvent)ActionEventManager.GetActionEvent("AEO_GETC")!;
        // Prices are counted in hundredths: 1.25 gives 125, and 3.75 more gives 500, which is also
        // a mark. By then the first day is over, so no CV30 event comes with it.
        coins.AddPrice(1.25f);
        player.StepBy(TimeSpan.FromHours(24));
        coins.AddPrice(3.75f);
        Assert.Equal(["AEO_GETC 125", "AEO_GETC 500", "AEO_GETC_500 1"], log.Take("AEO_GETC"));
    });

    [Fact]
    public void Play_time_adds_up_over_launches_without_the_pauses_and_each_mark_is_sent_once()
    {
        using var install = new Install();
        foreach (var minutes in new[] { 12, 13 })
        {
            // The hour is spent in the background and must not count. The launches add up to 12 +
            // 13 = 25 minutes, so the first reaches the mark of 10, the second the mark of 20, and
            // the rungs go up to 19 without a repeat.
            install.Launch(Startup.Hooks, player => player.StartPlatform().Minimise().StepBy(TimeSpan.FromHours(1)).Restore()
                .StepBy(TimeSpan.FromMinutes(minutes)).Wait(1.1).CloseWindow());
        }

        var sent = install.Events("attribution");
        Assert.Equal(["AEO_PTIME_CV30", "AEO_PTIME_10", "AEO_PTIME_20"], sent.Where(name => name.StartsWith("AEO_PTIME")));
        Assert.Equal(Enumerable.Range(1, 19).Select(rung => $"AEO_SKAN_{rung}"), sent.Where(name => name.StartsWith("AEO_SKAN")));

        install.Launch(Startup.Hooks, static player =>
        {
            // Time still counts between the request to quit and the end: 12 + 13 + 1 = 26 minutes.
            // The 10 seconds of slack cover the short waits and frames.
            App.Quit();
            player.StepBy(TimeSpan.FromMinutes(1));
        });
        Assert.InRange((float)install.Preferences["AEO_PTIME_Accumultated"]!, 26 * 60, 26 * 60 + 10);
    }

    /// <summary>
    /// Up to 11 minutes the rung equals the minutes; after that a rung takes longer, so 13 minutes
    /// give 12 and 60 give 28. The half minute added below keeps the input away from the edge of a
    /// minute.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(10, 10), InlineData(11, 11), InlineData(13, 12)]
    [InlineData(60, 28), InlineData(1538, 62), InlineData(1539, 63)]
    public void The_first_days_rungs_grow_apart(int minutes, int rung) =>
        Assert.Equal(rung, FirstDayPlayTimeEvent.GetPlayConversionValue(minutes * 60 + 30));

    [Fact]
    public void The_standalone_ladder_goes_on_where_it_stopped()
    {
        using var install = new Install();
        foreach (var expected in new[] { "0 1 2", "3 4" })
        {
            install.Launch(Startup.Services, player =>
            {
                // Startup.Services does not start the reporting, so these two calls must come
                // before Skan.Begin.
                VexPlatform.Diagnostics.Debugger.OnRuntimeMethodLoad();
                VexPlatform.Base.ApplicationEventHelper.Initialize();
                var log = Listener.For(SKELP);
                Skan.Begin();
                // Two minutes a launch reach rung 2 and then rung 4. The second launch begins at
                // 3, so the earlier rungs are not sent again.
                player.StepBy(TimeSpan.FromMinutes(2)).Wait(1.1).CloseWindow();
                Assert.Equal(expected.Split(' ').Select(rung => $"AEO_SKAN_{rung} 1"), log.Take("AEO_SKAN"));
            });
        }
    }

    [Fact]
    public void The_last_good_remote_boundary_outlasts_bad_text_and_a_failed_fetch()
    {
        const string Good = """[{"key":"AEO_RVADS_CV30","cv30BoundaryValue":3},{"key":"unknown"}]""";
        using var install = new Install();
        // Only the first launch brings usable text. The next two decode badly and the last fetch
        // is throttled, yet the boundary of 3 must hold in each. The unknown key in the good text
        // does no harm.
        foreach (var (text, fetch) in new[] { (Good, "success"), ("[{", "success"), ("[null]", "success"), ("[]", "throttled") })
        {
            install.WithSetting($"remoteConfig.values.{ConfigKey}", text).WithSetting("remoteConfig.fetch", fetch);
            install.Launch(Startup.Hooks, static player =>
            {
                player.StartPlatform();
                var counter = ActionEventManager.GetActionEvent("AEO_RVADS")!;
                var firstDay = ActionEventManager.GetActionEvent("AEO_RVADS_CV30")!;
                counter.SetValue(counter.Value + 1);
                // The counter grows by one a launch and is stored, so it reaches the boundary in
                // the third launch and the first-day value turns from 0 to 1 there.
                Assert.Equal((3, counter.Value >= 3 ? 1 : 0), (firstDay.Config?.cv30BoundaryValue, firstDay.Value));
                player.CloseWindow();
            });
        }

        Assert.Equal(Good, (string?)install.Preferences[ConfigKey]);
    }

    [Fact]
    public void A_daily_timer_fires_once_after_each_midnight_even_if_its_stored_start_is_garbled()
    {
        using var install = new Install().WithPreference("PC_1_0_0_From", "yesterday");
        install.Launch(Startup.Hooks, static player =>
        {
            var fired = 0;
            PeriodicTimer.Add(TimeSpan.FromDays(1), () => fired++);
            // Midnight falls between 11 and 13 hours after the start. At 35 hours the next one is
            // still ahead, and the last 72 hours pass three midnights but fire once. The wait
            // after each jump gives the timer time to notice the new hour.
            foreach (var (hours, expected) in new[] { (11, 0), (2, 1), (22, 1), (72, 2) })
            {
                player.StepBy(TimeSpan.FromHours(hours)).Wait(10.1);
                Assert.Equal(expected, fired);
            }
        });
    }

    [Fact]
    public void The_clocks_allocate_nothing_between_their_marks() => Scenario.Run(Startup.Hooks, static player =>
    {
        // The first 11 seconds are left out, so what starting up and the first ten-second mark
        // allocate is not measured.
        player.StartPlatform().Wait(11);
        Assert.Equal(0, Enumerable.Range(0, 12).Sum(_ => player.WatchFrames().Allocated));
    });

    sealed class Counter(bool interpolates, bool fits) : LifetimeEvent("X", step: 2, markCount: 5)
    {
        public override bool UseInterpolation => interpolates;
        public override bool UseFitToAllowedPostfix => fits;
    }
}
