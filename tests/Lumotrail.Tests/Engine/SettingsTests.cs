/*
 * Tests how settings are put together from the shipped config/settings.json and the user's
 * settings.json laid over it, and how mistakes in either are reported. The constructor writes the
 * shipped file, a test adds the user's through WithSetting or as raw text, and Launch then reads
 * both, so the files have to be in place before it. Unknown or doubled keys, wrong kinds of value
 * and bad addresses make Launch itself throw. What depends on the Shop class, such as names of
 * moods, ranges and patterns, comes to light later, when the launched body calls Settings.Section.
 */
using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Tests.Engine;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Besides giving defaults, this text settles what the user's file may hold: "ulr" is refused
    /// because it is not here, and "tries" must be a number because it is one here. The empty
    /// "prices" is a map and takes new keys.
    /// </summary>
    const string Shipped = """{ "shop": { "url": "", "tries": 3, "mood": "calm", "prices": {}, "stalls": [] }, "backends": { "sections": {} } }""";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the files of another.
    /// </summary>
    readonly Install install = new();

    public SettingsTests()
    {
        install.ContentFolder = install.PathOf("content");
        // WriteAllText does not create folders, so this has to come first.
        Directory.CreateDirectory(install.PathOf("content/config"));
        File.WriteAllText(install.PathOf("content/config/settings.json"), Shipped);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, which C# forbids for a less
    /// accessible type. Shop and Stall appear in method bodies alone and can stay private.
    /// </summary>
    public enum Mood { Calm, Wild }

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_users_file_overrides_key_by_key() =>
        install.WithSetting("shop.mood", "wild").WithSetting("shop.prices.gem", 2).WithSetting("shop.url", "http://127.0.0.1:9/shop")
            .WithSetting("backends.sections.pekko.url", "https://example.com").Launch(Startup.Engine, static _ =>
            {
                var shop = Settings.Section<Shop>("shop");
                // The 3 comes from the shipped file, as the user's file says nothing of tries; the
                // other three values are the user's.
                Assert.Equal(("http://127.0.0.1:9/shop", 3, Mood.Wild, 2), (shop.Url, shop.Tries, shop.Mood, shop.Prices["gem"]));
            });

    /// <summary>
    /// Keys of a record count as the same whatever their case, so "url" and "URL" clash, and the
    /// message gives the path as the file spells it, then the first spelling if that differs. An
    /// array adds its index, so the second element under gem is gem[1]. An address may be empty, as
    /// the shipped one is, but three spaces are refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "shop": { "ulr": "" } }""", "no setting \"shop.ulr\"")]
    [InlineData("""{ "shop": { "tries": "3" } }""", "\"shop.tries\" must be a number")]
    [InlineData("""{ "shop": null }""", "\"shop\" must be an object")]
    [InlineData("[]", "settings.json cannot be read")]
    [InlineData("""{ "shop": { "url": "a", "url": "b" } }""", "settings.json: \"shop.url\" is given twice")]
    [InlineData("""{ "shop": {}, "shop": {} }""", "settings.json: \"shop\" is given twice")]
    [InlineData("""{ "shop": { "url": "", "URL": "" } }""", "\"shop.URL\" is given twice, the first time as \"url\"")]
    [InlineData("""{ "shop": {}, "Shop": {} }""", "settings.json: \"Shop\" is given twice, the first time as \"shop\"")]
    [InlineData("""{ "Shop": { "Prices": {}, "prices": {} } }""", "settings.json: \"Shop.prices\" is given twice, the first time as \"Prices\"")]
    [InlineData("""{ "Shop": { "Tries": "3" } }""", "settings.json: \"Shop.Tries\" must be a number")]
    [InlineData("""{ "SHOP": { "ulr": "" } }""", "settings.json: there is no setting \"SHOP.ulr\"")]
    [InlineData("""{ "Shop": { "URL": "not a url" } }""", "settings.json: \"Shop.URL\" must be an absolute http or https address")]
    [InlineData("""{ "shop": { "prices": { "gem": 1, "gem": 2 } } }""", "\"shop.prices.gem\" is given twice")]
    [InlineData("""{ "shop": { "prices": { "gem": [{ "a": 1 }, { "a": 1, "a": 2 }] } } }""", "\"shop.prices.gem[1].a\" is given twice")]
    [InlineData("""{ "backends": { "sections": { "olvar": {}, "OLVAR": {} } } }""", "\"backends.sections.OLVAR\" is given twice, the first time as \"olvar\"")]
    [InlineData("""{ "backends": { "sections": { "pekko": { "url": "", "Url": "" } } } }""", "\"backends.sections.pekko.Url\" is given twice, the first")]
    [InlineData("""{ "backends": { "sections": { "olvra": { "loginUrl": "not a url" } } } }""", "settings.json: there is no setting \"backends.sections.olvra\"")]
    [InlineData("""{ "backends": { "sections": { "Olvar": { "logniUrl": "" } } } }""", "settings.json: there is no setting \"backends.sections.Olvar.logniUrl\"")]
    [InlineData("""{ "backends": { "sections": { "pekko": null } } }""", "settings.json: \"backends.sections.pekko\" must be an object")]
    [InlineData("""{ "backends": { "sections": { "tessaline": { "TimeOutSec": "15" } } } }""", "settings.json: \"backends.sections.tessaline.TimeOutSec\" must be a whole number from 0 to 2147483647")]
    [InlineData("""{ "backends": { "sections": { "tessaline": { "useAnonymousSync": 1 } } } }""", "\"backends.sections.tessaline.useAnonymousSync\" cannot take that value")]
    [InlineData("""{ "shop": { "url": "http://127.0.0.1:9/\ud800" } }""", "settings.json: \"shop.url\" holds half of a character")]
    [InlineData("""{ "shop": { "prices": { "gem": [1, "\udc00x"] } } }""", "settings.json: \"shop.prices.gem[1]\" holds half of a character")]
    [InlineData("""{ "shop": { "prices": { "\ud800": 1 } } }""", "settings.json: a key in \"shop.prices\" holds half of a character")]
    [InlineData("""{ "shop": { "url": "not a url" } }""", "\"shop.url\" must be an absolute http or https address")]
    [InlineData("""{ "shop": { "url": "127.0.0.1:9" } }""", "\"shop.url\" must be an absolute")]
    [InlineData("""{ "shop": { "url": "ftp://example.com" } }""", "\"shop.url\" must be an absolute")]
    [InlineData("""{ "shop": { "url": "   " } }""", "\"shop.url\" must be an absolute http or https address")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "loginUrl": "/login" } } } }""", "\"backends.sections.olvar.loginUrl\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "pekko": { "url": 5 } } } }""", "\"backends.sections.pekko.url\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "pekko": { "URL": "not a url" } } } }""", "\"backends.sections.pekko.URL\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "socialURL": "ftp://x/" } } } }""", "\"backends.sections.olvar.socialURL\" must be an absolute")]
    public void A_mistake_stops_the_start_and_is_named(string overrides, string cause)
    {
        File.WriteAllText(install.PathOf("settings.json"), overrides);
        // Launch has to throw before its body matters, so the body is empty. Contains lets a case
        // give just the telling part of the message.
        Assert.Contains(cause, Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { })).Message);
    }

    // The parser of addresses passes over blank space around one and encodes what is within, into every request's path.
    [Theory]
    [InlineData(" http://127.0.0.1:9/shop", "U+0020")]
    [InlineData("http://127.0.0.1:9/shop\t", "U+0009")]
    [InlineData("\nhttp://127.0.0.1:9/", "U+000A")]
    [InlineData("http://127.0.0.1:9/api/time.php\u200B", "U+200B")]
    [InlineData("http://127.0.0.1:9/log\u0001", "U+0001")]
    [InlineData("http://127.0.0.1:9/log\uFEFF", "U+FEFF")]
    [InlineData("http://127.0.0.1:9/a b", "U+0020")]
    [InlineData("http://127.0.0.1:9/a\u00A0b", "U+00A0")]
    [InlineData("http://127.0.0.1:9/a\u2028", "U+2028")]
    [InlineData("http://127.0.0.1:9/\u200Eshop", "U+200E")]
    [InlineData("http://127.0.0.1:9/shop\uDB40\uDC01", "U+E0001")]
    [InlineData("http://exa\u00ADmple.com/", "U+00AD")]
    public void An_address_with_blank_space_or_an_invisible_character_anywhere_stops_the_start(string address, string character)
    {
        // The character is named by its whole code point, not by its UTF-16 units: the pair DB40
        // DC01 is 0x10000 + 0x340 * 0x400 + 1, which is U+E0001.
        var fault = $"must be an absolute http or https address, with no blank space, control or format character in it (it holds {character})";
        // Both settings get the same bad address, and the one in shop is reported first.
        install.WithSetting("shop.url", address).WithSetting("backends.sections.olvar.loginURL", address);
        Assert.Equal($"settings.json: \"shop.url\" {fault}", Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { })).Message);

        // An empty address is accepted, so clearing this one lets the check get as far as the
        // other. Its key is named as written here, with URL in capitals.
        install.WithSetting("shop.url", "");
        Assert.Equal($"settings.json: \"backends.sections.olvar.loginURL\" {fault}",
            Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { })).Message);
    }

    /// <summary>
    /// The value is compared with the input itself, so turning the host into punycode or
    /// percent-encoding the path on the way would fail the test.
    /// </summary>
    [Theory]
    [InlineData("https://b\u00FCcher.example/")]
    [InlineData("http://\u043F\u0440\u0438\u043C\u0435\u0440.example:8080/\u043F\u0443\u0442\u044C?q=1")]
    [InlineData("http://127.0.0.1:9/shop")]
    public void An_address_with_a_host_or_a_path_in_another_script_is_taken_as_written(string address) =>
        install.WithSetting("shop.url", address).Launch(Startup.Engine, _ => Assert.Equal(address, Settings.Section<Shop>("shop").Url));

    // The reader counts lines and bytes from 0.
    [Theory]
    [InlineData("settings.json", "cannot be read: line 3, column 32: '\"' is invalid after a value. Expected either ',', '}', or ']'.")]
    [InlineData("content/config/settings.json", "config/settings.json of the content cannot be read: line 3, column 32: '\"' is invalid after a value.")]
    public void A_mistake_in_the_json_is_placed_as_an_editor_counts_lines_and_characters(string file, string cause)
    {
        File.WriteAllText(install.PathOf(file), "{\r\n  \"shop\": {\r\n    \"mood\": \"wild\", \"url\": \"\u00E9\" \"tries\": 3\r\n  }\r\n}\r\n");
        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { }));
        Assert.Contains(cause, failure.Message);
        // The JSON reader ends its own message with a LineNumber counted from 0, which would
        // contradict the place given above.
        Assert.DoesNotContain("LineNumber", failure.Message);
    }

    // A record is read without regard to case, so its keys and the names of sections are taken so too.
    [Fact]
    public void A_key_of_a_record_is_taken_in_any_case()
    {
        // "SHOP" has to merge with the shipped "shop" and not replace it: the url is left out
        // here, and the empty text expected below is the shipped one, not the "unset" of the
        // class.
        File.WriteAllText(install.PathOf("settings.json"), """{ "SHOP": { "Tries": 5, "MOOD": "wild", "Prices": { "Gem": 2 } } }""");
        install.Launch(Startup.Engine, static _ =>
        {
            var shop = Settings.Section<Shop>("shop");
            Assert.Equal((5, Mood.Wild, "", 2), (shop.Tries, shop.Mood, shop.Url, shop.Prices["Gem"]));
        });
    }

    [Theory]
    [InlineData("wild", Mood.Wild)]
    [InlineData("Calm", Mood.Calm)]
    [InlineData("WILD", Mood.Wild)]
    public void A_name_is_taken_in_any_case(string name, Mood mood) =>
        install.WithSetting("shop.mood", name).Launch(Startup.Engine, _ => Assert.Equal(mood, Settings.Section<Shop>("shop").Mood));

    // The reader of the other files takes numbers, texts of digits and names joined by commas.
    [Theory]
    [InlineData("1")]
    [InlineData("7")]
    [InlineData("-1")]
    [InlineData("calm, wild")]
    [InlineData("wild,calm")]
    [InlineData(" wild")]
    [InlineData("")]
    [InlineData("Calm.")]
    public void Only_the_names_themselves_are_taken(string value) =>
        install.WithSetting("shop.mood", value).Launch(Startup.Engine, static _ => Assert.Equal(
            "settings.json: \"shop.mood\" must be \"calm\" or \"wild\"", Assert.Throws<StartupException>(() => Settings.Section<Shop>("shop")).Message));

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        // The first three bytes are the UTF-8 byte order mark, which is no part of JSON and has to
        // be passed over. Reading 5 and not the shipped 3 shows that the file was used.
        File.WriteAllBytes(install.PathOf("settings.json"), [0xEF, 0xBB, 0xBF, .. "{ \"shop\": { \"tries\": 5 } }"u8]);
        install.Launch(Startup.Engine, static _ => Assert.Equal(5, Settings.Section<Shop>("shop").Tries));
    }

    /// <summary>
    /// Keys of a map are data, unlike those of a record: two that differ only in case are both
    /// kept, and one that ends in "url" may hold a number without being checked as an address.
    /// </summary>
    [Fact]
    public void A_map_of_values_keeps_its_keys_as_written_and_holds_no_addresses()
    {
        File.WriteAllText(install.PathOf("settings.json"), """{ "shop": { "prices": { "gem_url": 2, "Gem_url": 3 } } }""");
        install.Launch(Startup.Engine, static _ =>
            Assert.Equal(new Dictionary<string, int> { ["gem_url"] = 2, ["Gem_url"] = 3 }, Settings.Section<Shop>("shop").Prices));
    }

    // Opening a pipe would wait for something to write into it.
    [Fact]
    public async Task A_settings_file_that_is_no_regular_file_stops_the_start_unopened()
    {
        var path = install.PathOf("settings.json");
        // The pipe has to exist before the launch, so the command is awaited. It is a Unix
        // command, and the test needs a system that has it.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
            await mkfifo.WaitForExitAsync();

        // Opening a pipe to read blocks its thread, so the launch gets one of its own and this one
        // stays free to give up after 20 seconds.
        var starting = Task.Run(() => Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { })));
        if (await Task.WhenAny(starting, Task.Delay(TimeSpan.FromSeconds(20))) != starting)
        {
            // The other end, opened and closed, lets the read go on to its end.
            new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();
            await starting;
            Assert.Fail("The pipe in place of the settings was opened.");
        }

        Assert.EndsWith("settings.json cannot be read: It is not a regular file.", (await starting).Message);
    }

    // The reader's own words would speak of how it was called.
    [Theory]
    [InlineData("", "It is empty.")]
    [InlineData(" \r\n\t", "It holds nothing but blank space and comments.")]
    [InlineData("// { \"shop\": {} }\n/* none */\n", "It holds nothing but blank space and comments.")]
    [InlineData("/* open", "line 1, column 1: ")]
    public void A_file_with_no_value_in_it_is_told_so(string text, string cause)
    {
        File.WriteAllText(install.PathOf("settings.json"), text);
        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { }));
        // The user's file is named by its full path. Braces inside a comment do not count as a
        // value, and a comment left open is a mistake with a place, not an empty file.
        Assert.StartsWith($"{install.PathOf("settings.json")} cannot be read: {cause}", failure.Message);
        Assert.DoesNotContain("isFinalBlock", failure.Message);
    }

    [Fact]
    public void A_settings_file_that_is_a_link_leading_nowhere_names_where_it_leads()
    {
        // The target is relative to the folder of the link, and the message has to give it as a
        // full path. A link to nothing must fail and not pass for a file that is absent.
        File.CreateSymbolicLink(install.PathOf("settings.json"), "synced/settings.json");
        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { }));
        Assert.Equal(
            $"{install.PathOf("settings.json")} cannot be read: It is a link to {install.PathOf("synced/settings.json")}, where there is nothing.",
            failure.Message);
    }

    // Each value takes what its record says of it, at any depth, and is named by its key as the file writes it.
    [Theory]
    [InlineData("""{ "shop": { "tries": 11 } }""", "settings.json: \"shop.tries\" must be from 0 to 10")]
    [InlineData("""{ "Shop": { "TRIES": -1 } }""", "settings.json: \"Shop.TRIES\" must be from 0 to 10")]
    [InlineData("""{ "shop": { "tries": 2.5 } }""", "settings.json: \"shop.tries\" must be a whole number from 0 to 10")]
    [InlineData("""{ "shop": { "tries": 1e100 } }""", "settings.json: \"shop.tries\" must be a whole number from 0 to 10")]
    [InlineData("""{ "shop": { "tries": 5.0 } }""", "settings.json: \"shop.tries\" must be a whole number from 0 to 10")]
    [InlineData("""{ "shop": { "tries": 5e0 } }""", "settings.json: \"shop.tries\" must be a whole number from 0 to 10")]
    [InlineData("""{ "shop": { "stalls": [{ "code": "AB" }, { "Code": "abc" }] } }""", "settings.json: \"shop.stalls[1].Code\" must be two letters")]
    [InlineData("""{ "shop": { "stalls": [{ "code": "AB", "signs": ["x", "", "no"] }] } }""", "settings.json: \"shop.stalls[0].signs[1]\" must be a letter or two")]
    public void A_value_that_its_record_refuses_stops_the_start_and_is_named(string overrides, string cause)
    {
        File.WriteAllText(install.PathOf("settings.json"), overrides);
        install.Launch(Startup.Engine, _ =>
        {
            // Launch succeeds because 11 and 2.5 are numbers like the shipped 3; the limits are
            // known once Shop is asked for. A number must also be written as a whole one, so 5.0
            // and 5e0 are refused though they equal 5. The same text has to reach App.Failure.
            Assert.Equal(cause, Assert.Throws<StartupException>(() => Settings.Section<Shop>("shop")).Message);
            Assert.Equal(cause, App.Failure);
        });
    }

    [Fact]
    public void The_values_at_the_ends_of_what_a_record_takes_are_read()
    {
        // Ten is the upper end of the range and "ab" the longest sign. An empty code passes, since
        // RegularExpression lets empty text through.
        File.WriteAllText(install.PathOf("settings.json"), """{ "shop": { "tries": 10, "stalls": [{ "code": "", "signs": ["ab"] }, { "code": "zZ" }] } }""");
        install.Launch(Startup.Engine, static _ =>
        {
            var shop = Settings.Section<Shop>("shop");
            Assert.Equal((10, "", "zZ"), (shop.Tries, shop.Stalls[0].Code, shop.Stalls[1].Code));
        });
    }

    [Fact]
    public void A_key_given_twice_in_the_shipped_file_names_that_file()
    {
        // Replaces the text written by the constructor, and no user's file is added, so the fault
        // can come from this file alone.
        File.WriteAllText(install.PathOf("content/config/settings.json"), """{ "shop": { "tries": 3, "Tries": 4 } }""");
        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { }));
        Assert.Equal("config/settings.json: \"shop.Tries\" is given twice, the first time as \"tries\"", failure.Message);
    }

    [Fact]
    public void A_value_found_wrong_only_when_it_is_read_still_ends_the_program() =>
        install.WithSetting("shop.mood", "odd").Launch(Startup.Engine, static player =>
        {
            // Catching the exception does not save the program: the failure has been recorded by
            // then, and after the next step the app no longer runs.
            Assert.Throws<StartupException>(() => Settings.Section<Shop>("shop"));
            player.Step();
            Assert.Equal((false, "settings.json: \"shop.mood\" must be \"calm\" or \"wild\""), (App.IsRunning, App.Failure));
        });

    sealed class Shop
    {
        /// <summary>
        /// Differs from the shipped empty text, so a test can tell a value that was read from one
        /// that was left out.
        /// </summary>
        public string Url { get; init; } = "unset";

        /// <summary>
        /// ErrorMessage is the end of a sentence that begins with the quoted key, so it starts with
        /// "must". The same bounds appear in the message for a number that is not whole.
        /// </summary>
        [Range(0, 10, ErrorMessage = "must be from 0 to 10")]
        public int Tries { get; init; }

        public Mood Mood { get; init; }
        public Dictionary<string, int> Prices { get; init; } = [];
        public Stall[] Stalls { get; init; } = [];
    }

    /// <summary>
    /// Sits in an array inside Shop, so its faults show that checks reach nested values and that
    /// paths carry indexes.
    /// </summary>
    sealed class Stall
    {
        [RegularExpression("[A-Za-z]{2}", ErrorMessage = "must be two letters")]
        public string Code { get; init; } = "";

        /// <summary>
        /// Tests each element on its own and, unlike RegularExpression above, refuses an empty one.
        /// </summary>
        [EachMatches("[a-z]{1,2}", ErrorMessage = "must be a letter or two")]
        public string[] Signs { get; init; } = [];
    }
}
