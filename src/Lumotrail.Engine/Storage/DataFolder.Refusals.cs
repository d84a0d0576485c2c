using System.Collections.Concurrent;

namespace Lumotrail.Engine.Storage;

// What the disk refuses is told once, and answered with false, so that play goes on.
public static partial class DataFolder
{
    // The files that refused their last change; a refusal is named in the log once, not at every try.
    static readonly ConcurrentDictionary<string, byte> Refused = [];

    // The files that the player may not read: this run neither replaces nor deletes them.
    static readonly ConcurrentDictionary<string, byte> Unreadable = [];

    internal static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    static void ThrowIfUnread(string path)
    {
        if (Unreadable.ContainsKey(path))
            throw new UnauthorizedAccessException("It may not be read, and is left as it is.");
    }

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
