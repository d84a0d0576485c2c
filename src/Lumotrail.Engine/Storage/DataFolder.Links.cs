using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lumotrail.Engine.Storage;

// A save kept elsewhere, such as in a synced folder, and linked into the data folder: it is replaced where the link leads,
// beside that file, and the link stands. A save replaces what lies there only when it continues it: when that is what this
// run read or last wrote there, or when nothing is there. Otherwise, and while that end cannot take the save (its folder is
// gone, as on a drive that was pulled or a share not mounted, its drive is away and has left an empty mount point, or it
// takes no new files), the save is kept beside the link in the data folder, with a record of what it continues; what the
// link leads to is left as it is.
public static partial class DataFolder
{
    // What this run knows lies where a link leads: nothing, what it could not read, or the bytes that it read or wrote there.
    const string Nothing = "nothing", Unread = "what could not be read";

    // What was told of the links whose end could not take a save: each cause once a run.
    static readonly ConcurrentDictionary<(string Path, string Cause), byte> Told = [];

    // For each file that is a link, what lies where it leads as this run last read it or wrote it there. A file that this
    // run has not read is replaced as it stands.
    static readonly ConcurrentDictionary<string, string> Continued = [];

    // For each file that is a link, whether the last read of what lay where it leads found a file that is its owner's alone.
    // A save kept beside the link while that cannot be reached is kept so too.
    static readonly ConcurrentDictionary<string, bool> OwnersAloneEnds = [];

    // The save kept in the data folder while it cannot replace what its link leads to.
    static string StandInOf(string path) => path + ".local";

    // What the save beside a link continues, kept beside it.
    static string RecordOf(string path) => StandInOf(path) + ".continues";

    static string StateOf(byte[] bytes) => $"{bytes.Length} bytes of SHA-256 {Convert.ToHexStringLower(SHA256.HashData(bytes))}";

    // True when the save has been dealt with: written where the link leads, or kept beside the link. False when the link
    // led to a pipe or a device, which is set aside unopened, as a read sets it aside, so that the file is made afresh in
    // the link's place.
    static bool WriteThroughLink(string path, byte[] bytes, bool ownerOnly)
    {
        var end = EndOf(path);
        if (end.IsOdd)
        {
            SetAside(path, "It is not a regular file.");
            return false;
        }

        var failure = end.Why;
        if (failure is null)
        {
            var continued = Continued.GetOrAdd(path, end.State);
            if (end.State != Nothing && end.State != continued)
            {
                KeepBeside(path, bytes, ownerOnly, continued);
                Tell(path, continued == Unread ? Unread : "moved on",
                    $"{path} leads to {end.Path}, which {(continued == Unread ? "this game began without" : "has changed since this game read it")}: the game is kept in the data folder as {StandInOf(path)}, and what lies there is left as it is.");
                return true;
            }

            failure = RefusalOf(path, () =>
            {
                RememberDrive(path, end.Path);
                MarkReplaced(path, bytes);
                Replace(path, end.Path, bytes, ownerOnly, isInDataFolder: false);
            });
        }

        if (failure is not null)
        {
            var continued = Continued.GetOrAdd(path, Unread);
            KeepBeside(path, bytes, ownerOnly, continued);
            Tell(path, continued == Unread ? Unread : $"{failure.GetType().Name} {failure.HResult}", continued == Unread
                ? $"{path} leads to {end.Path}, which cannot take the save ({failure.Message}): it is kept in the data folder as {StandInOf(path)}, and as this game began without what lies there, it never replaces it."
                : $"{path} leads to {end.Path}, which cannot take the save ({failure.Message}): it is kept in the data folder as {StandInOf(path)} until it can.");
            return true;
        }

        Continued[path] = StateOf(bytes);
        if (DropStandIn(path))
            Tell(path, "taken again", $"{path} is saved where it leads again, to {end.Path}, and {StandInOf(path)} is removed.");
        return true;
    }

    // The record goes first: a save beside the link without one would not be taken for a continuation. It carries the drive
    // that the save waits for, which holds whatever became of the record of the drive beside the link.
    static void KeepBeside(string path, byte[] bytes, bool ownerOnly, string continued)
    {
        var record = new StandInRecord(continued, HoldsPlay: HoldsPlay(path), Drive: DriveKnown(path));
        if (RecordAt(path) != record)
            WriteRecord(path, record);
        Replace(StandInOf(path), PathOf(StandInOf(path)), bytes, ownerOnly || OwnersAloneEnds.GetValueOrDefault(path), isInDataFolder: true);
    }

