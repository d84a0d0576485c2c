namespace Lumotrail.Engine.Objects;

/// <summary>Everything that exists now: the loaded scenes and the objects that outlive them.</summary>
public static partial class World
{
    static readonly Queue<Entity> Doomed = [];

    /// <summary>
    /// Grows with every change that can alter what is drawn in which order, or what the pointer can reach: the tree, the
    /// switches of objects and components, transforms, and the settings that sort or fade. A draw order that was collected
    /// at the same version still holds.
    /// </summary>
    internal static int Version { get; private set; }

    /// <summary>The root objects of the game, the kept ones first. The system layer is not among them.</summary>
    public static IEnumerable<SceneObject> Roots => [.. KeptScene.Roots, .. Loaded.SelectMany(scene => scene.Roots)];

    /// <summary>Brings a built object into the active scene, which wakes it, and returns what it was given.</summary>
    public static T Add<T>(T entity) where T : Entity
    {
        ActiveScene.Adopt(entity.AsObject());
        return entity;
    }

    /// <summary>Makes an object a root that no scene load destroys, bringing it into the world if need be.</summary>
    public static T Keep<T>(T entity) where T : Entity
    {
        KeptScene.Adopt(entity.AsObject());
        return entity;
    }

    /// <summary>The first active object of that name, the system layer included.</summary>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of a class or interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a class or interface.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(node => node.GetAll<T>());

    /// <summary>Every object, the system layer's last.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.Concat([.. SystemScene.Roots]).Where(root => root.IsActive || includeInactive).SelectMany(root => root.Tree(includeInactive));

    internal static void NoteChange() => Version++;

    /// <summary>Sets a field that the draw order depends on, and notes the change if there is one.</summary>
    internal static void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        NoteChange();
    }

    internal static void Doom(Entity entity) => Doomed.Enqueue(entity);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    internal static void Tell(Action<Component> news)
    {
        foreach (var component in FindAll<Component>().ToArray())
        {
            if (component is { IsAlive: true, IsAwake: true })
                Log.Guard(component, news);
        }
    }
}
