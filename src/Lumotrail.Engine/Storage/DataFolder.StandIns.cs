using System.Collections.Concurrent;

namespace Lumotrail.Engine.Storage;

// Reading a file that is a link, or that has a save beside it kept while it could not be replaced. Where two copies of a
// game meet, the one beside the link is played on only where it continues what the link leads to, or where that cannot be
// read; where they have gone apart, what the link leads to is played on and the other, a whole game, is kept aside under a
// name of its own. Neither is lost.
public static partial class DataFolder
{
    // A fresh start saves ids and counters of its own before the player does anything, so that its bytes tell nothing: only
    // the player's acts, as the input tells them, make a game begun without what its link leads to one of theirs. A game
    // played on from a save beside the link that held play holds it too.
    static volatile bool hasPlayerActed;
    static readonly ConcurrentDictionary<string, byte> HeldPlay = [];

    /// <summary>
    /// Tells that the player has acted, as by working a control: a save kept from now on beside a link whose file could not
    /// be read holds something of theirs, and is kept as a game once that file is back.
    /// </summary>
    public static void NotePlayerActed() => hasPlayerActed = true;

    static bool HoldsPlay(string path) => hasPlayerActed || HeldPlay.ContainsKey(path);

    static T? ReadLinked<T>(string path, Func<byte[], T?> parse) where T : class
    {
        // A pipe or a device where the link leads is set aside unopened, link and all, as where no link is.
        var end = EndOf(path);
        if (end.IsOdd && SetAsideUnlessRegular(path))
            end = EndOf(path);
        if (end.Why is UnauthorizedAccessException refusal)
            return Refuse<T>(path, refusal);

        var there = ParseEnd(path, ref end, parse);
        var standIn = StandInOf(path);
        var kept = Exists(standIn) ? ReadOne(standIn, static bytes => bytes) : null;
        if (Unreadable.ContainsKey(standIn))
            return null;
        if (kept is null)
        {
            ForgetRecord(path);
            if (end.State == Unread)
                Tell(path, Unread, $"{path} leads to {end.Path}, which cannot be read ({end.Why!.Message}): the game begins without it, and what it saves is kept in the data folder as {standIn}, never in its place.");
            return PlayEnd(path, end, there);
        }

        var record = RecordAt(path);
        if (end.State == Unread)
        {
            Log.Info($"{path} is read from {standIn}, as where it leads cannot be read ({end.Why!.Message}).");
            var played = ReadStandIn(path, kept, parse, record?.Continues ?? Unread);
            if (played is not null && record is not { HoldsPlay: false })
                HeldPlay.TryAdd(path, 0);
            return played;
        }

        if (end.State == StateOf(kept) || end.State == record?.ReplacedBy)
        {
            DropStandIn(path);
            Log.Info($"{path} is read where it leads, from {end.Path}, which holds what {standIn} held or a later save, and {standIn} is removed.");
            return PlayEnd(path, end, there);
        }

        // A game begun without what lies there, in which the player did nothing, is no game of theirs.
        if (end.State != Nothing && record is { Continues: Unread, HoldsPlay: false })
        {
            DropStandIn(path);
            Log.Info($"{standIn} is removed: it held nothing of the player's, only a game begun without what {path} leads to, {end.Path}, which is played on.");
            return PlayEnd(path, end, there);
        }

        if (end.State != Nothing && end.State != record?.Continues)
        {
            SetAside(standIn, path, $"It went apart from what {path} leads to, {end.Path}, which is played on. To play on from it instead, quit and put it in that file's place.", AsKept);
            ForgetRecord(path);
            return PlayEnd(path, end, there);
        }

        // What lies where the link leads is what this save went on from, or nothing: the save goes back there at once.
        Log.Info($"{path} is read from {standIn}, which continues what lies where it leads, {end.Path}.");
        var value = ReadStandIn(path, kept, parse, end.State);
        if (value is null)
            return PlayEnd(path, end, there);

        Write(path, kept, IsOwnersAlone(PathOf(standIn)));
        return value;
    }

    // A damaged save beside the link is set aside, and the game begins without it.
    static T? ReadStandIn<T>(string path, byte[] kept, Func<byte[], T?> parse, string continued) where T : class
    {
        var value = Parse(StandInOf(path), kept, parse);
        if (value is null)
            ForgetRecord(path);
        Continued[path] = value is null ? Unread : continued;
        return value;
    }

    static T? PlayEnd<T>(string path, End end, T? value) where T : class
    {
        Continued[path] = end.State;
        return value;
    }

    // What lies where a link leads, as the parser reads it; the drive that holds it, or that holds the folder where nothing is
    // yet, is kept beside the link. Damage there is damage of that file, not of the link, which stands: the bytes are copied
    // beside the link, and the file counts as one that cannot be read, which no save of this run replaces. A damaged file
    // that is no link is set aside as ever.
    static T? ParseEnd<T>(string path, ref End end, Func<byte[], T?> parse) where T : class
    {
        var isLink = new FileInfo(PathOf(path)).LinkTarget is not null;
        if (isLink && end.State != Unread)
            RememberDrive(path, end.Path);
        if (end.Bytes is not { } bytes)
            return null;

        try
        {
            return parse(bytes);
        }
        catch (Exception failure)
        {
            if (isLink)
                CopyAside(path, end.Path, bytes, failure.Message);
            else
                SetAside(path, failure.Message);
            end = end with { State = Unread, Bytes = null, Why = new InvalidDataException("it is damaged") };
            return null;
        }
    }

    // What lies where a path leads, read without waiting on a pipe or a device.
    static End EndOf(string path)
    {
        var at = new FileInfo(PathOf(path)).LinkTarget ?? PathOf(path);
        try
        {
            at = WhereLinkLeads(PathOf(path));
            if (Directory.Exists(at))
                return new(at, Unread, null, new IOException("It is a folder."));
            if (Path.Exists(at) && FileKind.IsOther(at))
                return new(at, Unread, null, new IOException("It is not a regular file."), IsOdd: true);
            if (FileKind.IsMissing(at))
                return Missing(path, at);

            var bytes = File.ReadAllBytes(at);
            OwnersAloneEnds[path] = IsOwnersAlone(at);
            return new(at, StateOf(bytes), bytes, null);
        }
        catch (FileNotFoundException)
        {
            return Missing(path, at);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return new(at, Unread, null, failure);
        }
    }

    // Nothing, or what cannot be read, where the drive that held it is away.
    static End Missing(string path, string at) => DriveAway(path, at) is { } away ? new(at, Unread, null, away) : new(at, Nothing, null, null);

    // A file whose mode cannot be read is taken for one that is not.
    static bool IsOwnersAlone(string fullPath) =>
        !OperatingSystem.IsWindows() && ModeOf(fullPath) is { } mode && (mode & ~OwnersPart) == 0;

    readonly record struct End(string Path, string State, byte[]? Bytes, Exception? Why, bool IsOdd = false);
}
