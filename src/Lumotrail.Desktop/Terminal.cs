using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>
/// Whether the program was started from a terminal, where someone reads its lines, whatever it does with its output. It
/// was where one of its standard streams is a terminal and it has a terminal of its own: a program that a desktop starts
/// has none, even where its streams are handed on to it.
/// </summary>
static partial class Terminal
{
    const int StandardInput = 0, StandardOutput = 1, StandardError = 2;
    const int NoSuchDevice = 6;
    const int ReadOnly = 0, ClosedOnExec = 0x80000;

    public static bool IsThere { get; } = Find();

    static bool Find()
    {
        if (!OperatingSystem.IsLinux())
            return !(Console.IsInputRedirected && Console.IsOutputRedirected && Console.IsErrorRedirected);

        if (IsATerminal(StandardInput) != 1 && IsATerminal(StandardOutput) != 1 && IsATerminal(StandardError) != 1)
            return false;

        // The name stands for the terminal of the process's own session, and opens nothing where it has none. A system that
        // lacks the name cannot tell, and the streams are taken at their word.
        var handle = Open("/dev/tty", ReadOnly | ClosedOnExec);
        if (handle >= 0)
            Close(handle);
        return handle >= 0 || Marshal.GetLastPInvokeError() != NoSuchDevice;
    }

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsATerminal(int descriptor);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
