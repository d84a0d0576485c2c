namespace Lumotrail.Engine.Input;

/// <summary>A box in the world that rays and the pointer can hit. A press on it lasts even if it is then disabled.</summary>
public sealed class Collider(float width = 1, float height = 1, float depth = 0) : Component
{
    /// <summary>In its object's units.</summary>
    public Vector3 Size { get; set; } = new(width, height, depth);

    /// <summary>In its object's units.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Object.LocalToWorld);

    internal static List<Collider> Running { get; } = [];

    internal bool Covers(Vector2 point) =>
        Bounds is var bounds && bounds.Face.Contains(point)
        && (Object.Angles == default || Rect.Around(Center.XY, Size.XY).Contains(Object.ToLocal(new(point, bounds.Center.Z)).XY));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
