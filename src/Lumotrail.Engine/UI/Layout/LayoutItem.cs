namespace Lumotrail.Engine.UI;

/// <summary>What a child asks of the layout on its parent.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>True leaves it where its anchors put it, as for a background or a badge.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Its share of the room that the other children of a <see cref="LinearLayout"/> leave; 0 keeps its size.</summary>
    public float Growth { get; set; }
}
