namespace Lumotrail.Engine.Objects;

/// <summary>A scene on its way in: it is built on the next frame, and enters the world on a later one once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits for its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool isAdditive) => (Name, IsAdditive) = (name, isAdditive);

    public string Name { get; }

    /// <summary>Set this to false to hold the scene back at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Roots is null ? 0 : Ready;

    public bool IsDone { get; internal set; }

    internal bool IsAdditive { get; }

    internal SceneObject[]? Roots { get; set; }
}
