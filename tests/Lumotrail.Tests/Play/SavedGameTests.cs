/*
 * Checks what is kept when the game is closed and what comes back at the next launch. The tests
 * share a pattern: one launch plays and ends, a second on the same install enters the game, and
 * the record is read once the launches are over. Damaged counts and scores are written into the
 * record beforehand to see them mended. The usual move fills the gap in the lowest row and empties
 * the board, for 1 + 10 + 300 = 311 points.
 */
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

public class SavedGameTests
{
    [Fact]
    public void A_game_survives_a_restart()
    {
        using var install = Install.WithSavedGame(board: "#######.", hand: [T1_1, T2_1, T9_1]);

        install.Launch(static player => player.Drag(seat: 0, x: 7, y: 0).Settle().CloseWindow());
        install.Launch(static player =>
        {
            Assert.Equal("311", player.EnterGame().Reads("Score"));
            // The used seat comes back empty rather than refilled, since two pieces of the hand
            // are left.
            Assert.Equal([NONE, T2_1, T9_1], player.Hand);
        });
    }

    // The hand of the saved game is the second, and full: three pieces have been placed.
    [Theory]
    [InlineData(-7, 2, 4, 2), InlineData(int.MaxValue, 2, 4, 2), InlineData(3, -1, 4, 2), InlineData(3, int.MaxValue, 4, 2)]
    [InlineData(int.MinValue, 0, 1, 1)]
    public void A_game_whose_counts_are_out_of_range_is_mended_and_goes_on(int placed, int hand, int placedAfter, int handAfter)
    {
        // Only the hand number is trusted to be 2 in the first two rows and the placed count to be
        // 3 in the next two; the other value is mended to match, and the move makes 3 into 4. In
        // the last row both are unusable and the count starts over: one piece placed, first hand.
        using var install = Install.WithSavedGame(board: "#######.", hand: [T1_1, T2_1, T9_1])
            .WithRecord(record => (record.placedBlockCount, record.setNumber) = (placed, hand));

        install.Launch(static player => player.Drag(seat: 0, x: 7, y: 0).Settle().CloseWindow());
        install.Launch(static player =>
        {
            Assert.Equal("311", player.EnterGame().Reads("Score"));
            Assert.Equal([NONE, T2_1, T9_1], player.Hand);
        });
        Assert.Equal((placedAfter, handAfter), (install.Record.placedBlockCount, install.Record.setNumber));
    }

    // The move empties the board, which is worth 311 points: past the largest score there can be.
    [Fact]
    public void A_score_stops_at_the_largest_there_can_be()
    {
        // The sum would be 2147483911, which is 264 more than an int can hold, so adding without a
        // limit would wrap to a negative score.
        using var install = Install.WithSavedGame(board: "#######.", hand: [T1_1, T2_1, T9_1], score: 2147483600);

        install.Launch(static player =>
            Assert.Equal("2147483647", player.EnterGame().Drag(seat: 0, x: 7, y: 0).Settle().Reads("Score")));
        Assert.Equal(int.MaxValue, install.Record.currentScore);
    }

    [Theory]
    [InlineData(-2147483374, 900, 40), InlineData(-2, 900, 40), InlineData(40, -10, 0), InlineData(40, 900, -7)]
    [InlineData(int.MinValue, int.MinValue, int.MinValue)]
    public void Scores_below_zero_are_mended_to_zero_and_the_game_goes_on(int current, int best, int last)
    {
        using var install = Install.WithSavedGame(board: "#######.", hand: [T1_1, T2_1, T9_1], score: current)
            .WithRecord(record => (record.bestScore, record.lastScore) = (best, last));
        // Each score is mended by itself: a negative one becomes 0 and the others keep their
        // value.
        var (currentAfter, bestAfter, lastAfter) = (Math.Max(current, 0), Math.Max(best, 0), Math.Max(last, 0));

        install.Launch(player =>
        {
            Assert.Equal(($"{currentAfter}", $"{bestAfter}"), (player.EnterGame().Reads("Score"), player.Reads("Best")));
            Assert.Contains(player.LogLines, line => line.StartsWith("The saved scores are out of range and are mended"));
            // The move counts from the mended score: -2 leads to 311, not 309.
            Assert.Equal($"{currentAfter + 311}", player.Drag(seat: 0, x: 7, y: 0).Settle().Reads("Score"));
        });
        var record = install.Record;
        // The best is not raised while the game is still going: with a saved best of -10 the score
        // reaches 351 and the stored best stays 0.
        Assert.Equal((currentAfter + 311, bestAfter, lastAfter), (record.currentScore, record.bestScore, record.lastScore));
    }

    [Fact]
    public void A_new_game_comes_back_as_it_was_killed()
    {
        using var install = Install.PastTutorial();
        var before = "";

        // The launch ends without CloseWindow, so the state has to be stored by the move itself
        // and not on the way out.
        install.Launch(player => before = Seen(player.Drag(seat: 1, x: 2, y: 1).Settle().Wait(0.25)));
        install.Launch(player => Assert.Equal(before, Seen(player.EnterGame())));

        static string Seen(Player player) => $"{player.Board} {string.Join(' ', player.Hand)} {player.Reads("Score")}";
    }

    // The move empties the board, sends two stars flying, spends a charge and uses the hand up.
    [Theory]
    [InlineData(5, false), InlineData(14, true), InlineData(20, true), InlineData(45, true), InlineData(80, true)]
    public void Closing_in_mid_move_keeps_all_of_the_move_or_none_of_it(int frames, bool isMade)
    {
        // The hand has one piece and two empty seats, so a finished move shows as a new full hand.
        using var install = Install.WithSavedGame("#*###*#.", [T1_1], gauge: 7);

        // Counted frames take the place of Settle, so the window closes at a chosen point of the
        // move.
        install.Launch(player => player.EnterGame().Click("RotateButton").Drag(seat: 0, x: 7, y: 0).Step(frames).CloseWindow());
        install.Launch(player =>
        {
            var after = (player.EnterGame().Board, player.Reads("Score"), player.Game.rotateHandler.GaugeCount, player.Hand.Count(NONE));
            // A finished move leaves the gauge at 7 + 2 - 6 = 3: two stars gained and one charge
            // paid. An unfinished one leaves 7, so pressing the button has cost nothing by itself.
            Assert.Equal(isMade ? ("", "311", 3, 0) : ("#*###*#.", "0", 7, 2), after);
        });
        Assert.Equal(isMade ? (6, 2) : (5, 0), (install.Record.placedBlockCount, install.Record.gainedStarCount));
    }

    [Fact]
    public void Leaving_the_page_drops_the_game()
    {
        using var install = Install.WithSavedGame("###", [T1_1], score: 50);

        install.Launch(static player =>
        {
            player.EnterGame();
            // Changing to the page that is already open counts as leaving it, and a new empty game
            // begins.
            Vivav.APPageManager.Change("PlayPage");
            Assert.Equal(("", "0"), (player.Settle().Board, player.Reads("Score")));
        });
    }
}
