using System.Text.Json.Nodes;
using static Lumotrail.Tests.Soak.DamagedFolderTests;

namespace Lumotrail.Tests.Soak;

/// <summary>A data folder whose files have been cut short, overwritten with noise or given JSON of another shape.</summary>
public class DamagedFolderTests
{
    internal const string PreferencesFile = "preferences.json";

    // Every file that a played install holds, the lock and the settings aside.
    internal static readonly string[] Files =
    [
        PreferencesFile, "analyticsskelpsender.db", "logs/lumotrail.log",
        "services/attribution.json", "services/device.json", "services/messaging.json", "services/notifications.json",
        "services/remote-config.json", "services/ads.jsonl", "services/analytics.jsonl", "services/attribution.jsonl",
        "services/crashes.jsonl", "services/games.jsonl", "services/helpDesk.jsonl", "services/social.jsonl",
    ];

    // The keys that a second launch keeps when nothing is damaged; some are meant for one launch only.
    internal static readonly Lazy<string[]> KeptKeys = new(static () =>
    {
        using var install = Played();
        install.Launch(static player => Moves.PlayAnywhere(player));
        return [.. install.Preferences.Select(entry => entry.Key)];
    });

    public static TheoryData<string> EveryFile => [.. Files];

    [Fact]
    public void The_table_names_every_file_that_play_leaves()
    {
        using var install = Played();
        var left = Directory.GetFiles(install.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(install.DataFolder, file)).Except([".lock", "settings.json"]);
        Assert.Equal(Files.Order(), left.Order());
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

    internal static Install Played()
    {
        var install = Install.PastTutorial().WithSetting("device.memoryMegabytes", 4096);
        install.Launch(static player =>
        {
            Assert.True(Moves.PlayAnywhere(player.Wait(5)));
            player.Wait(1).CloseWindow();
        });
        return install;
    }

    internal static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "noise" => Noise(bytes.Length),
            _ => """[1, "two", null, { "three": [] }]"""u8.ToArray(),
        });
    }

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
    [Theory]
    [MemberData(nameof(EveryFile), MemberType = typeof(DamagedFolderTests))]
    public void A_damaged_file_leaves_the_game_playable_and_the_other_files_as_they_were(string file)
    {
        using var install = Played();
        var keys = install.Preferences.Select(entry => entry.Key).Intersect(KeptKeys.Value).ToArray();
        Damage(install.PathOf(file), damage);

        install.Launch(static player => Assert.True(Moves.PlayAnywhere(player), "No piece could be played."));

        Assert.All(Files.Except([file]), other => Assert.True(File.Exists(install.PathOf(other)), $"{other} is gone"));
        if (file == PreferencesFile)
            Assert.True(File.Exists(install.PathOf(PreferencesFile + ".damaged-1")), "The damaged preferences were not kept");
        else
            Assert.Empty(keys.Except(install.Preferences.Select(entry => entry.Key)));
    }
}

public class TruncatedFileTests() : DamagedFileTests("truncated");

public class NoisyFileTests() : DamagedFileTests("noise");

public class WrongShapeFileTests() : DamagedFileTests("wrong shape");
