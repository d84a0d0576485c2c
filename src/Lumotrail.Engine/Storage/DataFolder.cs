namespace Lumotrail.Engine.Storage;

/// <summary>The one folder that the program writes to. Paths are relative to it, and cannot lead out of it.</summary>
public static partial class DataFolder
{
    /// <summary>The full path of a file, for showing to the user or for libraries that open files themselves.</summary>
    public static string PathOf(string path) =>
        SafePath.Within(App.Options.DataFolder, path) ?? throw new ArgumentException($"\"{path}\" is outside the data folder.", nameof(path));

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The paths of a folder's files, in order; none when there is no such folder.</summary>
    public static string[] List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
        : [];
}
