using System.Globalization;

namespace Lumotrail.Engine.Storage;

// A file that cannot be used is kept under another name, never overwritten.
public static partial class DataFolder
{
    // What a file set aside is: a damaged one, or a whole game that went apart from the one played on. Its name says so, and
    // so does the line of the log, in the words that follow the file's name.
    readonly record struct Aside(string Kind, string Trouble, string Done);

    static readonly Aside AsDamaged = new("damaged", "cannot be read", "set aside");
    static readonly Aside AsKept = new("kept", "is a whole game that is not played on", "kept aside");

    /// <summary>
    /// Renames a file that cannot be used, so that nothing overwrites it, and says so in one line of the log. A file that the
    /// disk will not let go is copied instead, unless the same bytes have been set aside already.
    /// </summary>
    public static void SetAside(string path, string reason) => SetAside(path, path, reason, AsDamaged);

    // The file goes aside under the name of the file that it stands for, followed by what it is and a number.
    static void SetAside(string path, string name, string reason, Aside aside)
    {
        var (isFile, trouble) = (FileKind.IsRegular(PathOf(path)), aside.Trouble);
        if (isFile && KeptCopyOf(name, aside.Kind, new FileInfo(PathOf(path)).Length, () => File.ReadAllBytes(PathOf(path))) is { } kept)
        {
            Log.Warning(RefusalOf(path, () => File.Delete(PathOf(path))) is null
                ? $"{path} {trouble}, and the same bytes were {aside.Done} as {kept} before: {reason}"
                : $"{path} {trouble} nor moved, and the same bytes were {aside.Done} as {kept} before: {reason}");
            return;
        }

        var free = FreeName(name, aside.Kind);

        // Only a rename, onto a name that is free: a move that fell back on copying would open a pipe, or read a device. Its
        // refusal would name the new name, which is not the file in question: the line below names the file.
        if (RefusalOf(path, () => File.Move(PathOf(path), PathOf(free), overwrite: true)) is null)
            Log.Warning($"{path} {trouble} and was {aside.Done} as {free}: {reason}");
        else if (isFile && RefusalOf(free, () => File.Copy(PathOf(path), PathOf(free))) is null)
            Log.Warning($"{path} {trouble} nor moved, and was copied as {free}: {reason}");
        else
            Log.Error($"{path} {trouble} nor {aside.Done}: {reason}");
    }

    // Damage where a link leads is damage of that file, not of the link. The bytes that were read there are copied beside the
    // link, and nothing is written in the folder where they lie, which may be one that a sync is still writing.
    static void CopyAside(string path, string end, byte[] bytes, string reason)
    {
        var trouble = $"cannot be read where it leads, {end}, which is left as it is";
        if (KeptCopyOf(path, AsDamaged.Kind, bytes.Length, () => bytes) is { } kept)
        {
            Log.Warning($"{path} {trouble}, and the same bytes were copied aside as {kept} before: {reason}");
            return;
        }

        var free = FreeName(path, AsDamaged.Kind);
        if (RefusalOf(free, () => Replace(free, PathOf(free), bytes, IsOwnersAlone(end), isInDataFolder: true)) is null)
            Log.Warning($"{path} {trouble}, and its bytes were copied as {free}: {reason}");
        else
            Log.Error($"{path} {trouble}, and its bytes cannot be copied aside: {reason}");
    }

    // A number whose draft lies there is not free either: a copy cut short before its rename may be all that is left of the
    // bytes that it holds, and the next copy's draft would clear it away.
    static string FreeName(string name, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.{kind}-{number}").First(free => !Path.Exists(PathOf(free)) && !Path.Exists(PathOf(free + ".tmp")));

    // The earlier file set aside under the name that holds the same bytes, if there is one.
    static string? KeptCopyOf(string name, string kind, long length, Func<byte[]> bytesOf)
    {
        var file = new FileInfo(PathOf(name));
        try
        {
            byte[]? bytes = null;
            foreach (var copy in file.Directory!.EnumerateFiles($"{file.Name}.{kind}-*"))
            {
                // Only a copy that was made whole, never the draft of one.
                var number = copy.Name.AsSpan(file.Name.Length + kind.Length + 2);
                if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _) || !FileKind.IsRegular(copy.FullName) || copy.Length != length)
                    continue;

                bytes ??= bytesOf();
                if (File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(bytes))
                    return name + copy.Name[file.Name.Length..];
            }
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            // What cannot be read cannot be compared, nor copied.
        }

        return null;
    }
}
