namespace Lumotrail.Foundation;

/// <summary>A disc, or a ring when it has an inner radius, that shades from one colour inside to another at its rim.</summary>
public sealed class PlaneRoundSpotObject : GeneratedMeshObject
{
    public int divideCount { get; set; } = 36;

    public float innerRadius { get; set; }

    public float outerRadius { get; set; } = 1;

    public Color innerColor { get; set; } = Color.White;

    public Color outerColor { get; set; } = Color.Black;

    /// <summary>The inner colour. A new one paints the whole spot.</summary>
    public Color color
    {
        get => innerColor;
        set => Paint(value, value);
    }

    /// <summary>The inner colour. A new one fades out towards the rim.</summary>
    public Color colorOuterBlur
    {
        get => innerColor;
        set => Paint(value, value.WithAlpha(0));
    }

    IEnumerable<int> Sectors => Enumerable.Range(0, divideCount);

    protected override Mesh Generate()
    {
        var mesh = innerRadius > 0 ? Ring() : Disc();
        mesh.Uvs = new Vector2[mesh.Positions.Length];
        mesh.Bounds = new(Vector3.Zero, new(2 * outerRadius));
        return mesh;
    }

    Mesh Ring() => new()
    {
        Positions = [.. Sectors.SelectMany(i => new[] { Direction(i) * innerRadius, Direction(i) * outerRadius })],
        Colors = [.. Sectors.SelectMany(_ => new[] { innerColor, outerColor })],
        Triangles = [.. Sectors.SelectMany(i => new[] { 2 * i, 2 * i + 1, 2 * Next(i) + 1, 2 * i, 2 * Next(i) + 1, 2 * Next(i) })],
    };

    Mesh Disc() => new()
    {
        Positions = [.. Sectors.Select(i => Direction(i) * outerRadius), Vector3.Zero],
        Colors = [.. Enumerable.Repeat(outerColor, divideCount), innerColor],
        Triangles = [.. Sectors.SelectMany(i => new[] { divideCount, i, Next(i) })],
    };

    int Next(int sector) => (sector + 1) % divideCount;

    Vector3 Direction(int sector)
    {
        var (sin, cos) = MathF.SinCos((sector + 0.5f) * MathF.Tau / divideCount);
        return new(sin, cos, 0);
    }

    void Paint(Color inner, Color outer)
    {
        if (!Differ(inner, innerColor))
            return;

        (innerColor, outerColor) = (inner, outer);
        BuildMesh();
    }
}
