/*
 * Covers two generations of text lookup: LocalizationString with the components that follow the
 * language, and the older Locale table. Components take their texts, fonts, materials and sprites
 * from Content, so those are defined before LocalizationHelper.Initialize. Tests that depend on
 * the device's locale launch an Install of their own.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Device;
using Lumotrail.Services.Look;
using VexModule.Localization;

namespace Lumotrail.Tests.Presentation;

public class LocalizationTests
{
    /// <summary>
    /// The first row names the columns. "korean" in lower case is not recognised, so its texts are
    /// filed under Unknown. The doubled backslash leaves a backslash and an n in the loaded text,
    /// not a line break.
    /// </summary>
    const string Table = """
        [
          { "key": "Language", "values": ["English", "Japanese", "korean"] },
          { "key": "Hello", "values": ["Good\\nday", "直", "misfiled"] },
          { "key": "Bye", "values": ["Bye"] },
          { "key": "Fredoka", "values": ["", "NotoSansJP"] },
          { "key": "Plain", "values": [" ", "Inked"] },
          { "key": "icon_play", "values": ["missing", "icon_pause"] }
        ]
        """;

    [Fact]
    public void A_text_falls_back_to_English_and_then_to_its_key() => Scenario.Run(Startup.Hooks, static player =>
    {
        var table = new LocalizationString();
        table.LoadStringInfosFromJson(Table);
        // A second load adds to the first: "After" is new, while the repeated "Bye" is logged and
        // keeps its earlier text.
        table.LoadStringInfos([new("Language", ["English"]), new("Bye", ["Second"]), new("After", ["Kept"])]);

        Assert.Equal(
            ["Bye", @"Good\nday", "Kept", "Nothing"],
            new[] { "Bye", "Hello", "After", "Nothing" }.Select(key => table.GetString(SystemLanguage.Korean, key)));
        Assert.Equal("misfiled", table.GetString(SystemLanguage.Unknown, "Hello"));
        // Unlike GetString, this does not fall back to English.
        Assert.False(table.TryGetString(SystemLanguage.Japanese, "Bye", out _));
        Assert.Single(player.LogLines, line => line.Contains("LocalizationString Not Found: "));
        Assert.Single(player.LogLines, line => line.Contains("exception: stringKey: '[English, Bye]'"));
        // A table has to begin with the Language row.
        Assert.Throws<FormatException>(() => table.LoadStringInfos([new("Headless", ["Text"])]));
    });

    [Fact]
    public void Components_follow_the_language_while_enabled_and_catch_up_afterwards() => Scenario.Run(Startup.Services, static player =>
    {
        Content.Define("Localization/Texts", () => Table);
        Content.Define("Localization/Fonts", () => new FontCacheInfo([Fonts.Named("NotoSansJP")]));
        Content.Define("Localization/Materials", () => new MaterialCacheInfo([new("Inked") { OutlineWidth = 0.1f }]));
        Content.Define("Localization/Sprites", () => new SpriteCacheInfo([Art.Common], []));
        LocalizationHelper.Initialize();

        // The material is looked up as "Plain", so the " (Instance)" suffix must not get in the
        // way.
        var style = new TextStyle(50).Finished(new("Plain (Instance)"));
        var label = World.Add(new Label("", style).On("Hello").With(new LocalizationText()));
        // This key leaves the text alone, but font and outline still follow the language.
        var fixedText = World.Add(new Label("42", style).On("Hello").With(new LocalizationText { textKey = "__NONE__" }));
        var image = World.Add(new Image(Art.Common["icon_play"]).On("Image").With(new LocalizationImage()));
        var view = World.Add(new SpriteView(Art.Common["icon_play"]).On("View").With(new LocalizationSpriteRenderer())).Hidden();
        LocalizationHelper.ChangeLanguage(SystemLanguage.English);
        // The label has no key and goes by its object's name, and the written \n has become a real
        // line break. English names the sprite "missing", so the image keeps its own.
        Assert.Equal(("Good\nday", "icon_play"), (label.Text, image.Sprite?.Name));
        Assert.False(Preferences.Has(BaseLocalizationManager.currentLanguageKey));

        LocalizationHelper.ChangeLanguage(SystemLanguage.Japanese);
        Assert.Equal(("直", "42", "ja"), (label.Text, fixedText.Text, Fonts.Language));
        // The outline is the material's width times the text size: 0.1 * 50 = 5.
        Assert.Equal(("NotoSansJP", 5f), (fixedText.Style.Font?.Name, fixedText.Style.OutlineWidth));
        // The view is hidden and misses the change; it catches up once it is active again.
        Assert.Equal(("icon_pause", "icon_play"), (image.Sprite?.Name, view.Sprite?.Name));

        view.Object.IsActive = true;
        Assert.Equal("icon_pause", view.Sprite?.Name);
        // A fresh manager finds Japanese, so the choice was stored.
        Assert.Equal(SystemLanguage.Japanese, new LoadOnlyLocalizationManager().GetLanguage());
        Assert.Throws<LocalizationHelperInitializedException>(() => LocalizationHelper.SetManager(new LoadOnlyLocalizationManager()));
    });

    [Fact]
    public void Initializing_refreshes_the_listeners_also_in_an_unknown_language()
    {
        using var install = new Install { Locale = "sw-KE" };
        install.Launch(Startup.Services, static player =>
        {
            Content.Define("Localization/Texts", () => Table);
            var label = World.Add(new Label().On("Label").With(new LocalizationText { textKey = "Hello" }));
            // Before initialization the label shows its bare key. Afterwards it takes the Unknown
            // column, without a change of language.
            Assert.Equal(("Hello", SystemLanguage.Unknown), (label.Text, LocalizationHelper.GetLanguage()));

            LocalizationHelper.Initialize();

            Assert.Equal("misfiled", label.Text);
        });
    }

    [Theory]
    [InlineData("nb-NO", "Spill", "Quit")]
    [InlineData("fi-FI", "Play, now", "Leave")]
    [InlineData("de-DE", "Spela", "Sluta")]
    public void The_older_table_reads_its_locales_row_or_else_the_last(string locale, string play, string quit)
    {
        using var install = new Install { Locale = locale };
        install.Launch(Startup.Services, player =>
        {
            // The NO row lacks its second value, so Quit comes back as its own key and is logged.
            // The quoted comma belongs to the text.
            Content.Define("StringTable", () => "id,Play,Quit\nEN,\"Play, now\",Leave\nNO,Spill\nSE,Spela,Sluta");
            var text = new LocaleString();
            text.SetAll("other");
            // Has to follow SetAll, which would overwrite it.
            text.Set(Locale.name, "own");

            Assert.Equal((play, quit), (Locale.GetString("Play"), Locale.GetString("Quit")));
            Assert.Equal(("own", "other"), ((string)text, text.DK));
            Assert.Equal(locale == "nb-NO", player.LogLines.Contains("Miss match Locale String Table : Quit"));
        });
    }

    /// <summary>
    /// Pins the enum's numbers: a member inserted in the middle would shift those after it, and
    /// stored choices would be read as another language.
    /// </summary>
    [Theory]
    [InlineData("af", 0)]
    [InlineData("zh", 6)]
    [InlineData("ko", 23)]
    [InlineData("nb", 26)]
    [InlineData("vi", 39)]
    [InlineData("hi", 42)]
    [InlineData("", 43)]
    public void A_language_is_stored_under_a_fixed_number(string code, int number) => Assert.Equal(number, (int)Languages.FromCode(code));
}
