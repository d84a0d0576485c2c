using System.Text;

namespace Lumotrail.Puzzle;

/// <summary>Keeps records in the preferences, and reads JSON files from the data folder.</summary>
public sealed class ResourceFileSystem : IJsonFileSystem
{
    /// <summary>The folder of the data set in use.</summary>
    public static string? subPath { get; set; }

    public string Read(string name)
    {
        var path = $"Data/text/{subPath}/{name}.txt";
        return DataFolder.Read(path, Encoding.UTF8.GetString) ?? throw new FileNotFoundException($"{path} is missing.");
    }

    public void Write(string name, string text) => Log.Error($"ResourceFileSystem.Write is not implemented while writing {name}");

    public string LoadContext(string key) => Preferences.GetString(key);

    public void SaveContext(string key, string json) => Preferences.SetString(key, json);
}
