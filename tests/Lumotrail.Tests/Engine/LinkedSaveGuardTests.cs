using System.Runtime.Versioning;

namespace Lumotrail.Tests.Engine;

/// <summary>
/// Preferences linked into a synced folder, where what the data folder keeps beside the link is damaged, or the way to the
/// synced folder is closed to the player: a start plays on from a game that can be read, or stops, and a fresh game never
/// replaces the synced one.
/// </summary>
public sealed class LinkedSaveGuardTests : IDisposable
{
    const string FileName = "preferences.json", SyncedGame = """{ "score": 1 }""";

    readonly Install install = new();
    readonly string outside = Directory.CreateTempSubdirectory("lumotrail-synced-").FullName;
    readonly string synced, pulled, kept;

    public LinkedSaveGuardTests()
    {
        (synced, pulled) = (Path.Combine(outside, "synced"), Path.Combine(outside, "pulled"));
        kept = Path.Combine(synced, FileName);
    }

    string Link => install.PathOf(FileName);

    string StandIn => install.PathOf(FileName + ".local");

    string RecordFile => install.PathOf(FileName + ".local.continues");

    public void Dispose()
    {
        install.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    // Damage beside the link, found when the synced folder is there: what the synced folder holds is played on, and the
    // save beside the link is set aside whole, as it was: a whole game that nothing says goes on from the synced one is kept
    // aside as a game, one that cannot be parsed as damaged. The next save goes through the link.
    [Theory]
    [InlineData("an empty record", "", null, FileName + ".kept-1")]
    [InlineData("a record cut short", """{ "continues": "4""", null, FileName + ".kept-1")]
    [InlineData("a save that cannot be parsed", null, """{ "score": 2""", FileName + ".local.damaged-1")]
    public void A_start_plays_on_from_the_synced_folder_past_damage_beside_the_link(string damage, string? record, string? standIn, string aside)
    {
        PlayOnWhileTheFolderIsAway();
        if (record is not null)
            File.WriteAllText(RecordFile, record);
        if (standIn is not null)
            File.WriteAllText(StandIn, standIn);
        var besideTheLink = File.ReadAllText(StandIn);
        Directory.Move(pulled, synced);

        int? played = null;
        string[] afterStart = [];
        install.Launch(Startup.Engine, player =>
        {
            played = Preferences.GetInt("score");
            afterStart = AtTheLink();
            Preferences.SetInt("score", 3);
            player.CloseWindow();
        });

        Assert.True(played == 1, $"With {damage} beside the link, the start played on {played?.ToString() ?? "nothing"}, not the synced game.");
        Assert.Equal(kept, new FileInfo(Link).LinkTarget);
        Assert.Equal(3, (int?)install.Preferences["score"]);
        Assert.All([afterStart, AtTheLink()], files => Assert.Equal([FileName, FileName + ".drive", aside], files));
        Assert.Equal(besideTheLink, File.ReadAllText(install.PathOf(aside)));
    }

    // A save beside the link that cannot be parsed, found while the synced folder is away: the game begins afresh, and as
    // it began without what the synced folder holds, it never replaces that when the folder comes back while it is played.
    [Fact]
    public void A_fresh_game_begun_past_a_damaged_save_beside_the_link_never_replaces_the_synced_one()
    {
        PlayOnWhileTheFolderIsAway();
        const string Damaged = """{ "score": 2""";
        File.WriteAllText(StandIn, Damaged);

        string[] told = [];
        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(0, Preferences.GetInt("score"));
            Directory.Move(pulled, synced);
            Preferences.SetInt("score", 7);
            player.CloseWindow();
            told = [.. player.LogLines];
        });

        Assert.Equal(SyncedGame, File.ReadAllText(kept));
        Assert.Equal(kept, new FileInfo(Link).LinkTarget);
        Assert.Contains("\"score\": 7", File.ReadAllText(StandIn));
        Assert.Equal(Damaged, File.ReadAllText(StandIn + ".damaged-1"));
        Assert.Single(told, $"{FileName} leads to {kept}, which this game began without: the game is kept in the data folder as {FileName}.local, and what lies there is left as it is.");
    }

    // A folder on the way to the synced file that the player may not enter hides a game that may well be there: that is no
    // missing game, and the start stops in one line that names the file, writing nothing in its place or beside it.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_on_the_way_that_the_player_may_not_enter_stops_the_start()
    {
        var closed = Path.Combine(outside, "closed");
        var (inside, file) = (Path.Combine(closed, "synced"), Path.Combine(closed, "synced", FileName));
        Directory.CreateDirectory(inside);
        File.WriteAllText(file, SyncedGame);
        File.CreateSymbolicLink(Link, file);
        File.SetUnixFileMode(closed, UnixFileMode.None);

        Exception? failure = null;
        try
        {
            Unreadable.RunAsPlayer(() => failure = Record.Exception(() => install.Launch(Startup.Engine, static _ => { })), install.DataFolder, outside);
        }
        finally
        {
            File.SetUnixFileMode(closed, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(nameof(StartupException), failure?.GetType().Name);
        Assert.Equal($"{FileName} cannot be read: Access to the path '{inside}' is denied.", failure!.Message);
        Assert.Contains($"Error: {failure.Message}", File.ReadAllText(install.PathOf("logs/lumotrail.log")));
        Assert.Equal(file, new FileInfo(Link).LinkTarget);
        Assert.Equal([FileName], AtTheLink());
        Assert.Equal(SyncedGame, File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFiles(closed, "*", SearchOption.AllDirectories));
    }

    // The link and what the data folder keeps beside it, by name.
    string[] AtTheLink() => [.. Directory.GetFiles(install.DataFolder, FileName + "*").Select(Path.GetFileName).Order()!];

    // The synced game is read, and the folder is pulled before the next save: that save is kept beside the link, with a
    // record that it goes on from the synced game. The folder stays away.
    void PlayOnWhileTheFolderIsAway()
    {
        Directory.CreateDirectory(synced);
        File.WriteAllText(kept, SyncedGame);
        File.CreateSymbolicLink(Link, kept);

        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(1, Preferences.GetInt("score"));
            Directory.Move(synced, pulled);
            Preferences.SetInt("score", 2);
            player.CloseWindow();
        });

        Assert.Contains("\"score\": 2", File.ReadAllText(StandIn));
        Assert.True(File.Exists(RecordFile));
    }
}
