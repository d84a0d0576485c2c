using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;

namespace Lumotrail.Tests.Engine;

public sealed class DataFolderTests
{
    const string State = "services/state.json";

    [Fact]
    public void No_path_leads_out_of_it() => Scenario.OnEngine(static _ =>
        Assert.All(["../outside", "/etc/passwd", "logs/../../outside"], (string path) =>
            Assert.Throws<ArgumentException>(() => DataFolder.WriteText(path, ""))));

    [Fact]
    public void Json_is_saved_as_it_was_when_asked_and_set_aside_when_damaged() => Scenario.OnEngine(static _ =>
    {
        List<int> scores = [1];
        DataFolder.SaveJson("services/scores.json", scores);
        scores.Add(2);
        DiskWriter.Flush();
        Assert.Equal([1], DataFolder.ReadJson<List<int>>("services/scores.json"));

        DataFolder.WriteText("services/scores.json", "[1,");
        Assert.Null(DataFolder.ReadJson<List<int>>("services/scores.json"));
        Assert.Equal(["services/scores.json.damaged-1"], DataFolder.List("services"));
    });

    // The first save waits behind a slow write; the second, queued before it begins, writes in its place, and after the
    // work queued between the two, as the first would not have.
    [Fact]
    public void A_save_that_a_newer_one_of_the_file_replaces_while_it_waits_is_not_written() => Scenario.OnEngine(static _ =>
    {
        using var disk = new ManualResetEventSlim();
        List<string> seen = [];
        DiskWriter.Post(disk.Wait);
        DataFolder.SaveJson(State, new[] { 1 });
        DataFolder.SaveJson("services/other.json", new[] { 1 });
        DiskWriter.Post(() => seen.Add(DataFolder.Exists(State) ? "written" : "none"));
        DataFolder.SaveJson(State, new[] { 2 });
        disk.Set();
        DiskWriter.Flush();

        Assert.Equal(["none"], seen);
        Assert.Equal([2], DataFolder.ReadJson<int[]>(State) ?? []);
        Assert.Equal([1], DataFolder.ReadJson<int[]>("services/other.json") ?? []);
    });

    // Such a file can be read and copied, but not renamed. A copy is kept of each damage, not of each start.
    [FactWithImmutableFiles]
    public void A_damaged_file_that_cannot_be_moved_is_copied_aside_once_for_the_same_bytes()
    {
        using var install = new Install();
        var file = install.PathOf(State);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        try
        {
            foreach (var (damage, starts) in new[] { ("[1,", 3), ("[2,", 1) })
            {
                if (File.Exists(file))
                    Immutable.Set(file, false);
                File.WriteAllText(file, damage);
                Immutable.Set(file, true);
                for (var start = 0; start < starts; start++)
                    install.Launch(Startup.Engine, ReadsNothing);
            }

            Assert.Equal(["[1,", "[2,"], Copies());

            // Let go at last, it is not kept a second time.
            Immutable.Set(file, false);
            install.Launch(Startup.Engine, ReadsNothing);
            Assert.Equal(["[1,", "[2,"], Copies());
            Assert.False(File.Exists(file));
        }
        finally
        {
            if (File.Exists(file))
                Immutable.Set(file, false);
        }

        IEnumerable<string> Copies() => Directory.GetFiles(Path.GetDirectoryName(file)!, "state.json.damaged-*").Order().Select(File.ReadAllText);

        // One line, which names the file and its damage, whatever became of it.
        static void ReadsNothing(Player player)
        {
            Assert.Null(DataFolder.ReadJson<List<int>>(State));
            var line = Assert.Single(player.LogLines, line => line.Contains(State));
            Assert.Matches($@"^{Regex.Escape(State)} cannot be read(,| nor moved,) and (was copied as|the same bytes were set aside as) {Regex.Escape(State)}\.damaged-\d+", line);
        }
    }

    // A file read while the game runs, such as a service's state, that its player may not read: the game ends in one line
    // that names it, and the file is neither set aside, replaced nor deleted.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_that_the_player_may_not_read_ends_the_game_and_is_left_as_it_is()
    {
        using var install = new Install();
        var file = install.PathOf(State);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "[1]");
        Unreadable.Make(file);

        string? failure = null;
        Unreadable.RunAsPlayer(() => install.Launch(Startup.Engine, player =>
        {
            Assert.Null(DataFolder.ReadJson<List<int>>(State));
            Assert.False(DataFolder.WriteText(State, "[2]"));
            Assert.False(DataFolder.Delete(State));
            failure = App.Failure;
            player.Step();
            Assert.False(App.IsRunning);
        }), install.DataFolder, Path.GetDirectoryName(file)!);
        Unreadable.Undo(file);

