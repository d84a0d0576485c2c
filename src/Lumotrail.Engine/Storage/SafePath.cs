namespace Lumotrail.Engine.Storage;

static class SafePath
{
    /// <summary>The full path of something in a folder; null when the relative path leads out of it.</summary>
    public static string? Within(string folder, string relativePath)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(relativePath, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
