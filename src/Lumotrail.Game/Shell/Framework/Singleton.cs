/*
 * Instance returns the cached component, or under a lock looks for one in the world and makes one
 * if there is none. Once a component of the type is destroyed, Instance logs a warning and returns
 * null from then on, so callers must allow for null.
 */
namespace Vivav;

/// <summary>A component of which there is one: the one in the scene, else one made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    const string Tag = "[SINGLETON] ";

    /// <summary>
    /// Statics of a generic class exist once per T, so each singleton type has its own lock,
    /// instance and quitting flag.
    /// </summary>
    static readonly Lock @lock = new();
    static T? instance;
    static bool applicationIsQuitting;

    /// <summary>Null once a component of this type has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"{Tag}Instance '{TypeName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (@lock)
                return instance ?? FindOrCreate();
        }
    }

    static string TypeName => typeof(T).Name;

    /// <summary>
    /// An override must call this one, or Instance would go on handing out the destroyed component.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting = true;

    static T FindOrCreate()
    {
        T[] found = [.. World.FindAll<T>()];
        // If several are found, the first is used and the others stay in the scene.
        instance = found.FirstOrDefault() ?? new T().On(Tag + TypeName);

        if (found.Length > 1)
            Log.Error($"{Tag}Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        else if (found.Length == 1)
            Log.Info($"{Tag}Using instance already created: {instance.Object.Name}");
        else
            Install(instance);
        return instance;
    }

    /// <summary>
    /// Runs just for an instance made here; one found in the scene is not kept across scene loads
    /// by this class.
    /// </summary>
    static void Install(T created)
    {
        World.Keep(created);
        Log.Info($"{Tag}The scene needs a {TypeName}, so '{created.Object.Name}' was made. It stays across scene loads.");
    }
}
