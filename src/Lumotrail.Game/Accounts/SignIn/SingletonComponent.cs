namespace VexPlatform.GoogleSignIn.Utility;

/// <summary>A component of which the newest is the one. Once that has been destroyed, no other is made on demand.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    static T? instance;

    public bool isDontDestroy = true;

    public static T? Instance => instance ?? (IsDestory ? null : instance = World.Find<T>() ?? World.Add(new T().On(typeof(T).Name)));

    public static bool IsInstanced => instance is not null;

    public static bool IsDestory { get; private set; }

    public static bool IsSingletonInitialized { get; private set; }

    /// <summary>Runs once in a process, however often the instance is replaced.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnFinalize() { }

    protected sealed override void OnWake()
    {
        if (instance != this)
            instance?.DestroyNow();

        instance = (T)this;
        if (isDontDestroy)
            World.Keep(Object);
        if (IsSingletonInitialized)
            return;

        OnInitialize();
        IsSingletonInitialized = true;
    }

    protected sealed override void OnDestroy()
    {
        if (instance == this)
            (instance, IsDestory) = (null, true);
        OnFinalize();
    }
}
