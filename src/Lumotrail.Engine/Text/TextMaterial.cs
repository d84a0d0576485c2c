namespace Lumotrail.Engine.Text;

/// <summary>A finish for letters that texts of any size share by name. Lengths are shares of the text's size.</summary>
public sealed record TextMaterial(string Name)
{
    public float OutlineWidth { get; init; }

    public float OutlineDrop { get; init; }

    /// <summary>Null leaves each text the colour that it has.</summary>
    public Color? OutlineColor { get; init; }
}
