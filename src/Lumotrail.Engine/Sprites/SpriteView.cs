namespace Lumotrail.Engine.Sprites;

/// <summary>Draws a sprite in the world.</summary>
public class SpriteView(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size to draw it at, in its object's units; the sprite's own when none is given.</summary>
    public Vector2? Size { get; set; }

    public SpriteFit Fit { get; set; } = SpriteFit.Sliced;

    /// <summary>The point of the sprite that lies on the object, as a fraction of its size from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override Rect LocalArea => new(-DrawnSize * Pivot, DrawnSize);

    Vector2 DrawnSize => Size ?? Sprite?.WorldSize ?? default;

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, LocalArea, Size is null ? SpriteFit.Stretched : Fit, Sprite.PixelsPerUnit, Color);
    }
}
