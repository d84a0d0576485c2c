using System.Runtime.InteropServices;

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

        static void ReadsNothing(Player player)
        {
            Assert.Null(DataFolder.ReadJson<List<int>>(State));
            Assert.True(player.LogLines.Count(line => line.StartsWith($"{State} cannot be written")) <= 1, "A refusal was logged more than once.");
        }
    }

    // Opening a pipe waits for its other end, and a device may never end: whoever reads or appends opens neither.
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    public void What_is_not_a_regular_file_is_set_aside_unopened(string kind) => Scenario.OnEngine(player =>
    {
        string[] paths = [State, "services/lines.jsonl"];
        var targets = paths.Select(path => Make(kind, DataFolder.PathOf(path))).ToArray();
        var work = Task.Run(() =>
        {
            var bytes = DataFolder.ReadBytes(State);
            new RollingFile(paths[1], byteLimit: 64).Append("line");
            DiskWriter.Flush();
            return bytes;
        });
        if (!work.Wait(TimeSpan.FromSeconds(20)))
        {
            while (!work.Wait(TimeSpan.FromSeconds(1)))
            {
                foreach (var (path, target) in paths.Zip(targets))
                    Release(target.Length > 0 ? target : DataFolder.PathOf(path));
            }

            Assert.Fail("A file that is not a regular one was opened.");
        }

        Assert.Null(work.Result);
        Assert.Equal(["services/lines.jsonl", "services/lines.jsonl.damaged-1", "services/state.json.damaged-1"], DataFolder.List("services"));
        Assert.Equal(targets, paths.Select(path => new FileInfo(DataFolder.PathOf(path + ".damaged-1")).LinkTarget ?? ""));
        Assert.Contains($"{State} cannot be read and was set aside as {State}.damaged-1: It is not a regular file.", player.LogLines);
        Assert.Null(new FileInfo(DataFolder.PathOf(paths[1])).LinkTarget);
        Assert.Equal("line\n", File.ReadAllText(DataFolder.PathOf(paths[1])));
    });

    // Where a draft goes, whatever lies there is left from a write cut short: a pipe is cleared away, not opened.
    [Fact]
    public void A_pipe_where_a_draft_goes_does_not_hold_the_write() => Scenario.OnEngine(static _ =>
    {
        var draft = DataFolder.PathOf(State + ".tmp");
        Make("pipe", draft);
        var writing = Task.Run(() => DataFolder.WriteText(State, "[3]"));
        if (!writing.Wait(TimeSpan.FromSeconds(20)))
        {
            while (!writing.Wait(TimeSpan.FromSeconds(1)))
                Release(draft);
            Assert.Fail("The pipe where the draft goes was opened.");
        }

        Assert.True(writing.Result);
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
        Assert.Equal([State], DataFolder.List("services"));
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

    // Makes a thing of the kind at the path, and answers where a link leads: "" for no link.
    static string Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var target = kind switch
        {
            "pipe" => path,
            "link to a pipe" => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, "..", Path.GetFileName(path) + ".pipe")),
            _ => "/dev/zero",
        };
        if (target != "/dev/zero" && Pipe.Make(target, 0x1A4) != 0)
            throw new IOException($"No pipe could be made at {target}.");
        if (target != path)
            File.CreateSymbolicLink(path, target);
        return target == path ? "" : target;
    }

    // Opened for both ends, a pipe lets whoever waits for either end go on.
    static void Release(string pipe)
    {
        if (pipe != "/dev/zero")
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
    }
}

file static class Pipe
{
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    public static extern int Make(string path, uint mode);
}
