/*
 * Checks how the game record travels between memory and the one "GameData" preference. The tests
 * plant text under that key, or let the record save itself, and then look at GameData.Current.
 * Text has to be in place before the record is first touched, because a loaded record stays in
 * memory until a reload. Text that cannot be decoded is moved to a numbered key, while text that
 * decodes but holds an impossible game loses only that game.
 */
using Data;
using Lumotrail.Puzzle;

namespace Lumotrail.Tests.Puzzle;

public class RecordTests
{
    const string Key = "GameData";

    [Fact]
    public void A_new_record_is_stored_only_when_it_is_saved_and_then_on_one_line() => Scenario.Run(Startup.Services, static player =>
    {
        // Reading the record creates it with its defaults but writes nothing, which is why the key
        // is still missing on the next line.
        Assert.Equal(-1, GameData.Current.record.currentScore);
        Assert.False(Preferences.Has(Key));

        GameData.Current.SaveContext();
        var json = Preferences.GetString(Key);
        Assert.StartsWith("""{"didContinued":false,"didClearedTutorial":false,"mode":1,"level":3,"currentScore":-1,""", json);
        Assert.EndsWith("""0,"boardState":null,"blockManagerState":null,"holdBlockState":null}""", json);
    });

    [Fact]
    public void A_reload_reads_it_again_and_missing_members_keep_defaults() => Scenario.Run(Startup.Services, static player =>
    {
        GameData.Current.record.bestScore = 5;
        Preferences.SetString(Key, """{"mode":7}""");
        // The record is already loaded with mode 1, so the new text goes unseen until the reload.
        Assert.Equal(1, GameData.Current.record.mode);

        DataContainer<Data.Root>.Reload();
        Assert.True(GameData.Current.record is { mode: 7, level: 3, bestScore: 0 });
        Assert.Same(GameData.Current, Assert.Single(ContextPool.list));
    });

    [Theory]
    [InlineData("""{"bestScore":12"""), InlineData("null"), InlineData("""{"bestScore":"many"}""")]
    public void A_record_that_cannot_be_decoded_is_kept_aside_once(string damaged)
    {
        using var install = new Install().WithPreference(Key, damaged).WithPreference($"{Key}.damaged-1", "older");
        // The second launch shows that the damaged text is not copied again; "damaged-1" is taken
        // beforehand, so the copy must find another key.
        for (var launch = 0; launch < 2; launch++)
        {
            install.Launch(Startup.Services, static player =>
            {
                Assert.Equal(0, GameData.Current.record.bestScore);
                player.CloseWindow();
            });
        }

        var kept = install.Preferences.Where(entry => entry.Key.StartsWith($"{Key}.")).Select(entry => $"{entry.Value}");
        Assert.Equal(["older", damaged], kept);
    }

    /// <summary>
    /// The first row is whole. The others each break one thing: 63 tiles, a tile value of 18, a
    /// tile starting with 3, a null tile, a hand value of 18, an empty seat, or one seat where
    /// three are needed.
    /// </summary>
    [Theory]
    [InlineData(64, "[1,17,1,1]", "[[16,2],[-1,-1],[3,0]]", true)]
    [InlineData(63, "[1,0,0,0]", "[[16,2],[-1,-1],[3,0]]", false)]
    [InlineData(64, "[1,18,1,0]", "[[16,2],[-1,-1],[3,0]]", false)]
    [InlineData(64, "[3,0,0,0]", "[[16,2],[-1,-1],[3,0]]", false)]
    [InlineData(64, "null", "[[16,2],[-1,-1],[3,0]]", false)]
    [InlineData(64, "[1,0,0,0]", "[[18,0],[-1,-1],[3,0]]", false)]
    [InlineData(64, "[1,0,0,0]", "[[16,2],[],[3,0]]", false)]
    [InlineData(64, "[1,0,0,0]", "[[16,2]]", false)]
    public void A_malformed_game_is_dropped_and_the_best_score_stays(int tiles, string tile, string hand, bool isKept) =>
        Scenario.Run(Startup.Services, player =>
        {
            var board = string.Join(",", Enumerable.Repeat(tile, tiles));
            Preferences.SetString(Key, $$"""{"bestScore":900,"currentScore":40,"boardState":[{{board}}],"blockManagerState":{{hand}}}""");

            var record = GameData.Current.record;
            Assert.Equal((900, isKept ? 40 : -1, isKept), (record.bestScore, record.currentScore, record.boardState is not null));
        });
}