        Assert.Equal($"{State} cannot be read: Access to the path '{file}' is denied.", failure);
        Assert.Equal("[1]", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFiles(Path.GetDirectoryName(file)!));
    }

    // Opening a pipe waits for its other end, and a device may never end: whoever reads or appends opens neither.
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    public void What_is_not_a_regular_file_is_set_aside_unopened(string kind) => Scenario.OnEngine(player =>
    {
        string[] paths = [State, "services/lines.jsonl"];
        var targets = paths.Select(path => OddFile.Make(kind, DataFolder.PathOf(path))).ToArray();
        var work = Task.Run(() =>
        {
            var bytes = DataFolder.ReadBytes(State);
            new RollingFile(paths[1], byteLimit: 64).Append("line");
            DiskWriter.Flush();
            return bytes;
        });

        Assert.Null(OddFile.Await(work, [.. paths.Zip(targets, (path, target) => target.Length > 0 ? target : DataFolder.PathOf(path))]));
        Assert.Equal(["services/lines.jsonl", "services/lines.jsonl.damaged-1", "services/state.json.damaged-1"], DataFolder.List("services"));
        Assert.Equal(targets, paths.Select(path => new FileInfo(DataFolder.PathOf(path + ".damaged-1")).LinkTarget ?? ""));
        Assert.Contains($"{State} cannot be read and was set aside as {State}.damaged-1: It is not a regular file.", player.LogLines);
        Assert.Null(new FileInfo(DataFolder.PathOf(paths[1])).LinkTarget);
        Assert.Equal("line\n", File.ReadAllText(DataFolder.PathOf(paths[1])));
    });

    // Some sandboxes refuse the call that tells a file's kind without opening it. The file is then opened without waiting
    // and asked what it is: a regular file is read as ever, and only what is none is set aside.
    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    public void With_the_status_call_refused_only_what_is_no_regular_file_is_set_aside(int error) => Scenario.OnEngine(_ =>
    {
        const string Kept = "services/kept.json", Device = "services/device.json", Socket = "services/socket.json";
        DataFolder.WriteText(Kept, "[1]");
        OddFile.Make("pipe", DataFolder.PathOf(State));
        OddFile.Make("link to a device", DataFolder.PathOf(Device));
        OddFile.Make("socket", DataFolder.PathOf(Socket));


        // A link to a save not made yet is no damage: it is read as nothing, the drive of the folder where it leads is kept
        // beside it, and the save is made there.
        const string Later = "services/later.json";
        File.CreateSymbolicLink(DataFolder.PathOf(Later), "later-end.json");

        var read = OddFile.Await(StatusCall.RefusedWhile(error, () => new[] { Kept, State, Device, Socket, Later }.Select(DataFolder.ReadBytes).ToArray()), DataFolder.PathOf(State));
        Assert.Equal(["[1]", null, null, null, null], read.Select(bytes => bytes is null ? null : Encoding.UTF8.GetString(bytes)));
        Assert.Equal([$"{Device}.damaged-1", Kept, Later, $"{Later}.drive", $"{Socket}.damaged-1", $"{State}.damaged-1"], DataFolder.List("services"));

        Assert.True(StatusCall.RefusedWhile(error, () => DataFolder.WriteText(Later, "[4]")).Result);
        Assert.Equal("[4]", File.ReadAllText(DataFolder.PathOf("services/later-end.json")));
        Assert.Equal("later-end.json", new FileInfo(DataFolder.PathOf(Later)).LinkTarget);
    });

    // With the status call refused, the drive that holds a folder is told from the folder opened, and alike: a record made
    // either way tells a file removed from the drive, which is made again, from a drive that is not mounted, whose mount
    // point is never written.
    [TheoryWithDrives]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void With_the_status_call_refused_a_drive_away_is_told_alike(bool isRefusedFirst, bool isRefusedAfter)
    {
        const string Deep = "services/deep.json";
        using var drive = new Drive();
        var (top, deep) = (Path.Combine(drive.MountPoint, "state.json"), Path.Combine(drive.MountPoint, "games", "deep.json"));
        Directory.CreateDirectory(Path.GetDirectoryName(deep)!);
        File.WriteAllText(top, "[1]");
        File.WriteAllText(deep, "[1]");

        Scenario.OnEngine(_ =>
        {
            Directory.CreateDirectory(DataFolder.PathOf("services"));
            File.CreateSymbolicLink(DataFolder.PathOf(State), top);
            File.CreateSymbolicLink(DataFolder.PathOf(Deep), deep);
            Assert.Equal([[1], [1]], When(isRefusedFirst, () => new[] { State, Deep }.Select(DataFolder.ReadJson<List<int>>).ToArray()));

            File.Delete(deep);
            Assert.True(When(isRefusedAfter, () => DataFolder.WriteText(Deep, "[2]")));
            Assert.Equal("[2]", File.ReadAllText(deep));

            drive.Unmount();
            Assert.True(When(isRefusedAfter, () => DataFolder.WriteText(State, "[2]")));
            Assert.Equal("[2]", File.ReadAllText(DataFolder.PathOf(State + ".local")));
            drive.Mount();
            Assert.True(When(isRefusedAfter, () => DataFolder.WriteText(State, "[3]")));
            Assert.Equal("[3]", File.ReadAllText(top));
        });

        static T When<T>(bool isRefused, Func<T> work) => isRefused ? StatusCall.RefusedWhile(13, work).Result : work();
    }

    // The drive that holds what a link leads to is numbered as the system numbers it, with the status call refused too. A
    // disk's major number is not 0, as a memory drive's is: read from the wrong place, two disks that share a minor number,
    // such as the first partitions of two kinds of disk, would pass for one. The temporary folder is on a disk on most
    // systems, and a disk of the test's own is mounted where one can be.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_drive_of_a_linked_file_is_numbered_as_the_system_numbers_it(bool isRefused)
    {
        var folder = Directory.CreateTempSubdirectory("lumotrail-numbered-").FullName;
        try
        {
            DriveIsNumberedAsTheSystemNumbersIt(folder, isRefused);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <inheritdoc cref="The_drive_of_a_linked_file_is_numbered_as_the_system_numbers_it"/>
    [TheoryWithDisks]
    [InlineData(false)]
    [InlineData(true)]
    public void The_drive_of_a_linked_file_on_a_disk_is_numbered_as_the_system_numbers_it(bool isRefused)
    {
        using var disk = new Drive(isDisk: true);
        DriveIsNumberedAsTheSystemNumbersIt(disk.MountPoint, isRefused);
    }

    static void DriveIsNumberedAsTheSystemNumbersIt(string folder, bool isRefused)
    {
        var end = Path.Combine(folder, "state.json");
        File.WriteAllText(end, "[1]");
        var numbered = Command.Output("stat", "-c", "%Hd:%Ld", folder).Trim();
        Scenario.OnEngine(_ =>
        {
            Directory.CreateDirectory(DataFolder.PathOf("services"));
            File.CreateSymbolicLink(DataFolder.PathOf(State), end);
            Assert.Equal([1], isRefused ? StatusCall.RefusedWhile(13, () => DataFolder.ReadJson<List<int>>(State)).Result : DataFolder.ReadJson<List<int>>(State));
            var record = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(DataFolder.PathOf(State + ".drive")))!;
            Assert.Equal(numbered, (string?)record["device"]);
        });
    }

    // A pipe that cannot be set aside stays where it is, and nobody opens it: a folder that takes no changes lets nothing
    // be renamed, and the read answers that there is nothing to read.
    [FactWithImmutableFiles]
    public void A_pipe_that_cannot_be_set_aside_is_not_opened()
    {
        using var install = new Install();
        var (folder, pipe) = (install.PathOf("services"), install.PathOf(State));
        OddFile.Make("pipe", pipe);
        Immutable.Set(folder, true);
        try
        {
            install.Launch(Startup.Engine, player =>
            {
                Assert.Null(OddFile.Await(Task.Run(() => DataFolder.ReadBytes(State)), pipe));
                Assert.Throws<IOException>(() => DataFolder.PathToOpen(State));
                Assert.Contains($"{State} cannot be read nor set aside: It is not a regular file.", player.LogLines);
            });
        }
        finally
        {
            Immutable.Set(folder, false);
        }

        Assert.Equal([pipe], Directory.GetFileSystemEntries(folder));
    }

    // Where a draft goes, whatever lies there is left from a write cut short: a pipe is cleared away, not opened.
    [Fact]
    public void A_pipe_where_a_draft_goes_does_not_hold_the_write() => Scenario.OnEngine(static _ =>
    {
        var draft = DataFolder.PathOf(State + ".tmp");
        OddFile.Make("pipe", draft);
        Assert.True(OddFile.Await(Task.Run(() => DataFolder.WriteText(State, "[3]")), draft));
        Assert.Equal([3], DataFolder.ReadJson<List<int>>(State));
        Assert.Equal([State], DataFolder.List("services"));
    });

    [Fact]
    public void A_link_to_a_file_is_read_through() => Scenario.OnEngine(static _ =>
    {
        DataFolder.WriteText("elsewhere.json", "[1]");
        DataFolder.WriteText(State, "[]");
        File.Delete(DataFolder.PathOf(State));
        File.CreateSymbolicLink(DataFolder.PathOf(State), DataFolder.PathOf("elsewhere.json"));
        Assert.Equal([1], DataFolder.ReadJson<List<int>>(State));
        Assert.Equal([State, $"{State}.drive"], DataFolder.List("services"));
    });

    [Fact]
    public void A_rolling_file_keeps_the_latest_lines_within_its_limit() => Scenario.OnEngine(static _ =>
    {
        var file = new RollingFile("journal/lines", byteLimit: 8);
        for (var line = 100; line < 105; line++)
        {
            file.Append($"{line}");
            DiskWriter.Flush();
        }

        Assert.Equal(["104\n", "102\n103\n"], DataFolder.List("journal").Select(DataFolder.PathOf).Select(File.ReadAllText));
    });

    // Setting a file aside is a line of the log, and the log may be this very file: what takes its place again is left
    // there, and its lines are dropped, with one line that says so.
    [Fact]
    public void A_rolling_file_is_set_aside_once_only() => Scenario.OnEngine(static player =>
    {
        const string Lines = "journal/lines";
        var path = DataFolder.PathOf(Lines);
        var file = new RollingFile(Lines, byteLimit: 64);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (var line in new[] { "first", "second", "third" })
        {
            File.Delete(path);
            OddFile.Make("pipe", path);
            file.Append(line);
            OddFile.Await(Task.Run(DiskWriter.Flush), path);
        }

        Assert.Equal([Lines, $"{Lines}.damaged-1"], DataFolder.List("journal"));
        Assert.Single(player.LogLines, line => line.StartsWith($"{Lines} cannot be read and was set aside"));
        Assert.Single(player.LogLines, $"{Lines} cannot be written: It is not a regular file.");
    });
}

