namespace Lumotrail.Engine.Storage;

// A file that cannot be used is kept under another name, never overwritten.
public static partial class DataFolder
{
    /// <summary>
    /// Renames a file that cannot be used, so that nothing overwrites it, and says so in one line of the log. A file that the
    /// disk will not let go is copied instead, unless the same bytes have been set aside already.
    /// </summary>
    public static void SetAside(string path, string reason) => SetAside(path, reason, "cannot be read");

    // The line of the log says what is wrong with the file, such as that it cannot be read.
    static void SetAside(string path, string reason, string trouble)
    {
        var isFile = FileKind.IsRegular(PathOf(path));
        if (isFile && KeptCopyOf(path) is { } kept)
        {
            Log.Warning(RefusalOf(path, () => File.Delete(PathOf(path))) is null
                ? $"{path} {trouble}, and the same bytes were set aside as {kept} before: {reason}"
                : $"{path} {trouble} nor moved, and the same bytes were set aside as {kept} before: {reason}");
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(PathOf(name)));

        // Only a rename, onto a name that is free: a move that fell back on copying would open a pipe, or read a device. Its
        // refusal would name the new name, which is not the file in question: the line below names the file.
        if (RefusalOf(path, () => File.Move(PathOf(path), PathOf(aside), overwrite: true)) is null)
            Log.Warning($"{path} {trouble} and was set aside as {aside}: {reason}");
        else if (isFile && RefusalOf(aside, () => File.Copy(PathOf(path), PathOf(aside))) is null)
            Log.Warning($"{path} {trouble} nor moved, and was copied as {aside}: {reason}");
        else
            Log.Error($"{path} {trouble} nor set aside: {reason}");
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
}
