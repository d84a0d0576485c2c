using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Lumotrail.Engine.Storage;

/// <summary>The one folder that the program writes to. Paths are relative to it, and cannot lead out of it.</summary>
public static class DataFolder
{
    const string LockFile = ".lock";

    static FileStream? held;

    // The files that refused their last change; a refusal is named in the log once, not at every try.
    static readonly ConcurrentDictionary<string, byte> Refused = [];

    /// <summary>The full path of a file, for showing to the user or for libraries that open files themselves.</summary>
    public static string PathOf(string path) =>
        SafePath.Within(App.Options.DataFolder, path) ?? throw new ArgumentException($"\"{path}\" is outside the data folder.", nameof(path));

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The paths of a folder's files, in order; none when there is no such folder.</summary>
    public static string[] List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A file's bytes; null when it is missing, or cannot be read and has been set aside.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, bytes => bytes);

    /// <summary>A JSON file as an object; null when it is missing, or is damaged and has been set aside.</summary>
    public static T? ReadJson<T>(string path) where T : class => Read(path, bytes => JsonSerializer.Deserialize<T>(bytes, JsonFormat.Options));

    /// <summary>A file as <paramref name="parse"/> reads it; null when it is missing, or the parser threw and it has been set aside.</summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        // A link to a file not made yet leads to nothing to read, and a save is made where it leads.
        if (!SetAsideUnlessRegular(path) || !Exists(path) || FileKind.IsMissing(PathOf(path)))
            return null;

        try
        {
            return parse(File.ReadAllBytes(PathOf(path)));
        }
        catch (Exception failure)
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Sets aside, unopened, what lies at a path in place of a regular file: a pipe would hold whoever opens it until
    /// something is at its other end, and a device may never end. True when the path can be opened now: it holds a regular
    /// file or nothing, or the system cannot tell, so that opening it is the test; false when something else is still there.
    /// </summary>
    public static bool SetAsideUnlessRegular(string path)
    {
        if (!Exists(path) || FileKind.IsMissing(PathOf(path)) || !FileKind.IsOther(PathOf(path)))
            return true;

        SetAside(path, "It is not a regular file.");
        return !Exists(path);
    }

    /// <summary>The full path of a file for a library that opens it itself, once <see cref="SetAsideUnlessRegular"/> has cleared it.</summary>
    /// <exception cref="IOException">What lies there is no regular file, and it cannot be set aside.</exception>
    public static string PathToOpen(string path) =>
        SetAsideUnlessRegular(path) ? PathOf(path) : throw new IOException($"{path} is not a regular file, and cannot be set aside.");

    /// <summary>
    /// Replaces a file whole or not at all; a file that is a link is replaced where the link leads. A refusal is logged, and
    /// answered with false.
    /// </summary>
    public static bool Write(string path, byte[] bytes, bool ownerOnly = false) => Attempt(path, () =>
    {
        var (target, draft) = (PathOf(path), PathOf(path + ".tmp"));
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);

        // A save kept elsewhere and linked in is replaced where the link leads, beside that file, and the link stands: the
        // link is taken for what it leads to, made if it is missing, refused if it is a folder. A pipe or a device is set
        // aside unopened, as a read sets it aside, and the file is made afresh in the link's place.
        if (new FileInfo(target).LinkTarget is not null)
        {
            var end = WhereLinkLeads(target);
            if (Path.Exists(end) && FileKind.IsOther(end) && !Directory.Exists(end))
                SetAside(path, "It is not a regular file.");
            else
                (target, draft) = (end, end + ".tmp");
        }

        ClearAway(draft);
        var file = new FileStream(draft, options);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, target, overwrite: true);
        }
        catch
        {
            // A draft that was not moved in would only be left lying beside its target.
            Attempt(path + ".tmp", () => File.Delete(draft));
            throw;
        }
    });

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

    /// <inheritdoc cref="Write"/>
    public static bool WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file with an object as it is now, without making the frame wait for the disk.</summary>
    public static void SaveJson<T>(string path, T value)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, JsonFormat.Options);
        DiskWriter.Post(() => Write(path, bytes));
    }

    public static bool Delete(string path) => !Exists(path) || Attempt(path, () => File.Delete(PathOf(path)));

    /// <summary>
    /// Renames a file that cannot be used, so that nothing overwrites it, and says so in one line of the log. A file that the
    /// disk will not let go is copied instead, unless the same bytes have been set aside already.
    /// </summary>
    public static void SetAside(string path, string reason)
    {
        var isFile = FileKind.IsRegular(PathOf(path));
        if (isFile && KeptCopyOf(path) is { } kept)
        {
            Log.Warning(RefusalOf(path, () => File.Delete(PathOf(path))) is null
                ? $"{path} cannot be read, and the same bytes were set aside as {kept} before: {reason}"
                : $"{path} cannot be read nor moved, and the same bytes were set aside as {kept} before: {reason}");
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(PathOf(name)));

        // Only a rename, onto a name that is free: a move that fell back on copying would open a pipe, or read a device. Its
        // refusal would name the new name, which is not the file in question: the line below names the file.
        if (RefusalOf(path, () => File.Move(PathOf(path), PathOf(aside), overwrite: true)) is null)
            Log.Warning($"{path} cannot be read and was set aside as {aside}: {reason}");
        else if (isFile && RefusalOf(aside, () => File.Copy(PathOf(path), PathOf(aside))) is null)
            Log.Warning($"{path} cannot be read nor moved, and was copied as {aside}: {reason}");
        else
            Log.Error($"{path} cannot be read nor set aside: {reason}");
    }

    // The earlier set-aside file that holds the same bytes as this one, if there is one.
    static string? KeptCopyOf(string path)
    {
        var file = new FileInfo(PathOf(path));
        try
        {
            byte[]? bytes = null;
            foreach (var copy in file.Directory!.EnumerateFiles($"{file.Name}.damaged-*"))
            {
                if (!FileKind.IsRegular(copy.FullName) || copy.Length != file.Length)
                    continue;

                bytes ??= File.ReadAllBytes(file.FullName);
                if (File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(bytes))
                    return path + copy.Name[file.Name.Length..];
            }
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            // What cannot be read cannot be compared, nor copied.
        }

        return null;
    }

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

    // What lies at a path that the program makes anew is left from a write that was cut short, or is no file at all: a pipe
    // would hold whoever opens it until something is at its other end, and a link would lead the write elsewhere.
    static void ClearAway(string fullPath) => File.Delete(fullPath);

    internal static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    static bool IsSharingViolation(IOException failure) => (failure.HResult & 0xFFFF) is 11 or 35 or 32;

    /// <summary>
    /// Makes a change to a file, and answers whether it was made. A refusal is logged once, and again only after a change has
    /// gone through.
    /// </summary>
    internal static bool Attempt(string path, Action change)
    {
        if (RefusalOf(path, change) is not { } failure)
            return true;

        if (Refused.TryAdd(path, 0))
            Log.Error($"{path} cannot be written: {failure.Message}");
        return false;
    }

    // Makes a change, and answers the refusal, if there was one, for the caller to tell.
    static Exception? RefusalOf(string path, Action change)
    {
        try
        {
            change();
            Refused.TryRemove(path, out _);
            return null;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return failure;
        }
    }
}
