using System.Collections.Concurrent;

namespace Lumotrail.Engine.Storage;

// A save kept elsewhere, such as in a synced folder, and linked into the data folder: it is replaced where the link leads,
// beside that file, and the link stands. Where that end cannot take the save (its folder is gone, as on a drive that was
// pulled or a share not mounted, or takes no new files), the save is kept beside the link, in the data folder, and what
// the link leads to is left as it is; the next start reads the newer of the two, and the next save that goes through the
// link removes the one beside it.
public static partial class DataFolder
{
    // What was told of the links whose end could not take a save: each cause once a run.
    static readonly ConcurrentDictionary<(string Path, string Cause), byte> Told = [];

    // The save kept in the data folder while the end of its link cannot take it.
    static string StandInOf(string path) => path + ".local";

    // True when the save has been dealt with: written where the link leads, or kept beside the link. False when the link
    // led to a pipe or a device, which is set aside unopened, as a read sets it aside, so that the file is made afresh in
    // the link's place.
    static bool WriteThroughLink(string path, byte[] bytes, bool ownerOnly)
    {
        var leadsTo = new FileInfo(PathOf(path)).LinkTarget!;
        try
        {
            var end = WhereLinkLeads(PathOf(path));
            leadsTo = end;
            if (Directory.Exists(end))
                throw new IOException("It is a folder.");
            if (Path.Exists(end) && FileKind.IsOther(end))
            {
                SetAside(path, "It is not a regular file.");
                return false;
            }

            Replace(path, end, bytes, ownerOnly, isInDataFolder: false);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Replace(StandInOf(path), PathOf(StandInOf(path)), bytes, ownerOnly, isInDataFolder: true);
            Tell(path, $"{failure.GetType().Name} {failure.HResult}",
                $"{path} leads to {leadsTo}, which cannot take the save ({failure.Message}): it is kept in the data folder as {StandInOf(path)} until it can.");
            return true;
        }

        if (DropStandIn(path))
            Tell(path, "taken again", $"{path} is saved where it leads again, to {leadsTo}, and {StandInOf(path)} is removed.");
        return true;
    }

    // True when there was a save beside the link, and it has gone: what replaced it is newer.
    static bool DropStandIn(string path) =>
        File.Exists(PathOf(StandInOf(path))) && RefusalOf(StandInOf(path), () => File.Delete(PathOf(StandInOf(path)))) is null;

    // The save beside the link is newer unless what the link leads to is there and was written after it: a folder that comes
    // back after a while holds what it held before, and a synced one may bring a game played on another computer.
    static bool IsStandInNewer(string path)
    {
        try
        {
            var end = WhereLinkLeads(PathOf(path));
            return !File.Exists(end) || Directory.Exists(end) || File.GetLastWriteTimeUtc(PathOf(StandInOf(path))) >= File.GetLastWriteTimeUtc(end);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return true;
        }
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
                throw new DirectoryNotFoundException($"{fullPath} leads to {next}, which is no folder.");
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
}
