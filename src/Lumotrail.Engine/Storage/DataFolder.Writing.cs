using System.Text;
using System.Text.Json;

namespace Lumotrail.Engine.Storage;

// A file is replaced whole or not at all: a draft is written beside it, flushed, and renamed over it.
public static partial class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnersPart = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The drafts that this program makes beside a file outside the data folder are numbered apart from any other's.
    static int draftsMade;

    /// <summary>
    /// Replaces a file whole or not at all, keeping its mode; a file that is a link is replaced where the link leads where
    /// this save continues what lies there, and is otherwise kept beside the link. A refusal is logged, and answered with
    /// false.
    /// </summary>
    public static bool Write(string path, byte[] bytes, bool ownerOnly = false) => Attempt(path, () =>
    {
        ThrowIfUnread(path);
        var target = PathOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (new FileInfo(target).LinkTarget is not null && WriteThroughLink(path, bytes, ownerOnly))
            return;

        MarkReplaced(path, bytes);
        Replace(path, target, bytes, ownerOnly, isInDataFolder: true);
        DropStandIn(path);
    });

    /// <inheritdoc cref="Write"/>
    public static bool WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file with an object as it is now, without making the frame wait for the disk; a newer save of the file
    /// that is queued before this one begins writes in its place.
    /// </summary>
    public static void SaveJson<T>(string path, T value)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, JsonFormat.Options);
        DiskWriter.PostReplacement(path, () => Write(path, bytes));
    }

    /// <summary>
    /// Deletes a file, the save kept beside it while it could not replace what its link leads to, and what is kept of the
    /// drive that holds it.
    /// </summary>
    public static bool Delete(string path) => new[] { path, StandInOf(path), RecordOf(path), DriveOf(path) }.Where(Exists).All(file => Attempt(file, () =>
    {
        ThrowIfUnread(file);
        File.Delete(PathOf(file));
    }));

    // The new file takes the mode of the one that it replaces, and only the owner's part of it for a file that is the
    // owner's alone; the draft is the owner's alone until it is written.
    static void Replace(string path, string target, byte[] bytes, bool ownerOnly, bool isInDataFolder)
    {
        ThrowIfUnread(path);
        var kept = OperatingSystem.IsWindows() || !FileKind.IsRegular(target) ? null : ModeOf(target);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if ((ownerOnly || kept is not null) && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        var (draft, file) = isInDataFolder ? DraftInDataFolder(target, options) : DraftElsewhere(target, options);
        try
        {
            using (file)
            {
                if (kept is { } mode && !OperatingSystem.IsWindows())
                    KeepMode(file, target, ownerOnly ? mode & OwnersPart : mode);
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, target, overwrite: true);
        }
        catch
        {
            // A draft that was not moved in would only be left lying beside its target.
            Attempt(isInDataFolder ? path + ".tmp" : draft, () => File.Delete(draft));
            throw;
        }
    }

    // Some file systems, such as a share without modes of its own, refuse to change one: the draft stays the owner's alone,
    // and the log says so once.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void KeepMode(FileStream draft, string target, UnixFileMode mode)
    {
        if (RefusalOf(draft.Name, () => File.SetUnixFileMode(draft.SafeFileHandle, mode)) is { } failure)
            Tell(target, "mode", $"{target} cannot keep its mode when it is replaced, and is its owner's alone: {failure.Message}");
    }

    static UnixFileMode? ModeOf(string target)
    {
        try
        {
            return OperatingSystem.IsWindows() ? null : File.GetUnixFileMode(target);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    // In the data folder the draft has a name of its own: what lies there is left from a write that was cut short.
    static (string, FileStream) DraftInDataFolder(string target, FileStreamOptions options)
    {
        var draft = target + ".tmp";
        ClearAway(draft);
        return (draft, new FileStream(draft, options));
    }

    // Elsewhere a file of that name may be someone's own: the draft takes a hidden name that only this program makes, and
    // one that is taken is passed over, never replaced.
    static (string, FileStream) DraftElsewhere(string target, FileStreamOptions options)
    {
        const int MostTries = 100;
        var (folder, name) = (Path.GetDirectoryName(target)!, Path.GetFileName(target));
        for (var tries = 1; ; tries++)
        {
            var draft = Path.Join(folder, $".{name}.{Environment.ProcessId}-{Interlocked.Increment(ref draftsMade)}.tmp");
            try
            {
                return (draft, new FileStream(draft, options));
            }
            catch (IOException failure) when (IsNameTaken(failure) && tries < MostTries)
            {
            }
        }
    }

    // EEXIST on Linux and on macOS, and ERROR_FILE_EXISTS on Windows.
    static bool IsNameTaken(IOException failure) => (failure.HResult & 0xFFFF) is 17 or 80;

    // What lies at a path that the program makes anew is left from a write that was cut short, or is no file at all: a pipe
    // would hold whoever opens it until something is at its other end, and a link would lead the write elsewhere.
    static void ClearAway(string fullPath) => File.Delete(fullPath);
}
