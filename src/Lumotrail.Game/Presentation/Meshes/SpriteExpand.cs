namespace Lumotrail.Presentation;

/// <summary>Turns the <see cref="SpriteQuad"/> on its object into a nine-slice whose borders ignore its scale.</summary>
public sealed class SpriteExpand : Component
{
    const int Lines = 4;

    static readonly int[] Triangles =
    [
        .. from row in Enumerable.Range(0, Lines - 1)
           from column in Enumerable.Range(0, Lines - 1)
           from step in (int[])[0, Lines, Lines + 1, 0, Lines + 1, 1]
           select row * Lines + column + step,
    ];

    Mesh? quad;

    /// <summary>The middle that stretches, as fractions of the quad.</summary>
    public Rect marginRate { get; set; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>The part of the sprite that is shown.</summary>
    public Rect uvRate { get; set; } = Rect.Unit;

    public void Init()
    {
        quad ??= Object.Get<MeshView>()?.Mesh;
        Commit();
    }

    public void Commit()
    {
        if (quad is not { Positions: [var p0, var p1, var p2, _, ..], Uvs: [var uv0, var uv1, var uv2, _, ..] })
            return;

        var scale = Vector2.Abs(Object.LocalScale.XY);
        scale = Vector2.ConditionalSelect(Vector2.IsZero(scale), Vector2.One, scale);
        Object.Require<MeshView>().Mesh = new()
        {
            Positions = [.. Grid(scale).Select(at => p0 + (p1 - p0) * at.X + (p2 - p0) * at.Y)],
            Uvs = [.. Grid(Vector2.One).Select(uvRate.PointAt).Select(at => uv0 + (uv1 - uv0) * at.X + (uv2 - uv0) * at.Y)],
            Triangles = [.. Triangles],
        };
    }

    protected override void OnStart() => Init();

    /// <summary>The sixteen crossings, row by row from the lower left, as fractions of the quad.</summary>
    IEnumerable<Vector2> Grid(Vector2 scale)
    {
        Vector2[] lines = [Vector2.Zero, marginRate.Min / scale, Vector2.One - (Vector2.One - marginRate.Max) / scale, Vector2.One];
        return from row in lines from column in lines select new Vector2(column.X, row.Y);
    }
}
