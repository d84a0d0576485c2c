namespace VexModule.Utility;

/// <summary>A settings asset of which there is one, loaded from the content when it is first asked for.</summary>
public abstract class SingletonScriptableBase<T> where T : SingletonScriptableBase<T>, new()
{
    static T? instance;

    /// <summary>Null while the content has no such asset.</summary>
    public static T? Instance
    {
        get
        {
            if (instance is null)
            {
                instance = Content.Load<T>(new T().GetPathUnderResourcesFolder());
                instance?.OnInitialize();
            }

            return instance;
        }
    }

    protected virtual void OnInitialize() { }

    protected abstract string GetPathUnderResourcesFolder();
}
