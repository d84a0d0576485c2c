/*
 * Drives the board editor by clicks and drags and checks the design that it stores. With the
 * preference EDIT_MODE at 1 a launch leads to the editor by itself, so Enter only waits for the
 * scene to settle. The tests then edit, click Save, and compare the stored codes or the pieces in
 * the scene with what they expect. Stored data lives in the install, so a second Launch on the
 * same one acts as a restart.
 */
using Data;
using Lumotrail.DevTools;
using Lumotrail.Presentation;
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Tests.DevTools;

public sealed class BoardEditorTests : IDisposable
{
    readonly Install install = Install.PastTutorial().WithPreference("EDIT_MODE", 1);

    public void Dispose() => install.Dispose();

    /// <summary>
    /// A code is three pairs of digits, and a bad pair may cost only itself or the whole cell.
    /// "020102" keeps its middle pair and becomes "000100", while "010700" loses even the 01 that
    /// is fine in "010601". A wrong length, a sign or null gives all zeros.
    /// </summary>
    [Theory]
    [InlineData("010601", "010601")]
    [InlineData("000301", "000300")]
    [InlineData("020102", "000100")]
    [InlineData("010700", "000000")]
    [InlineData("01-100", "000000")]
    [InlineData("0101", "000000")]
    [InlineData(null, "000000")]
    public void A_cell_is_read_as_far_as_it_is_sound(string? stored, string saved) => Assert.Equal(saved, $"{CellCode.Parse(stored)}");

    [Fact]
    public void Edits_survive_a_reload_and_a_restart_and_lead_on_to_a_game()
    {
        install.Launch(static player =>
        {
            Enter(player).Screenshot("editor-opened").Click("Clear board").Click("Clear pieces");
            Assert.Equal(("A Set", "0/0"), (player.Reads("DataSet"), player.Reads("Turn")));

            player.Click("GREEN").Click("StarSwitch").Drag(Tile(player, 0, 0), Tile(player, 3, 0));
            // Clicking a filled tile empties it but stores the new colour, so (1,0) goes from
            // "010101" to "000300". The move to (5,5) has no button down and must paint nothing.
            player.Click("ORANGE").Click("StarSwitch").Click(Tile(player, 1, 0)).MoveTo(Tile(player, 5, 5));
            // Coming back to a tile within one stroke undoes it: (0,1) is filled and emptied
            // again, giving "000300", while (1,1) is passed once and stays "010300".
            player.Press(Tile(player, 0, 1)).MoveTo(Tile(player, 1, 1)).MoveTo(Tile(player, 0, 1)).Release();

            player.Click("T5_3").Click("Next").Click("T9_1").Click("Next").Click("Previous").Click("Previous").Wait(0.3);
            player.Click("T4_4").Click("StarSwitch").Click(PointOf(Seated()[0].Object)).Click("Save").Screenshot("editor");
            AssertEdited(player);

            player.Click("Clear board").Click("Clear pieces").Click("Load").Click("Save");
            AssertEdited(player);
            // This last edit is not saved, so reopening the editor must bring back the design as
            // it was before it.
            player.Click(Tile(player, 7, 7)).Click("Reopen");
            Enter(player).Click("Save");
            AssertEdited(player);
        });

        install.Launch(static player =>
        {
            Enter(player).Click("Save");
            AssertEdited(player);
            Assert.Equal([BLOCK_TYPE.T4_4, BLOCK_TYPE.T5_3, BLOCK_TYPE.T5_3], Seated().Select(piece => piece.Type));

            player.Click("Tools/Play").Until(() => !Scene.IsSceneChanging).Drag(seat: 0, x: 0, y: 0).Settle().Screenshot("editor-played");
            Assert.NotEqual("", player.Board);
            Assert.False(player.Sees("EditorScene"));
        });

        // Compares what is in storage, not the editor's own state. Cells run row by row, eight to
        // a row, so index 9 is tile (1,1). Pieces come three to a turn with the first seat last:
        // the starred T4_4 on seat 0 is the third code, "1001".
        static void AssertEdited(Player player)
        {
            var saved = DataContainer<Root>.LoadBinary()!.gameData;
            string[] painted = ["010101", "000300", "010101", "010101", "000000", "000000", "000000", "000000", "000300", "010300"];
            Assert.Equal([.. painted, .. Enumerable.Repeat("000000", 54)], saved.board!);
            Assert.Equal(["1600", "1600", "1001", "1700", "1700", "1700"], saved.blocks!);
            Assert.Equal("1/2", player.Reads("Turn"));
        }
    }

    [Fact]
    public void No_saved_design_is_unloadable() => install.Launch(static player =>
    {
        Enter(player).Click("No board").Click("Clear pieces").Click("Save").Click("Load");
        Assert.Equal(64, World.FindAll<ETemplate.BoardTile>().Count(tile => !tile.HasBlock));

        (GameData.Current.board, GameData.Current.blocks) = (["oops", "010500"], ["0301", "9900", "x", "1700"]);
        // Puts the damaged design into storage, where the Load click finds it.
        DataContainer<Root>.SaveBinary(DataContainer<Root>.Data);
        player.Click("Load").Click("Next").Click("Save");
        Assert.Equal(["000000", "010500", "000000"], GameData.Current.board[..3]);
        // Unreadable pieces become "0000" without moving the others, and four codes are filled up
        // to six, which makes two turns of three.
        Assert.Equal(["0301", "0000", "0000", "1700", "0000", "0000"], GameData.Current.blocks);
        Assert.Equal("2/2", player.Reads("Turn"));
    });

    static Player Enter(Player player) => player.Until(() => player.Sees("EditorScene") && !Scene.IsSceneChanging).Step();

    static Vector2 PointOf(SceneObject target) => Scene.SceneCamera!.WorldToScreen(target.Position);

    static Vector2 Tile(Player player, int x, int y) => PointOf(player.Find($"Tile({x},{y})"));

    /// <summary>
    /// Returns the pieces in seat order, and fails unless exactly one piece lies within 0.01 of
    /// each seat.
    /// </summary>
    static ETemplate.Block[] Seated() =>
    [
        .. EditorSceneHandler.seatPositions.Select(seat =>
            World.FindAll<ETemplate.Block>().Single(piece => Vector3.Distance(piece.Object.LocalPosition, seat) < 0.01f)),
    ];
}
