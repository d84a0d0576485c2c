namespace Lumotrail.Tests.Engine;

public sealed class SettingsTests : IDisposable
{
    const string Shipped = """{ "shop": { "url": "", "tries": 3, "mood": "calm", "prices": {} }, "backends": { "sections": {} } }""";

    readonly Install install = new();

    public SettingsTests()
    {
        install.ContentFolder = install.PathOf("content");
        Directory.CreateDirectory(install.PathOf("content/config"));
        File.WriteAllText(install.PathOf("content/config/settings.json"), Shipped);
    }

    enum Mood { Calm, Wild }

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_users_file_overrides_key_by_key() =>
        install.WithSetting("shop.mood", "wild").WithSetting("shop.prices.gem", 2).WithSetting("shop.url", "http://127.0.0.1:9/shop")
            .WithSetting("backends.sections.main.url", "https://example.com").Launch(Startup.Engine, static _ =>
            {
                var shop = Settings.Section<Shop>("shop");
                Assert.Equal(("http://127.0.0.1:9/shop", 3, Mood.Wild, 2), (shop.Url, shop.Tries, shop.Mood, shop.Prices["gem"]));
            });

    [Theory]
    [InlineData("""{ "shop": { "ulr": "" } }""", "no setting \"shop.ulr\"")]
    [InlineData("""{ "shop": { "tries": "3" } }""", "\"shop.tries\" must be a number")]
    [InlineData("""{ "shop": null }""", "\"shop\" must be an object")]
    [InlineData("[]", "settings.json cannot be read")]
    [InlineData("""{ "shop": { "url": "a", "url": "b" } }""", "settings.json: \"shop.url\" is given twice")]
    [InlineData("""{ "shop": {}, "shop": {} }""", "settings.json: \"shop\" is given twice")]
    [InlineData("""{ "shop": { "url": "", "URL": "" } }""", "\"shop.URL\" is given twice, the first time as \"url\"")]
    [InlineData("""{ "shop": { "prices": { "gem": 1, "gem": 2 } } }""", "\"shop.prices.gem\" is given twice")]
    [InlineData("""{ "shop": { "prices": { "gem": [{ "a": 1 }, { "a": 1, "a": 2 }] } } }""", "\"shop.prices.gem[1].a\" is given twice")]
    [InlineData("""{ "backends": { "sections": { "main": {}, "MAIN": {} } } }""", "\"backends.sections.MAIN\" is given twice, the first time as \"main\"")]
    [InlineData("""{ "backends": { "sections": { "main": { "url": "", "Url": "" } } } }""", "\"backends.sections.main.Url\" is given twice, the first")]
    [InlineData("""{ "shop": { "url": "not a url" } }""", "\"shop.url\" must be an absolute http or https address")]
    [InlineData("""{ "shop": { "url": "127.0.0.1:9" } }""", "\"shop.url\" must be an absolute")]
    [InlineData("""{ "shop": { "url": "ftp://example.com" } }""", "\"shop.url\" must be an absolute")]
    [InlineData("""{ "shop": { "url": "   " } }""", "\"shop.url\" must be an absolute http or https address")]
    [InlineData("""{ "shop": { "url": " http://127.0.0.1:9/shop" } }""", "\"shop.url\" must be an absolute http or https address, with no blank space around it")]
    [InlineData("""{ "shop": { "url": "http://127.0.0.1:9/shop\t" } }""", "\"shop.url\" must be an absolute http or https address, with no blank")]
    [InlineData("""{ "backends": { "sections": { "main": { "loginUrl": "/login" } } } }""", "\"backends.sections.main.loginUrl\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "main": { "url": 5 } } } }""", "\"backends.sections.main.url\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "main": { "URL": "not a url" } } } }""", "\"backends.sections.main.URL\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "main": { "socialURL": "ftp://x/" } } } }""", "\"backends.sections.main.socialURL\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "main": { "loginurl": "\nhttp://127.0.0.1:9/" } } } }""", "\"backends.sections.main.loginurl\" must be an absolute http or https address, with no")]
    public void A_mistake_stops_the_start_and_is_named(string overrides, string cause)
    {
        File.WriteAllText(install.PathOf("settings.json"), overrides);
        Assert.Contains(cause, Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { })).Message);
    }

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
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
            await mkfifo.WaitForExitAsync();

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

    [Fact]
    public void A_key_given_twice_in_the_shipped_file_names_that_file()
    {
        File.WriteAllText(install.PathOf("content/config/settings.json"), """{ "shop": { "tries": 3, "Tries": 4 } }""");
        var failure = Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { }));
        Assert.Equal("config/settings.json: \"shop.Tries\" is given twice, the first time as \"tries\"", failure.Message);
    }

    [Fact]
    public void A_value_found_wrong_only_when_it_is_read_still_ends_the_program() =>
        install.WithSetting("shop.mood", "odd").Launch(Startup.Engine, static player =>
        {
            Assert.Throws<StartupException>(() => Settings.Section<Shop>("shop"));
            player.Step();
            Assert.Equal((false, "settings.json: \"shop.mood\" cannot take that value"), (App.IsRunning, App.Failure));
        });

    sealed class Shop
    {
        public string Url { get; init; } = "unset";
        public int Tries { get; init; }
        public Mood Mood { get; init; }
        public Dictionary<string, int> Prices { get; init; } = [];
    }
}
