namespace Lumotrail.Engine.Objects;

/// <summary>Everything that exists now: the loaded scenes and the objects that outlive them.</summary>
public static partial class World
{
    static readonly Queue<Entity> Doomed = [];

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
