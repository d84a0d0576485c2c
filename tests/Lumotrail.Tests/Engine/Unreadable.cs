using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Lumotrail.Tests.Engine;

/// <summary>
/// Files that the player may not read, as a start with root's rights leaves them. Root reads anything, so where the tests
/// run as root, the work runs on a thread whose file rights are another user's: such a thread checks a file's mode as that
/// user, without root's exemptions, and the threads that it starts check as it does.
/// </summary>
[UnsupportedOSPlatform("windows")]
static class Unreadable
{
    const uint Player = 65534;

    /// <summary>Takes every right to the file away from its owner, and, where that is root, from all but root.</summary>
    public static void Make(string file) => File.SetUnixFileMode(file, UnixFileMode.None);

    /// <summary>Gives the file back to its owner, for the test to read and delete.</summary>
    public static void Undo(string file) => File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);

    /// <summary>Runs the work as the player, to whom the folders are handed; a file that root made in them stays root's.</summary>
    public static void RunAsPlayer(Action work, params string[] folders)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            work();
            return;
        }

        foreach (var folder in folders)
            ChangeOwner(folder);

        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                SetFileGroup(Player);
                SetFileUser(Player);
                if (SetFileUser(uint.MaxValue) != Player)
                    throw new InvalidOperationException("The thread's file rights did not change.");
                work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    static void ChangeOwner(string folder)
    {
        if (ChangeOwner(folder, Player, Player) != 0)
            throw new IOException($"{folder} could not be handed to the player: error {Marshal.GetLastPInvokeError()}.");
    }

    // Each changes the calling thread alone, and answers the value before; an id that no user has changes nothing.
    [DllImport("libc", EntryPoint = "setfsuid")]
    static extern uint SetFileUser(uint user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    static extern uint SetFileGroup(uint group);

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    static extern int ChangeOwner(string path, uint user, uint group);
}
