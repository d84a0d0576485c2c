/*
 * Compares what the source code asks for by name with what the content folder offers. Patterns
 * built around a string literal collect the requests from the source text, and each request is
 * matched against the names of sprites, clips, files, templates or scenes. Names put together at
 * run time become wildcards there, so the tests also spell out the full sets. Other tests build
 * the assets, templates and scenes for real and look for characters that the fonts lack.
 */
using System.Text.RegularExpressions;
using VexModule.OVPool;
using static Lumotrail.Tests.Assets.Sources;

namespace Lumotrail.Tests.Assets;

/// <summary>Everything that the game asks for exists. These tests find new scenes, templates, names and texts by themselves.</summary>
public class ContentTests
{
    /// <summary>
    /// These words are parts of names composed at run time. A new gem or praise word must be added
    /// here to be checked.
    /// </summary>
    static readonly string[] Gems = ["blue", "green", "mint", "orange", "pink", "red", "violet"];
    static readonly string[] Praise = ["nice", "great", "good", "super", "lovely", "fantastic", "goodjob", "gotit"];

    /// <summary>
    /// An atlas is named after the folder that directly holds its SVG files, so a new folder is
    /// picked up without a change here.
    /// </summary>
    static IEnumerable<Atlas> Atlases =>
        Files("content/art", "*.svg").Select(file => Path.GetFileName(Path.GetDirectoryName(file))!).Distinct().Select(Atlas.Named);

