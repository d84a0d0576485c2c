/*
 * Checks the daily cap on rewarded videos, which compares a count of views with a stored limit.
 * One test tries the limit directly; the other restarts the game on one install to see when the
 * count is cleared.
 */
using Lumotrail.Shell;

namespace Lumotrail.Tests.Shell;

public class RewardCapTests
{
    const string Cap = "FIRB_REMOTE_CONFIG_reward_cap";

    /// <summary>
    /// Without a stored cap 50 views are no obstacle, a cap of 0 offers nothing, and a cap of 3
    /// allows the third video but not a fourth.
    /// </summary>
    [Theory]
    [InlineData(null, 50, true)]
    [InlineData(0, 0, false)]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    public void A_video_is_offered_below_the_cap(int? cap, int watched, bool isOffered) => Scenario.OnEngine(_ =>
    {
        if (cap is { } limit)
            Preferences.SetInt(Cap, limit);
        for (var i = 0; i < watched; i++)
            RewardCapHelper.CountAdView();

        Assert.Equal(isOffered, RewardCapHelper.CanShowAdMore());
    });

    [Fact]
    public void The_count_begins_again_on_the_first_start_of_another_day()
    {
        using var install = new Install().WithPreference(Cap, 1);

        Assert.True(StartAndWatch());
        Assert.False(StartAndWatch());
        install.Now += TimeSpan.FromDays(1);
        Assert.True(StartAndWatch());

        bool StartAndWatch()
        {
            var wasOffered = false;
            install.Launch(Startup.Engine, player =>
            {
                // Called on every start, yet it may clear the count only on a new day: the second
                // launch still finds 1 view against a cap of 1.
                RewardCapHelper.ResetADCount();
                wasOffered = RewardCapHelper.CanShowAdMore();
                RewardCapHelper.CountAdView();
                player.CloseWindow();
            });
            return wasOffered;
        }
    }
}
