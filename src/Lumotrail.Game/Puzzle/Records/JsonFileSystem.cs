using System.Text.Json;

namespace Lumotrail.Puzzle;

/// <summary>Where JSON is kept: files by name, and records by key.</summary>
public interface IJsonFileSystem
{
    string Read(string name);

    void Write(string name, string text);

    string? LoadContext(string key);

    void SaveContext(string key, string json);
}

/// <summary>The installed <see cref="IJsonFileSystem"/>. Loading the level data installs one.</summary>
public static class JsonFileSystem
{
    static IJsonFileSystem? installed;

    public static bool HasVaileFileSystem => installed is not null;

    /// <summary>The form of what is kept there: fields under their own names, on one line.</summary>
    internal static JsonSerializerOptions Format { get; } = new() { IncludeFields = true };

    static IJsonFileSystem Installed => installed ?? throw new InvalidOperationException("No JSON file system is installed.");

    public static void SetFileSystem(IJsonFileSystem fileSystem) => installed = fileSystem;

    public static string Read(string name) => Installed.Read(name);

    public static void Write(string name, string text) => Installed.Write(name, text);

    public static string? LoadContext(string key) => Installed.LoadContext(key);

    public static void SaveContext(string key, string json) => Installed.SaveContext(key, json);
}
