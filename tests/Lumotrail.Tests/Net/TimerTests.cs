/*
 * Tests the timers of `TimerManager` and the text for a remaining time. `Start` hands the shared
 * manager a new in-memory `Store`, so a test reads back the start and end that were saved under
 * key 7. Listeners are called while `player.Wait` lets the game run. The exact comparisons need
 * server time to stand still between two calls without a wait.
 */
using VexModule.TimeUtility;

namespace Lumotrail.Tests.Net;

public sealed class TimerTests
{
    static readonly TimerType Energy = new(7, "Energy");

    [Fact]
    public void A_running_timer_is_extended_and_an_ended_one_starts_anew() => Scenario.Run(Startup.Services, static player =>
    {
        var (timers, store) = Start();
        var start = ServerTime.Instance.GetServerTime();
        timers.AddTimerSecond(Energy, 30);
        player.Wait(1);
        // The running timer keeps its start and gains a minute: 30 + 60 gives an end 90 seconds
        // after `start`.
        timers.AddTimer(Energy, min: 1);
        Assert.Equal((start, start.AddSeconds(90)), store[7]);
        Assert.True(timers.IsRunning(Energy));

        // An end given as a date replaces the old one, even if it is earlier, and this is the call
        // that logs.
        timers.AddTimer(Energy, start.AddSeconds(2));
        Assert.Equal((start, start.AddSeconds(2)), store[7]);
        Assert.StartsWith("AddTimer Energy savedTime(", Assert.Single(player.LogLines));

        // Three seconds have now passed and the end was at two, so the next call takes a new
        // start.
        player.Wait(2);
        var now = ServerTime.Instance.GetServerTime();
        timers.AddTimerSecond(Energy, 60);
        Assert.Equal((now, now.AddSeconds(60)), store[7]);

        store[7] = (now.AddHours(1), now.AddHours(2));
        Assert.False(timers.IsRunning(Energy));
        Assert.Empty(store);
    });

    [Fact]
    public void Listeners_join_at_the_next_pass_and_hear_each_end_once() => Scenario.Run(Startup.Services, static player =>
    {
        var (timers, _) = Start();
        var (added, running, ended) = (0, 0, 0);
        timers.AddListener(Energy, TimerEventType.TimerAdded, (_, _) => added++);
        timers.AddListener(Energy, TimerEventType.TimerEnd, (_, _) => ended++);
        var ticker = timers.AddListener(Energy, TimerEventType.TimerRunning, (_, _) => running++);
        timers.RemoveListener(Energy, timers.AddListener(Energy, TimerEventType.TimerEnd, (_, _) => Assert.Fail("It was removed.")));

        timers.AddTimerSecond(Energy, 2);
        player.Wait(4);
        // The end is already past, so this call must raise neither an added nor a second end
        // event.
        timers.AddTimer(Energy, timers.GetEndTime(Energy));
        player.Wait(1);
        Assert.Equal((0, 1), (added, ended));
        Assert.InRange(running, 4, 5);

        running = 0;
        timers.RemoveListener(Energy, ticker);
        timers.AddTimerSecond(Energy, 1);
        player.Wait(3);
        Assert.Equal((1, 0, 2), (added, running, ended));
    });

    /// <summary>
    /// One second under a day still reads as a clock, while a day and a second rounds up to two
    /// days.
    /// </summary>
    [Theory]
    [InlineData(86399, "Finished", "23:59:59")]
    [InlineData(86401, "Finished", "2 Days left")]
    [InlineData(0, "Finished", "Finished")]
    [InlineData(-5, "", "00:00:-05")]
    public void A_remaining_time_reads_as_days_a_clock_or_the_end(int seconds, string endText, string expected) =>
        Assert.Equal(expected, TimeSpan.FromSeconds(seconds).ToRemainTimeText(localizedEndTimeText: endText));

    static (TimerManager, Store) Start()
    {
        var store = new Store();
        TimerManager.Instance.Initialize(store);
        return (TimerManager.Instance, store);
    }

    sealed class Store : Dictionary<int, (DateTime, DateTime)>, ITimerDataSource
    {
        public bool GetTimer(int key, out DateTime startTime, out DateTime endTime)
        {
            (startTime, endTime) = this.GetValueOrDefault(key);
            return ContainsKey(key);
        }

        public void SaveTimer(int key, DateTime startTime, DateTime endTime) => this[key] = (startTime, endTime);

        public void ClearTimer(int key) => Remove(key);
    }
}
