namespace Lumotrail.Engine.Objects;

/// <summary>A recipe for an object, from which any number of copies can be made.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    public string Name => name;

    /// <summary>Makes a copy, named after the template, outside the world.</summary>
    public SceneObject Build() => build().AsObject().Named(name);

    /// <summary>Makes a copy under a parent, or at the root of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent?.Add(Build()) ?? World.Add(Build());
}
