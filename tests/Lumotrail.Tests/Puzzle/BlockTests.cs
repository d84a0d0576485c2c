/*
 * Covers a single puzzle piece: its shape tables, turning, touch input, video offer and drop
 * shadow. Apart from the table check, each test takes a piece from the table, acts on it and lets
 * frames pass, since turns and effects run over time. Several tests interrupt an effect halfway,
 * because a late ending must not undo the newer state.
 */
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Puzzle;

public class BlockTests
{
    [Fact]
    public void Every_shape_has_the_cells_of_its_name_and_from_four_on_one_star() =>
        Assert.All(Enumerable.Range(0, (int)COUNT), type =>
        {
            // The second character of a type's name is its cell count: T4_3 has 4 cells and
            // therefore one star, while T3_3 has none.
            var cells = $"{(CorvelConst.BLOCK_TYPE)type}"[1] - '0';
            Assert.Equal(cells, CorvelConst.BLOCK_SHAPES[type].Cast<int>().Sum());
            Assert.Equal(cells >= 4 ? 1 : 0, CorvelConst.BLOCK_STAR[type].Cast<int>().Sum());
        });

    [Fact]
    public void The_cells_follow_the_shape_through_hurried_turns_and_stay_upright() => Table.Run(static (player, table) =>
    {
        var (piece, turns) = (table.Piece(T4_3), 0);
        piece.Rotate(_ => turns++);
        // The matrix turns at once, before a single frame has passed, while the picture follows
        // later.
        Assert.Equal(new[,] { { 1, 0 }, { 1, 0 }, { 1, 1 } }, piece.Matrix);

        player.Step(3);
        // The second turn is asked for while the first is still under way. Both callbacks must
        // still come, and the piece must end at 180 degrees.
        piece.Rotate(_ => turns++);
        Assert.True(piece.IsRotating);
        player.Until(() => !piece.IsRotating);

        Assert.Equal((2, Block.ROTATION.A180), (turns, piece.Rotation));
        var corner = piece.Tiles.Select(cell => cell.Object.Position.XY).Aggregate(Vector2.Min);
        Assert.All(piece.Tiles, cell =>
        {
            // Dividing the distance from the lowest left cell by the cell pitch gives whole column
            // and row numbers. Each drawn cell must fall on a 1 in the matrix, with Y as the row.
            var place = Vector2.Round((cell.Object.Position.XY - corner) / (CorvelConst.TILE_GAP * CorvelConst.BLOCK_GEN_SIZE.X));
            Assert.Equal((1, 0), (piece.Matrix[(int)place.Y, (int)place.X], cell.Object.Angles.Z));
        });
    });

    [Fact]
    public void A_press_anywhere_in_its_seat_reports_the_whole_touch() => Table.Run(static (player, table) =>
    {
        var (piece, heard) = (table.Piece(T1_1), new List<string>());
        Block.OnMouseDownEvent += pressed => heard.Add($"down {pressed.Index}");
        Block.OnMouseDragEvent += () => heard.Add("drag");
        Block.OnMouseUpEvent += () => heard.Add("up");

        var seat = player.PointOf(piece.Object);
        // The click at 145 lies outside the seat and reports nothing. The press at (130, -120) is
        // inside it, and the two steps while held give the two drags.
        player.Click(seat + new Vector2(145, 0)).Press(seat + new Vector2(130, -120)).Step(2).Release();
        Assert.Equal(["down 1", "drag", "drag", "up"], heard);
    });

    [Fact]
    public void The_offer_keeps_its_icon_while_it_shows_and_nothing_moves_on_in_the_pool() => Table.Run(static (player, table) =>
    {
        var piece = table.Piece(T9_1);
        piece.IsEnabledVideoButton = true;
        Preferences.SetInt(Block.MagicOfferCountKey, 1);
        // The icon is chosen when the offer goes from hidden to shown, so setting true again after
        // the count has changed keeps the free icon. Only hiding and showing it picks the video
        // icon.
        piece.IsEnabledVideoButton = true;
        Assert.Equal((true, false), (player.Sees("VideoButton/Free"), player.Sees("VideoButton/Video")));

        player.Wait(0.3);
        piece.IsEnabledVideoButton = false;
        Assert.Equal(Vector3.Zero, piece.videoButton.LocalPosition);
        piece.IsEnabledVideoButton = true;
        Assert.Equal((false, true), (player.Sees("VideoButton/Free"), player.Sees("VideoButton/Video")));

        var circling = piece.AnimateIndicator()!;
        Assert.True(player.Wait(4.5).Sees("Indicator"));
        // Abandoning the piece must end both animations, or they would go on moving a piece that
        // is back in the pool.
        piece.Abandon();
        Assert.False(circling.IsPlaying || Tween.IsAnimating(piece.videoButton));
    });

    [Fact]
    public void A_piece_that_is_lifted_again_at_once_keeps_its_shadow_and_its_gems_rise_off_it() => Table.Run(static (player, table) =>
    {
        var piece = table.Piece(T1_1);
        var gem = piece.Tiles[0].tile.Object;
        piece.ActiveTilesDropShadow(false);
        player.Step(2);
        // The shadow is wanted again two frames into its fade. If the old fade could still finish,
        // it would switch the shadow off during the wait.
        piece.ActiveTilesDropShadow(true);
        Assert.True(player.Wait(0.5).Sees("DropShadow"));
        Assert.True(gem.LocalPosition is { X: < 0, Y: > 0 });

        piece.ActiveTilesDropShadow(false);
        Assert.False(player.Wait(0.25).Sees("DropShadow"));
        Assert.Equal(Vector3.Zero, gem.LocalPosition);
    });
}
