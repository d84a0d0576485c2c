/*
 * Checks the caches that hand out sprites, materials, fonts and styles by name. A lookup gives the
 * cached asset or null, and removing a list takes its names out of reach again. The first two
 * tests fill the caches by hand, the last through their own load calls, and all go through static
 * helpers inside a scenario.
 */
using Lumotrail.Services.Look;
using VexModule.FontAssetCacheSystem;
using VexModule.ResourceCacheSystem;

namespace Lumotrail.Tests.Presentation;

public class ResourceCacheTests
{
    [Fact]
    public void A_sprite_is_found_in_an_atlas_and_leaves_with_it() => Scenario.OnEngine(static player =>
    {
        Assert.Null(SpriteCacheHelper.Get("logo"));
        Assert.Contains(player.LogLines, line => line.StartsWith("SpriteCacheScriptable이 없어서"));

        var splash = new SpriteCacheScriptable([Art.Splash], []);
        SpriteCacheHelper.InitializeManually([new([Art.Common], [Art.Popup["trophy"]])]);
        SpriteCacheHelper.AddSpriteCacheScriptable(splash);
        // A list holding only null must be accepted and must not drop what is already registered,
        // which the next lookup proves.
        SpriteCacheHelper.InitializeManually([null]);
        Assert.Same(Art.Splash["logo"], SpriteCacheHelper.Get("logo"));

        SpriteCacheHelper.RemoveSpriteCacheScriptable(splash);
        Assert.Null(SpriteCacheHelper.Get("logo"));
        Assert.NotNull(SpriteCacheHelper.Get("trophy"));
        Assert.Contains("<color=red> CANNOT FIND SPRITE: logo</color>", player.LogLines);
    });

    [Fact]
    public void A_duplicate_name_stops_an_addition_and_spoils_no_cache() => Scenario.OnEngine(static player =>
    {
        MaterialCacheHelper.InitializeManually([new([new("A")])]);

        Assert.Throws<ArgumentException>(() => MaterialCacheHelper.InitializeManually([new([new("B"), new("B")])]));
        // Entries go in one by one: C is stored, A collides with the entry from the first call and
        // throws, and D is never reached. The earlier call threw on its second B and left no B
        // behind.
        Assert.Throws<ArgumentException>(() => MaterialCacheHelper.AddMaterialCacheScriptable(new([new("C"), new("A"), new("D")])));

        Assert.Equal(["A", null, "C", null], new[] { "A", "B", "C", "D" }.Select(name => MaterialCacheHelper.Get(name)?.Name));
    });

    [Fact]
    public void The_packaged_lists_fill_their_caches() => Scenario.Run(Startup.Services, static player =>
    {
        Content.Define("FontAssetCacheScriptable", () => new FontAssetCacheScriptable([Fonts.Default]));
        Content.Define("GUIStyleCacheScriptable", () => new GUIStyleCacheScriptable([new("Debug", new(20))]));
        List<float> reported = [];

        FontAssetCacheHelper.InitializeOnLoad();
        player.Await(ResourcesCacheHelper.InitializeAsync(new Progress<float>(reported.Add))).Step(2);

        // No sprite list is defined in this scenario, so loading still reports up to 1 while the
        // sprite manager stays null.
        Assert.Equal([0.33f, 0.66f, 1], reported);
        Assert.Same(Fonts.Default, FontAssetCacheHelper.Get("Fredoka"));
        Assert.Equal(20, GUIStyleCacheHelper.Get("Debug")?.Text.Size);
        Assert.Null(SpriteCacheHelper.SpriteCacheManager);
    });
}
