namespace Lumotrail.Foundation;

/// <summary>A rectangle with a colour at each corner.</summary>
public sealed class PlaneMeshObject : GeneratedMeshObject
{
    public Rect region { get; set; } = new(-1, -1, 2, 2);

    public Rect uv { get; set; } = Rect.Unit;

    public Vector3 scale { get; set; } = Vector3.One;

    /// <summary>Lower left, upper left, lower right and upper right. Any other number of colours leaves it white.</summary>
    public Color[]? colors { get; set; }

    /// <summary>The first corner's colour. Setting it paints all corners, provided that there are <see cref="colors"/>.</summary>
    public Color color
    {
        get => colors is [var first, ..] ? first : Color.White;
        set
        {
            if (colors is null || !Differ(color, value))
                return;

            Array.Fill(colors, value);
            BuildMesh();
        }
    }

    protected override Mesh Generate() => new()
    {
        Positions = Array.ConvertAll(CornersOf(region), corner => new Vector3(corner * scale.XY, 0)),
        Uvs = CornersOf(uv),
        Colors = colors is { Length: 4 } ? [.. colors] : [],
        Triangles = [0, 1, 3, 0, 3, 2],
    };

    static Vector2[] CornersOf(Rect rect) => [rect.Min, new(rect.Left, rect.Top), new(rect.Right, rect.Bottom), rect.Max];
}
