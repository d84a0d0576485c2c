namespace Lumotrail.Engine.Storage;

// A drive that is not mounted leaves its mount point behind as an empty folder. Where a link leads onto such a drive, that
// folder would pass for one where nothing has been saved yet, and a save made there would hide under the drive once it is
// back. So beside each link is kept, from one run to the next, the drive that held what lay where it leads: nothing in a
// folder on another drive is taken for a drive away, and counts as what cannot be read, until the drive is back.
public static partial class DataFolder
{
    // The drive that held what a link leads to, kept beside the link.
    static string DriveOf(string path) => path + ".drive";

    // Where the link led, the device of the folder that held what lay there, and whether a drive was mounted at that folder.
    sealed record DriveRecord(string End, string Device, bool IsMountPoint);

    // Before a save goes where a link leads, and once what lies there has been read, the drive that holds it is kept. A
    // record that is already so is not written again; where the system cannot tell the drive, the last record stands.
    static void RememberDrive(string path, string end)
    {
        var folder = Path.GetDirectoryName(end)!;
        if (FileKind.DeviceOf(folder) is not { } device)
            return;

        var record = new DriveRecord(end, device, IsMountPoint(folder, device));
        if (DriveRecordAt(path) != record)
            Attempt(DriveOf(path), () => WriteRecordIn(DriveOf(path), record));
    }

    // Why nothing where a link leads is no place for a save, or null where it is: where the folder is on the drive that held
    // what lay there, the file was removed or is not made yet. A drive mounted at that folder again, under another number as
    // a drive plugged into another port or a share mounted anew takes, is the drive back. Where the system cannot tell the
    // drive, nothing is written there either.
    static IOException? DriveAway(string path, string end)
    {
        if (DriveRecordAt(path) is not { } record || record.End != end)
            return null;

        var folder = Path.GetDirectoryName(end)!;
        var device = FileKind.DeviceOf(folder);
        if (device == record.Device || (device is not null && record.IsMountPoint && IsMountPoint(folder, device)))
            return null;
        return new DirectoryNotFoundException($"nothing is there, and {folder} is not on the drive that held it, as where a drive is not mounted");
    }

    // A folder at which a drive is mounted lies on another device than the folder above it.
    static bool IsMountPoint(string folder, string device) =>
        Path.GetDirectoryName(folder) is { } above && FileKind.DeviceOf(above) is { } under && under != device;

    // Null where there is none, as beside a link followed by an older build.
    static DriveRecord? DriveRecordAt(string path) => RecordIn<DriveRecord>(DriveOf(path));
}
