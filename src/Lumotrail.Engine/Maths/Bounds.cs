namespace Lumotrail.Engine.Maths;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The box as seen from the front.</summary>
    public Rect Face => Rect.Around(Center.XY, Size.XY);

    /// <summary>The box between its lowest and its highest corner.</summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>A rectangle as a box without depth.</summary>
    public static Bounds Of(Rect rect) => new(new(rect.Center, 0), new(rect.Size, 0));

    /// <summary>The smallest box that holds this one and the other.</summary>
    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one and the point.</summary>
    public Bounds Including(Vector3 point) => Including(new Bounds(point, Vector3.Zero));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3() * Size.X) + Vector3.Abs(m.Y.AsVector3() * Size.Y) + Vector3.Abs(m.Z.AsVector3() * Size.Z));
}
