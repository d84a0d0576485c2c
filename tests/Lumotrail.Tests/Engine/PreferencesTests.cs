namespace Lumotrail.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    const string FileName = "preferences.json";

    readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        install.Launch(Startup.Engine, static player =>
        {
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetFloat("whole", 3);
            Preferences.SetFloat("huge", 1e20f);
            Preferences.SetFloat("not a number", float.NaN);
            Preferences.SetString("text", "\"12\"\n한글 🙂");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
            player.CloseWindow();
        });

        install.Launch(Startup.Engine, static _ =>
        {
            string[] keys = ["int", "whole", "huge", "not a number", "text", "gone"];
            Assert.Equal([int.MinValue, 3f, 1e20f, 0f, "\"12\"\n한글 🙂", null], keys.Select(Preferences.Get));
            Assert.Equal((7, "none"), (Preferences.GetInt("whole", 7), Preferences.GetString("int", "none")));
        });
    }

    [Fact]
    public void Half_a_character_does_not_keep_the_rest_from_being_saved()
    {
        install.Launch(Startup.Engine, static player =>
        {
            Preferences.SetString("name", "🙂"[..1]);
            Preferences.SetInt("score", 5);
            player.CloseWindow();
        });
        install.Launch(Startup.Engine, static _ => Assert.Equal(5, Preferences.GetInt("score")));
    }

    [Fact]
    public void A_kill_loses_only_the_last_quarter_second_and_a_pause_nothing()
    {
        install.Launch(Startup.Engine, static player =>
        {
            Preferences.SetInt("score", 1);
            player.Step();
            Preferences.SetInt("score", 2);
            player.Wait(0.25);
            Preferences.SetInt("score", 3);
        });
        Assert.Equal(2, (int?)install.Preferences["score"]);

        // The pause hands the state to the disk thread at once, without waiting for the disk, which is busy here.
        install.Launch(Startup.Engine, static player =>
        {
            using var disk = new HeldDisk();
            Preferences.SetInt("score", 4);
            player.Minimise();

            // Saves queued behind it, as a quit's listeners make them, end with the last of them on the disk.
            SaveScore(5);
            SaveScore(6);

            disk.Release();
            DiskWriter.Flush();
            Assert.False(disk.RanOut);
            Assert.Contains("\"score\": 6", File.ReadAllText(DataFolder.PathOf(FileName)));
        });
    }

    [Fact]
    public void Of_the_snapshots_queued_for_the_disk_only_the_newest_is_written()
    {
        install.WithPreference("score", 1).Launch(Startup.Engine, static _ =>
        {
            var between = "";
            SaveTwiceBehindTheDisk(() => DiskWriter.Post(() => between = File.ReadAllText(DataFolder.PathOf(FileName))));
            DiskWriter.Flush();
            Assert.Contains("\"score\": 1", between);
            Assert.Contains("\"score\": 3", File.ReadAllText(DataFolder.PathOf(FileName)));
        });
    }

    // Another thread saves while the loop lets go of the data folder, after the disk thread has stopped taking jobs.
    [Fact]
    public void A_save_that_a_stopping_disk_refuses_does_not_keep_the_one_before_it_from_the_disk()
    {
        install.WithPreference("score", 1).Launch(Startup.Engine, static player =>
        {
            var stopping = Task.CompletedTask;
            SaveTwiceBehindTheDisk(() =>
            {
                stopping = Task.Run(player.Loop.Dispose);
                while (DiskWriter.Post(static () => { }))
                    Thread.Yield();
            });
            stopping.Wait();
        });
        Assert.Equal(2, (int?)install.Preferences["score"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"score\": 12, \"na")]
    [InlineData("[12]")]
    public void A_damaged_file_is_set_aside_beside_earlier_ones(string damaged)
    {
        File.WriteAllText(install.PathOf(FileName), damaged);
        File.WriteAllText(install.PathOf(FileName + ".damaged-1"), "earlier");

        install.Launch(Startup.Engine, static player =>
        {
            Assert.Empty(Preferences.Keys);
            Preferences.SetInt("score", 1);
            player.CloseWindow();
        });

        Assert.Equal(["earlier", damaged], Directory.GetFiles(install.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.Contains("set aside as preferences.json.damaged-2", File.ReadAllText(install.PathOf("logs/lumotrail.log")));
        Assert.Equal(1, (int?)install.Preferences["score"]);
    }

    [Fact]
    public void A_file_edited_by_hand_is_read_as_far_as_it_makes_sense()
    {
        File.WriteAllText(install.PathOf(FileName), "\uFEFF{ /* mine */ \"score\": 12, \"odd\": [], }");
        install.Launch(Startup.Engine, static _ => Assert.Equal((12, false), (Preferences.GetInt("score"), Preferences.Has("odd"))));
    }

    [Fact]
    public void A_refused_save_keeps_the_old_file_and_is_tried_again()
    {
        install.WithPreference("score", 1).Launch(Startup.Engine, static player =>
        {
            var obstacle = Directory.CreateDirectory(DataFolder.PathOf(FileName + ".tmp"));
            Preferences.SetInt("score", 2);
            player.Minimise().Restore();
            DiskWriter.Flush();
            Assert.Contains("\"score\": 1", File.ReadAllText(DataFolder.PathOf(FileName)));
            Assert.Contains(player.LogLines, line => line.StartsWith("preferences.json cannot be written"));

            obstacle.Delete();
            player.Wait(6);
        });
        Assert.Equal(2, (int?)install.Preferences["score"]);
    }

    // Retries at 1, 3, 7 and 15 seconds after the first refusal. A change is tried at once; a save with nothing new is not.
    [Theory]
    [InlineData(0.5, 1.0, false)]
    [InlineData(2.0, 3.0, false)]
    [InlineData(8.0, 15.0, false)]
    [InlineData(8.0, 8.0, true)]
    public void A_refusing_file_is_named_once_and_tried_again_ever_less_often(double freedAt, double writtenAt, bool isChanged) =>
        Refusing((player, target) =>
        {
            Pass(player, freedAt);
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(target)!, "*.tmp"));
            Directory.Delete(target, recursive: true);
            if (isChanged)
                Preferences.SetInt("score", 3);

            Pass(player, writtenAt - freedAt - 0.5);
            Assert.False(File.Exists(target));
            Pass(player, 1);
            Assert.Contains($"\"score\": {(isChanged ? 3 : 2)}", File.ReadAllText(target));
            Assert.Single(player.LogLines, line => line.StartsWith("preferences.json cannot be written"));
        });

    [Fact]
    public void A_quit_tries_a_refusing_file_again_at_once() => Refusing(static (player, target) =>
    {
        Pass(player, 2);
        Directory.Delete(target, recursive: true);
        player.CloseWindow();
        Assert.Contains("\"score\": 2", File.ReadAllText(target));
    });

    // A folder in the file's place refuses to be replaced, as a file that may not be changed does.
    void Refusing(Action<Player, string> scenario) => install.WithPreference("score", 1).Launch(Startup.Engine, player =>
    {
        var target = DataFolder.PathOf(FileName);
        File.Delete(target);
        Directory.CreateDirectory(Path.Combine(target, "in the way"));
        Preferences.SetInt("score", 2);
        player.Step();
        DiskWriter.Flush();
        scenario(player, target);
    });

    // Saves scores 2 and 3 while the disk is held, with what comes between them, and lets the disk go on.
    static void SaveTwiceBehindTheDisk(Action between)
    {
        using var disk = new HeldDisk();
        SaveScore(2);
        between();
        SaveScore(3);
        disk.Release();
    }

    static void SaveScore(int score)
    {
        Preferences.SetInt("score", score);
        Preferences.Save();
    }

    // Saves at every frame, as a busy game may, and lets the disk thread keep up with the hand-stepped clock.
    static void Pass(Player player, double seconds)
    {
        for (var frame = 0; frame < seconds * Player.FramesPerSecond; frame++)
        {
            Preferences.Save();
            player.Step();
            DiskWriter.Flush();
        }
    }
}

