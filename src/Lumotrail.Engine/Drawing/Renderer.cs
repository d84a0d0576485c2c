namespace Lumotrail.Engine.Drawing;

/// <summary>
/// A component that draws. Within a camera, a higher <see cref="Order"/> is drawn over a lower one, then a lower z over
/// a higher one, then a later object over an earlier one. Under a <see cref="Canvas"/> only the last of these counts.
/// </summary>
public abstract class Renderer : Component
{
    Vector2 lastScale;

    /// <summary>Multiplies what it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public int Order { get; set => World.Change(ref field, value); }

    public Blend Blend { get; set; }

    /// <summary>What it covers, in its object's units.</summary>
    public abstract Rect LocalArea { get; }

    /// <summary>What it covers, in the world.</summary>
    public Bounds Bounds => Bounds.Of(LocalArea).Transformed(Object.LocalToWorld);

    protected abstract void Draw(Painter painter);

    internal void DrawWith(Painter painter)
    {
        var scale = painter.Scale;
        painter.IsSteady = Vector2.Distance(scale, lastScale) <= 1e-5f * scale.Length();
        painter.Blend = Blend;
        lastScale = scale;
        Draw(painter);
    }
}
