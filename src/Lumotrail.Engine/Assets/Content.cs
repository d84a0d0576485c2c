using System.Collections.Concurrent;
using System.Text.Json;

namespace Lumotrail.Engine.Assets;

/// <summary>What ships with the game: the files of the content folder, and assets defined in code. Safe on any thread.</summary>
public static class Content
{
    static readonly ConcurrentDictionary<string, Lazy<object?>> Defined = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Puts an asset at a path. It is made when first loaded, and then kept.</summary>
    public static void Define(string path, Func<object?> make) => Defined[path] = new(make);

    /// <summary>Puts a template at a path; it is named after the path's last step.</summary>
    public static void DefineTemplate(string path, Func<Entity> build) => Define(path, () => new Template(Path.GetFileName(path), build));

    /// <summary>The asset defined at a path, in any letter case; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Defined.GetValueOrDefault(path)?.Value as T;

    /// <summary>The assets of a type that are defined in a folder, in the order of their paths.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder = "") where T : class => Defined.Keys
        .Where(path => folder == "" || path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
        .Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>();

    /// <summary>A file's bytes; null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>A file's text; null when there is no such file.</summary>
    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A JSON file as an object; null when there is no such file.</summary>
    public static T? ReadJson<T>(string path) where T : class =>
        ReadText(path) is { } text ? JsonSerializer.Deserialize<T>(text, JsonFormat.Options) : null;

    /// <summary>The names, without the extension, of a folder's files of one kind.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        SafePath.Within(App.Options.ContentFolder, folder) is { } directory && Directory.Exists(directory)
            ? Directory.GetFiles(directory, "*" + extension).Select(file => Path.GetFileName(file)[..^extension.Length]).Order(StringComparer.Ordinal)
            : [];

    /// <summary>Where a file is, for libraries that open files themselves; null when there is no such file.</summary>
    public static string? Locate(string path) => SafePath.Within(App.Options.ContentFolder, path) is { } file && File.Exists(file) ? file : null;
}
