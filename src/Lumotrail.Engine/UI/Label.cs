namespace Lumotrail.Engine.UI;

/// <summary>Text on a canvas.</summary>
public class Label(string text = "", TextStyle? style = null) : Graphic
{
    TextBlock? block;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style ?? new();

    /// <summary>The text as it is laid out in the box now.</summary>
    public TextBlock Block => TextBlock.Refresh(ref block, Text, Style, Box.Size);

    public override Vector2 PreferredSize => Block.PreferredSize;

    /// <summary>The id of the link under a point of the screen; null when there is none.</summary>
    public string? LinkAt(Vector2 screenPoint) => Block.LinkAt(Box.FromScreen(screenPoint) - Box.Rect.Min);

    protected override void Draw(Painter painter, Rect area, Color tint) => painter.Draw(Block, Block.PlacedIn(area), tint);

    protected override void OnDestroy() => block?.Release();
}
