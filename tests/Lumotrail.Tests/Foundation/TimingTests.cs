/*
 * Pins down how elapsed time is measured and reported by the checkpoint trackers, the watchdog and
 * the countdown timers. Tests move time by calling Pass, which advances the player's host, or by
 * shifting the install's Now between two launches, so the expected milliseconds are exact. Results
 * are read from the objects themselves, from the player's log lines and from the Warnings
 * listener.
 */
using VexModule.Utility;

namespace Lumotrail.Tests.Foundation;

public class TimingTests
{
    [Fact]
    public void A_tracker_reports_its_checkpoints_when_it_ends() => Scenario.OnEngine(static player =>
    {
        var holder = new TimeTrackerHolder();
        holder.StartTimeCheck("key", "X");
        Pass(player, 120);
        holder.CheckTime("key", "load");
        Pass(player, 30);
        holder.CheckTime("key", "draw");
        var tracker = holder.EndTimeTracking("key");
        // Time after the end must not count: the total read below is still 120 + 30 = 150.
        Pass(player, 500);

        Assert.Null(holder.EndTimeTracking("key"));
        Assert.EndsWith("TimeTracker_X\n 120 | 30 \n\n[Detailed]\n[1] load: 120ms\n[2] draw: 30ms\n", Assert.Single(player.LogLines));
        Assert.Equal((150, 30, 3), (tracker?.TotalElapsedTime, tracker?.LastElapsedTime, tracker?.Count));
    });

    [Fact]
    public void Reports_break_after_ten_values_and_rows_after_fifteen() => Scenario.OnEngine(static _ =>
    {
        using var tracker = new TimeTracker("X");
        Assert.Equal("TimeTracker_X\n\n[Detailed]\n", tracker.ExportDebugLog());
        Assert.Empty(Assert.Single(tracker.ExportTrovelLog()));

        for (var i = 0; i < 31; i++)
            tracker.CheckPoint("step");
        // The slice skips the title line. Of 31 checkpoints, three lines take ten values each and
        // the fourth takes the one left over.
        Assert.Equal([10, 10, 10, 1], tracker.ExportDebugLog().Split('\n')[1..5].Select(line => line.Split('|').Length));
        Assert.Equal([15, 15, 1], tracker.ExportTrovelLog().Select(row => row.Length));
    });

    [Fact]
    public void An_automatic_tracker_reports_at_the_end_of_its_scope() => Scenario.Run(Startup.Services, static player =>
    {
        using (new AutoTimeTracker("Load"))
            Pass(player, 40);
        Assert.EndsWith("[1] Load :: End Process: 40ms\n", player.LogLines.Last());
    });

    [Fact]
    public void A_watchdog_warns_above_its_limits_and_starts_clean_when_used_again() => Scenario.OnEngine(static player =>
    {
        var warnings = new Warnings();
        ANRLoggingTimeTracker.AddListener(warnings);
        HashSet<TimeTracker> used = [];
        // Both limits are exclusive: 2501 gives only the first warning, 2500 and 1251 give the
        // second, and 1250 gives none.
        foreach (var milliseconds in new[] { 2501, 2500, 1251, 1250 })
        {
            using var watchdog = ANRLoggingTimeTracker.Get($"{milliseconds}");
            used.Add(watchdog);
            Pass(player, milliseconds);
        }

        Assert.Equal(["first 2501", "second 2500", "second 1251"], warnings);
        Assert.EndsWith("TimeTracker_1250 : Total 1250ms", player.LogLines.Last());
        // One entry after four rounds means a disposed watchdog is handed out again, so state left
        // over from 2501 would spoil the later rounds.
        Assert.Single(used);
    });

    [Fact]
    public void A_timer_counts_down_while_the_game_is_closed()
    {
        using var install = new Install { Locale = "de-DE" }.WithPreference("damaged", "soon");
        install.Launch(Startup.Engine, static player =>
        {
            TimerManager.SetTimer("gift", Clock.Now);
            var timer = TimerManager.GetTimer("gift");
            TimerManager.SetTimer("gift", Clock.Now.AddHours(25));
            // The hours part drops whole days, so 25 hours show as 01. The timer was fetched
            // before the second SetTimer call, yet it follows the new end.
            Assert.Equal((false, "01:00:00"), (timer?.IsDone, timer?.Display));
            player.CloseWindow();
        });

        install.Now += new TimeSpan(25, 0, 30);
        install.Launch(Startup.Engine, static _ =>
        {
            // The clock stands thirty seconds past the end, and the minus sign sits on the seconds
            // part.
            Assert.Equal((true, "00:00:-30"), (TimerManager.GetTimer("gift")?.IsDone, TimerManager.GetTimer("gift")?.Display));
            Assert.Null(TimerManager.GetTimer("damaged"));
        });
    }

    static void Pass(Player player, int milliseconds) => player.Host.Advance(TimeSpan.FromMilliseconds(milliseconds));

    sealed class Warnings : List<string>, IWarnEvent
    {
        public void OnFirstWarn(string name) => Add($"first {name}");

        public void OnSecondWarn(string name) => Add($"second {name}");
    }
}
