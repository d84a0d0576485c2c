namespace Orvane;

/// <summary>Makes children and components on demand, and reaches a field or property by its name.</summary>
public static class SceneObjectExt
{
    public static SceneObject CreateSceneObjectWithName(this SceneObject go, string name) => go.Add(new SceneObject(name));

    public static SceneObject GetOrCreateSceneObjectWithName(this SceneObject go, string name) =>
        go.Find(name) ?? go.CreateSceneObjectWithName(name);

    /// <summary>Its object is named after the type, and outlives every scene.</summary>
    public static T CreateTemporarySceneObjectWithComponent<T>() where T : Component, new() => World.Keep(new T().On(typeof(T).Name));

    /// <summary>Its object is named after the type, and lives as long as <paramref name="go"/>.</summary>
    public static T CreateTemporarySceneObjectWithComponent<T>(this SceneObject go) where T : Component, new() =>
        go.CreateSceneObjectWithName(typeof(T).Name).Add(new T());

    public static T GetOrCreateComponent<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public static T GetPropValue<T>(object target, string name) =>
        ObjectExt.FindField(target, name) is { } field ? (T)field.GetValue(target)! : ObjectExt.GetPropValue<T>(target, name);

    public static void SetPropValue<T>(object target, string name, T value)
    {
        if (ObjectExt.FindField(target, name) is { } field)
            field.SetValue(target, value);
        else
            ObjectExt.SetPropValue(target, name, value);
    }
}
