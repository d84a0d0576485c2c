using Lumotrail.Foundation;

namespace VexModule.Utility;

/// <summary>Scene objects by key, for code that holds no reference to them.</summary>
public sealed class WhiteBoard : Singleton<WhiteBoard>
{
    readonly Dictionary<string, SceneObject> boards = [];

    public void Write(string key, SceneObject value) => boards[key] = value;

    public void Erase(string key) => boards.Remove(key);

    public SceneObject? Read(string key) => boards.GetValueOrDefault(key);

    /// <summary>A component of the object under a key; null once that object has been destroyed.</summary>
    public T? Read<T>(string key) where T : class => Read(key) is { IsAlive: true } found ? found.Get<T>() : null;
}