/// <summary>A save kept in another folder and linked into the data folder, as players keep one in a synced folder.</summary>
public sealed class DataFolderLinkTests : IDisposable
{
    const string State = "services/state.json";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly string outside = Directory.CreateTempSubdirectory("lumotrail-outside-").FullName;

    public void Dispose() => Directory.Delete(outside, recursive: true);

    // Each shape of link, and where the save must land: ".." after a linked folder leaves the folder that it leads to.
    [Theory]
    [InlineData("to a file elsewhere", "save.json")]
    [InlineData("through a relative chain", "save.json")]
    [InlineData("to a file not made yet", "save.json")]
    [InlineData("through a linked folder", "deep/save.json")]
    public void A_write_replaces_the_file_that_a_link_leads_to_and_the_link_stands(string shape, string lands)
    {
        var (end, victim) = (Path.Combine(outside, lands), Path.Combine(outside, "victim"));
        Directory.CreateDirectory(Path.Combine(outside, "deep", "shelf"));
        File.WriteAllText(victim, "kept");
        if (shape != "to a file not made yet")
            File.WriteAllText(end, "[0]");

        // What lies beside the file, named as a draft would be, is the player's own, and is left as it is.
        File.CreateSymbolicLink(end + ".tmp", victim);

        Scenario.OnEngine(_ =>
        {
            var link = DataFolder.PathOf(State);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            var leadsTo = shape switch
            {
                "through a relative chain" => "hop.json",
                "through a linked folder" => "shelf/../save.json",
                _ => end,
            };
            if (shape == "through a relative chain")
                File.CreateSymbolicLink(DataFolder.PathOf("services/hop.json"), Path.GetRelativePath(Path.GetDirectoryName(link)!, end));
            if (shape == "through a linked folder")
                Directory.CreateSymbolicLink(DataFolder.PathOf("services/shelf"), Path.Combine(outside, "deep", "shelf"));
            File.CreateSymbolicLink(link, leadsTo);
            string[] files = [.. DataFolder.List("services")];

            foreach (var save in new[] { "[1]", "[2]" })
                Assert.True(DataFolder.Write(State, System.Text.Encoding.UTF8.GetBytes(save), ownerOnly: true));

            Assert.Equal("[2]", File.ReadAllText(end));
            Assert.Equal([2], DataFolder.ReadJson<List<int>>(State));
            Assert.Equal(leadsTo, new FileInfo(link).LinkTarget);
            Assert.Equal([.. files.Append($"{State}.drive").Order(StringComparer.Ordinal)], DataFolder.List("services"));
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(end) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
            Assert.Equal("kept", File.ReadAllText(victim));
            Assert.Equal(victim, new FileInfo(end + ".tmp").LinkTarget);
            Assert.Equal([end + ".tmp"], Directory.GetFiles(Path.GetDirectoryName(end)!, "*.tmp"));
        });
    }

