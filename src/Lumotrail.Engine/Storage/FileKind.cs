using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// Tells a file that can be read to its end from a pipe, a device or a socket, without ever waiting on one, and the drive
/// that holds a file or folder. Only a definite answer counts: where the system cannot tell, neither <see cref="IsRegular"/>
/// nor <see cref="IsOther"/> is true, and <see cref="DeviceOf"/> is null.
/// </summary>
static unsafe partial class FileKind
{
    enum Answer { Regular, Other, Missing, Unknown }

    // The kind of a path's target, from the file system's own status record, whose layout is the same on every processor.
    const int FromCurrentFolder = -100;
    const uint KindOnly = 1;
    const uint KindBits = 0xF000, Regular = 0x8000;

    // What a path answers where nothing is, as at the end of a link that leads to a file not made yet; and where what is
    // there can be no regular file. Opening it also answers that a socket, or a device that has no driver, is there.
    const int NoEntry = 2, NotFolder = 20, NameTooLong = 36, TooManyLinks = 40, NoDevice = 6;

    // Read only, without waiting for a pipe's other end, and without taking a terminal for the program's own.
    const int ReadOnly = 0, NoWait = 0x800, NoTerminal = 0x100, ClosedOnExec = 0x80000;

    // Large enough for the record of an opened file on any processor.
    const int RecordSize = 256;

    /// <summary>True for a regular file, or a link that leads to one.</summary>
    public static bool IsRegular(string fullPath) => Of(fullPath) == Answer.Regular;

    /// <summary>True for a pipe, a device, a socket, a folder, or nothing at all; false for a regular file, and where the system cannot tell.</summary>
    public static bool IsOther(string fullPath) => Of(fullPath) is Answer.Other or Answer.Missing;

    /// <summary>True where nothing is, such as at the end of a link that leads to a file not made yet.</summary>
    public static bool IsMissing(string fullPath) => Of(fullPath) == Answer.Missing;

    /// <summary>
    /// The number of the device that holds a file or folder, as "major:minor", which a drive mounted over a folder changes;
    /// null where the system cannot tell, or nothing is there.
    /// </summary>
    public static string? DeviceOf(string fullPath)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            if (StatusOf(FromCurrentFolder, fullPath, 0, KindOnly, out var status) == 0)
                return $"{status.DeviceMajor}:{status.DeviceMinor}";
            if (Marshal.GetLastPInvokeError() is NoEntry or NotFolder or NameTooLong or TooManyLinks)
                return null;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
        }

        // As for the kind, the opened file is asked where the call was refused. That record keeps the device first, in the
        // kernel's encoding of the two numbers in one.
        var record = stackalloc byte[RecordSize];
        if (StatusOfOpened(fullPath, record) != 0)
            return null;
        var device = *(ulong*)record;
        return $"{(device >> 8) & 0xFFF}:{(device & 0xFF) | ((device >> 12) & 0xFFF00)}";
    }

    static Answer Of(string fullPath)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(fullPath) ? Answer.Regular : Answer.Other;

        try
        {
            if (StatusOf(FromCurrentFolder, fullPath, 0, KindOnly, out var status) == 0)
                return (status.Mode & KindBits) == Regular ? Answer.Regular : Answer.Other;
            if (Marshal.GetLastPInvokeError() is NoEntry or NotFolder)
                return Answer.Missing;
            if (Marshal.GetLastPInvokeError() is NameTooLong or TooManyLinks)
                return Answer.Other;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A system library too old to have the call: the file itself is asked.
        }

        // The call was refused, as some sandboxes do. What the opened file says of itself is as good an answer, and
        // opening without waiting returns at once even for a pipe.
        return OfOpened(fullPath);
    }

    static Answer OfOpened(string fullPath)
    {
        var record = stackalloc byte[RecordSize];
        return StatusOfOpened(fullPath, record) switch
        {
            0 => (*(uint*)(record + StatusCallOfOpened()!.Value.ModeOffset) & KindBits) == Regular ? Answer.Regular : Answer.Other,
            NoEntry or NotFolder => Answer.Missing,
            NameTooLong or TooManyLinks or NoDevice => Answer.Other,
            _ => Answer.Unknown,
        };
    }

    // Opens the path without waiting and fills the record that the kernel keeps of the opened file: 0, the error of the
    // opening, or -1 where the record cannot be had.
    static int StatusOfOpened(string fullPath, byte* record)
    {
        if (StatusCallOfOpened() is not { Number: var number })
            return -1;

        try
        {
            var handle = Open(fullPath, ReadOnly | NoWait | NoTerminal | ClosedOnExec);
            if (handle < 0)
                return Marshal.GetLastPInvokeError();

            try
            {
                return SystemCall(number, handle, record) == 0 ? 0 : -1;
            }
            finally
            {
                Close(handle);
            }
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return -1;
        }
    }

    // The number of the call for each processor, and where the record that it fills keeps the kind: the layout is the
    // kernel's own, which puts the count of links before the kind on some processors and after it on others.
    static (long Number, int ModeOffset)? StatusCallOfOpened() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (5, 24),
        Architecture.S390x or Architecture.Ppc64le => (108, 24),
        Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => (80, 16),
        _ => null,
    };

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, out Status status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    // The call that describes an opened file is asked for by its number: the C library exports a function of its own name
    // for it only from glibc 2.33 on, while the generic call of a number is in every one. Each argument is as wide as a
    // register, as that call reads them.
    [LibraryImport("libc", EntryPoint = "syscall")]
    private static partial long SystemCall(long number, long handle, byte* record);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
