/*
 * Drives whole moves through a launched game and checks board, score, gauge, hand and effects.
 * Each test prepares an Install with a saved game, then gives Launch a callback in which the
 * player carries and releases pieces before the asserts read the state. A board string lists its
 * rows from the top, parted by slashes, with empty upper rows left out; its last row is y 0, and
 * the tile at x, y has index y * 8 + x. A star in the string marks a tile that feeds the gauge.
 * Effects are read after a short Wait, results after Settle.
 */
using System.Text.Json;
using Lumotrail.Puzzle;
using Lumotrail.Shell;
using OVCommon;
using VexModule.OVSound;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

public class MoveTests
{
    [Fact]
    public void A_recorded_game_is_reproduced_move_by_move()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Play", "recorded-game.json"));
        var game = JsonSerializer.Deserialize<RecordedGame>(text, JsonSerializerOptions.Web)!;
        // The hand and the last seed must both match the recording before launch, since the replay
        // compares the seed and the hand after each move and would part from it otherwise.
        using var install = Install.WithSavedGame("", game.Hand, hands: 0).WithRecord(record => record.lastSeed = game.LastSeed);

        install.Launch(player =>
        {
            foreach (var move in game.Moves)
            {
                player.Drag(move.Seat, move.X, move.Y).Settle();
                Assert.Equal(move.Hand, player.Hand);
                Assert.Equal($"{move.Score}", player.Reads("Score"));
                // The seed is compared too, so a random draw too many or too few shows at the move
                // that made it, even while the hand still agrees.
                Assert.Equal((move.Gauge, move.Seed), (player.Game.rotateHandler.GaugeCount, OVTool.Seed));
                // Record equality compares the Hand arrays by reference, so an earlier move with
                // the same numbers is not taken for the last one. The game must run out of moves
                // at the end of the recording and not before.
                Assert.Equal(move == game.Moves[^1], player.Game.IsOutOfMoves);
            }
        });
    }

    /// <summary>
    /// Follows one piece through carry, clear and rest. The upright pair goes into the gaps at x 7
    /// of rows 1 and 2, which completes both rows.
    /// </summary>
    [Fact]
    public void A_carried_piece_casts_its_shadow_and_tints_the_lines_that_it_would_clear()
    {
        using var install = Install.WithSavedGame("#*..#.../####*##./###*###./.##.##.#", [T4_6, T2_1, T5_3], score: 1286, gauge: 9)
            .WithRecord(record => record.bestScore = 2140);

        install.Launch(static player =>
        {
            var tiles = player.Carry(seat: 1, x: 7, y: 1).Wait(0.2).Screenshot("play-carry").Game.board.Tiles;
            // The piece covers (7, 1) and (7, 2): 1 * 8 + 7 = 15 and 2 * 8 + 7 = 23.
            Assert.Equal([15, 23], tiles.Where(tile => tile.HasShadow).Select(tile => tile.Index));
            // The ranges leave out their ends, so these are the seven filled tiles of each row
            // without the gaps 15 and 23. They take the colour of the carried piece before it is
            // released.
            Assert.All([.. tiles[8..15], .. tiles[16..23]], tile => Assert.Equal((int)T2_1, tile.matchedColorIndex));

            player.Release().Wait(0.75).Screenshot("play-clear");
            Assert.True(player.Sees("wordEffect") && player.Sees("star"));
            // The label shows the points for the two lines alone. The two tiles placed count
            // separately: 1286 + 2 + 60 = 1348.
            Assert.Equal("+60", player.Reads("scoreEffectLine"));

            player.Settle().Screenshot("play-rest");
            Assert.Equal(("1348", "#*..#.../......../......../.##.##.#"), (player.Reads("Score"), player.Board));
            // Each of the two cleared rows held one star, so the gauge goes from 9 to 11; the star
            // in the top row stays on the board.
            Assert.Equal(11, player.Game.rotateHandler.GaugeCount);
        });
    }

    [Theory]
    [InlineData("blocked"), InlineData("off the board"), InlineData("clicked"), InlineData("popup"), InlineData("minimised")]
    public void A_piece_that_is_not_played_goes_back_and_leaves_the_hand_usable(string mishap)
    {
        // The gap at (7, 1) would take the single tile and complete its row. In the popup and
        // minimised cases the piece is held right there, so it is the interruption that sends it
        // back, and the tint of the row has to be undone.
        using var install = Install.WithSavedGame("#######./#.......", [T1_1, T2_2, T3_2]);

        install.Launch(player =>
        {
            var game = player.EnterGame().Game;
            _ = mishap switch
            {
                "blocked" => player.Drag(seat: 0, x: 0, y: 0),
                "off the board" => player.Drag(player.PointOfSeat(0), new(540, 1900)),
                "clicked" => player.Press(player.PointOfSeat(0)).Step(5).Release(),
                "popup" => ReleaseUnderPopup(player.Carry(seat: 0, x: 7, y: 1)),
                _ => player.Carry(seat: 0, x: 7, y: 1).Minimise().Restore().Release(),
            };
            player.Settle();

            Assert.Equal("#######./#.......", player.Board);
            Assert.All(game.board.Tiles, tile => Assert.True(!tile.HasShadow && tile.matchedColorIndex == tile.colorIndex));
            Assert.Equal(0, Vector2.Distance(player.PointOfSeat(0), player.PointOf(game.blockManager.Blocks[0].Object)), tolerance: 0.1);
            // Both pieces are still playable: two tiles from seat 1 and one from seat 0 make 3
            // points, with no line cleared.
            Assert.Equal("3", player.Drag(seat: 1, x: 0, y: 5).Settle().Drag(seat: 0, x: 5, y: 5).Settle().Reads("Score"));
        });

        // Lets go of the piece while a popup is open and settles before hiding it, so the return
        // happens under the popup. The wait for CurrentPopup to become null keeps the later drags
        // from starting while it is still closing.
        static Player ReleaseUnderPopup(Player player)
        {
            APPopupManager.Show("ResultPopup", player.Game.cam, new object[] { 0, 0, false });
            player.Release().Settle();
            APPopupManager.CurrentPopup!.Hide(null);
            return player.Until(() => APPopupManager.CurrentPopup is null);
        }
    }

    [Fact]
    public void A_piece_held_while_a_new_game_begins_leaves_the_new_hand_playable()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T1_1]);

        install.Launch(static player =>
        {
            // The restart comes between the carry and the release, so the finger lets go of a
            // piece whose hand has already been replaced.
            player.Carry(seat: 0, x: 0, y: 1).Game.RestartGame();
            Assert.Equal("#", player.Release().Settle().Drag(seat: 1, x: 0, y: 0).Settle().Board[..1]);
        });
    }

    [Fact]
    public void An_emptied_board_adds_its_bonus_and_passing_the_best_is_celebrated()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T2_1, T9_1]).WithRecord(record => record.bestScore = 200);

        install.Launch(static player =>
        {
            // One tile completes the only row and leaves the board empty: 1 for the tile, 10 for
            // the line and 300 for the empty board make 311, which passes the best of 200.
            player.Drag(seat: 0, x: 7, y: 0).Until(() => player.Sees("NewBestScore")).Wait(0.4).Screenshot("play-emptied");
            Assert.Equal("+300", player.Reads("scoreEffectLine"));
            Assert.Equal("311", player.Settle().Screenshot("play-new-best").Reads("Score"));
            Assert.True(player.Sees("NewBestMark"));
        });
    }

    [Fact]
    public void Clears_in_a_row_climb_the_scale_until_two_moves_pass_without_one()
    {
        using var install = Install.WithSavedGame("#......./#######./#######./#######.", [T1_1]);

        install.Launch(static player =>
        {
            // The elements are evaluated from left to right, so the six calls are six moves in
            // order. The moves at (7, 0), (7, 1) and (7, 2) clear a row. One miss between the
            // first two keeps the scale climbing to 2; two misses before the third send it back to
            // 1.
            Assert.Equal([1, 0, 2, 0, 0, 1], [Play(7, 0), Play(7, 7), Play(7, 1), Play(0, 7), Play(3, 7), Play(7, 2)]);

            // Plays a single tile at x, y and returns the number of the combo sound heard 0.3
            // seconds later, or 0 if none of the eight is playing. The hand is refilled first, so
            // seat 0 holds a tile on each call, and the move settles before the next one starts.
            int Play(int x, int y)
            {
                player.EnterGame().Game.blockManager.GenerateBlocks([.. Enumerable.Repeat<int[]>([(int)T1_1, 0], 3)]);
                player.Wait(3).Drag(seat: 0, x, y).Wait(0.3);
                var step = Enumerable.Range(1, 8).FirstOrDefault(index => OVSoundHelper.IsPlaying($"combo_hit_0{index}"));
                player.Settle();
                return step;
            }
        });
    }

    [Fact]
    public void The_last_placement_left_is_hinted_and_pieces_that_fit_nowhere_are_dimmed()
    {
        using var install = Install.WithSavedGame(Boards.OneUprightGap, [T2_1, T2_2, T9_1]);

        install.Launch(static player =>
        {
            var game = player.EnterGame().Screenshot("play-hint").Game;
            // Tiles 0 and 8 are (0, 0) and (0, 1), the upright gap where the first piece fits.
            Assert.Equal([0, 8], game.board.Tiles.Where(tile => tile.hint.Object.IsActive).Select(tile => tile.Index));
            Assert.Equal([1, 0.5f, 0.5f], game.blockManager.Blocks.Select(piece => piece.Tiles[0].tile.Alpha));
        });
    }

    // The first move clears the lowest row, where the bar fits only once it is turned.
    [Theory]
    [InlineData(T1_1, 0), InlineData(T9_1, 1)]
    public void Only_the_latest_move_decides_whether_the_game_ends(CorvelConst.BLOCK_TYPE lastPiece, int expectedEndings)
    {
        // Cutting the last eight characters swaps the lowest row for one with a gap at x 0 and
        // three stars.
        using var install = Install.WithSavedGame(Boards.Scattered[..^8] + ".**#*###", [T1_1, lastPiece, T5_1], gauge: 6);

        install.Launch(player =>
        {
            var endings = 0;
            Corvel.OnGameOver += () => endings++;
            player.Drag(seat: 0, x: 0, y: 0).Step().Until(() => !ScreenLock.IsLock);
            player.Click("RotateButton").Tap(seat: 2).Wait(0.25).Drag(seat: 2, x: 0, y: 0);
            // The three stars of the first move are still in flight, which proves that the second
            // move was made before the first had run its course.
            Assert.Equal(3, player.Game.board.StarAnimCount);

            player.Settle();
            // The score is 1 + 10 for the first move and 5 for the tiles of the second. The gauge
            // gains 3 stars and pays 6 for the rotation: 6 + 3 - 6 = 3. The end may be announced
            // once at most, and not at all when the last piece still fits.
            Assert.Equal((16, 3, expectedEndings), (player.Game.CurrentScore, player.Game.rotateHandler.GaugeCount, endings));
        });
    }

    sealed record RecordedGame(int LastSeed, CorvelConst.BLOCK_TYPE[] Hand, Move[] Moves);

    /// <summary>
    /// Seat, X and Y are what the player does; the other values are the state expected once that
    /// move has settled.
    /// </summary>
    sealed record Move(int Seat, int X, int Y, int Score, int Gauge, CorvelConst.BLOCK_TYPE[] Hand, int Seed);
}
