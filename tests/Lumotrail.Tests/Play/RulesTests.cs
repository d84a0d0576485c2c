/*
 * Checks the rules of scoring, rating and fitting as plain functions, without launching the game.
 * Tables of inputs pin the values on both sides of a limit, so a changed comparison or rounding
 * shows up here first. The fitting test works on a mask of 64 bits, one for each tile of the
 * board.
 */
using Data;
using Lumotrail.Puzzle;

namespace Lumotrail.Tests.Play;

public class RulesTests
{
    /// <summary>
    /// The points are for the whole move, not per line: two lines together bring 60, against 20 for
    /// two single ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1, 10), InlineData(2, 60), InlineData(3, 120), InlineData(4, 200)]
    public void Lines_cleared_together_are_worth_more(int lines, int points) => Assert.Equal(points, Scoring.ForLines(lines));

    /// <summary>
    /// The score must be at or below the best before the move and above it afterwards: 90 + 11
    /// passes 100, while 90 + 10 merely equals it. A score of 101 is already past, and a best of 0
    /// cannot be overtaken.
    /// </summary>
    [Theory]
    [InlineData(90, 11, 100, true), InlineData(100, 1, 100, true)]
    [InlineData(90, 10, 100, false), InlineData(101, 5, 100, false), InlineData(0, 5, 0, false)]
    public void A_best_score_is_overtaken_once(int score, int added, int best, bool overtakes) =>
        Assert.Equal(overtakes, Scoring.Overtakes(score, added, best));

    /// <summary>
    /// The figures fit a neutral band of 30% around the best. With a best of 1000, a score of 400
    /// lies 300 below 700, and 300 / 700 gives -42 with the fraction cut off; 1500 lies 200 above
    /// 1300, which gives 28. The result stays between -100 and 100, and without a best a score
    /// above zero gives 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(120, 0, 100), InlineData(1300, 1000, 0), InlineData(1500, 1000, 28)]
    [InlineData(400, 1000, -42), InlineData(0, 1000, -100), InlineData(9000, 1000, 100)]
    public void Quality_is_the_distance_from_the_best(int score, int best, int quality) =>
        Assert.Equal(quality, Rating.Quality(score, best));

    /// <summary>
    /// The rows sit close to the limits. Two games of 180 seconds raise the level by two even with
    /// scores of 100; two scores of 2,999 lower it by two. Ten games since the best lower it by two
    /// in spite of scores of 6,000.
    /// </summary>
    [Theory]
    [InlineData(0, 20_000, 20_000, 0, 1, 3)]
    [InlineData(3, 15_000, 15_000, 0, 1, 5)]
    [InlineData(3, 100, 100, 180, 1, 5)]
    [InlineData(3, 10_000, 15_000, 179, 1, 4)]
    [InlineData(3, 2_500, 100, 0, 0, 4)]
    [InlineData(3, 2_999, 2_999, 0, 1, 1)]
    [InlineData(3, 6_000, 6_000, 0, 10, 1)]
    [InlineData(3, 100, 5_000, 0, 9, 3)]
    [InlineData(3, 3_000, 100, 0, 1, 2)]
    public void The_level_follows_the_last_two_games(int level, int score, int lastScore, int seconds, int gamesSinceBest, int next)
    {
        // The time is used for both games, here as that of the last one and below as that of the
        // current one.
        var record = new GameData.Record { lastScore = lastScore, lastPlayedTime = seconds, bestScore = 2_000 };
        record.playedCount = gamesSinceBest;

        Assert.Equal(next, Rating.NextLevel(level, score, seconds, record));
    }

    [Fact]
    public void A_shape_fits_on_free_tiles_and_never_wraps_around_an_edge()
    {
        int[,] corner = { { 0, 1 }, { 1, 1 } };

        // A shape of two by two has 7 * 7 = 49 places on an empty board.
        Assert.Equal(49, Fitting.Placements(corner, ulong.MaxValue).Count());
        Assert.Equal([55, 62, 63], Fitting.IndicesOf(Assert.Single(Fitting.Placements(corner, Fitting.MaskOf([55, 62, 63])))));
        // Counted by index alone, the shape would fit from tile 7: 7 + 1, 7 + 8 and 7 + 9 are 8,
        // 15 and 16. Tile 8 begins the next row, though, so this must not count as a place.
        Assert.Empty(Fitting.Placements(corner, Fitting.MaskOf([8, 15, 16])));
    }
}
