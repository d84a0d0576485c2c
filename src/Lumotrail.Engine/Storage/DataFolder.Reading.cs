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
    /// file damaged where its link leads is left there, and its bytes are copied beside the link. A save kept beside its link
    /// while it could not replace what the link leads to is read in its place where it continues that, or where that cannot
    /// be read, and is saved there again at once; one that does not continue it is kept aside. A file that the player may
    /// not read is left as it is, and neither replaced nor deleted: before the engine runs it stops the start, and afterwards
    /// it ends the game, in one line that names it.
    /// </summary>
    /// <exception cref="StartupException">The file may not be read, and the engine is starting.</exception>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class =>
        new FileInfo(PathOf(path)).LinkTarget is null && !Exists(StandInOf(path)) ? ReadOne(path, parse) : ReadLinked(path, parse);

    static T? ReadOne<T>(string path, Func<byte[], T?> parse) where T : class
    {
        // A link to a file not made yet leads to nothing to read, and a save is made where it leads.
        if (!SetAsideUnlessRegular(path) || !Exists(path) || FileKind.IsMissing(PathOf(path)))
            return null;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(PathOf(path));
        }
        catch (UnauthorizedAccessException refusal)
        {
            return Refuse<T>(path, refusal);
        }
        catch (Exception failure)
        {
            SetAside(path, failure.Message);
            return null;
        }

        return Parse(path, bytes, parse);
    }

    static T? Parse<T>(string path, byte[] bytes, Func<byte[], T?> parse) where T : class
    {
        try
        {
            return parse(bytes);
        }
        catch (Exception failure)
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    // A refused read is no damage: the file stays as it is, and this run writes nothing in its place.
    static T? Refuse<T>(string path, Exception refusal) where T : class
    {
        Unreadable.TryAdd(path, 0);
        var line = $"{path} cannot be read: {refusal.Message}";
        if (App.IsRunning)
        {
            App.Fail(line);
            return null;
        }

        Log.Error(line);
        throw new StartupException(line, refusal);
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
