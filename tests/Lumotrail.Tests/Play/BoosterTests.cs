/*
 * Plays the boosters on prepared saved games: turning a piece, continuing a lost game and the
 * magic block. Boards are written from the top row down, with # for a block, * for a block with a
 * star and a dot for a free tile, while y counts from the bottom. Tests act through the simulated
 * player, then read the board, the gauge and, after the launch ends, the saved record.
 */
using Lumotrail.Puzzle;
using Lumotrail.Shell;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

public class BoosterTests
{
    [Fact]
    public void The_sixth_star_buys_one_move_with_a_turned_piece()
    {
        using var install = Install.WithSavedGame("#......./###*###.", [T1_1, T3_1, T4_3], gauge: 5);

        install.Launch(static player =>
        {
            var booster = player.EnterGame().Game.rotateHandler;
            // Six stars buy a turn, so 5 of 6 fill the bar to 0.83 and the button is not there
            // yet.
            Assert.Equal((0.83f, false), (booster.progress.Fill, player.Sees("RotateButton")));

            // The single block fills the last gap of the bottom row, and clearing it brings in the
            // sixth star.
            player.Drag(seat: 0, x: 7, y: 0).Settle();
            Assert.Equal((1, "1"), (booster.progress.Fill, player.Reads("Charges")));

            player.Click("RotateButton").Tap(seat: 1).Wait(0.5).Screenshot("rotate-mode").Drag(seat: 1, x: 0, y: 0).Settle();
            Assert.Equal("#......./###.....", player.Board);
            Assert.Equal((0, 0, false), (booster.GaugeCount, booster.progress.Fill, booster.IsRotateMode || player.Sees("RotateButton")));
        });
        Assert.Equal((1, 1), (install.Record.gainedStarCount, install.Record.usedRotateCount));
    }

    [Fact]
    public void Switching_off_again_and_a_rewarded_rotation_cost_no_stars()
    {
        using var install = Install.WithSavedGame("", [T2_1, T3_1, T4_1], gauge: 13);

        install.Launch(static player =>
        {
            var booster = player.EnterGame().Game.rotateHandler;
            // Turning the mode on and off again leaves the piece as it was, so it lands upright
            // and the 13 stars stay.
            player.Click("RotateButton").Click("RotateButton").Drag(seat: 0, x: 0, y: 0).Settle();
            booster.GainRewardRotate();
            player.Tap(seat: 1).Settle().Drag(seat: 1, x: 1, y: 0).Settle();

            // The rewarded turn lays the second piece flat. The gauge still holds 13, which is two
            // charges of six and one star over.
            Assert.Equal(("#......./####....", 13, "2"), (player.Board, booster.GaugeCount, player.Reads("Charges")));
        });
    }

    [Fact]
    public void A_continue_clears_the_most_crowded_square_and_the_second_adds_to_the_score()
    {
        using var install = Install.WithSavedGame(Boards.Scattered, [T1_1, T2_1], score: 100)
            .WithRecord(record => record.bestScore = 1000);

        install.Launch(static player =>
        {
            var game = player.EnterGame().Game;
            Assert.Equal((true, false), (game.IsPossibleContinue, game.IsPossibleContinueB));

            game.GainRewardContinue();
            // Any 4 by 4 square of this board holds 12 blocks, three in each row, and the tie goes
            // to the bottom left one.
            Assert.EndsWith("/....###./....##.#/....#.##/.....###", player.Settle().Board);
            player.CloseWindow();
        });
        install.Launch(static player =>
        {
            Assert.True(player.EnterGame().Game.IsPossibleContinueB);
            player.Game.GainRewardContinue();
            Assert.False(player.Settle().Game.IsPossibleContinue);
        });
        // The board starts with 48 blocks and two continues remove 12 each. The 24 left on 64
        // tiles are 37.5 percent, stored as 37.
        Assert.Equal((401, 37), (install.Record.currentScore, install.Record.occupancyRate));
    }

    [Fact]
    public void A_continue_that_does_not_help_ends_the_game_with_its_bonus_and_keeps_the_screen_locked()
    {
        // The bottom left 4 by 4 square is full. Emptying it opens a gap four tiles long, too
        // short for the piece of five.
        const string board = "#.#.####/.#.#####/####.###/#####.##/######.#/#######./######.#/#######.";
        using var install = Install.WithSavedGame(board, [T1_1, T5_1], score: 100)
            .WithRecord(record => record.didContinued = true);

        install.Launch(static player =>
        {
            var game = player.EnterGame().Game;
            // Without this the single block would still fit somewhere and the game would go on.
            game.blockManager.Blocks[0].Abandon();
            game.GainRewardContinue();

            player.Wait(2);
            Assert.Equal((Corvel.STATE.OVER, true), (game.GameState, ScreenLock.IsLock));
            player.Settle().CloseWindow();
        });
        Assert.Equal((101, null), (install.Record.bestScore, install.Record.boardState));
    }

    [Fact]
    public void A_magic_block_is_the_only_piece_to_play_and_empties_what_it_is_dropped_on()
    {
        // The pattern ends in a slash and a block, so it matches the fourth row from the top and
        // not the equal last row. That row gets the star.
        using var install = Install.WithSavedGame(Boards.Scattered.Replace("/.###.###/#", "/.*##.###/#"), [T1_1, T9_1, T2_1])
            .WithPreference(Block.MagicOfferCountKey, 1);

        install.Launch(static player =>
        {
            var game = player.EnterGame().Game;
            game.GainRewardMagicBlock(game.blockManager.Blocks[1]);
            player.Wait(1.2).Screenshot("magic-guide");
            Assert.True(player.Sees("handManager/Finger") && player.Sees("Booster/Curtain"));
            // Tile (0, 0) is free, yet the drop is refused while the magic block waits. The same
            // drag scores further down, once that block is used.
            Assert.Equal("0", player.Drag(seat: 0, x: 0, y: 0).Settle().Reads("Score"));

            // The 3 by 3 piece empties columns 0 to 2 of rows 2 to 4 and leaves no blocks of its
            // own. The star among them goes to the gauge.
            player.Drag(seat: 1, x: 0, y: 2).Settle();
            Assert.Equal("###.###./##.###.#/#.###.##/...#.###/....###./...###.#/#.###.##/.###.###", player.Board);
            Assert.Equal((1, false), (game.rotateHandler.GaugeCount, player.Sees("handManager") || player.Sees("Booster/Curtain")));
            Assert.Equal("10", player.Drag(seat: 0, x: 0, y: 0).Settle().Reads("Score"));
        });
    }
}
