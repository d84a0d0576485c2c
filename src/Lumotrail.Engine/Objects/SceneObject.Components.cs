namespace Lumotrail.Engine.Objects;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that it can be walked while hooks add and destroy.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component, and returns it. On an object that is active in the world it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        World.NoteChange();
        component.OnPlaced();
        component.SyncState();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class => GetAllInTree<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public IEnumerable<T> GetAllInTree<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.GetAll<T>());

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        World.NoteChange();
    }
}
