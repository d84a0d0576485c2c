using System.Diagnostics;
using System.Runtime.InteropServices;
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

    // Such a file can be read and copied, but not renamed. A copy is kept of each damage, not of each start.
    [Fact]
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

        var read = OddFile.Await(StatusCall.RefusedWhile(error, () => new[] { Kept, State, Device, Socket }.Select(DataFolder.ReadBytes).ToArray()), DataFolder.PathOf(State));
        Assert.Equal(["[1]", null, null, null], read.Select(bytes => bytes is null ? null : Encoding.UTF8.GetString(bytes)));
        Assert.Equal([$"{Device}.damaged-1", Kept, $"{Socket}.damaged-1", $"{State}.damaged-1"], DataFolder.List("services"));
    });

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

/// <summary>
/// Files that even their owner may not rename or change, as root can make them where the file system keeps the flag. The
/// tests run as root, as CI does; elsewhere the test that needs this fails and says why, rather than passing on a file that
/// could be moved after all.
/// </summary>
file static class Immutable
{
    public static void Set(string path, bool isImmutable)
    {
        var flag = isImmutable ? "+i" : "-i";
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
            var error = chattr.StandardError.ReadToEnd();
            chattr.WaitForExit();
            if (chattr.ExitCode != 0)
                throw new InvalidOperationException($"chattr {flag} failed ({error.Trim()}): this test takes root and a file system that keeps the flag.");
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            throw new InvalidOperationException("chattr cannot be started: this test takes it, root and a file system that keeps the flag.", failure);
        }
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
