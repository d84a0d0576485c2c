using System.Runtime.InteropServices;

namespace Lumotrail.Tests.Engine;

/// <summary>
/// Pipes and devices in a file's place, and a wait for work that must not open them: should it open a pipe after all, the
/// pipe is released, so that the test fails rather than hangs.
/// </summary>
static class OddFile
{
    const string Device = "/dev/zero";
    const uint SocketKind = 0xC000;

    /// <summary>Makes a thing of the kind at the path: a pipe, a link to a pipe or to a device, or a socket, and answers where a link leads: "" for no link.</summary>
    public static string Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var target = kind switch
        {
            "pipe" => path,
            "link to a pipe" => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, "..", Path.GetFileName(path) + ".pipe")),
            "link to a device" => Device,
            "socket" => "",
            _ => throw new ArgumentException($"No such kind: {kind}", nameof(kind)),
        };
        if (target.Length == 0)
            return MakeNode(path, SocketKind | 0x1A4, 0) == 0 ? "" : throw new IOException($"No socket could be made at {path}.");
        if (target != Device && MakePipe(target, 0x1A4) != 0)
            throw new IOException($"No pipe could be made at {target}.");
        if (target != path)
            File.CreateSymbolicLink(path, target);
        return target == path ? "" : target;
    }

    /// <summary>
    /// The work's result, once it has ended without opening any of the pipes. Work that is still held when they have been
    /// released for a while, as by a library that waits on what it met there, is given up.
    /// </summary>
    public static T Await<T>(Task<T> work, params string[] pipes)
    {
        if (!work.Wait(TimeSpan.FromSeconds(20)))
        {
            for (var tries = 0; tries < 20 && !work.Wait(TimeSpan.FromSeconds(1)); tries++)
                Array.ForEach(pipes, Release);
            Assert.Fail(work.IsCompleted ? "A file that is not a regular one was opened." : "A file that is not a regular one was opened, and holds the work.");
        }

        return work.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await{T}"/>
    public static void Await(Task work, params string[] pipes) => Await(work.ContinueWith(static done =>
    {
        done.GetAwaiter().GetResult();
        return true;
    }), pipes);

    // Opened for both ends, a pipe lets whoever waits for either end go on. Where nothing is left, nobody waits.
    static void Release(string pipe)
    {
        try
        {
            if (pipe != Device)
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }
        catch (FileNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakePipe(string path, uint mode);

    [DllImport("libc", EntryPoint = "mknod")]
    static extern int MakeNode(string path, uint mode, ulong device);
}
