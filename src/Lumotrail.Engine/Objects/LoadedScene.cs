namespace Lumotrail.Engine.Objects;

/// <summary>A scene that is in the world, with its root objects.</summary>
public sealed class LoadedScene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene.</summary>
    public void Adopt(SceneObject root) => root.MakeRootOf(this);
}
