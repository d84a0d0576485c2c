namespace Lumotrail.Tests.Engine;

public sealed class SettingsTests : IDisposable
{
    const string Shipped = """{ "shop": { "url": "", "tries": 3, "mood": "calm", "prices": {} }, "servers": {} }""";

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
            .WithSetting("servers.main.url", "https://example.com").Launch(Startup.Engine, static _ =>
            {
                var shop = Settings.Section<Shop>("shop");
                Assert.Equal(("http://127.0.0.1:9/shop", 3, Mood.Wild, 2), (shop.Url, shop.Tries, shop.Mood, shop.Prices["gem"]));
            });

    [Theory]
    [InlineData("""{ "shop": { "ulr": "" } }""", "no setting \"shop.ulr\"")]
    [InlineData("""{ "shop": { "tries": "3" } }""", "\"shop.tries\" must be a number")]
    [InlineData("""{ "shop": null }""", "\"shop\" must be an object")]
    [InlineData("""{ "shop": { "url": "a", "url": "b" } }""", "settings.json cannot be read")]
    [InlineData("[]", "settings.json cannot be read")]
    [InlineData("""{ "shop": { "url": "not a url" } }""", "\"shop.url\" must be an absolute http or https address")]
    [InlineData("""{ "shop": { "url": "127.0.0.1:9" } }""", "\"shop.url\" must be an absolute")]
    [InlineData("""{ "shop": { "url": "ftp://example.com" } }""", "\"shop.url\" must be an absolute")]
    [InlineData("""{ "servers": { "main": { "loginUrl": "/login" } } }""", "\"servers.main.loginUrl\" must be an absolute")]
    [InlineData("""{ "servers": { "main": { "url": 5 } } }""", "\"servers.main.url\" must be an absolute")]
    [InlineData("""{ "servers": { "main": { "URL": "not a url" } } }""", "\"servers.main.URL\" must be an absolute")]
    [InlineData("""{ "servers": { "main": { "socialURL": "ftp://x/" } } }""", "\"servers.main.socialURL\" must be an absolute")]
    public void A_mistake_stops_the_start_and_is_named(string overrides, string cause)
    {
        File.WriteAllText(install.PathOf("settings.json"), overrides);
        Assert.Contains(cause, Assert.ThrowsAny<Exception>(() => install.Launch(Startup.Engine, static _ => { })).Message);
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
