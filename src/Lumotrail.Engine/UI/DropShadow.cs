namespace Lumotrail.Engine.UI;

/// <summary>Makes the graphic on its object draw a tinted copy of itself underneath.</summary>
public sealed class DropShadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);

    public Vector2 Offset { get; set; } = new(0, -6);
}
