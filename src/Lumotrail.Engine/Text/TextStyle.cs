namespace Lumotrail.Engine.Text;

public enum FontWeight { Medium, SemiBold, Bold }

/// <summary>Where text lies in its rectangle: three rows of three.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How text looks. Lengths are pixels of the <see cref="Display"/>.</summary>
public sealed record TextStyle(float Size = 40)
{
    /// <summary>The font to try first, if not the default one. What it lacks comes from the other <see cref="Fonts"/>.</summary>
    public Font? Font { get; init; }

    public FontWeight Weight { get; init; } = FontWeight.SemiBold;

    /// <summary>The colour of the letters; the renderer's colour multiplies it, and the outline too.</summary>
    public Color Fill { get; init; } = Color.White;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>When set, text that would not fit its rectangle shrinks until it does, down to this size.</summary>
    public float? ShrinksTo { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is drawn out downwards, as a solid shadow.</summary>
    public float OutlineDrop { get; init; }

    /// <summary>Whether the tags b, color, size, u, link and sprite are read as mark-up.</summary>
    public bool IsRich { get; init; }

    /// <summary>What a sprite tag can show, by its index or its name.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>The material that it was last <see cref="Finished"/> with, if any.</summary>
    public TextMaterial? Material { get; private init; }

    /// <summary>The same style with the outline of a material.</summary>
    public TextStyle Finished(TextMaterial material) => this with
    {
        Material = material,
        OutlineWidth = Size * material.OutlineWidth,
        OutlineDrop = Size * material.OutlineDrop,
        OutlineColor = material.OutlineColor ?? OutlineColor,
    };
}
