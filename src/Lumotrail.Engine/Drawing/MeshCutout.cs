namespace Lumotrail.Engine.Drawing;

/// <summary>
/// Covers at least its unit square in its colour, except where another object's mesh lies. That mesh must be a fan whose
/// triangles all begin at its origin.
/// </summary>
public sealed class MeshCutout(MeshView hole) : Renderer
{
    // Far enough out for the outer edge of even a wide wedge to pass the square's corners.
    const float Reach = 4;

    static readonly int[] Wedge = [0, 1, 2, 0, 2, 3];

    public override Rect LocalArea => Rect.Around(Vector2.Zero, Vector2.One);

    protected override void Draw(Painter painter)
    {
        if (hole.Mesh is not { } mesh || hole.Object.WorldScale is { X: 0 } or { Y: 0 })
        {
            painter.Fill(LocalArea, Color);
            return;
        }

        var center = Here(Vector3.Zero);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b) = (Here(mesh.Positions[mesh.Triangles[i + 1]]), Here(mesh.Positions[mesh.Triangles[i + 2]]));
            painter.Triangles(null, default, [At(a), At(b), At(Beyond(b, center)), At(Beyond(a, center))], Wedge, Color);
        }
    }

    static Vertex At(Vector2 point) => new(point, Color.White, default);

    static Vector2 Beyond(Vector2 point, Vector2 center) => point + Vector2.Normalize(point - center) * Reach;

    Vector2 Here(Vector3 pointOfHole) => Object.ToLocal(hole.Object.ToWorld(pointOfHole)).XY;
}
