/*
 * Tests how a hand of three pieces is dealt, restored, authored and laid on its seats. Dealing
 * draws from the shared OVTool.Seed, so the tests set the seed before a deal and compare it
 * afterwards: an extra or missing draw would change all later hands. Between hands they step the
 * player once.
 */
using System.Text.Json;
using Data;
using Lumotrail.Puzzle;
using Lumotrail.Tests.Assets;
using OVCommon;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Puzzle;

public class HandTests
{
    [Fact]
    public void The_recorded_hands_are_dealt_exactly() => Table.Run(static (player, table) =>
    {
        var json = File.ReadAllText(Sources.Files("tests/Lumotrail.Tests/Puzzle", "recorded-hands.json").Single());
        var (deals, data) = (JsonSerializer.Deserialize<Deal[]>(json, JsonSerializerOptions.Web)!, GameData.Current);
        Assert.NotEmpty(deals);
        Assert.All(deals, deal =>
        {
            (OVTool.Seed, data.record.placedBlockCount) = (deal.Seed, deal.Placed);
            // A deal depends on the seed and the number of placed blocks set just before, so both
            // have to be in place here. A table name other than easy or hard deals with null.
            table.Hand.UpdateList(deal.Table switch { "easy" => data.difficulty_easy, "hard" => data.difficulty_hard, _ => null });

            Assert.Equal(deal.Hand, table.Hand.Blocks.Select(block => (int)block.Type));
            Assert.Equal(deal.Stars, table.Hand.Blocks.Select(block => block.Tiles.Exists(cell => cell.HasStar)));
            Assert.Equal(deal.SeedAfter, OVTool.Seed);
            player.Step();
        });
    });

    /// <summary>
    /// In row 0 the weights add up to 30, 60 and 100, so a roll of 29 gives class 0, 30 gives class
    /// 1 and 60 gives class 2. Up to 5 placed blocks use row 0, 6 to 44 row 1, and 45 row 2.
    /// </summary>
    [Theory]
    [InlineData(5, 29, 0), InlineData(5, 30, 1), InlineData(5, 60, 2)]
    [InlineData(6, 0, 3), InlineData(44, 99, 3), InlineData(45, 0, 4)]
    public void A_roll_picks_its_class_from_the_row_of_the_game_s_stage(int placed, int roll, int sizeClass) =>
        Assert.Equal(sizeClass, Dealing.SizeClass([[30, 30, 40, 0, 0], [0, 0, 0, 100, 0], [0, 0, 0, 0, 100]], placed, roll));

    [Fact]
    public void A_restored_hand_is_unturned_and_its_empty_seat_costs_the_draws_of_a_piece() => Table.Run(static (player, table) =>
    {
        OVTool.Seed = 7;
        table.Hand.GetBlock().Abandon();
        // The reference seed comes from one freely drawn piece, standing for the empty seat, and
        // one T4_6. The T3_3 is left out, so restoring it must add no draw.
        table.Hand.GetBlock((int)T4_6).Abandon();
        var expectedSeed = OVTool.Seed;
        player.Step();

        OVTool.Seed = 7;
        table.Hand.GenerateBlocks([[5, 1], [-1, -1], [12, 3]]);
        player.Step();

        Assert.Equal([(T3_3, 0), (T4_6, 2)], table.Hand.BlocksInUse.Select(block => (block.Type, block.Index)));
        // The saved entries carry 1 and 3 as second numbers, yet the pieces come back at A0.
        Assert.All(table.Hand.Blocks, block => Assert.Equal(Block.ROTATION.A0, block.Rotation));
        Assert.Equal(expectedSeed, OVTool.Seed);
    });

    [Fact]
    public void A_new_hand_slides_onto_its_seats_and_leaves_no_cells_of_the_last() => Table.Run(static (player, table) =>
    {
        table.Hand.GenerateBlocks();
        table.Hand.Blocks[0].Abandon();
        player.Step();

        var slide = table.Hand.UpdateList(null);
        // The blocks start beyond the right edge as soon as the hand is updated, before any frame
        // has run.
        Assert.All(table.Hand.Blocks, block => Assert.True(block.Object.Position.X > table.Camera.View.Right));
        player.Until(() => !slide.IsPlaying, seconds: 0.25);

        Assert.Equal([-1.68, 1.176, 4.032], table.Hand.Blocks.Select(block => Math.Round(block.Object.Position.X, 3)));
        // One seat was emptied before the update, and any cell left over from the old hand would
        // make the pool count larger than the sum.
        Assert.Equal(table.Hand.Blocks.Sum(block => block.Tiles.Count), Table.InUse("blockTile"));
    });

    [Fact]
    public void Authored_pieces_come_last_first_with_their_forced_stars() => Table.Run(static (player, table) =>
    {
        (GameData.Current.blocks, GameData.Current.record.placedBlockCount) = (["0000", "0000", "0000", "0100", "0500", "1701"], 3);
        table.Hand.EditedBlocks();

        // With three blocks placed, the hand takes entries 3 to 5 and seats them in reverse: 17
        // becomes T9_1, 05 T3_3 and 01 T2_1. The 01 at the end of 1701 puts the star on the middle
        // cell.
        Assert.Equal([T9_1, T3_3, T2_1], table.Hand.Blocks.Select(block => block.Type));
        Assert.Equal("Tile(1,1)", table.Hand.Blocks[0].Tiles.Single(cell => cell.HasStar).Object.Name);
    });

    /// <summary>
    /// Seed, Placed and Table go into the deal, while Hand, Stars and SeedAfter are what must come
    /// out. The web options let camel case names in the file match these.
    /// </summary>
    sealed record Deal(string Case, int Seed, int Placed, string Table, int[] Hand, bool[] Stars, int SeedAfter);
}
