using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.TestHost;

/// <summary>
/// The game installed on a computer of its own: a data folder and a calendar. Each launch runs in a fresh copy of the
/// program's assemblies, so statics start clean and tests run in parallel. A scenario may capture the test's locals: values
/// of the standard library and the loopback servers are shared, and can be assigned; those of our own types are copied in.
/// </summary>
public sealed class Install : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumotrail-").FullName;

    public string ContentFolder { get; set; } = LaunchOptions.ShippedContent;

    /// <summary>The time at which the next launch begins; a launch moves it on by the time that it played.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The locale of the operating system, and the culture of the main thread.</summary>
    public string Locale { get; set; } = "en-US";

    public string Link { get; set; } = "";

    public string[] Arguments { get; set; } = [];

    /// <summary>The preferences as they are on the disk.</summary>
    public JsonObject Preferences => ReadObject("preferences.json");

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    public Install WithPreference(string key, JsonNode? value) => Edit("preferences.json", [key], value);

    /// <summary>Overrides a setting, named by its dotted path.</summary>
    public Install WithSetting(string path, JsonNode? value) => Edit("settings.json", path.Split('.'), value);

    /// <summary>Replaces a file of the content for this install alone, or with null removes it.</summary>
    public Install WithContent(string file, string? text)
    {
        if (ContentFolder == LaunchOptions.ShippedContent)
            CopyContent();

        if (text is null)
            File.Delete(Path.Combine(ContentFolder, file));
        else
            File.WriteAllText(Path.Combine(ContentFolder, file), text);
        return this;
    }

    /// <summary>Starts the game as its program does, and runs the scenario from before the first frame.</summary>
    public void Launch(Action<Player> scenario) => Launch(Startup.Game, scenario);

    /// <summary>Runs the scenario with the game started only so far. A scenario that does not close the window ends as a kill.</summary>
    public void Launch(Startup startup, Action<Player> scenario)
    {
        object[] plan = [(int)startup, DataFolder, ContentFolder, Now, TimeZone, Locale, Link, Arguments];
        Now = (DateTimeOffset)Sandbox.Run(Launcher.Play, plan, scenario);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    void CopyContent()
    {
        ContentFolder = PathOf("content");
        foreach (var shipped in Directory.GetFiles(LaunchOptions.ShippedContent, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(ContentFolder, Path.GetRelativePath(LaunchOptions.ShippedContent, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
    }

    JsonObject ReadObject(string file) => File.Exists(PathOf(file)) ? JsonNode.Parse(File.ReadAllText(PathOf(file)))!.AsObject() : [];

    Install Edit(string file, string[] path, JsonNode? value)
    {
        var root = ReadObject(file);
        path[..^1].Aggregate((JsonNode)root, (node, step) => node[step] ??= new JsonObject())[path[^1]] = value?.DeepClone();
        File.WriteAllText(PathOf(file), root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return this;
    }
}
