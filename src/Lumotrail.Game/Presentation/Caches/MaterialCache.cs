/*
 * Looks materials up by name in one static manager, which lists can fill, extend or shrink while
 * the program runs. Get tells two failures apart in the log, a missing manager and an unknown
 * name, and returns null for both.
 */
namespace VexModule.ResourceCacheSystem;

/// <summary>A packaged list of materials.</summary>
public sealed record MaterialCacheScriptable(TextMaterial[] materials);

/// <summary>Materials by name.</summary>
public sealed class MaterialCacheManager : AssetCache<TextMaterial>
{
    public MaterialCacheManager(params MaterialCacheScriptable[] scriptables) : base(material => material.Name) =>
        Add(scriptables.SelectMany(scriptable => scriptable.materials));

    public TextMaterial? GetMaterial(string name) => FindOrReport(name, "MATERIAL");
}

/// <summary>The process's material cache.</summary>
public static class MaterialCacheHelper
{
    public static MaterialCacheManager? MaterialCacheManager { get; private set; }

    /// <summary>Replaces the cache, unless there is nothing to fill it from.</summary>
    public static void InitializeManually(MaterialCacheScriptable?[]? scriptables)
    {
        // Null entries are dropped first, so [null] counts as nothing and the old manager stays,
        // while a list without materials still replaces it. The new manager is filled before it is
        // assigned, so a duplicate name throws with the old one still in place.
        if (ResourcesCacheHelper.Present(scriptables) is [_, ..] present)
            MaterialCacheManager = new(present);
    }

    public static void AddMaterialCacheScriptable(MaterialCacheScriptable scriptable) =>
        (MaterialCacheManager ??= new()).Add(scriptable.materials);

    public static void RemoveMaterialCacheScriptable(MaterialCacheScriptable scriptable) =>
        MaterialCacheManager?.Remove(scriptable.materials);

    public static TextMaterial? Get(string name) =>
        ResourcesCacheHelper.Checked(MaterialCacheManager, nameof(MaterialCacheScriptable), "material")?.GetMaterial(name);
}
