/*
 * Tests the 8 by 8 board: clearing lines, previewing them during a drag, stars, hints, the reveal
 * and the search for dense areas. Lay fills the board from strings whose last one is the bottom
 * row, with capitals for stars, and indices run from the lower left, so row 2, column 1 is 17.
 * Clearing changes the occupied cells at once while bursts and stars play on, so the tests check
 * the logic first and the picture after a wait.
 */
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Puzzle;

public class BoardTests
{
    [Fact]
    public void Crossing_lines_go_together_and_each_star_lands_once() => Table.Run(static (player, table) =>
    {
        var (board, landed) = (table.Lay("r", "r", "R", "r", "r", "rg", "Rrrrrrrr", "rrrrrrrR").Board, 0);
        Board.OnArrivedStarPoint += () => landed++;

        // Column 0 and the two bottom rows are full, making three lines. A second check finds
        // none, because the cells are already empty even though they are still fading.
        Assert.Equal([3], board.CheckAndRemoveEachLines());
        Assert.Equal([17], table.Filled);
        Assert.Equal(3, board.StarAnimCount);
        Assert.Equal([0], board.CheckAndRemoveEachLines());

        player.Wait(1.15);
        // Bursts are counted per line, 3 x 8 = 24, although only 22 cells are cleared. The star
        // where column 0 crosses row 1 is still launched once, so there are three stars.
        Assert.Equal((0, 3, 24), (landed, Table.InUse("star"), Table.InUse("crash_red01")));
        player.Wait(1.3);
        Assert.Equal((3, 0, 0, 0), (landed, board.StarAnimCount, Table.InUse("star"), Table.InUse("crash_red01")));
        Assert.Equal([17], board.Tiles.Where(tile => tile.tile.Object.IsActive).Select(tile => tile.Index));
    });

    [Fact]
    public void A_drag_tints_the_line_that_it_would_complete_and_the_line_bursts_in_that_colour() => Table.Run(static (player, table) =>
    {
        var (board, piece) = (table.Lay("bG.bbbbb").Board, table.Piece(T1_1));
        // The order matters: the old shadow goes first, then the new one is cast, and only then
        // can the highlight look for lines that the shadow completes.
        void Hover(int index)
        {
            board.HideAllShadows();
            board.Tiles[index].ShowShadow(piece);
            board.SetHighlightRemoveableLines(piece);
        }

        Hover(2);
        Assert.Equal(["block_mint", "star_mint"], board.Tiles[..2].Select(tile => tile.tile.Sprite?.Name));
        Assert.Equal((1, 0), (board.GetRemoveableHorizonLines(true).Count, board.GetRemoveableHorizonLines(false).Count));
        // Cell 10 lies in the row above and completes nothing, so the bottom row must get its own
        // colours back.
        Hover(10);
        Assert.Equal(["block_blue", "star_green"], board.Tiles[..2].Select(tile => tile.tile.Sprite?.Name));

        Hover(2);
        board.ClearHighlightMatchableLines();
        board.Tiles[2].PlaceBlock(piece);
        board.CheckAndRemoveEachLines();
        player.Wait(0.5);
        // Six cells were laid blue and one green, yet all eight burst in the colour of the piece
        // that completed the line.
        Assert.Equal(8, Table.InUse("crash_mint01"));
    });

    [Fact]
    public void A_block_put_where_two_lines_are_still_fading_stays() => Table.Run(static (player, table) =>
    {
        // The bottom row and column 3 cross at cell 3, so two fades run on that cell. Neither may
        // hide the block that is put there 0.35 s later.
        var (board, piece) = (table.Lay([.. Enumerable.Repeat("...r", 7), "rrrrrrrr"]).Board, table.Piece(T1_1));
        board.CheckAndRemoveEachLines();
        player.Wait(0.35);
        board.Tiles[3].PlaceBlock(piece);
        player.Wait(1);

        Assert.Equal((true, 1), (board.Tiles[3].tile.Object.IsActive, board.Tiles[3].tile.Alpha));
    });

    [Fact]
    public void A_board_that_is_replaced_in_mid_burst_launches_no_more_stars() => Table.Run(static (player, table) =>
    {
        table.Lay("rrrrrrrR").Board.CheckAndRemoveEachLines();
        // The new board is generated before the stars have left, so any launch still pending from
        // the old one would show up in the count.
        table.Board.GenerateBoard();
        player.Wait(2.5);

        Assert.Equal(0, table.Board.StarAnimCount);
    });

    [Fact]
    public void The_densest_window_is_the_lowest_and_leftmost_of_its_equals() => Table.Run(static (player, table) =>
    {
        Assert.Empty(table.Lay().Board.GetMaxSquareTiles().Concat(table.Board.GetMaxSquare3X3Tiles()));

        table.Lay("rr", "", "", "", "", "", "", "r.....rr");
        // The pair at 6 and 7 ties with the pair in the top row, and the lower one wins. This
        // search lists filled cells only, while the 3 x 3 search lists all nine cells of its
        // window.
        Assert.Equal([6, 7], table.Board.GetMaxSquareTiles().Select(tile => tile.Index));
        Assert.Equal([5, 6, 7, 13, 14, 15, 21, 22, 23], table.Board.GetMaxSquare3X3Tiles().Select(tile => tile.Index));
    });