    [Fact]
    public void Every_sprite_parses_and_draws_something() => Scenario.OnEngine(static player =>
    {
        var sprites = Atlases.SelectMany(atlas => atlas.SpriteNames.Select(name => atlas[name])).ToArray();
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            using var picture = sprite.Rasterise(32, 32);
            // A picture made only of zero bytes is fully transparent, which means that the sprite
            // drew nothing.
            Assert.True(picture.Pixels.ContainsAnyExcept((byte)0));
            Assert.True(sprite.Border.Horizontal <= sprite.Size.X && sprite.Border.Vertical <= sprite.Size.Y);
        });
    });

    [Fact]
    public void Every_sprite_that_the_code_names_exists() => Scenario.OnEngine(static player =>
    {
        // The three spellings share the group "scope", so each request carries the atlas that it
        // must be met by.
        var inAtlases = Requests($"""(?:\bArt\.(?<scope>\w+)\[|Atlas\.Named\("(?<scope>\w+)"\)\[|GetSprite\("(?<scope>\w+)", ){Literal}""");
        // Guards against a pattern that no longer matches the code, since an empty list of
        // requests would pass.
        Assert.NotEmpty(inAtlases);
        AssertMet(inAtlases, request => Atlas.Load(request.Scope)?.SpriteNames ?? []);
        AssertMet(Requests($@"Atlas\.(?:Named|Load)\({Literal}"), _ => Atlases.Select(atlas => atlas.Name));

        var all = Atlases.SelectMany(atlas => atlas.SpriteNames).ToArray();
        AssertMet(Requests($@"\b(?:GetSprite|Illustration)\({Literal}\)"), _ => all);

        // A wildcard such as "block_*" is satisfied by a single match, so one missing gem would go
        // unnoticed. The exact names are therefore listed here.
        string[] composed =
        [
            .. Gems.SelectMany(gem => new[] { $"block_{gem}", $"star_{gem}" }), .. Praise.Append("start").Select(word => $"text_{word}"),
            .. new[] { "bgm", "fx", "noti" }.SelectMany(subject => new[] { $"icon_{subject}_on", $"icon_{subject}_off" }), "block_crystal",
        ];
        Assert.Empty(composed.Except(all));
    });

    [Fact]
    public void Every_clip_and_file_that_the_code_names_exists() => Scenario.OnEngine(static player =>
    {
        var clips = Sound.All.Select(clip => clip.Name).ToArray();
        AssertMet(Requests($@"(?:Sound\w*(?:\.Instance)?\.Play\w*|\bSound\.Load)\({Literal}"), _ => clips);

        string[] composed =
        [
            .. Praise.Select(word => $"01_{word}"), .. Enumerable.Range(1, 9).Select(hit => $"combo_hit_0{hit}"),
            .. Enumerable.Range(0, 6).Select(step => $"star_get_0{step}"),
        ];
        Assert.Empty(composed.Except(clips));

        // Paths are cut down to what follows "/content/", with forward slashes, which is how the
        // code names them: "levels/Data.Root.bin".
        var files = Files("content").Select(file => file.Replace('\\', '/').Split("/content/")[^1]).ToArray();
        AssertMet(Requests($@"Content\.(?:Read\w+|Locate)(?:<[^(]+>)?\({Literal}"), _ => files);
    });

    [Fact]
    public void Every_asset_loads_and_every_template_builds_with_text_that_can_be_shown() => Scenario.Run(Startup.Hooks, static player =>
    {
        // Listing the assets makes each of them.
        var templates = Content.LoadAll<Template>().Concat(Pool.Instance.templates?.OfType<Template>() ?? []).ToArray();
        Assert.All(templates, template =>
            Assert.Empty(template.Build().GetAllInTree<Label>(includeInactive: true).SelectMany(label => WithoutGlyph(label.Text))));

        // The pool finds a template of its own by name, in any letter case.
        var pooled = templates.Select(template => Pool.Instance.templatePath is { Length: > 0 } folder ? $"{folder}/{template.Name}" : template.Name);
        var items = Requests($@"\b(?:OVPool|Pool)\.(?:GetItem|WarmUpItem)(?:<[^>(]+>)?\({Literal}");
        Assert.NotEmpty(items);
        // The matching itself respects letter case, so both sides are put in capitals first.
        AssertMet([.. items.Select(request => request with { Name = request.Name.ToUpperInvariant() })], _ => pooled.Select(name => name.ToUpperInvariant()));

        // A name with a wildcard cannot be loaded, so only complete names are tried.
        var named = Requests($@"Content\.Load<\w+>\({Literal}\)").Where(request => !request.Name.Contains('*'));
        Assert.All(named, request => Assert.NotNull(Content.Load<object>(request.Name)));
        AssertMet(Requests($@"\bLoadScene\({Literal}"), _ => World.DefinedScenes);
        // Comparing the names catches a lookup that answers with a different font.
        Assert.All(Requests($@"Fonts\.Named\({Literal}\)"), request => Assert.Equal(request.Name, Fonts.Named(request.Name).Name));
    });

    [Fact]
    public void Every_scene_builds()
    {
        string[] scenes = [];
        // The scenes are known only while the game runs, so a first run collects their names and
        // each scene then gets a run of its own.
        Scenario.Run(Startup.Hooks, player => scenes = [.. World.DefinedScenes]);
        Assert.NotEmpty(scenes);
        Assert.All(scenes, scene => Scenario.Run(Startup.Hooks, player =>
        {
            var load = World.LoadScene(scene);
            // Holding back the activation lets the scene be built up to Ready without taking over
            // from the current one.
            load.AllowActivation = false;
            player.Until(() => load.Progress == SceneLoad.Ready);
        }));
    }

    [Fact]
    public void Every_character_of_the_texts_has_a_glyph() => Scenario.OnEngine(static player =>
    {
        var missing = string.Concat(WithoutGlyph(string.Concat(Files("content/text").Select(file => Unescaped(File.ReadAllText(file))))));
        Assert.True(missing == "", $"Run tools/subset-fonts.sh: no font has {missing}");

        static string Unescaped(string text) =>
            Regex.Replace(text, @"\\u([0-9A-Fa-f]{4})", escape => $"{(char)Convert.ToInt32(escape.Groups[1].Value, 16)}");
    });

    /// <summary>
    /// A character counts as missing if even one font weight cannot show it. Going by runes keeps
    /// surrogate pairs together.
    /// </summary>
    static IEnumerable<string> WithoutGlyph(string text) => text.EnumerateRunes().Distinct()
        .Where(character => !Enum.GetValues<FontWeight>().All(weight => Fonts.CanShow(character, weight))).Select(character => $"{character}");

    static void AssertMet(Request[] requests, Func<Request, IEnumerable<string>> offered) =>
        Assert.All(requests, request => Assert.True(request.IsMetBy(offered(request)), "The content has nothing of this name."));
}
