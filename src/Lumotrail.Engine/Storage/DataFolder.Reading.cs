using System.Text.Json;

namespace Lumotrail.Engine.Storage;

// Reading a file, and setting aside unopened what is no file to read.
public static partial class DataFolder
{
    /// <summary>A file's bytes; null when it is missing, or cannot be read and has been set aside.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, bytes => bytes);

    /// <summary>A JSON file as an object; null when it is missing, or is damaged and has been set aside.</summary>
    public static T? ReadJson<T>(string path) where T : class => Read(path, bytes => JsonSerializer.Deserialize<T>(bytes, JsonFormat.Options));

    /// <summary>
    /// A file as <paramref name="parse"/> reads it; null when it is missing, or the parser threw and it has been set aside. A
    /// save that was kept beside its link while the link led nowhere is read in its place, unless where the link leads is newer.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(PathOf(StandInOf(path))))
            return ReadOne(path, parse);

        var isStandInNewer = IsStandInNewer(path);
        Log.Info(isStandInNewer
            ? $"{path} is read from {StandInOf(path)}, which was saved while where it leads could not take it."
            : $"{path} is read where it leads, which is newer than {StandInOf(path)}.");
        var (first, then) = isStandInNewer ? (StandInOf(path), path) : (path, StandInOf(path));
        return ReadOne(first, parse) ?? ReadOne(then, parse);
    }

    static T? ReadOne<T>(string path, Func<byte[], T?> parse) where T : class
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
}
