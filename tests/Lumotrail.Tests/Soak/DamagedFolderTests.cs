using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumotrail.Presentation;
using VexPlatform.Olvar;
using static Lumotrail.Tests.Soak.DamagedFolderTests;

namespace Lumotrail.Tests.Soak;

/// <summary>
/// A data folder whose files have been emptied, cut short, overwritten with noise, or given JSON of another shape or with
/// values of other types.
/// </summary>
public class DamagedFolderTests
{
    internal const string PreferencesFile = "preferences.json", ConsentFile = "services/consent.json";
    internal const string Plain = "plain", InConsentCountry = "consent", WithAccount = "account", WithPush = "push", WithEdits = "editor";

    // Every file that a played install holds, the lock and the settings aside.
    internal static readonly string[] Files =
    [
        PreferencesFile, "analyticsskelpsender.db", "logs/lumotrail.log",
        "services/attribution.json", "services/device.json", "services/messaging.json", "services/notifications.json",
        "services/remote-config.json", "services/ads.jsonl", "services/analytics.jsonl", "services/attribution.jsonl",
        "services/crashes.jsonl", "services/games.jsonl", "services/helpDesk.jsonl", "services/social.jsonl",
    ];

    // What other installs leave beside those: one in a country that asks for consent, one with an account, one with a push
    // that came while the game was closed, and one whose board editor has saved its copy of the level data.
    internal static readonly (string Kind, string File)[] OtherFiles =
    [
        (InConsentCountry, ConsentFile), (InConsentCountry, "services/analytics.json"),
        (WithAccount, "services/protected.key"), (WithAccount, "services/protected.json"),
        (WithPush, "services/inbox/1.json"), (WithEdits, "Data/Resources/Data.Root.A.bin.bytes"),
    ];

    // The keys that a second launch keeps when nothing is damaged; some are meant for one launch only.
    internal static readonly Lazy<string[]> KeptKeys = new(static () =>
    {
        using var install = Played();
        install.Launch(static player => Moves.PlayAnywhere(player));
        return [.. install.Preferences.Select(entry => entry.Key)];
    });

    public static TheoryData<string, string> EveryFile => Rows(static _ => true);

    public static TheoryData<string, string> EveryJsonFile => Rows(IsJson);

    [Theory]
    [InlineData(Plain), InlineData(InConsentCountry), InlineData(WithAccount), InlineData(WithPush), InlineData(WithEdits)]
    public void The_tables_name_every_file_that_each_install_leaves(string kind)
    {
        using var servers = kind == WithAccount ? new AccountServers() : null;
        using var install = Played(kind, servers);
        var left = Directory.GetFiles(install.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(install.DataFolder, file)).Except([".lock", "settings.json"]);
        Assert.Equal(FilesOf(kind).Order(), left.Order());
    }

    [Theory]
    [InlineData("nonsense"), InlineData("[]"), InlineData("""{"boardState":[[1]],"blockManagerState":7,"bestScore":-5}""")]
    public void A_record_that_holds_nonsense_gives_a_playable_game_and_keeps_the_other_keys(string record)
    {
        using var install = Played();
        var keys = install.Preferences.Select(entry => entry.Key).Intersect(KeptKeys.Value).Where(key => key != "GameData").ToArray();
        install.WithPreference("GameData", record);

        install.Launch(static player => Assert.True(Moves.PlayAnywhere(player), "No piece could be played."));
        Assert.Empty(keys.Except(install.Preferences.Select(entry => entry.Key)));
    }

    // Every file is replaced whole by way of a draft beside it, or appended to: a folder in the way of either refuses the write.
    [Fact]
    public void A_disk_that_starts_refusing_writes_is_reported_and_play_goes_on()
    {
        using var install = Played();

        install.Launch(static player =>
        {
            var score = player.EnterGame().Game.CurrentScore;
            DiskWriter.Flush();
            foreach (var file in Directory.GetFiles(Path.GetDirectoryName(DataFolder.PathOf(PreferencesFile))!, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock")))
            {
                if (file.EndsWith(".jsonl") || file.EndsWith(".log"))
                {
                    File.Delete(file);
                    Directory.CreateDirectory(file);
                }
                else
                {
                    Directory.CreateDirectory(file + ".tmp");
                }
            }

            Assert.True(Moves.PlayAnywhere(player) && Moves.PlayAnywhere(player.Minimise().Restore()), "No piece could be played.");
            Assert.True(player.Game.CurrentScore > score);
            Assert.Contains(player.LogLines, line => line.StartsWith("preferences.json cannot be written"));
            player.Wait(5).CloseWindow();
        });
    }

    // Each kind is played once, and every case damages a copy of the folder that it left. An account lives on the servers
    // that a case starts, so a folder with an account is played afresh for each.
    static readonly ConcurrentDictionary<string, Lazy<Install>> Templates = new();

    /// <summary>A folder as a game of the kind leaves it; an account's needs its servers.</summary>
    internal static Install Played(string kind = Plain, AccountServers? servers = null)
    {
        if (servers is not null)
            return Play(kind, servers);

        var template = Templates.GetOrAdd(kind, static kind => new(() => KeptUntilTheEnd(Play(kind, servers: null)))).Value;
        var install = new Install { Now = template.Now };
        foreach (var folder in Directory.GetDirectories(template.DataFolder, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(install.PathOf(Path.GetRelativePath(template.DataFolder, folder)));
        foreach (var file in Directory.GetFiles(template.DataFolder, "*", SearchOption.AllDirectories))
            File.Copy(file, install.PathOf(Path.GetRelativePath(template.DataFolder, file)));

        return install;
    }

    static Install KeptUntilTheEnd(Install install)
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => install.Dispose();
        return install;
    }

    static Install Play(string kind, AccountServers? servers)
    {
        var install = Install.PastTutorial().WithSetting("device.memoryMegabytes", 4096);
        if (kind == InConsentCountry)
            install.WithSetting("device.country", "DE");
        if (servers is not null)
            install.WithSetting("backends.sections", servers.Sections);

        install.Launch(static player =>
        {
            Assert.True(Moves.PlayAnywhere(player.Wait(5)));
            player.Until(() => OlvarHelper.IsInitFinished).Wait(1).CloseWindow();
        });

        if (kind == WithPush)
        {
            Directory.CreateDirectory(install.PathOf("services/inbox"));
            File.WriteAllText(install.PathOf("services/inbox/1.json"), """{ "data": { "title": "Your board", "desc": "is waiting." } }""");
        }
        else if (kind == WithEdits)
        {
            install.WithPreference("EDIT_MODE", 1).Launch(static player => OpenEditor(player).Click("Save").CloseWindow());
        }

        return install;
    }

    /// <summary>The editor opens in place of the game, and reads its copy of the level data.</summary>
    internal static Player OpenEditor(Player player) => player.Until(() => player.Sees("EditorScene") && !Scene.IsSceneChanging).Step();

    internal static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "empty" => [],
            "truncated" => bytes[..(bytes.Length / 2)],
            "noise" => Noise(bytes.Length),
            "retyped" => Retyped(bytes, path.EndsWith(".jsonl")),
            _ => """[1, "two", null, { "three": [] }]"""u8.ToArray(),
        });
    }

