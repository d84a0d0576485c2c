/*
 * Checks two things around the play page: the developer's figures with their switch of data set,
 * and the marks left in the preferences by players who return. The first test works inside one
 * launch and raises the user level halfway through. The second launches the same install several
 * times and moves its clock between the launches, then reads what was stored.
 */
using Lumotrail.Shell;
using Orvane;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

public class PlayPageTests
{
    const int CheatBit = 1 << 27;

    [Fact]
    public void Only_a_developer_sees_the_figures_and_can_change_the_data_set()
    {
        using var install = Install.WithSavedGame("#######.", [T9_1], score: 40, hands: 2)
            .WithRecord(record => record.playTime = 124);

        install.Launch(static player =>
        {
            // The same click is tried without the developer level first, so the figures seen later
            // are due to the level and not to the switch alone.
            Assert.False(player.EnterGame().Click("PlayInfoSwitch").Sees("PlayInfo"));

            Profile.SetUserLv(CheatBit);
            player.Click("PlayInfoSwitch").Drag(seat: 0, x: 0, y: 1).Settle().Screenshot("play-info");
            // The nine tiles of the piece join the seven on the board: 16 of 64 tiles are 25%.
            Assert.Equal(["4 Set", "25%", "hard"], [player.Reads("SetNumber"), player.Reads("OccupancyRate"), player.Reads("Difficulty")]);
            // The saved 124 seconds are 2:04; the pattern leaves room for one second of play.
            Assert.Matches("^02:0[45]$", player.Reads("Time"));

            // Seven clicks show that the six sets wrap around from F to A.
            Assert.Equal("ABCDEFA", string.Concat(Enumerable.Range(0, 7).Select(_ => player.Click("Data set").Settle().Reads("DataSet"))));
            Assert.Equal(("", "0"), (player.Board, player.Reads("Score")));
        });
    }

    /// <summary>
    /// The hours are gaps between launches and add up: 47 and 2 put the third launch 49 hours after
    /// the first. There the return at 47 hours marks the first day and the one at 49 the second. A
    /// first return after 23 or after 49 hours marks neither.
    /// </summary>
    [Theory]
    [InlineData(-11, new[] { 47, 2 }, 1, 1), InlineData(13, new[] { 23 }, 0, 0), InlineData(0, new[] { 49 }, 0, 0)]
    public void Returns_on_the_first_two_days_are_marked_in_any_time_zone(int zone, int[] hoursAway, int firstDay, int secondDay)
    {
        using var install = Install.PastTutorial();
        install.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zone), null, null);

        // The leading 0 is the first launch, from which the returns are counted.
        foreach (var hours in (int[])[0, .. hoursAway])
        {
            install.Now += TimeSpan.FromHours(hours);
            install.Launch(static player => player.EnterGame().CloseWindow());
        }

        // A mark that was not written is read as 0.
        Assert.Equal((firstDay, secondDay), ((int?)install.Preferences["AF_D1"] ?? 0, (int?)install.Preferences["AF_D2"] ?? 0));
    }
}
