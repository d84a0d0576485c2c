/*
 * Shows a text block as an object in the world; drawing and measuring both go through Block, which
 * lays out again only after the text, style or screen language has changed.
 */
namespace Lumotrail.Engine.Text;

/// <summary>Draws text in the world, aligned on its object, at <see cref="Sprite.PixelsPerUnit"/>.</summary>
public class TextView(string text = "", TextStyle? style = null) : Renderer
{
    TextBlock? block;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style ?? new();

    public override Rect LocalArea => new(Block.PlacedIn(default).Min / Sprite.PixelsPerUnit, Block.Size / Sprite.PixelsPerUnit);

    /// <summary>
    /// A room of zero sets no limit, so the text neither wraps nor shrinks.
    /// </summary>
    TextBlock Block => TextBlock.Refresh(ref block, Text, Style, Vector2.Zero);

    protected override void Draw(Painter painter) => painter.Draw(Block, LocalArea, Color);

    protected override void OnDestroy() => block?.Release();
}
