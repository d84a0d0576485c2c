using VexModule.OVPool;

namespace Lumotrail.Foundation;

/// <summary>The game's front of the <see cref="Pool"/>.</summary>
public static class OVPool
{
    public static bool Contains(string itemName) => Pool.Contains(itemName);

    public static void WarmUpItem(string itemName, int count) => Pool.WarmUpItem(itemName, count);

    public static SceneObject GetItem(string itemName, SceneObject? parent = null) => Pool.GetItem(itemName, parent);

    public static T? GetItem<T>(string itemName, SceneObject? parent = null) where T : class => Pool.GetItem<T>(itemName, parent);

    public static List<SceneObject> GetUsingItems(string? itemName = null) => Pool.GetUsingItems(itemName);

    public static List<SceneObject> GetUsingItems<T>(string? itemName = null) where T : class => Pool.GetUsingItems<T>(itemName);

    public static void Abandon(SceneObject go) => Pool.Abandon(go);

    public static void Clear() => Pool.Clear();
}