    // Before a save replaces the one beside the link, its record says so: cut short after that, the next start finds the
    // new save where the link leads, and knows the one beside it for older.
    static void MarkReplaced(string path, byte[] bytes)
    {
        if (Exists(StandInOf(path)) && RecordAt(path) is { } record)
            WriteRecord(path, record with { ReplacedBy = StateOf(bytes) });
    }

    static void WriteRecord(string path, StandInRecord record) => WriteRecordIn(RecordOf(path), record);

    // The record of the save beside a link; null where there is none, as beside a save kept by an older build.
    static StandInRecord? RecordAt(string path) => RecordIn<StandInRecord>(RecordOf(path));

    static void WriteRecordIn<T>(string file, T record) =>
        Replace(file, PathOf(file), JsonSerializer.SerializeToUtf8Bytes(record, JsonFormat.Options), ownerOnly: false, isInDataFolder: true);

    // A record that the program keeps beside a file; null where there is none, or where it cannot be read.
    static T? RecordIn<T>(string file) where T : class
    {
        try
        {
            return File.Exists(PathOf(file)) && FileKind.IsRegular(PathOf(file))
                ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(file)), JsonFormat.Options)
                : null;
        }
        catch (Exception failure) when (IsRefusal(failure) || failure is JsonException)
        {
            return null;
        }
    }

    // True when there was a save beside the link, and it has gone: what replaced it is newer. Its record goes after it.
    static bool DropStandIn(string path)
    {
        var isDropped = File.Exists(PathOf(StandInOf(path))) && RefusalOf(StandInOf(path), () => File.Delete(PathOf(StandInOf(path)))) is null;
        ForgetRecord(path);
        return isDropped;
    }

    // A record outlives its save only where a change was cut short between the two.
    static void ForgetRecord(string path)
    {
        if (!Path.Exists(PathOf(StandInOf(path))) && Path.Exists(PathOf(RecordOf(path))))
            RefusalOf(RecordOf(path), () => File.Delete(PathOf(RecordOf(path))));
    }

    static void Tell(string path, string cause, string line)
    {
        if (Told.TryAdd((path, cause), 0))
            Log.Warning(line);
    }

    // Where a link leads, followed as the system follows it: part by part, each link from the folder where it really lies,
    // so that ".." after a linked folder goes where a read would go. Only the last part may be missing.
    static string WhereLinkLeads(string fullPath)
    {
        const int MostLinks = 40;
        char[] separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];
        var ahead = new Stack<string>();
        var at = Path.GetPathRoot(fullPath)!;
        Push(fullPath[at.Length..]);
        for (var links = 0; ahead.TryPop(out var part);)
        {
            if (part is "" or ".")
                continue;
            if (part == "..")
            {
                at = Path.GetDirectoryName(at) ?? at;
                continue;
            }

            var next = Path.Join(at, part);
            if (new FileInfo(next).LinkTarget is { } link)
            {
                if (++links > MostLinks)
                    throw new IOException($"{fullPath} leads through more than {MostLinks} links.");
                if (Path.IsPathRooted(link))
                    at = Path.GetPathRoot(Path.GetFullPath(link, at))!;
                Push(link[Path.GetPathRoot(link)!.Length..]);
            }
            else if (ahead.Count > 0 && !Directory.Exists(next))
                throw NoFolder(next);
            else
                at = next;
        }

        return at;

        void Push(string path)
        {
            foreach (var part in path.Split(separators).Reverse())
                ahead.Push(part);
        }
    }

    // Why the way to a file stops at a part that should be a folder: it is not there, as when a drive is not plugged in or a
    // share is not mounted; it is a file; or the player may not look into the folder that holds it.
    static Exception NoFolder(string part)
    {
        try
        {
            File.GetAttributes(part);
            return new IOException($"{part} is a file, not a folder");
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return new DirectoryNotFoundException($"the folder {part} is not there");
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return failure;
        }
    }

    // What a save beside a link continues: what lay where the link leads when this run read it or last wrote it there, and,
    // once a save has begun to replace it there, what that save holds; whether the player has acted in the game that it
    // holds, which a record without that, written by an older build, may; and the drive that held what lay there.
    sealed record StandInRecord(string Continues, string? ReplacedBy = null, bool HoldsPlay = true, DriveRecord? Drive = null);
}