    // The file that a link leads to keeps its mode, and one that is the owner's alone stays so.
    [Theory]
    [InlineData(0b110_000_000, false, 0b110_000_000)]
    [InlineData(0b110_100_000, false, 0b110_100_000)]
    [InlineData(0b110_100_100, true, 0b110_000_000)]
    [UnsupportedOSPlatform("windows")]
    public void The_file_that_a_link_leads_to_keeps_its_mode(int mode, bool ownerOnly, int kept)
    {
        var (end, players) = (Path.Combine(outside, "lumotrail-save.json"), Path.Combine(outside, "lumotrail-save.json.tmp"));
        File.WriteAllText(end, "[0]");
        File.WriteAllText(players, "mine");
        File.SetUnixFileMode(end, (UnixFileMode)mode);

        Scenario.OnEngine(_ =>
        {
            Directory.CreateDirectory(DataFolder.PathOf("services"));
            File.CreateSymbolicLink(DataFolder.PathOf(State), end);
            Assert.True(DataFolder.Write(State, "[1]"u8.ToArray(), ownerOnly));
        });

        Assert.Equal("[1]", File.ReadAllText(end));
        Assert.Equal((UnixFileMode)kept, File.GetUnixFileMode(end));
        Assert.Equal("mine", File.ReadAllText(players));
        Assert.Equal([end, players], Directory.GetFileSystemEntries(outside).Order());
    }

