/*
 * Checks the level data after deserialising it with the same protobuf types that the game uses.
 * The default file must match the reference tables number for number. The six lettered sets need
 * only be well formed, and each must be harsher than the one before. Both tests go through the
 * same two helpers for reading a file and flattening its tables.
 */
using Data;
using ProtoBuf;

namespace Lumotrail.Tests.Assets;

/// <summary>The packaged level data, read as the game reads it.</summary>
public class LevelFileTests
{
    const string Key = "GameData";
    const int Tiles = 64, Classes = 5, HandSize = 3;

    // The default tables that the rules were modelled on.
    static readonly int[][][] Reference =
    [
        [[35, 45, 10, 5, 5], [42, 42, 11, 2, 3], [36, 42, 13, 3, 6]],
        [[20, 50, 12, 8, 10], [24, 45, 20, 5, 6], [20, 42, 22, 6, 10]],
        [[10, 45, 20, 12, 13], [12, 40, 28, 11, 9], [10, 34, 28, 13, 15]],
    ];

    /// <summary>
    /// An empty postfix reads levels/Data.Root.bin, while ".A" reads levels/Data.Root.A.bin, so the
    /// caller supplies the dot.
    /// </summary>
    static GameData Read(string postfix) =>
        Serializer.Deserialize<Root>(Content.ReadBytes($"levels/Data.Root{postfix}.bin")).gameData;

    /// <summary>
    /// The order easy, normal, hard must match that of the reference tables, since the comparison
    /// goes by position.
    /// </summary>
    static int[][][] TablesOf(GameData data) =>
        [.. new[] { data.difficulty_easy, data.difficulty_normal, data.difficulty_hard }.Select(table => table!.Select(row => row.Select(weight => (int)weight).ToArray()).ToArray())];

    [Fact]
    public void The_players_data_holds_exactly_the_default_tables_and_an_empty_board() => Scenario.Run(Startup.Services, static player =>
    {
        var data = Read("");
        Assert.Equal(Key, data.key);
        Assert.Equal(Reference, TablesOf(data));
        Assert.Equal(Enumerable.Repeat("000000", Tiles), data.board!);
        Assert.Empty(data.blocks ?? []);
    });

    [Fact]
    public void The_data_sets_are_sound_and_grow_harsher_from_A_to_F() => Scenario.Run(Startup.Services, static player =>
    {
        var sets = "ABCDEF".Select(postfix => Read($".{postfix}")).ToArray();
        Assert.All(sets, data =>
        {
            Assert.Equal(Key, data.key);
            // The weights of a row are percentages, as in 35 + 45 + 10 + 5 + 5 = 100.
            Assert.All(TablesOf(data).SelectMany(table => table), row => Assert.True(row.Length == Classes && row.Sum() == 100, $"[{string.Join(", ", row)}]"));
            Assert.Equal(Tiles, data.board!.Length);
            Assert.All(data.board, tile => Assert.Matches("^(000000|010[0-6]0[01])$", tile));
            // Pieces are stored in whole hands, so their number must divide by 3. No pieces at all
            // is fine too.
            Assert.Equal(0, data.blocks!.Length % HandSize);
            Assert.All(data.blocks, piece => Assert.Matches("^[01][0-9]0[01]$", piece));
        });

        // The share of the three larger size classes, table by table and row by row.
        var large = sets.Select(data => TablesOf(data).SelectMany(table => table).Select(row => row[2..].Sum()).ToArray()).ToArray();
        // Starts at B, since A has no predecessor. Every row must grow strictly: a share of 10 + 5
        // + 5 = 20 has to be at least 21 in the next set.
        for (var set = 1; set < large.Length; set++)
            Assert.All(large[set].Zip(large[set - 1]), pair => Assert.True(pair.First > pair.Second, $"Data set {"ABCDEF"[set]} is not harsher"));
    });
}