/// <summary>
/// A job that keeps the disk thread busy until it is released, so that what is posted after it waits in the queue. It lets
/// go by itself after a while, which a busy machine does not reach, so that a test that fails before the release ends.
/// </summary>
file sealed class HeldDisk : IDisposable
{
    readonly ManualResetEventSlim released = new();
    volatile bool ranOut;

    public HeldDisk() => DiskWriter.Post(() => ranOut = !released.Wait(TimeSpan.FromSeconds(30)));

    /// <summary>Whether the hold ended by itself, as it does when the test was kept from releasing it.</summary>
    public bool RanOut => ranOut;

    public void Release() => released.Set();

    // The job may still be waiting on the event, so it is only set, never disposed of.
    public void Dispose() => released.Set();
}

/// <summary>Preferences kept in another folder, such as a synced one, and linked into the data folder.</summary>
public sealed class PreferencesThroughALinkTests : IDisposable
{
    readonly Install install = new();
    readonly string outside = Directory.CreateTempSubdirectory("lumotrail-synced-").FullName;

    public void Dispose()
    {
        install.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    // A link to a file that is not there yet, as before the first sync, is no damage: the first save makes the file.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Are_read_and_saved_through_the_link_over_a_restart(bool isMade)
    {
        var (link, kept) = (install.PathOf("preferences.json"), Path.Combine(outside, "preferences.json"));
        if (isMade)
            File.WriteAllText(kept, """{ "score": 1 }""");
        File.CreateSymbolicLink(link, kept);

        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(isMade ? 1 : 0, Preferences.GetInt("score"));
            Preferences.SetInt("score", 2);
            player.CloseWindow();
        });

