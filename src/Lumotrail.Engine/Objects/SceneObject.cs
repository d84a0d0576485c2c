using System.Buffers;

namespace Lumotrail.Engine.Objects;

/// <summary>
/// A named node of the scene tree, with a transform and components. A new object is outside the world, and none of its
/// components wakes until it, or an ancestor, is added to the world: build first, then add.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool isDying;

    /// <summary>What its components were last told; it lags behind <see cref="IsActiveInWorld"/> while an ancestor's hooks run.</summary>
    bool isAnnouncedActive;

    public string Name { get; set; } = name;

    /// <summary>A number from 0 to 31 by which cameras choose what they see.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInWorld"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True when it is in the world and it and all its ancestors are active.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <summary>The scene that it belongs to; null outside the world.</summary>
    public LoadedScene? Scene { get; private set; }

    public SceneObject? Parent => parent;

    public SceneObject Root => parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                World.NoteChange();
            }
        }
    }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    internal bool IsSystem => Scene == World.SystemScene;

    internal List<SceneObject> ChildList => children;

    List<SceneObject>? Siblings => parent?.children ?? Scene?.RootList;

    /// <summary>Moves it under another object, or to the root of its scene. By default it keeps its local transform.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldTransform = false)
    {
        if (newParent == parent || isDying)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, angles, scale) = keepWorldTransform ? (Position, Angles, WorldScale) : default;
        Link(newParent, newParent is null ? Scene : newParent.Scene);
        foreach (var component in components)
            component.OnPlaced();
        if (keepWorldTransform)
            (Position, Angles, WorldScale) = (position, angles, scale);
        Refresh();
    }

    /// <summary>Adds a child, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>True when this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (parent?.IsWithin(other) ?? false);

    /// <summary>The child of that name, or the descendant at a path such as "Body/Title"; active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        yield return this;
        foreach (var child in children.ToArray())
        {
            if (!child.IsActive && !includeInactive)
                continue;
            foreach (var descendant in child.Tree(includeInactive))
                yield return descendant;
        }
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Refresh();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Link(null, null);
        (IsAlive, Scene) = (false, null);
    }

    public override string ToString() => Name;

    internal static void EnterTogether(SceneObject[] roots, LoadedScene scene)
    {
        foreach (var root in roots)
        {
            root.Link(null, scene);
            root.Inherit();
        }

        foreach (var root in roots)
            root.SyncComponents();
    }

    internal void MakeRootOf(LoadedScene scene)
    {
        if (parent is not null)
            SetParent(null, keepWorldTransform: true);
        if (isDying)
            return;

        Link(null, scene);
        Refresh();
    }

    void Link(SceneObject? newParent, LoadedScene? scene)
    {
        Siblings?.Remove(this);
        (parent, Scene) = (newParent, scene);
        Siblings?.Add(this);
        InvalidateTransform();
        World.NoteChange();
    }

    // The whole subtree takes its new state before any hook runs, so that a hook never sees half of it.
    void Refresh()
    {
        World.NoteChange();
        Inherit();
        if (isAnnouncedActive != IsActiveInWorld)
            SyncComponents();
    }

    void Inherit()
    {
        Scene = parent is null ? Scene : parent.Scene;
        IsActiveInWorld = IsActive && !isDying && (parent?.IsActiveInWorld ?? Scene is not null);
        foreach (var child in children)
            child.Inherit();
    }

    void SyncComponents()
    {
        isAnnouncedActive = IsActiveInWorld;

        // Hooks may rearrange the lists, so a copy is walked.
        var (componentCount, count) = (components.Length, components.Length + children.Count);
        var parts = ArrayPool<Entity>.Shared.Rent(count);
        components.CopyTo(parts, 0);
        for (var i = componentCount; i < count; i++)
            parts[i] = children[i - componentCount];

        foreach (var part in parts.AsSpan(0, count))
        {
            if (part is Component component)
                component.SyncState();
            else if (part is SceneObject { IsActive: true } child)
                child.SyncComponents();
        }

        ArrayPool<Entity>.Shared.Return(parts, clearArray: true);
    }
}