    // A file that is its owner's alone where the link leads stays so beside the link while its folder is away, and back there.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_save_kept_beside_the_link_is_its_owners_alone_where_the_file_that_it_stands_for_is()
    {
        var (synced, pulled) = (Path.Combine(outside, "synced"), Path.Combine(outside, "pulled"));
        var end = Path.Combine(synced, "save.json");
        Directory.CreateDirectory(synced);
        File.WriteAllText(end, "[1]");
        File.SetUnixFileMode(end, OwnerOnly);

        Scenario.OnEngine(_ =>
        {
            var link = DataFolder.PathOf(State);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, end);
            Assert.Equal([1], DataFolder.ReadJson<List<int>>(State));

            Directory.Move(synced, pulled);
            Assert.True(DataFolder.WriteText(State, "[2]"));
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(link + ".local"));
            Directory.Move(pulled, synced);
            Assert.True(DataFolder.WriteText(State, "[3]"));
        });

        Assert.Equal("[3]", File.ReadAllText(end));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(end));
    }

    // Where the link leads cannot take the save: the save is kept beside the link in the data folder, and read from there;
    // the log says once where the link led and why; the link and what it leads to are left as they are.
    [Theory]
    [InlineData("a loop")]
    [InlineData("a missing folder")]
    [InlineData("a folder")]
    public void A_save_whose_link_leads_nowhere_is_kept_beside_the_link(string shape) => KeptBeside(shape);

    [FactWithImmutableFiles]
    public void A_save_whose_link_leads_into_a_folder_that_takes_no_new_files_is_kept_beside_the_link() =>
        KeptBeside("a folder that takes no new files");

    void KeptBeside(string shape)
    {
        var end = shape switch
        {
            "a loop" => "state.json",
            "a missing folder" => Path.Combine(outside, "gone", "save.json"),
            _ => Path.Combine(outside, "save.json"),
        };
        if (shape == "a folder")
            Directory.CreateDirectory(end);
        if (shape == "a folder that takes no new files")
        {
            File.WriteAllText(end, "[0]");
            Immutable.Set(outside, true);
        }

        var entries = Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories);
        try
        {
            Scenario.OnEngine(player =>
            {
                var link = DataFolder.PathOf(State);
                Directory.CreateDirectory(Path.GetDirectoryName(link)!);
                File.CreateSymbolicLink(link, end);

                Assert.True(DataFolder.WriteText(State, "[1]"));
                Assert.True(DataFolder.WriteText(State, "[2]"));
                Assert.Equal([2], DataFolder.ReadJson<List<int>>(State));
                var told = Assert.Single(player.LogLines, line => line.StartsWith($"{State} leads to ", StringComparison.Ordinal));
                Assert.Contains($"it is kept in the data folder as {State}.local", told);
                Assert.DoesNotContain(player.LogLines, line => line.Contains("cannot be written", StringComparison.Ordinal));
                Assert.Equal(end, new FileInfo(link).LinkTarget);
                // Only what was read there, or was about to be written there, leaves a record of the drive that held it.
                string[] drive = shape == "a folder that takes no new files" ? ["state.json.drive"] : [];
                Assert.Equal(["state.json", .. drive, "state.json.local", "state.json.local.continues"], Directory.GetFileSystemEntries(Path.GetDirectoryName(link)!).Select(Path.GetFileName).Order());

                Assert.True(DataFolder.Delete(State));
                Assert.False(File.Exists(link + ".local") || File.Exists(link + ".local.continues") || File.Exists(link + ".drive"));
            });
        }
        finally
        {
            if (shape == "a folder that takes no new files")
                Immutable.Set(outside, false);
        }

        Assert.Equal(entries, Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories));
        if (shape == "a folder that takes no new files")
            Assert.Equal("[0]", File.ReadAllText(end));
    }

    // What a start finds beside a link, after any run or any cut-short change: the save beside the link is played on where it
    // continues what the link leads to, or where that cannot be read, and goes back there at once; where the two have gone
    // apart, what the link leads to is played on and the other, a whole game, is kept aside. The record says what the save
    // beside the link continued, and what began to replace it. Nothing is lost in any of them.
    [Theory]
    [InlineData("continues what is there", "[1]", "[2]", "[1]", null, "[2]", "[2]", null)]
    [InlineData("cut short before its save went back", "[1]", "[2]", "[1]", "[3]", "[2]", "[2]", null)]
    [InlineData("cut short after its save went back", "[3]", "[2]", "[1]", "[3]", "[3]", "[3]", null)]
    [InlineData("the same as what is there", "[2]", "[2]", null, null, "[2]", "[2]", null)]
    [InlineData("nothing there yet", null, "[2]", "unread", null, "[2]", "[2]", null)]
    [InlineData("kept by an older build", "[1]", "[2]", null, null, "[1]", "[1]", "[2]")]
    [InlineData("begun without what is there, by an older build", "[1]", "[2]", "unread", null, "[1]", "[1]", "[2]")]
    [InlineData("begun without what is there, and played", "[1]", "[2]", "unread", null, "[1]", "[1]", "[2]", true)]
    [InlineData("begun without what is there, and not played", "[1]", "[2]", "unread", null, "[1]", "[1]", null, false)]
    [InlineData("not played, but gone on from what is there", "[1]", "[2]", "[1]", null, "[2]", "[2]", null, false)]
    [InlineData("not played, and what is there moved on", "[5]", "[2]", "[1]", null, "[5]", "[5]", "[2]", false)]
    [InlineData("what is there moved on", "[5]", "[2]", "[1]", null, "[5]", "[5]", "[2]")]
    [InlineData("a record without its save", "[1]", null, "[9]", null, "[1]", "[1]", null)]
    public void A_start_plays_on_from_the_save_beside_a_link_only_where_it_continues_what_is_there(
        string state, string? there, string? beside, string? continues, string? replacedBy, string read, string thereAfter, string? setAside, bool? holdsPlay = null)
    {
        var end = Path.Combine(outside, "save.json");
        if (there is not null)
            File.WriteAllText(end, there);

        Scenario.OnEngine(player =>
        {
            var link = DataFolder.PathOf(State);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, end);
            if (beside is not null)
                File.WriteAllText(link + ".local", beside);
            if (continues is not null)
                File.WriteAllText(link + ".local.continues", $$"""{ "continues": "{{Record.Of(continues)}}", "replacedBy": {{(replacedBy is null ? "null" : $"\"{Record.Of(replacedBy)}\"")}}{{(holdsPlay is { } isPlayed ? $", \"holdsPlay\": {(isPlayed ? "true" : "false")}" : "")}} }""");

            var played = DataFolder.ReadBytes(State) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
            Assert.True(played == read, $"With the save beside the link {state}, {played ?? "nothing"} was played on, not {read}.");
            Assert.Equal(thereAfter, File.ReadAllText(end));
            Assert.Equal(end, new FileInfo(link).LinkTarget);
            Assert.Equal(setAside, File.Exists(link + ".kept-1") ? File.ReadAllText(link + ".kept-1") : null);
            Assert.Equal([State, $"{State}.drive", .. setAside is null ? Array.Empty<string>() : [$"{State}.kept-1"]], DataFolder.List("services"));
        });
    }

    // The same, where the link has given way to a plain file, as when the player copies the synced file over it: the save
    // beside it is played on where it continues the file, and the next save replaces the file and removes it; where the file
    // moved on, the file is played on and the save is kept aside; a damaged file is set aside, renamed as any damaged file
    // is, and the save beside it played on. Nothing of a drive is kept beside a file that is no link.
    [Theory]
    [InlineData("continues what is there", "[1]", "[1]", "[2]", null)]
    [InlineData("what is there moved on", "[5]", "[1]", "[5]", "kept-1")]
    [InlineData("begun without what is there, and not played", "[1]", "unread", "[1]", null)]
    [InlineData("beside a damaged file", "[1", "[1]", "[2]", "damaged-1")]
    public void A_start_plays_on_from_the_save_beside_a_plain_file_only_where_it_continues_it(string state, string there, string continues, string read, string? aside)
    {
        Scenario.OnEngine(_ =>
        {
            var file = DataFolder.PathOf(State);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, there);
            File.WriteAllText(file + ".local", "[2]");
            File.WriteAllText(file + ".local.continues", $$"""{ "continues": "{{Record.Of(continues)}}", "holdsPlay": {{(continues == "unread" ? "false" : "true")}} }""");
            string[] setAside = aside is null ? [] : [$"{State}.{aside}"];

            var played = DataFolder.ReadJson<List<int>>(State) is { } numbers ? $"[{string.Join(',', numbers)}]" : null;
            Assert.True(played == read, $"With the save beside the file {state}, {played ?? "nothing"} was played on, not {read}.");
            string[] left = aside == "damaged-1" ? [.. setAside, $"{State}.local", $"{State}.local.continues"] : [State, .. setAside];
            Assert.Equal(left, DataFolder.List("services"));

            Assert.True(DataFolder.WriteText(State, "[3]"));
            Assert.Equal("[3]", File.ReadAllText(file));
            Assert.Null(new FileInfo(file).LinkTarget);
            Assert.Equal([State, .. setAside], DataFolder.List("services"));
            if (aside is not null)
                Assert.Equal(aside == "kept-1" ? "[2]" : there, File.ReadAllText(DataFolder.PathOf(setAside[0])));
        });
    }

    // While the game runs, the file that the link leads to is changed from elsewhere, as by a sync: the save does not replace
    // it, and is kept beside the link; at the next start, the file is played on and the save is kept aside.
    [Fact]
    public void A_save_does_not_replace_what_was_changed_since_it_was_read()
    {
        var end = Path.Combine(outside, "save.json");
        File.WriteAllText(end, "[1]");
        using var install = new Install();
        Directory.CreateDirectory(install.PathOf("services"));
        File.CreateSymbolicLink(install.PathOf(State), end);

        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal([1], DataFolder.ReadJson<List<int>>(State));
            Assert.True(DataFolder.WriteText(State, "[2]"));
            File.WriteAllText(end, "[5]");
            Assert.True(DataFolder.WriteText(State, "[3]"));
            Assert.True(DataFolder.WriteText(State, "[4]"));
            Assert.Single(player.LogLines, $"{State} leads to {end}, which has changed since this game read it: the game is kept in the data folder as {State}.local, and what lies there is left as it is.");
        });
        Assert.Equal("[5]", File.ReadAllText(end));
        Assert.Equal("[4]", File.ReadAllText(install.PathOf(State + ".local")));

        install.Launch(Startup.Engine, static _ => Assert.Equal([5], DataFolder.ReadJson<List<int>>(State)));
        Assert.Equal("[4]", File.ReadAllText(install.PathOf(State + ".kept-1")));
        Assert.Equal(["state.json", "state.json.drive", "state.json.kept-1"], Directory.GetFileSystemEntries(install.PathOf("services")).Select(Path.GetFileName).Order());
    }

    // A copy of damaged bytes cut short before its rename leaves its draft, which may be all that is left of those bytes: it
    // is no copy that was made, and the next copy takes the next number and leaves the draft as it lies.
    [Theory]
    [InlineData("the same bytes", "[1")]
    [InlineData("other bytes", "[7")]
    public void The_draft_of_a_damaged_copy_is_neither_taken_for_the_copy_nor_cleared_away(string state, string drafted)
    {
        var end = Path.Combine(outside, "save.json");
        File.WriteAllText(end, "[1");

        Scenario.OnEngine(player =>
        {
            var link = DataFolder.PathOf(State);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, end);
            File.WriteAllText(link + ".damaged-1.tmp", drafted);

            Assert.Null(DataFolder.ReadJson<List<int>>(State));
            Assert.True(File.Exists(link + ".damaged-2"), $"With a draft of {state} beside it, the damaged bytes were not copied.");
            Assert.Equal("[1", File.ReadAllText(link + ".damaged-2"));
            Assert.Equal(drafted, File.ReadAllText(link + ".damaged-1.tmp"));
            Assert.Single(player.LogLines, line => line.Contains($"its bytes were copied as {State}.damaged-2", StringComparison.Ordinal));
        });
        Assert.Equal("[1", File.ReadAllText(end));
    }

    // A link to a pipe is set aside unopened, as a read sets it aside, and the save is made in its place.
    [Fact]
    public void A_link_to_a_pipe_is_set_aside_unopened()
    {
        var end = Path.Combine(outside, "save.json");
        OddFile.Make("pipe", end);

        Scenario.OnEngine(_ =>
        {
            var link = DataFolder.PathOf(State);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, end);

            Assert.True(OddFile.Await(Task.Run(() => DataFolder.WriteText(State, "[1]")), end));
            Assert.Equal([State, $"{State}.damaged-1"], DataFolder.List("services"));
            Assert.Equal(end, new FileInfo(DataFolder.PathOf($"{State}.damaged-1")).LinkTarget);
            Assert.Null(new FileInfo(link).LinkTarget);
            Assert.Equal("[1]", File.ReadAllText(link));
        });

        // The pipe is as it was: no draft beside it, and no length, where a file written in its place would have one.
        Assert.Equal([end], Directory.GetFileSystemEntries(outside));
        Assert.Equal(0, new FileInfo(end).Length);
    }
}

