namespace Lumotrail.Engine.UI;

/// <summary>The way in which an image grows with its <see cref="Image.Fill"/>.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise }

/// <summary>A sprite on a canvas or, without one, a plain rectangle. Its box starts at the sprite's size.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public SpriteFit Fit { get; set; } = SpriteFit.Sliced;

    /// <summary>Whether the sprite keeps its shape, centred in the box.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1. A sliced sprite shrinks and keeps its ends; any other is cut.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    Rect FilledPart => FillDirection switch
    {
        FillDirection.Leftwards => new(1 - Fill, 0, Fill, 1),
        FillDirection.Upwards => new(0, 0, 1, Fill),
        FillDirection.Downwards => new(0, 1 - Fill, 1, Fill),
        _ => new(0, 0, Fill, 1),
    };

    protected internal override void OnPlaced()
    {
        if (Object.Get<Box>() is null && Sprite is not null)
            Box.Size = Sprite.Size;
        base.OnPlaced();
    }

    protected override void Draw(Painter painter, Rect area, Color tint)
    {
        if (KeepsAspect && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        var filled = new Rect(area.PointAt(FilledPart.Min), area.Size * FilledPart.Size);
        if (Sprite is null)
            painter.Fill(filled, tint);
        else if (Fill < 1 && FillDirection == FillDirection.Clockwise)
            painter.DrawSector(Sprite, area, Fill, tint);
        else if (Fill < 1 && Sprite.Border == default)
            painter.Draw(Sprite, area, FilledPart, tint);
        else
            painter.Draw(Sprite, filled, Fit, pixelsPerUnit: 1, tint);
    }
}
