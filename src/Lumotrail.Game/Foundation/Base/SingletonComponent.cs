namespace Lumotrail.Foundation;

/// <summary>A component of which there is one, found or made when it is first asked for. It outlives every scene.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static T? instance;

    /// <summary>A type that must be handed its parts cannot be made on demand: place it in a scene before asking.</summary>
    public static T Instance => instance is { IsAlive: true } ? instance : (instance = World.Find<T>() ?? CreateTemporary())!;

    public bool IsValid() => Instance == this;

    /// <summary>Sets up the one instance, when it wakes.</summary>
    protected virtual void Init() { }

    protected override void OnWake()
    {
        World.Keep(Object);
        if (instance is { IsAlive: true } && instance != this)
        {
            Log.Error("Destory for SingletonComponent");
            IsEnabled = false;
            Destroy();
            return;
        }

        instance = (T)this;
        Init();
    }

    protected override void OnAppQuit() => instance = null;

    static T? CreateTemporary()
    {
        var name = typeof(T).Name;
        Log.Warning($"No instance of {name}, a temporary one is created.");
        if (typeof(T).GetConstructor(Type.EmptyTypes)?.Invoke(null) is T created)
            return World.Add(created.On($"Temp Instance of {name}"));

        Log.Error($"Problem during the creation of {name}");
        return null;
    }
}
