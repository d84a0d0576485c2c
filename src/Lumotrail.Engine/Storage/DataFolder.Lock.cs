namespace Lumotrail.Engine.Storage;

// The lock that keeps a second copy of the program out of the folder, held from the start to the end.
public static partial class DataFolder
{
    const string LockFile = ".lock";

    static FileStream? held;

    internal static void Open()
    {
        var folder = App.Options.DataFolder;
        try
        {
            Directory.CreateDirectory(folder);
            if (Path.Exists(PathOf(LockFile)) && FileKind.IsOther(PathOf(LockFile)))
                ClearAway(PathOf(LockFile));
            held = new(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // The lock file may be left from a time when the folder still took new files.
            ClearAway(PathOf(LockFile + ".tmp"));
            File.Open(PathOf(LockFile + ".tmp"), new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Options = FileOptions.DeleteOnClose }).Dispose();
        }
        catch (IOException failure) when (Exists(LockFile) && IsSharingViolation(failure))
        {
            throw new StartupException($"another copy of the program is using the data folder {folder}", failure);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            throw new StartupException($"the data folder {folder} cannot be written: {failure.Message}", failure);
        }

        DiskWriter.Start();
    }

    internal static void Close()
    {
        DiskThread.StopAll();
        held?.Dispose();
    }

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    static bool IsSharingViolation(IOException failure) => (failure.HResult & 0xFFFF) is 11 or 35 or 32;
}