    [Fact]
    public void The_magic_piece_wins_the_stars_under_it_and_a_continue_does_not() => Table.Run(static (player, table) =>
    {
        var board = table.Lay("RRrGG").Board;
        var rest = board.Tiles[0].Object.Position;
        board.ShakeTiles(board.Tiles[..2]);
        Assert.NotEqual(rest, player.Wait(0.7).Find("Tile0(0,0)").Position);
        Assert.Equal(rest, player.Wait(0.85).Find("Tile0(0,0)").Position);

        board.RemoveRandomSquare(board.Tiles[..2]);
        // The two cells carried stars, but a continue only bursts them. The magic piece then
        // covers the stars at 3 and 4 plus the empty cell 5, which adds nothing.
        Assert.Equal((0, 2), (board.StarAnimCount, Table.InUse("crash_red_continue")));
        board.RemoveByMagicBlock(board.Tiles[3..6]);
        Assert.Equal(2, board.StarAnimCount);
        Assert.Equal([2], table.Filled);
        player.Until(() => board.StarAnimCount == 0, seconds: 1.7);
    });

    [Fact]
    public void A_new_board_is_revealed_from_its_upper_left_to_its_lower_right() => Table.Run(static (player, table) =>
    {
        var board = table.Board;
        int[] Revealed() => [.. board.Tiles.Where(tile => tile.tileBG.IsActive).Select(tile => tile.Index)];
        board.GenerateBoard();
        board.Run(board.AnimateBoardInit());

        player.Until(() => Revealed().Length > 0);
        // Cell 56 is the upper left corner and 7 the lower right, so the reveal must begin with
        // one and end with the other.
        Assert.Equal([56], Revealed());
        player.Until(() => Revealed().Length == 63, seconds: 0.5);
        Assert.DoesNotContain(7, Revealed());
        player.Until(() => Revealed().Length == 64, seconds: 0.1);
        Assert.Equal(0, Vector2.Distance(new(-4.5464f, -2.95f), board.Tiles[0].Object.Position.XY), precision: 4);
    });

    [Fact]
    public void Only_the_latest_hint_shows_and_it_comes_back_to_an_idle_player() => Table.Run(static (player, table) =>
    {
        var board = table.Lay().Board;
        board.ShowHintBlock([1]);
        board.ShowHintBlock([2]);
        var hint = board.Tiles[2].hint;

        // The click restarts the idle time. After 19.5 s the hint is still at rest, and it moves
        // again about 20 s after the click, not after the hint was shown.
        player.Wait(10).Click(Vector2.One).Wait(19.5);
        Assert.False(Tween.IsAnimating(hint));
        player.Until(() => Tween.IsAnimating(hint), seconds: 1);
        Assert.Equal([2], board.Tiles.Where(tile => tile.hint.Object.IsActive).Select(tile => tile.Index));

        board.HideHintBlock();
        Assert.False(player.Wait(21).Sees("Hint"));
    });

    [Fact]
    public void An_authored_board_is_read_from_its_digits() => Table.Run(static (player, table) =>
    {
        // The two written cells differ in colour and in having a star, and the 62 empty ones fill
        // the list up to 64.
        table.Board.GenerateBoardFromData(["010101", "010600", .. Enumerable.Repeat("000000", 62)]);
        Assert.Equal(["star_green", "block_violet"], table.Filled.Select(index => table.Board.Tiles[index].tile.Sprite?.Name));
    });

    [Fact]
    public void A_board_is_still_once_its_effects_are_over() => Table.Run(static (player, table) =>
    {
        var board = table.Lay("G.M", "rrRrrrr").Board;
        board.Tiles[7].PlaceBlock(table.Piece(T1_1));
        board.CheckAndRemoveEachLines();
        board.PlayShine();
        board.ClearEffectTiles();

        // Line bursts, shine and clearing are started together, so one effect that never ends
        // would keep the board from coming to rest.
        Assert.Equal((0, 0), player.Wait(2.5).WatchFrames());
    });

    [Fact]
    public void A_hexagonal_grid_is_centred_and_raises_its_odd_columns()
    {
        var grid = new Coordinate(width: 3, height: 3, sizeY: 1, tileScale: 2);
        // Columns are 1.5 apart and centred: three start at -1.5 and two at -0.75. Index 4 is
        // column 1, row 1, the middle column, so its X is 0.
        Assert.Equal(new(-1.5f, -2, 0), grid.PuzzleToWorld(0, 0));
        Assert.Equal(new(0, 1, 0), grid.PuzzleToWorld(grid.IndexToPuzzle(4)));
        Assert.Equal(new(-0.75f, -1.5f, 0), grid.PuzzleToWorld(0, 0, width: 2, height: 2));
    }
}
