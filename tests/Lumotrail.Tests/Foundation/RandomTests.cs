/*
 * Checks chance and calendar logic: seeded draws, random index walks, the daily reward and the
 * gradual roll-out. The draws are compared with exact numbers, so a change to the generator's
 * arithmetic or to how many draws a call uses breaks them. The date tests write preferences
 * directly or advance the host clock instead of waiting.
 */
using Lumotrail.Foundation;
using Orvane;
using OVCommon;

namespace Lumotrail.Tests.Foundation;

public class RandomTests
{
    [Fact]
    public void A_seed_fixes_the_draws_and_a_stored_one_resumes_them() => Scenario.OnEngine(static player =>
    {
        OVTool.Rand(0, 100);
        // A draw made before a seed is set leaves the seed at 0 and seeding off.
        Assert.Equal((0, false), (OVTool.Seed, OVTool.UseSeed));

        OVTool.Seed = 0;
        // The upper bound is exclusive, and equal bounds return that bound without using up a
        // draw, so 19 is the second draw and not the third.
        Assert.Equal([38, 5, 19], [OVTool.Rand(0, 100), OVTool.Rand(5, 5), OVTool.Rand(0, 100)]);
        Assert.Equal(505908858, OVTool.Seed);
        Assert.Equal(38, OVTool.Rand(0, 100));

        // Restoring the stored state repeats the third draw, 21238. It gave 38 for a range of 100
        // and now gives 7 + 2 = 9 for the reversed bounds, which are also reported in the log.
        OVTool.Seed = 505908858;
        Assert.Equal(7 + 21238 % 4, OVTool.Rand(7, 3));
        Assert.StartsWith("[ASSERT]_OVTool.Rand", player.LogLines.Last());

        var own = new MSRandom(0);
        Assert.Equal([38, 4, 19, 21238], [own.Next(), own.Next(4, 4), own.Next(100), own.RandomTable()]);
    });

    [Fact]
    public void A_random_walk_visits_each_index_once_until_it_is_stopped()
    {
        List<int> visited = [];
        // Both bounds are inclusive, so 3 to 9 gives seven indexes. The callback's result decides
        // whether the walk goes on, and the false one is still counted.
        OVTool.ExecuteForEachRandomIndex(3, 9, index => { visited.Add(index); return true; });
        Assert.Equal(Enumerable.Range(3, 7), visited.Order());

        var calls = 0;
        OVTool.ExecuteForEachRandomIndex(3, 9, _ => ++calls < 2);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// By the calendar, 2 rewards taken and 3 days away lead to day 5; 6 and 2 lead past the last
    /// day, giving -1, or day 1 when rewards repeat. In progressive mode absence does not count, so
    /// 2 taken leads to day 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 1, 1)]
    [InlineData(false, false, 2, 3, 5)]
    [InlineData(false, false, 6, 2, -1)]
    [InlineData(false, true, 6, 2, 1)]
    [InlineData(true, false, 2, 3, 3)]
    [InlineData(true, false, 7, 1, -1)]
    public void The_reward_day_follows_the_calendar_or_the_player(bool isProgressive, bool repeats, int taken, int daysAway, int day) =>
        Scenario.OnEngine(_ =>
        {
            (DailyReward.isProgressive, DailyReward.isRepeatDailyReward) = (isProgressive, repeats);
            // The extra tenth of a day keeps the elapsed time clear of the whole-day boundary, for
            // example 3.1 days for 3.
            Preferences.SetString("OrvaneDailyRewardDateTime", Clock.Now.AddDays(-daysAway - 0.1).ToString("yyyy/MM/dd HH:mm:ss"));
            for (var past = 1; past <= taken; past++)
                Preferences.SetInt($"OrvaneDailyReward{past}", 1);
            Assert.Equal(day, DailyReward.GetRewardDay());

            DailyReward.MarkTodayReward();
            // When there is no reward day, marking must not record a reward under -1.
            Assert.Equal((false, day > 0), (DailyReward.IsRewardDay(), DailyReward.HasRecivedReward(day)));
        });

    [Fact]
    public void A_roll_out_reaches_new_players_at_once_and_old_ones_later() => Scenario.Run(Startup.Services, static player =>
    {
        const int Days = 100_000;
        Assert.True(IncrementalUpdate.IsActive("new", Days));

        Preferences.SetString("installed", "2020-01-01 00:00:00");
        Assert.False(IncrementalUpdate.IsActive("old", Days));
        // The player's index is the number of days to wait: off after index minus one days, on one
        // day later. The index must be at least 1 for this to hold.
        player.Host.Advance(TimeSpan.FromDays(IncrementalUpdate.GetSeedIdx(Days) - 1));
        Assert.False(IncrementalUpdate.IsActive("old", Days));
        player.Host.Advance(TimeSpan.FromDays(1));
        Assert.True(IncrementalUpdate.IsActive("old", Days));
    });
}
