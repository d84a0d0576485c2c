using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Storage;

/// <summary>Tells a file that can be read to its end from a pipe, a device or a socket, without opening it.</summary>
static partial class FileKind
{
    // The kind of a path's target, from the file system's own status record, whose layout is the same on every processor.
    const int FromCurrentFolder = -100;
    const uint KindOnly = 1;
    const ushort KindBits = 0xF000, Regular = 0x8000;

    /// <summary>True for a regular file, or a link that leads to one; false for anything else, and for nothing at all.</summary>
    public static bool IsRegular(string fullPath)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(fullPath);

        try
        {
            return StatusOf(FromCurrentFolder, fullPath, 0, KindOnly, out var status) == 0 && (status.Mode & KindBits) == Regular;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A system library too old to tell: the file is read as it always was.
            return File.Exists(fullPath);
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, out Status status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
