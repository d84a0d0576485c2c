using Orvane.Diagnostics;

namespace VexModule.OVPool;

/// <summary>Scene objects for reuse, asked for by their template's name in any letter case. An instance is the pool's settings.</summary>
public sealed class Pool
{
    public const string AssetName = "OVPoolSetting";

    static Pool? instance;

    public enum CLEARFLAG { NONE, DONTCLEAR }

    public static Pool Instance => instance ??= Content.Load<Pool>(AssetName) ?? new();

    public static CLEARFLAG clearFlag { get; set; }

    /// <summary>Registered at the start. Without any list, even an empty one, abandoned objects are never reused.</summary>
    public Template?[]? templates { get; init; }

    /// <summary>The folder of the content in which any other template is looked for; after a clear, every one.</summary>
    public string templatePath { get; init; } = "";

    static PoolManager Manager => PoolManager.Instance;

    public static bool Contains(string itemName) => Manager.Contains(itemName);

    /// <summary>Makes objects ahead of need, until there are so many.</summary>
    public static void WarmUpItem(string itemName, int count) => Manager.WarmUpItem(itemName, count);

    /// <summary>An active object. Put under a parent, it keeps its place, turn and size in the world.</summary>
    public static SceneObject GetItem(string itemName, SceneObject? parent = null) => Manager.GetItem(itemName, parent);

    /// <summary>The component of an object as <see cref="GetItem"/> hands it out; none when the object has none, and it is given back at once.</summary>
    public static T? GetItem<T>(string itemName, SceneObject? parent = null) where T : class
    {
        var item = GetItem(itemName, parent);
        if (item.Get<T>() is { } component)
            return component;

        AbandonImmediate(item);
        return null;
    }

    /// <summary>The objects of one template, or of all, that are not ready to be handed out.</summary>
    public static List<SceneObject> GetUsingItems(string? itemName = null) => Manager.GetUsingItems(itemName);

    /// <summary>Those of them that carry a component.</summary>
    public static List<SceneObject> GetUsingItems<T>(string? itemName = null) where T : class =>
        GetUsingItems(itemName).FindAll(item => item.Get<T>() is not null);

    public static bool IsOccupied(SceneObject go)
    {
        if (go.Get<Recycler>() is { } recycler)
            return recycler.State == RECYCLE_STATE.OCCUPIED;

        Log.Error($"Can't manage SceneObject - {go.Name}");
        return false;
    }

    /// <summary>Hides an object at once. It is handed out again from the next frame on.</summary>
    public static void Abandon(SceneObject go)
    {
        if (RecyclerOf(go) is { } recycler)
            Manager.Abandon(recycler);
    }

    /// <summary>Hides an object, which can be handed out again at once.</summary>
    public static void AbandonImmediate(SceneObject go)
    {
        if (RecyclerOf(go) is { } recycler)
            Manager.AbandonImmediate(recycler);
    }

    /// <summary>Destroys every object, in use or not, and forgets the templates.</summary>
    public static void Clear(bool force = false)
    {
        if (MayClear(force))
            Manager.Clear();
    }

    /// <summary>Destroys every object, in use or not.</summary>
    public static void ClearPool(bool force = false)
    {
        if (MayClear(force))
            Manager.ClearPool();
    }

    static bool MayClear(bool force) => force || clearFlag != CLEARFLAG.DONTCLEAR;

    static Recycler? RecyclerOf(SceneObject go)
    {
        var recycler = go.Get<Recycler>();
        if (recycler is null)
            Debugger.Assert(false, $"{go.Name} is not 'OVRecycler' item");
        return recycler;
    }
}
