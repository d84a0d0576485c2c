namespace VexModule.ResourceCacheSystem;

/// <summary>A named style for text that is drawn straight onto the screen.</summary>
public sealed record GUIStyle(string Name, TextStyle Text);

/// <summary>A packaged list of styles.</summary>
public sealed record GUIStyleCacheScriptable(GUIStyle[] guiStyles);

/// <summary>Styles by name.</summary>
public sealed class GUIStyleCacheManager : AssetCache<GUIStyle>
{
    public GUIStyleCacheManager(params GUIStyleCacheScriptable[] scriptables) : base(style => style.Name) =>
        Add(scriptables.SelectMany(scriptable => scriptable.guiStyles));

    public GUIStyle? GetGUIStyle(string name) => FindOrReport(name, "GUISTYLE");
}

/// <summary>The process's style cache.</summary>
public static class GUIStyleCacheHelper
{
    public static GUIStyleCacheManager? GUIStyleCacheManager { get; private set; }

    /// <summary>Replaces the cache, unless there is nothing to fill it from.</summary>
    public static void InitializeManually(GUIStyleCacheScriptable?[]? scriptables)
    {
        if (ResourcesCacheHelper.Present(scriptables) is [_, ..] present)
            GUIStyleCacheManager = new(present);
    }

    public static GUIStyle? Get(string name) =>
        ResourcesCacheHelper.Checked(GUIStyleCacheManager, nameof(GUIStyleCacheScriptable), "guiStyle")?.GetGUIStyle(name);
}
