/*
 * Tests loading, choosing, checking and saving the level data. A postfix names a data set, but the
 * data changes only with a reload or a first read, so the tests call SetPostfix and then load.
 * Tables are compared as hex strings, which stay as they were when the data is replaced. Binary
 * data is what the game loads, and the text form is a separate path with its own results for
 * missing and broken files.
 */
using Data;
using Lumotrail.Puzzle;
using Orvane;
using ProtoBuf;
using Levels = Lumotrail.Puzzle.DataContainer<Data.Root>;

namespace Lumotrail.Tests.Puzzle;

public class LevelDataTests
{
    [Fact]
    public void Every_packaged_data_set_is_sound_and_selected_by_its_postfix() => Scenario.Run(Startup.Services, static player =>
    {
        // This reads the hard table before a postfix is chosen, so entry 0 belongs to the default
        // set and entry 1 to A.
        List<string> tables = [Convert.ToHexString(GameData.Current.difficulty_hard![2])];
        foreach (var postfix in "ABCDEF")
        {
            Levels.SetPostfix($"{postfix}");
            Levels.Reload();
            tables.Add(Convert.ToHexString(GameData.Current.difficulty_hard![2]));
        }

        Assert.Equal(".F", Profile.Prefix);
        Assert.NotEqual(tables[0], tables[1]);
        Levels.SetPostfix("Z");
        // Choosing an unknown set is accepted, and the failure comes only when its file is read.
        Assert.Throws<FileNotFoundException>(Levels.Reload);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("F")]
    public void A_load_ahead_serves_the_first_read_only_of_the_data_set_it_was_started_for(string? chosen) =>
        Scenario.Run(Startup.Services, player =>
        {
            Levels.LoadBinaryAhead();
            if (chosen is not null)
                Levels.SetPostfix(chosen);
            var read = Levels.Data;
            // Once data has been read, a further load ahead must not replace it, so the same
            // object is still served.
            Levels.LoadBinaryAhead();

            Assert.Same(read, Levels.Data);
            Assert.Same(read.gameData, Assert.Single(ContextPool.list));
            Assert.Single(player.LogLines, line => line.Contains("Data.Root. Binary Loading done"));
            // Without a choice the load ahead is used and logged once. With F chosen meanwhile,
            // its result does not fit, so a second load is logged for F.
            Assert.Equal(chosen is null ? 1 : 2, player.LogLines.Count(line => line.Contains("Binary Loading done")));
            var table = Convert.ToHexString(read.gameData.difficulty_hard![2]);
            Levels.Reload();
            // A plain reload gives the same table, which proves that the first read served the
            // chosen set and not the one loaded ahead.
            Assert.Equal(Convert.ToHexString(GameData.Current.difficulty_hard![2]), table);
        });

    [Fact]
    public void Scattered_records_are_gathered_and_unknown_fields_skipped() => Scenario.OnEngine(static player =>
    {
        // Each 0x1A opens a one-byte row. The key and an unknown field holding 5 stand between the
        // second row and the third, and the three rows must still arrive in order.
        byte[] message = [0x1A, 1, 10, 0x1A, 1, 11, 0x0A, 1, (byte)'k', 0x38, 5, 0x1A, 1, 12];
        var data = Serializer.Deserialize<GameData>(message.AsSpan());

        Assert.Equal("k", data.key);
        Assert.Equal([[10], [11], [12]], data.difficulty_normal);
    });

    /// <summary>
    /// The first table sums to 4 x 20 + 19 = 99. Others have a correct sum but put all weight on a
    /// class with a single shape, which is refused too.
    /// </summary>
    [Theory]
    [InlineData(1, new byte[] { 20, 20, 20, 20, 19 }, "row 1 sums to 99, not 100")]
    [InlineData(0, new byte[] { 0, 0, 0, 100, 0 }, "row 0 allows only one shape")]
    [InlineData(1, new byte[] { 0, 0, 0, 0, 100 }, "row 1 allows only one shape")]
    [InlineData(2, new byte[] { 0, 0, 0, 0, 0, 100 }, "row 2 has 6 weights, not 5")]
    [InlineData(2, null, "row 2 is missing")]
    public void An_unsound_table_is_refused(int row, byte[]? weights, string fault) => Scenario.Run(Startup.Services, player =>
    {
        GameData.Current.difficulty_hard![row] = weights!;
        // The check runs on loading, so the damaged table has to be written and read back before
        // the fault is reported. The table in use afterwards must be a sound one.
        Levels.SaveBinary(Levels.Data);
        Levels.Reload();

        Assert.Contains(player.LogLines, line => line.Contains($"difficulty_hard {fault}"));
        Assert.Null(Dealing.FaultOf(GameData.Current.difficulty_hard));
    });

    [Fact]
    public void The_editor_s_save_is_what_its_data_set_loads_from_then_on()
    {
        // Both launches share this install, so the second one can only see what the first wrote to
        // disk.
        using var install = new Install();
        install.Launch(Startup.Services, static player =>
        {
            Levels.SetPostfix("A");
            GameData.Current.blocks = ["1701", null!, "0000"];
            // The text save only logs that writing is not implemented, so the file found later
            // comes from SaveBinary.
            Levels.Save(Levels.Data);
            Levels.SaveBinary(Levels.Data);
            Assert.Contains("ResourceFileSystem.Write is not implemented while writing Data.Root", player.LogLines);
        });

        Assert.True(File.Exists(install.PathOf("Data/Resources/Data.Root.A.bin.bytes")));
        install.Launch(Startup.Services, static player =>
        {
            // The save went to set A, so the default set still has no blocks. Once A is loaded the
            // null entry is gone, and the two real ones keep their order.
            Assert.Null(GameData.Current.blocks);
            Levels.SetPostfix("A");
            Levels.Reload();
            Assert.Equal(["1701", "0000"], GameData.Current.blocks!);
        });
    }

    [Fact]
    public void A_download_replaces_the_data_only_when_it_can_be_decoded() => Scenario.Run(Startup.Services, static player =>
    {
        var before = Levels.Data;
        // Twenty bytes are too few to decode. Neither this file nor the missing one may replace
        // the data, so the same object must remain.
        DataFolder.Write("cut.bin", Content.ReadBytes("levels/Data.Root.F.bin")![..20]);
        Levels.LoadBinaryFromFile("cut.bin");
        Levels.LoadBinaryFromFile("missing.bin");
        Assert.Same(before, Levels.Data);

        DataFolder.Write("whole.bin", Content.ReadBytes("levels/Data.Root.F.bin")!);
        Levels.LoadBinaryFromFile("whole.bin");
        Assert.NotEqual(before.gameData.difficulty_hard, GameData.Current.difficulty_hard);
    });

    [Fact]
    public void The_text_form_is_empty_when_missing_and_nothing_when_broken() => Scenario.Run(Startup.Services, static player =>
    {
        // A missing file gives an empty root and not null, so null is left to mean that the text
        // could not be parsed.
        Assert.Null(Levels.Load()!.gameData.key);

        DataFolder.WriteText("Data/text/Data.Root.txt", """{"gameData":{"key":"k"}}""");
        Assert.Equal("k", Levels.Load()!.gameData.key);

        DataFolder.WriteText("Data/text/Data.Root.txt", "{\n  ?");
        Assert.Null(Levels.Load());
        // The question mark is the third character of the second line, which is the position the
        // log has to give.
        Assert.Contains(player.LogLines, line => line.EndsWith("on Data.Root.txt Line:2  Col:3"));
    });
}
