/*
 * Plays saved games to the point where no piece fits and checks how the game ends, and what holds
 * the end back. Most start from a board without two free neighbouring tiles, so a single block can
 * be placed and a longer piece cannot. A star on its way to the gauge or an open popup delays the
 * decision, so the tests wait or settle before they look at the state.
 */
using Lumotrail.Puzzle;
using Lumotrail.Shell;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

public class GameOverTests
{
    [Fact]
    public void A_game_with_no_move_left_greys_out_celebrates_its_best_and_can_be_retried()
    {
        using var install = Install.WithSavedGame(Boards.Scattered, [T1_1, T2_1], score: 70, gauge: 5)
            .WithRecord(record => record.bestScore = 60);

        install.Launch(static player =>
        {
            // The wait stops in the middle of the ending, when the tiles are already grey and the
            // screen is still locked. Settling first would run past this moment.
            var board = player.Drag(seat: 0, x: 0, y: 0).Wait(2.4).Screenshot("game-over").Game.board;
            Assert.All(board.Tiles, tile => Assert.Equal(tile.hasBlock, tile.gray.Object.IsActive));
            Assert.True(ScreenLock.IsLock);

            player.Until(() => player.Sees("Celebration")).Wait(1.3).Screenshot("game-over-best");
            player.Settle().Wait(4).Screenshot("game-over-result");
            Assert.Equal("71", player.Reads("TopBar/Best"));

            player.Click("Retry").Until(() => !player.Game.IsOutOfMoves).Settle().Screenshot("game-retried");
            // A retry starts from nothing: the 5 stars saved with the old game are gone too.
            Assert.Equal(("", "0", 0), (player.Board, player.Reads("TopBar/Score"), player.Game.rotateHandler.GaugeCount));
            Assert.NotEqual("", player.Drag(seat: 0, x: 0, y: 0).Settle().Board);
        });

        var record = install.Record;
        // One placed block adds a point to the 70, which beats the old best of 60.
        Assert.Equal((71, 71, 3), (record.bestScore, record.lastScore, record.level));
        Assert.Equal((1, 1), (record.playedCount, record.bestScoreAchievedStage));
    }

    /// <summary>
    /// The drop completes the bottom row and frees its star. With 4 stars that makes 5, no turn,
    /// and the upright piece of five fits nowhere. With 5 it makes 6, and the turned piece can lie
    /// in the emptied row, where tiles 0 to 4 are hinted.
    /// </summary>
    [Theory]
    [InlineData(4, true), InlineData(5, false)]
    public void A_star_in_flight_can_still_buy_the_turn_that_saves_the_game(int gauge, bool ends)
    {
        using var install = Install.WithSavedGame(Boards.Scattered[..^8] + ".##*####", [T1_1, T5_1], gauge: gauge);

        install.Launch(player =>
        {
            var game = player.Drag(seat: 0, x: 0, y: 0).Settle().Game;
            Assert.Equal(ends, game.IsOutOfMoves);
            Assert.Equal(ends ? [] : [0, 1, 2, 3, 4], game.board.Tiles.Where(tile => tile.hint.Object.IsActive).Select(tile => tile.Index));
        });
    }

    [Fact]
    public void A_pause_after_the_end_leaves_the_game_ended()
    {
        using var install = Install.WithSavedGame(Boards.Scattered, [T1_1, T2_1], score: 70);

        install.Launch(static player =>
        {
            player.Drag(seat: 0, x: 0, y: 0).Until(() => player.Sees("ResultPopup")).Settle();
            // Closing the pause popup must lead back to the result and must not set the finished
            // game to playing again.
            player.Click("Pause").Settle().PressBack().Settle();
            Assert.Equal(("ResultPopup", Corvel.STATE.OVER), (APPopupManager.CurrentPopup?.Object.Name, player.Game.GameState));
        });
    }

    [Fact]
    public void A_game_does_not_end_behind_an_open_popup()
    {
        using var install = Install.WithSavedGame(Boards.Scattered[..^8] + ".##*####", [T1_1, T9_1]);

        install.Launch(static player =>
        {
            var game = player.Drag(seat: 0, x: 0, y: 0).Wait(0.5).Game;
            // Opened half a second after the drop, before the game has ended. The 3 by 3 piece
            // cannot fit into the one emptied row, so the popup is what holds the end back.
            APPopupManager.Show("ResultPopup", game.cam, new object[] { 0, 0, false });
            Assert.False(player.Wait(5).Game.IsOutOfMoves);

            APPopupManager.CurrentPopup!.Hide(null);
            // Once the popup is hidden the end follows by itself within a second, without another
            // move.
            Assert.Equal(Corvel.STATE.OVER, player.Wait(1).Game.GameState);
        });
    }

    [Fact]
    public void A_saved_game_with_no_move_left_ends_at_once_and_is_dropped()
    {
        using var install = Install.WithSavedGame(Boards.Scattered, [T2_1], score: 30)
            .WithRecord(record => record.bestScore = 60);

        install.Launch(static player => Assert.True(player.EnterGame().Sees("ResultPopup")));
        // A score of 30 leaves the best at 60 but is kept as the last one. The board is dropped,
        // so the next start does not load a finished game.
        Assert.Equal((60, 30, null), (install.Record.bestScore, install.Record.lastScore, install.Record.boardState));
    }
}
