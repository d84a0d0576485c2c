using System.Collections.Concurrent;

namespace Lumotrail.Engine.Storage;

// A drive that is not mounted leaves its mount point behind as an empty folder. Where a link leads onto such a drive, that
// folder would pass for one where nothing has been saved yet, and a save made there would hide under the drive once it is
// back. So beside each link is kept, from one run to the next, where the drive that held what lay where it leads is mounted:
// nothing in a folder whose drive is not mounted there is taken for a drive away, and counts as what cannot be read, until a
// drive is mounted there again. A number that the system gives a drive is no name for it: a stick plugged into another port,
// or a share mounted anew, takes another.
public static partial class DataFolder
{
    // What this run last learnt of the drive of each link's end, which stands where the record beside the link is gone.
    static readonly ConcurrentDictionary<string, DriveRecord> Drives = [];

    // The drive that held what a link leads to, kept beside the link.
    static string DriveOf(string path) => path + ".drive";

    // Where the link led, the device of the folder that held what lay there, whether a drive was mounted at that folder, and
    // the folder at which that drive was mounted. A record of an older build has no mount point, and its device is what it
    // knows of the drive.
    sealed record DriveRecord(string End, string? Device, bool IsMountPoint, string? MountPoint = null);

    // Before a save goes where a link leads, and once what lies there has been read, the drive that holds it is kept. A
    // record that is already so is not written again; where the system cannot tell the drive, the last record stands.
    static void RememberDrive(string path, string end)
    {
        var folder = Path.GetDirectoryName(end)!;
        if (FileKind.DeviceOf(folder) is not { } device || MountPointOf(folder, device) is not { } mountPoint)
            return;

        var record = new DriveRecord(end, device, mountPoint == folder, mountPoint);
        Drives[path] = record;
        if (DriveRecordAt(path) != record)
            Attempt(DriveOf(path), () => WriteRecordIn(DriveOf(path), record));
    }

    // Why nothing where a link leads is no place for a save, or null where it is: where the folder is on a drive mounted
    // where the one that held what lay there was, the file was removed or is not made yet, whatever number the system gave
    // that drive. Where no drive is mounted there now, the folder is a bare mount point, or lies under one. Where the system
    // cannot tell the drive, nothing is written there either.
    static IOException? DriveAway(string path, string end)
    {
        if (DriveHeld(path, end) is not { } record)
            return null;

        var folder = Path.GetDirectoryName(end)!;
        var device = FileKind.DeviceOf(folder);
        var mountPoint = record.MountPoint ?? (record.IsMountPoint ? folder : null);
        if (mountPoint is null ? device == record.Device : device is not null && MountPointOf(folder, device) == mountPoint)
            return null;
        return new DirectoryNotFoundException($"nothing is there, and {folder} is not on the drive that held it, as where a drive is not mounted");
    }

    // The drive that held what lies at this end of the link: as the record beside the link says, or, where that is gone or
    // damaged, as the record of the game kept beside the link while it waits for that drive says, or as this run saw it.
    static DriveRecord? DriveHeld(string path, string end) =>
        new[] { DriveRecordAt(path), RecordAt(path)?.Drive, Drives.GetValueOrDefault(path) }.FirstOrDefault(record => record?.End == end);

    // What is known of the drive of a link's end, for the record of the game kept beside the link.
    static DriveRecord? DriveKnown(string path) => Drives.GetValueOrDefault(path) ?? DriveRecordAt(path) ?? RecordAt(path)?.Drive;

    // The folder at which the drive that holds a folder is mounted: the highest folder above it on the same device. Null where
    // the system cannot tell the device of a folder on the way.
    static string? MountPointOf(string folder, string device)
    {
        for (var at = folder; ; at = Path.GetDirectoryName(at)!)
        {
            if (Path.GetDirectoryName(at) is not { } above)
                return at;
            if (FileKind.DeviceOf(above) is not { } under)
                return null;
            if (under != device)
                return at;
        }
    }

    // Null where there is none, as beside a link followed by an older build.
    static DriveRecord? DriveRecordAt(string path) => RecordIn<DriveRecord>(DriveOf(path));
}