    internal static IEnumerable<string> FilesOf(string kind) => Files.Concat(OtherFiles.Where(other => other.Kind == kind).Select(other => other.File));

    static TheoryData<string, string> Rows(Func<string, bool> isTried)
    {
        var rows = new TheoryData<string, string>();
        foreach (var (kind, file) in Files.Select(file => (Plain, file)).Concat(OtherFiles).Where(row => isTried(row.Item2)))
            rows.Add(kind, file);
        return rows;
    }

    static bool IsJson(string file) => file.EndsWith(".json") || file.EndsWith(".jsonl");

    /// <summary>The same keys and nesting, with every text a number and every other value a text.</summary>
    static byte[] Retyped(byte[] json, bool isLines)
    {
        var lines = Encoding.UTF8.GetString(json).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var retyped = (isLines ? lines : [string.Join('\n', lines)]).Select(text => Retype(JsonNode.Parse(text))?.ToJsonString());
        return Encoding.UTF8.GetBytes(string.Join('\n', retyped) + (isLines ? "\n" : ""));
    }

    static JsonNode? Retype(JsonNode? node) => node switch
    {
        JsonObject values => new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, Retype(entry.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Retype)]),
        JsonValue text when text.GetValueKind() == JsonValueKind.String => JsonValue.Create(5),
        _ => JsonValue.Create(node?.ToJsonString() ?? "null"),
    };

    static byte[] Noise(int length)
    {
        var bytes = new byte[Math.Max(length, 64)];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}

/// <summary>Each file of a played folder damaged in one way; one class for each way, so that the ways are tried side by side.</summary>
public abstract class DamagedFileTests(string damage)
{
    protected void Check(string kind, string file)
    {
        using var servers = kind == WithAccount ? new AccountServers() : null;
        using var install = Played(kind, servers);
        var keys = install.Preferences.Select(entry => entry.Key).Intersect(KeptKeys.Value).ToArray();
        Damage(install.PathOf(file), damage);

        install.Launch(player =>
        {
            if (kind == WithEdits)
                OpenEditor(player).Click("Tools/Play").Until(() => !Scene.IsSceneChanging);
            Assert.True(Moves.PlayAnywhere(player), "No piece could be played.");
        });

        Assert.All(FilesOf(kind).Except([file]), other => Assert.True(File.Exists(install.PathOf(other)), $"{other} is gone"));
        if (file == PreferencesFile && damage != "retyped")
            Assert.True(File.Exists(install.PathOf(PreferencesFile + ".damaged-1")), "The damaged preferences were not kept");
        else if (file != PreferencesFile)
            Assert.Empty(keys.Except(install.Preferences.Select(entry => entry.Key)));

        // A consent answer that cannot be read is kept aside, and the form has asked again.
        if (file == ConsentFile)
        {
            Assert.True(File.Exists(install.PathOf(ConsentFile + ".damaged-1")), "The damaged answer was not kept");
            using var answer = JsonDocument.Parse(File.ReadAllBytes(install.PathOf(ConsentFile)));
            Assert.Equal(JsonValueKind.String, answer.RootElement.GetProperty("IABTCF_VendorConsents").ValueKind);
        }
    }
}

/// <summary>Damage that any file can suffer.</summary>
public abstract class DamagedAnyFileTests(string damage) : DamagedFileTests(damage)
{
    [Theory]
    [MemberData(nameof(EveryFile), MemberType = typeof(DamagedFolderTests))]
    public void A_damaged_file_leaves_the_game_playable_and_the_other_files_as_they_were(string kind, string file) => Check(kind, file);
}

public class EmptiedFileTests() : DamagedAnyFileTests("empty");

public class TruncatedFileTests() : DamagedAnyFileTests("truncated");

public class NoisyFileTests() : DamagedAnyFileTests("noise");

public class WrongShapeFileTests() : DamagedAnyFileTests("wrong shape");

public class RetypedFileTests() : DamagedFileTests("retyped")
{
    [Theory]
    [MemberData(nameof(EveryJsonFile), MemberType = typeof(DamagedFolderTests))]
    public void A_file_whose_values_have_other_types_leaves_the_game_playable_and_the_other_files_as_they_were(string kind, string file) =>
        Check(kind, file);
}
