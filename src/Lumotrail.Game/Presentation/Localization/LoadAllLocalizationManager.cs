/*
 * Fills the text table first, then sorts the folder's other assets into the font, material and
 * sprite caches, and only then runs the base initialization, which therefore starts with texts and
 * caches in place.
 */
using VexModule.FontAssetCacheSystem;
using VexModule.ResourceCacheSystem;

namespace VexModule.Localization;

/// <summary>Loads every table in the packaged folder "Localization", and adds the assets that are listed there to the caches.</summary>
public sealed class LoadAllLocalizationManager : BaseLocalizationManager
{
    const string Folder = "Localization";

    public override void Initialize()
    {
        // Each table needs its own "Language" row, as columns are not carried over from one to the
        // next. When two tables share a key and language, the one loaded first wins.
        foreach (var table in Content.LoadAll<string>(Folder))
            localizationString.LoadStringInfosFromJson(table);
        foreach (var asset in Content.LoadAll<object>(Folder))
            AddToCache(Modernised(asset));
        base.Initialize();
    }

    static object Modernised(object asset) => asset switch
    {
        FontCacheInfo info => new FontAssetCacheScriptable(info.fonts),
        MaterialCacheInfo info => new MaterialCacheScriptable(info.materials),
        SpriteCacheInfo info => new SpriteCacheScriptable(info.atlases, info.sprites),
        _ => asset,
    };

    /// <summary>
    /// Assets of any other type are passed over.
    /// </summary>
    static void AddToCache(object asset)
    {
        if (asset is FontAssetCacheScriptable fonts)
            FontAssetCacheHelper.AddFontAssetCacheScriptable(fonts);
        else if (asset is MaterialCacheScriptable materials)
            MaterialCacheHelper.AddMaterialCacheScriptable(materials);
        else if (asset is SpriteCacheScriptable sprites)
            SpriteCacheHelper.AddSpriteCacheScriptable(sprites);
    }
}
