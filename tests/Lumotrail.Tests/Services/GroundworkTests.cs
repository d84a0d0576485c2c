using System.Text.Json.Nodes;
using Lumotrail.Services;

namespace Lumotrail.Tests.Services;

public class GroundworkTests
{
    [Theory]
    [InlineData("device.reachability", "sometimes")]
    [InlineData("remoteConfig.fetch", "never")]
    public void A_bad_setting_stops_the_start_and_is_named(string path, string value)
    {
        using var install = new Install().WithSetting(path, value);

        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Services, static _ => { }));

        Assert.Equal(nameof(StartupException), failure.GetType().Name);
        Assert.Contains(path, failure.Message);
    }

    // Each is checked before the data folder is opened, as the other settings are.
    [Theory]
    [InlineData("device.platform", "1", "\"android\", \"ios\", \"windows\", \"macOS\" or \"linux\"")]
    [InlineData("device.reachability", "7", "\"none\", \"carrier\" or \"wifi\"")]
    [InlineData("device.reachability", "none, wifi", "\"none\", \"carrier\" or \"wifi\"")]
    [InlineData("device.permissions", "2", "\"granted\", \"grantedOnRequest\" or \"refused\"")]
    [InlineData("cloud.check", "available, error", "\"available\", \"unavailable\" or \"error\"")]
    [InlineData("remoteConfig.fetch", "0", "\"success\", \"error\" or \"throttled\"")]
    [InlineData("messaging.token", "-1", "\"success\", \"empty\" or \"error\"")]
    [InlineData("appUpdate.infoError", "appNotOwned,serviceUnavailable", "\"none\", \"serviceUnavailable\" or \"appNotOwned\"")]
    [InlineData("ads.close", "3", "\"once\", \"twice\" or \"lost\"")]
    [InlineData("consent.failure", "show ", "\"none\", \"update\", \"load\" or \"show\"")]
    [InlineData("games.failure", "4", "\"none\", \"signIn\", \"report\" or \"stats\"")]
    [InlineData("signIn.login", "success, cancel", "\"success\", \"failure\" or \"cancel\"")]
    [InlineData("social.login", "1", "\"success\", \"failure\" or \"cancel\"")]
    [InlineData("social.share", "", "\"success\", \"failure\" or \"cancel\"")]
    public void A_setting_of_names_takes_only_the_names(string path, string value, string names)
    {
        using var install = new Install().WithSetting(path, value);

        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Services, static _ => { }));

        Assert.Equal($"settings.json: \"{path}\" must be {names}", failure.Message);
        Assert.Equal([install.PathOf("settings.json")], Directory.GetFileSystemEntries(install.DataFolder));
    }

    [Fact]
    public void Answers_come_later_in_order_and_on_the_main_thread() => Scenario.Run(Startup.Services, static player =>
    {
        List<string> heard = [];
        Answers.Post(() => heard.Add("slow"), delay: 1);
        Answers.Post(() =>
        {
            heard.Add("first");
            Answers.Post(() => heard.Add("follow-up"));
        });
        var worker = new Thread(() => Answers.Post(() => heard.Add($"main thread: {MainThread.IsCurrent}")));
        worker.Start();
        worker.Join();
        Assert.Empty(heard);

        player.Step();
        Assert.Equal(["first", "main thread: True"], heard);
        player.Wait(1);
        Assert.Equal(["follow-up", "slow"], heard[2..]);
    });

    [Fact]
    public void Only_the_first_answer_to_a_question_is_heard() => Scenario.Run(Startup.Services, static player =>
    {
        List<int> heard = [];
        var answer = new Answer<int>(heard.Add);

        Assert.True(answer.Give(1, delay: 0.5));
        Assert.False(answer.Give(2));

        player.Wait(1);
        Assert.Equal([1], heard);
    });

    [Fact]
    public void A_journal_keeps_its_newest_lines_within_its_limit() => Scenario.Run(Startup.Services, static player =>
    {
        const int Limit = 500;
        var journal = new Journal("test", Limit);
        for (var number = 0; number < 50; number++)
        {
            journal.Record("count", new { number, text = "two\nlines", ratio = float.NaN });
            DiskWriter.Flush();
        }

        Assert.Equal("""{"time":"2030-03-04T12:00:00Z","kind":"count","number":49,"text":"two\nlines","ratio":"NaN"}""",
            player.Journal("test")[^1].ToJsonString());
        Assert.InRange(DataFolder.List("services").Sum(file => new FileInfo(DataFolder.PathOf(file)).Length), Limit, 2 * Limit);
    });

    [Fact]
    public void Every_backend_ships_without_an_address_or_a_key() => Scenario.Run(Startup.Services, static _ =>
    {
        var shipped = Content.ReadJson<JsonObject>("config/settings.json")!["backends"]!.AsObject();

        Assert.All(shipped, entry => Assert.Contains(entry.Value!.ToJsonString(), (string[])["\"\"", "{}"]));
    });
}
