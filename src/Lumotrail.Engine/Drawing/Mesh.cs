namespace Lumotrail.Engine.Drawing;

/// <summary>Triangles. <see cref="Uvs"/>, which count from the lower left, and <see cref="Colors"/> may be left empty.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Three indices for each triangle, wound either way.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>The box around the positions, unless another has been set.</summary>
    public Bounds Bounds
    {
        get => field != default || Positions.Length == 0
            ? field
            : Positions.Aggregate(new Bounds(Positions[0], Vector3.Zero), (bounds, position) => bounds.Including(position));
        set;
    }
}
