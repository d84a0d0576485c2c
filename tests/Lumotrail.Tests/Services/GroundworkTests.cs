/*
 * Checks what the services stand on: the validation of settings, the posting of answers, the
 * journals and the shipped configuration. The settings tests write one value, launch, and compare
 * the whole message of the failure, or start with values at the edge of what is allowed. The tests
 * of answers and journals run inside one launch through Scenario.Run and move time on with Step
 * and Wait. A new setting needs its rule covered in the tables here, and its record's default must
 * pass the same rule.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Lumotrail.Accounts;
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

        // The launch itself must throw; the empty scenario shows that no service has to be used
        // for a bad setting to be found.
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
        // The values are ones that Enum.TryParse would let through or nearly so: a number such as
        // "1", a list such as "none, wifi", a name with a space after it such as "show ". Each
        // must be refused, since a setting takes one name exactly, apart from its case.
        using var install = new Install().WithSetting(path, value);

        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Services, static _ => { }));

        Assert.Equal($"settings.json: \"{path}\" must be {names}", failure.Message);
        // The settings file is still alone in the data folder, so the refused start has created
        // nothing there.
        Assert.Equal([install.PathOf("settings.json")], Directory.GetFileSystemEntries(install.DataFolder));
    }

    /// <summary>
    /// Each row holds a path, a value as JSON text and the end of the message. The values have the
    /// right JSON type but lie outside the rule: a key of 17 characters, one of 16 with a letter
    /// beyond ASCII, a port of 70000. The country of 200,000 letters checks that the message does
    /// not repeat the value.
    /// </summary>
    public static TheoryData<string, string, string> MeaninglessValues => new()
    {
        { "device.country", "\"Germany\"", "must be two letters, such as \"DE\", or empty" },
        { "device.country", "\" DE \"", "must be two letters, such as \"DE\", or empty" },
        { "device.country", $"\"{new string('D', 200_000)}\"", "must be two letters, such as \"DE\", or empty" },
        { "device.language", "\"German\"", "must be two or three letters, such as \"de\", or empty" },
        { "device.apiLevel", "-1", "must be 0 or more" },
        { "device.memoryMegabytes", "-512", "must be 0 or more" },
        { "device.appVersionCode", "-7", "must be 0 or more" },
        { "backends.cipherKey", "\"short\"", "must be 16 ASCII characters, or empty" },
        { "backends.cipherKey", "\"0123456789abcdef0\"", "must be 16 ASCII characters, or empty" },
        { "backends.cipherKey", "\"0123456789abcde\u00E9\"", "must be 16 ASCII characters, or empty" },
        { "backends.sections.olvar.timeOutSec", "-1", "must be 0 or more" },
        { "backends.sections.tessaline.timeOutSec", "-15", "must be 0 or more" },
        { "appUpdate.availableVersionCode", "-1", "must be 0 or more" },
        { "appUpdate.delay", "-1", "must be 0 or more" },
        { "ads.loadSeconds", "-5", "must be 0 or more" },
        { "ads.lifeSeconds", "-0.5", "must be 0 or more" },
        { "ads.bannerSeconds", "-60", "must be 0 or more" },
        { "social.loginSeconds", "-1", "must be 0 or more" },
        { "rooms.port", "70000", "must be from 0 to 65535" },
        { "rooms.port", "-1", "must be from 0 to 65535" },
        { "rooms.waitSeconds", "-1", "must be from 0 to 4294967" },
        { "rooms.waitSeconds", "5000000", "must be from 0 to 4294967" },
    };

    // The reader alone would say only that the key cannot take such a number, or read one too large for a float as infinity.
    // A whole number is written in digits alone, as the game's other readers of the backends' sections take it. Something
    // that is no number at all is told the same numbers.
    public static TheoryData<string, string, string> NumbersOfAnotherKind => new()
    {
        { "rooms.port", "\"8080\"", "must be a whole number from 0 to 65535" },
        { "device.apiLevel", "null", "must be a whole number from 0 to 2147483647" },
        { "ads.loadSeconds", "true", "must be a number from 0 to 1.7976931348623157E+308" },
        { "rooms.waitSeconds", "\"60\"", "must be a number from 0 to 4294967" },
        { "rooms.port", "80.5", "must be a whole number from 0 to 65535" },
        { "rooms.port", "1e-30", "must be a whole number from 0 to 65535" },
        { "rooms.port", "1e6", "must be a whole number from 0 to 65535" },
        { "device.apiLevel", "2147483648", "must be a whole number from 0 to 2147483647" },
        { "device.memoryMegabytes", "0.5", "must be a whole number from 0 to 2147483647" },
        { "appUpdate.availableVersionCode", "1e10", "must be a whole number from 0 to 2147483647" },
        { "backends.sections.olvar.timeOutSec", "1.5", "must be a whole number from 0 to 2147483647" },
        { "backends.sections.pekko.timeOutSec", "\"15\"", "must be a whole number from 0 to 2147483647" },
        { "ads.bannerSeconds", "1e39", "must be a number from 0 to 3.4028235E+38" },
        { "appUpdate.delay", "1e309", "must be a number from 0 to 1.7976931348623157E+308" },
        { "rooms.waitSeconds", "-1e309", "must be a number from 0 to 4294967" },
    };

    // Each is checked before the data folder is opened, in one line that names the key and what it takes.
    [Theory]
    [MemberData(nameof(MeaninglessValues))]
    [MemberData(nameof(NumbersOfAnotherKind))]
    public void A_value_that_can_mean_nothing_stops_the_start(string path, string value, string takes)
    {
        // Parsing the text lets a row give any JSON value, including null, true and a quoted
        // number, which a plain string argument could not tell apart. "\"8080\"" becomes a string
        // and 80.5 a number.
        using var install = new Install().WithSetting(path, JsonNode.Parse(value));

        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Services, static _ => { }));

        // Compared whole, so the message can hold neither the refused value nor the reader's own
        // words.
        Assert.Equal($"settings.json: \"{path}\" {takes}", failure.Message);
        Assert.Equal([install.PathOf("settings.json")], Directory.GetFileSystemEntries(install.DataFolder));
    }

    [Fact]
    public void A_country_in_the_list_of_consent_is_two_letters()
    {
        // The lower-case "at" passes, and the message names index 2, the first entry that breaks
        // the rule. Unlike device.country, an entry of the list may not be empty, so the message
        // does not offer that.
        using var install = new Install().WithSetting("consent.requiredIn", new JsonArray("DE", "at", "Germany"));

        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Services, static _ => { }));

        Assert.Equal("settings.json: \"consent.requiredIn[2]\" must be two letters, such as \"DE\"", failure.Message);
    }

    [Fact]
    public void The_values_at_the_ends_of_what_each_setting_takes_start_the_game()
    {
        // Takes the ends that the tables above border on: 0 where -1 is refused, 65535 for the
        // port, 4294967 for the wait and the largest float for the banner. The keys "Device" and
        // "Country" also differ in case from the shipped ones.
        using var install = new Install()
            .WithSetting("Device", new JsonObject { ["Country"] = "de", ["language"] = "pt", ["apiLevel"] = 0, ["memoryMegabytes"] = 0, ["appVersionCode"] = 0 })
            .WithSetting("backends.cipherKey", "0123456789abcdef").WithSetting("backends.sections.pekko.timeOutSec", 0)
            .WithSetting("ads", new JsonObject { ["loadSeconds"] = 0, ["lifeSeconds"] = 0.25, ["bannerSeconds"] = 3.4028235E+38 })
            .WithSetting("appUpdate.delay", 0).WithSetting("social.loginSeconds", 0)
            .WithSetting("rooms", new JsonObject { ["port"] = 65535, ["waitSeconds"] = 4294967 })
            .WithSetting("consent.requiredIn", new JsonArray("de", "AT"));

        install.Launch(Startup.Services, static _ =>
        {
            // The API level was set to 0 and reads as 34, so 0 leaves the choice to the service
            // and is not handed on.
            Assert.Equal(("DE", "pt", 34), (LocalServices.Device.Country, LocalServices.Device.Language, LocalServices.Device.ApiLevel));
            Assert.Equal("0123456789abcdef", LocalServices.Backends.CipherKey);
        });
    }

    // Where the shipped file leaves a key out, as an older copy of it may, the record's own default is read.
    [Fact]
    public void Every_default_of_a_settings_record_is_one_that_it_takes()
    {
        // An empty settings file in place of the shipped one makes each section fall back on the
        // defaults of its record.
        using var install = new Install().WithContent("config/settings.json", "{}");

        install.Launch(Startup.Engine, static _ =>
        {
            // Section is generic and the record types are known only as Type values here, so the
            // method is closed over each of them by reflection.
            var read = typeof(Settings).GetMethod(nameof(Settings.Section))!;
            List<string> refused = [];
            foreach (var (name, record) in LocalServices.SettingsSections.Concat(BackendConfig.Sections))
            {
                try
                {
                    // Without DoNotWrapExceptions, reflection would wrap the failure in a
                    // TargetInvocationException, which the catch below does not take, and the test
                    // would stop at the first bad default.
                    read.MakeGenericMethod(record).Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [name], culture: null);
                }
                catch (StartupException failure)
                {
                    // Gathers the messages, so that one run names all the defaults that are
                    // refused.
                    refused.Add(failure.Message);
                }
            }

            Assert.Empty(refused);
        });
    }

    [Fact]
    public void Answers_come_later_in_order_and_on_the_main_thread() => Scenario.Run(Startup.Services, static player =>
    {
        List<string> heard = [];
        // Posted first but due after a second, so it must be heard last: the delay decides before
        // the order of posting.
        Answers.Post(() => heard.Add("slow"), delay: 1);
        Answers.Post(() =>
        {
            heard.Add("first");
            // Posted while the answers of a step are being given, so it waits for a later step and
            // does not join the current one.
            Answers.Post(() => heard.Add("follow-up"));
        });
        var worker = new Thread(() => Answers.Post(() => heard.Add($"main thread: {MainThread.IsCurrent}")));
        worker.Start();
        // Waiting for the worker fixes the order: its answer is posted after "first" and before
        // the step below.
        worker.Join();
        // Post does not run anything itself, on either thread; the list fills when the game steps.
        Assert.Empty(heard);

        player.Step();
        Assert.Equal(["first", "main thread: True"], heard);
        player.Wait(1);
        // The first two entries were checked above. Of the rest, "follow-up" has no delay and
        // comes before "slow".
        Assert.Equal(["follow-up", "slow"], heard[2..]);
    });

    [Fact]
    public void Only_the_first_answer_to_a_question_is_heard() => Scenario.Run(Startup.Services, static player =>
    {
        List<int> heard = [];
        var answer = new Answer<int>(heard.Add);

        Assert.True(answer.Give(1, delay: 0.5));
        // Refused although the first answer, delayed by half a second, has not been heard yet:
        // giving an answer settles the question, not its delivery.
        Assert.False(answer.Give(2));

        player.Wait(1);
        Assert.Equal([1], heard);
    });

    [Fact]
    public void A_journal_keeps_its_newest_lines_within_its_limit() => Scenario.Run(Startup.Services, static player =>
    {
        // A line here is about 90 characters long, so 50 of them come to some 4,500, many times
        // the limit, and the journal has to drop old ones.
        const int Limit = 500;
        var journal = new Journal("test", Limit);
        for (var number = 0; number < 50; number++)
        {
            // Two values that could break a file of one JSON object per line: a line break, which
            // must be escaped, and NaN, for which JSON has no number and which is written as the
            // text "NaN".
            journal.Record("count", new { number, text = "two\nlines", ratio = float.NaN });
            // The writer works apart from Record, so each line is flushed to have it on the disk
            // before the next.
            DiskWriter.Flush();
        }

        Assert.Equal("""{"time":"2030-03-04T12:00:00Z","kind":"count","number":49,"text":"two\nlines","ratio":"NaN"}""",
            player.Journal("test")[^1].ToJsonString());
        // Adds up the files in the services folder. The lower bound shows that trimming keeps at
        // least a limit's worth of lines, and the upper one that old lines do go.
        Assert.InRange(DataFolder.List("services").Sum(file => new FileInfo(DataFolder.PathOf(file)).Length), Limit, 2 * Limit);
    });

    [Fact]
    public void Every_backend_ships_without_an_address_or_a_key() => Scenario.Run(Startup.Services, static _ =>
    {
        var shipped = Content.ReadJson<JsonObject>("config/settings.json")!["backends"]!.AsObject();

        // An entry may be an empty string, as for an address or the key, or an empty object, as
        // for the sections. Anything filled in and shipped by mistake fails here.
        Assert.All(shipped, entry => Assert.Contains(entry.Value!.ToJsonString(), (string[])["\"\"", "{}"]));
    });
}