        Assert.Equal(kept, new FileInfo(link).LinkTarget);
        Assert.Equal(2, (int?)install.Preferences["score"]);
        Assert.Equal(["preferences.json"], Directory.GetFiles(outside).Select(Path.GetFileName));
        install.Launch(Startup.Engine, static _ => Assert.Equal(2, Preferences.GetInt("score")));
    }

    // A synced folder on a drive that is pulled while the game runs: what is played is kept in the data folder, and played
    // on from at the next start. When the folder is back, the newer of the two is played on, and the next save goes there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Are_kept_in_the_data_folder_while_the_linked_folder_is_gone(bool isPlayedElsewhere)
    {
        var (synced, pulled) = (Path.Combine(outside, "synced"), Path.Combine(outside, "pulled"));
        var (link, kept, standIn) = (install.PathOf("preferences.json"), Path.Combine(synced, "preferences.json"), install.PathOf("preferences.json.local"));
        Directory.CreateDirectory(synced);
        File.WriteAllText(kept, """{ "score": 1 }""");
        File.CreateSymbolicLink(link, kept);

        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(1, Preferences.GetInt("score"));
            Directory.Move(synced, pulled);
            Preferences.SetInt("score", 2);
            player.CloseWindow();
        });
        install.Launch(Startup.Engine, static player =>
        {
            Assert.Equal(2, Preferences.GetInt("score"));
            Preferences.SetInt("score", 3);
            player.CloseWindow();
        });

        Assert.Equal(kept, new FileInfo(link).LinkTarget);
        Assert.Contains("\"score\": 3", File.ReadAllText(standIn));
        Assert.Equal("""{ "score": 1 }""", File.ReadAllText(Path.Combine(pulled, "preferences.json")));

        Directory.Move(pulled, synced);
        if (isPlayedElsewhere)
        {
            File.WriteAllText(kept, """{ "score": 9 }""");
            File.SetLastWriteTimeUtc(kept, File.GetLastWriteTimeUtc(standIn).AddMinutes(1));
        }

        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(isPlayedElsewhere ? 9 : 3, Preferences.GetInt("score"));
            Preferences.SetInt("score", 4);
            player.CloseWindow();
        });
        Assert.Equal(4, (int?)install.Preferences["score"]);
        Assert.Equal(kept, new FileInfo(link).LinkTarget);
        Assert.False(File.Exists(standIn));

        // The game played offline is not lost when the other one is played on: it is kept aside.
        var aside = install.PathOf("preferences.json.kept-1");
        Assert.Equal(isPlayedElsewhere, File.Exists(aside) && File.ReadAllText(aside).Contains("\"score\": 3"));
    }

    // A game begun while the synced folder was not there, as before a drive is plugged in, never replaces the game in it:
    // not when the folder comes back while it is played, and not at a later start, where the game in it is played on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_begun_without_the_linked_folder_never_replaces_the_game_in_it(bool isBackWhilePlayed)
    {
        var (synced, pulled) = (Path.Combine(outside, "synced"), Path.Combine(outside, "pulled"));
        var (link, kept) = (install.PathOf("preferences.json"), Path.Combine(synced, "preferences.json"));
        const string LongGame = """{ "score": 500, "best": 900 }""";
        Directory.CreateDirectory(pulled);
        File.WriteAllText(Path.Combine(pulled, "preferences.json"), LongGame);
        File.CreateSymbolicLink(link, kept);

        string[] told = [];
        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(0, Preferences.GetInt("score"));
            DataFolder.NotePlayerActed();
            Preferences.SetInt("score", 7);
            Preferences.Save();
            DiskWriter.Flush();
            if (isBackWhilePlayed)
                Directory.Move(pulled, synced);
            Preferences.SetInt("score", 8);
            player.CloseWindow();
            told = [.. player.LogLines];
        });
        if (!isBackWhilePlayed)
            Directory.Move(pulled, synced);
        Assert.Equal(LongGame, File.ReadAllText(kept));
        Assert.Single(told, line => line.StartsWith($"preferences.json leads to {kept}, which cannot be read (the folder {synced} is not there)", StringComparison.Ordinal));

        install.Launch(Startup.Engine, static player =>
        {
            Assert.Equal((500, 900), (Preferences.GetInt("score"), Preferences.GetInt("best")));
            Assert.Single(player.LogLines, line => line.StartsWith("preferences.json.local is a whole game that is not played on and was kept aside as preferences.json.kept-1", StringComparison.Ordinal));
            Preferences.SetInt("score", 501);
            player.CloseWindow();
        });

        Assert.Equal(501, (int?)install.Preferences["score"]);
        Assert.Equal(kept, new FileInfo(link).LinkTarget);
        Assert.Contains("\"score\": 8", File.ReadAllText(install.PathOf("preferences.json.kept-1")));
        Assert.Equal(["preferences.json", "preferences.json.drive", "preferences.json.kept-1"], Directory.GetFiles(install.DataFolder, "preferences.json*").Select(Path.GetFileName).Order());
    }

    // A start made while the synced folder is away saves ids and counters of its own, "n" in the script, before the player
    // does anything. Once the folder is back, what it kept beside the link is a game of the player's only where they acted in
    // it, at that start or at a start that played on from it: such a game is kept aside, and any other is removed, however
    // many such starts there were. In the script, "u" and "m" take the folder away and bring it back.
    [Theory]
    [InlineData("nothing played, three times over", "u 0 n q m 1 q u 0 n q m 1 q u 0 n q m 1 q", null)]
    [InlineData("nothing played at two starts in a row", "u 0 n q 0 n q m 1 q", null)]
    [InlineData("nothing played, and the folder back mid-game", "u 0 n m n q 1 q", null)]
    [InlineData("played", "u 0 n 7 q m 1 q", 7)]
    [InlineData("played, and nothing at a start that played on from it", "u 0 7 q 7 n q m 1 q", 7)]
    [InlineData("played after the folder came back mid-game", "u 0 n m 8 q 1 q", 8)]
    public void A_game_begun_without_the_linked_folder_is_kept_aside_only_where_the_player_acted(string events, string script, int? keptAside)
    {
        var (synced, pulled) = (Path.Combine(outside, "synced"), Path.Combine(outside, "pulled"));
        var (link, kept) = (install.PathOf("preferences.json"), Path.Combine(synced, "preferences.json"));
        Directory.CreateDirectory(synced);
        File.WriteAllText(kept, Save(1));
        File.CreateSymbolicLink(link, kept);

        var launches = 0;
        Play(script, step =>
        {
            if (step == "u")
                Directory.Move(synced, pulled);
            else if (step == "m")
                Directory.Move(pulled, synced);
            else
            {
                Preferences.SetInt("launches", ++launches);
                Preferences.Save();
                DiskWriter.Flush();
            }
        });

        Assert.Equal(Save(1), File.ReadAllText(kept));
        Assert.True(ScoreIn(install.PathOf("preferences.json.kept-1")) == keptAside, $"With {events}, {ScoreIn(install.PathOf("preferences.json.kept-1"))?.ToString() ?? "nothing"} was kept aside, not {keptAside?.ToString() ?? "nothing"}.");
        string[] aside = keptAside is null ? [] : ["preferences.json.kept-1"];
        Assert.Equal(["preferences.json", "preferences.json.drive", .. aside], Directory.GetFiles(install.DataFolder, "preferences.json*").Select(Path.GetFileName).Order());
        var removals = File.ReadLines(install.PathOf("logs/lumotrail.log")).Count(line => line.Contains("preferences.json.local is removed: it held nothing of the player's", StringComparison.Ordinal));
        Assert.Equal(keptAside is null ? script.Split(" m ").Length - 1 : 0, removals);
    }

    // preferences.json linked onto a drive of its own, with the file at its top or in a folder of the drive. A drive that is
    // not mounted leaves its mount point behind as an empty folder, which is never written: the game played meanwhile is kept
    // beside the link, and goes onto the drive once it is back. Nothing on the drive itself, a file removed on purpose or not
    // made yet, is made there. In the script, "u" and "m" unmount and mount the drive, "m+" under another device number, as a
    // stick plugged into another port or a share mounted anew takes, and "rm" removes the file on it; at each mount the drive
    // checks that nothing was written under its bare mount point. "-drive" removes the record of the drive beside the link,
    // as a player tidying the data folder may, "cut-drive" cuts it short, and "old-drive" makes it as an older build wrote it.
    // "ln" points the link at a file not made yet in another folder.
    [TheoryWithDrives]
    [InlineData("unmounted mid-game", "1 u 2 q m 2 3 q", 3, null)]
    [InlineData("unmounted and mounted again mid-game", "1 u 2 m 3 q 3 q", 3, null)]
    [InlineData("started while unmounted", "1 q u 0 7 q m 1 q", 1, 7)]
    [InlineData("started while unmounted, mounted mid-game", "1 q u 0 7 m 8 q 1 q", 1, 8)]
    [InlineData("removed on purpose", "1 q rm 0 5 q 5 q", 5, null)]
    [InlineData("removed on purpose from the drive mounted under another number", "1 q u m+ rm 0 5 q 5 q", 5, null)]
    [InlineData("in a folder, removed on purpose from the drive mounted under another number", "1 q u m+ rm 0 5 q 5 q", 5, null, "saves/lumotrail")]
    [InlineData("in a folder, unmounted mid-game and back under another number", "1 u 2 q m+ 2 3 q", 3, null, "saves/lumotrail")]
    [InlineData("mounted under another number mid-game", "1 u 2 m+ 3 q 3 q", 3, null)]
    [InlineData("made by the game, then unmounted", "rm 0 5 u 6 q m 6 q", 6, null)]
    [InlineData("not made yet, and unmounted before the first save", "rm 0 u 5 q m 5 q", 5, null)]
    [InlineData("kept beside the link, with the drive's record removed", "1 u 2 q -drive 2 3 q m 3 q", 3, null)]
    [InlineData("kept beside the link, with the drive's record cut short", "1 u 2 q cut-drive 2 3 q m+ 3 q", 3, null)]
    [InlineData("with the drive's record removed mid-game, then unmounted", "1 -drive u 2 q m 2 q", 2, null)]
    [InlineData("with an older build's record, removed on purpose from the drive mounted under another number", "1 q old-drive u m+ rm 0 5 q 5 q", 5, null)]
    [InlineData("with an older build's record, started while unmounted", "1 q old-drive u 0 7 q m 1 q", 1, 7)]
    [InlineData("with the link pointed from the drive to another folder", "1 q ln 0 5 q 5 q", 5, null)]
    public void Are_never_saved_under_the_mount_point_of_a_drive_away(string events, string script, int there, int? keptAside, string folder = "")
    {
        using var drive = new Drive();
        var (link, end, elsewhere) = (install.PathOf("preferences.json"), Path.Combine(drive.MountPoint, folder, "preferences.json"), Path.Combine(outside, "preferences.json"));
        var record = link + ".drive";
        Directory.CreateDirectory(Path.GetDirectoryName(end)!);
        File.WriteAllText(end, Save(1));
        File.CreateSymbolicLink(link, end);

        Play(script, step =>
        {
            if (step == "u")
                drive.Unmount();
            else if (step.StartsWith('m'))
                drive.Mount(isAnew: step == "m+");
            else if (step == "rm")
                File.Delete(end);
            else if (step == "-drive")
                File.Delete(record);
            else if (step == "cut-drive")
                File.WriteAllText(record, File.ReadAllText(record)[..(File.ReadAllText(record).Length / 2)]);
            else if (step == "old-drive")
            {
                var older = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(record))!.AsObject();
                Assert.True(older.Remove("mountPoint"));
                File.WriteAllText(record, older.ToJsonString());
            }
            else
            {
                File.Delete(link);
                File.CreateSymbolicLink(link, end = elsewhere);
            }
        });

        Assert.True(ScoreIn(end) == there, $"When {events}, {end} holds {ScoreIn(end)}, not {there}.");
        Assert.Equal(keptAside, ScoreIn(install.PathOf("preferences.json.kept-1")));
        Assert.Equal(end, new FileInfo(link).LinkTarget);
        Assert.False(File.Exists(install.PathOf("preferences.json.local")));
    }

    // The file where the link leads cut short, as by a sync or a copy not finished: the link stands, the damaged bytes are
    // copied into the data folder once, and, while it is damaged, nothing is written in the synced folder: the game played
    // meanwhile is kept beside the link. Once the file is whole again, the record beside the link decides: where that game
    // went on from what is there again, it is played on and saved there; otherwise what is there is played on, and the game
    // played meanwhile, a whole game too, is kept aside. In the script, "cutN" leaves the first half of a save of the score N
    // there, and "wholeN" all of it; "cut" cuts what is there to its first half, and "whole" makes it whole again.
    [Theory]
    [InlineData("cut short before a start", "cut5 0 6 q 6 q whole5 5 7 q", 7, 6)]
    [InlineData("cut short while the game runs", "whole5 5 6 cut9 7 q 7 q whole9 9 q", 9, 7)]
    [InlineData("cut short, and whole again while the game runs", "cut5 0 6 whole5 7 q 5 q", 5, 7)]
    [InlineData("cut short, and made whole as the game had saved it", "whole5 5 6 cut 7 q 7 q whole 7 q", 7, null)]
    public void A_file_cut_short_where_the_link_leads_is_kept_and_played_on_once_whole(string events, string script, int there, int? keptAside)
    {
        var (link, end) = (install.PathOf("preferences.json"), Path.Combine(outside, "preferences.json"));
        File.CreateSymbolicLink(link, end);

        // Lists, which a scenario shares with the test: what the test wrote there, what of it was cut short, and from what.
        List<string> written = [], cuts = [], wholes = [];
        Play(script, step =>
        {
            var save = step switch
            {
                "cut" => File.ReadAllText(end),
                "whole" => wholes[^1],
                _ => Save(int.Parse(step.TrimStart("cutwhole".ToCharArray()))),
            };
            if (step.StartsWith("cut", StringComparison.Ordinal))
            {
                wholes.Add(save);
                cuts.Add(save = save[..(save.Length / 2)]);
            }

            written.Add(save);
            File.WriteAllText(end, save);
        }, afterRun: () => Assert.True(written.Count == 0 || !cuts.Contains(written[^1]) || File.ReadAllText(end) == written[^1], "The damaged file was written."));

        Assert.True(ScoreIn(end) == there, $"When {events}, the synced folder holds {ScoreIn(end)}, not {there}.");
        Assert.Equal(keptAside, ScoreIn(install.PathOf("preferences.json.kept-1")));
        Assert.Equal(cuts, Directory.GetFiles(install.DataFolder, "preferences.json.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(end, new FileInfo(link).LinkTarget);
        Assert.Equal([end], Directory.GetFileSystemEntries(outside));
        Assert.False(File.Exists(install.PathOf("preferences.json.local")));
    }

    static string Save(int score) => $$"""{ "score": {{score}} }""";

    static int? ScoreIn(string file) => File.Exists(file) ? (int?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!["score"] : null;

    // Plays a script: a number is the score that a start reads, or, in a game that runs, one that the player plays and that
    // is saved at once; "q" quits; any other step is the test's own, taken between runs or while the game runs.
    void Play(string script, Action<string> step, Action? afterRun = null)
    {
        string[] steps = script.Split(' ');
        for (var (at, start) = (0, 1); at < steps.Length; start++)
        {
            for (; !int.TryParse(steps[at], out _); at++)
                step(steps[at]);

            var (read, number) = (int.Parse(steps[at]), start);
            string[] run = [.. steps.Skip(at + 1).TakeWhile(static token => token != "q")];
            at += run.Length + 2;
            install.Launch(Startup.Engine, player =>
            {
                Assert.True(Preferences.GetInt("score") == read, $"Start {number} of \"{script}\" read {Preferences.GetInt("score")}, not {read}.");
                foreach (var token in run)
                {
                    if (!int.TryParse(token, out var score))
                    {
                        step(token);
                        continue;
                    }

                    DataFolder.NotePlayerActed();
                    Preferences.SetInt("score", score);
                    Preferences.Save();
                    DiskWriter.Flush();
                }

                player.CloseWindow();
            });
            afterRun?.Invoke();
        }
    }

    // A save that its player may not read, as a start with root's rights leaves it, is no damage: the start stops in one
    // line that names it, and it stays where it is, the link to it too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_that_the_player_may_not_read_stops_the_start_and_is_left_as_it_is(bool isLinked)
    {
        var file = isLinked ? Path.Combine(outside, "preferences.json") : install.PathOf("preferences.json");
        const string Game = """{ "score": 500 }""";
        File.WriteAllText(file, Game);
        if (isLinked)
            File.CreateSymbolicLink(install.PathOf("preferences.json"), file);
        Unreadable.Make(file);

        Exception? failure = null;
        Unreadable.RunAsPlayer(() => failure = Record.Exception(() => install.Launch(Startup.Engine, static _ => { })), install.DataFolder, outside);
        Unreadable.Undo(file);

        Assert.Equal(nameof(StartupException), failure?.GetType().Name);
        Assert.Equal($"preferences.json cannot be read: Access to the path '{file}' is denied.", failure!.Message);
        Assert.Equal(Game, File.ReadAllText(file));
        Assert.Contains($"Error: {failure.Message}", File.ReadAllText(install.PathOf("logs/lumotrail.log")));
        Assert.Equal(isLinked ? file : null, new FileInfo(install.PathOf("preferences.json")).LinkTarget);
        Assert.Equal(["preferences.json"], Directory.GetFiles(install.DataFolder, "preferences.json*").Select(Path.GetFileName));
        Assert.Equal(isLinked ? [file] : [], Directory.GetFileSystemEntries(outside));
    }
}
