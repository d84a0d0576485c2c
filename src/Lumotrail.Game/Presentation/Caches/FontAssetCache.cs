/*
 * Looks fonts up by name in one static manager, which is built from packaged lists at load,
 * replaced by hand, or created by the first list that is added. Until one of these has happened,
 * Get logs that the cache is missing and returns null; afterwards only an unknown name is
 * reported.
 */
using VexModule.ConfigurationSystem;
using VexModule.ResourceCacheSystem;

namespace VexModule.FontAssetCacheSystem;

/// <summary>A packaged list of fonts.</summary>
public sealed record FontAssetCacheScriptable(Font[] fontAssets);

/// <summary>Fonts by name.</summary>
public sealed class FontAssetCacheManager : AssetCache<Font>
{
    public FontAssetCacheManager(params FontAssetCacheScriptable[] scriptables) : base(font => font.Name) =>
        Add(scriptables.SelectMany(scriptable => scriptable.fontAssets));

    public Font? GetFontAsset(string name) => FindOrReport(name, "FONT ASSET");
}

/// <summary>The process's font cache, which fills itself before the first scene.</summary>
public static class FontAssetCacheHelper
{
    public const string AutoLoadKey = "autoLoadFontAsset";

    public static FontAssetCacheManager? FontAssetCacheManager { get; private set; }

    public static void InitializeOnLoad()
    {
        // The setting counts as on when it is absent. If it is off, or no packaged list is found,
        // the manager stays as it was.
        if (Configuration.Get(AutoLoadKey, true) && Content.Load<FontAssetCacheScriptable>(nameof(FontAssetCacheScriptable)) is { } fonts)
            InitializeManually([fonts]);
    }

    /// <summary>Replaces the cache, even with an empty one.</summary>
    public static void InitializeManually(FontAssetCacheScriptable?[]? scriptables) =>
        FontAssetCacheManager = new(ResourcesCacheHelper.Present(scriptables));

    /// <summary>
    /// Creates an empty manager if there is none, so a list can be added without any
    /// initialization.
    /// </summary>
    public static void AddFontAssetCacheScriptable(FontAssetCacheScriptable scriptable) =>
        (FontAssetCacheManager ??= new()).Add(scriptable.fontAssets);

    /// <summary>
    /// Goes by font name, and does nothing while there is no manager.
    /// </summary>
    public static void RemoveFontAssetCacheScriptable(FontAssetCacheScriptable scriptable) =>
        FontAssetCacheManager?.Remove(scriptable.fontAssets);

    public static Font? Get(string name) =>
        ResourcesCacheHelper.Checked(FontAssetCacheManager, nameof(FontAssetCacheScriptable), "material")?.GetFontAsset(name);
}