/// <summary>A thread of its own on which the kernel refuses the call that tells a file's kind, as some sandboxes' filters do.</summary>
file static class StatusCall
{
    const int NoNewPrivileges = 38, SetFilter = 22, FilterMode = 2;
    const ushort Load = 0x20, JumpIfEqual = 0x15, Return = 0x06;
    const uint Refuse = 0x00050000, Allow = 0x7FFF0000;

    public static Task<T> RefusedWhile<T>(int error, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                RefuseHere(error);
                done.SetResult(work());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        return done.Task;
    }

    // Filters this thread's calls: the kernel answers the status call with the error, and lets the others through.
    static void RefuseHere(int error)
    {
        var (architecture, call) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (0xC000003Eu, 332u),
            Architecture.Arm64 => (0xC00000B7u, 291u),
            var other => throw new InvalidOperationException($"This test knows the status call of x64 and arm64, not of {other}."),
        };
        ulong[] program =
        [
            Step(Load, 4), Step(JumpIfEqual, architecture, ifNot: 3),
            Step(Load, 0), Step(JumpIfEqual, call, ifNot: 1),
            Step(Return, Refuse | (uint)error), Step(Return, Allow),
        ];
        var pinned = GCHandle.Alloc(program, GCHandleType.Pinned);
        var filter = Marshal.AllocHGlobal(Marshal.SizeOf<Filter>());
        try
        {
            Marshal.StructureToPtr(new Filter((ushort)program.Length, pinned.AddrOfPinnedObject()), filter, false);
            if (Control(NoNewPrivileges, 1, 0) != 0 || Control(SetFilter, FilterMode, (ulong)filter) != 0)
                throw new InvalidOperationException($"The filter was refused: error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            Marshal.FreeHGlobal(filter);
            pinned.Free();
        }

        if (StatusOf(-100, "/", 0, 1, new byte[256]) == 0 || Marshal.GetLastPInvokeError() != error)
            throw new InvalidOperationException("The status call still answers.");
    }

    static ulong Step(ushort code, uint value, byte ifNot = 0) => code | ((ulong)ifNot << 24) | ((ulong)value << 32);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Filter(ushort Length, IntPtr Steps);

    [DllImport("libc", EntryPoint = "prctl", SetLastError = true)]
    static extern int Control(int option, ulong argument, ulong pointer, ulong unused = 0, ulong unused2 = 0);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int StatusOf(int folder, string path, int flags, uint mask, byte[] status);
}

/// <summary>What the record beside a save kept beside its link says of a file's bytes, or of one that could not be read.</summary>
file static class Record
{
    public static string Of(string text) => text == "unread"
        ? "what could not be read"
        : $"{Encoding.UTF8.GetByteCount(text)} bytes of SHA-256 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)))}";
}
