namespace Lumotrail.Engine.UI;

/// <summary>A renderer that fills its object's <see cref="UI.Box"/> on a canvas, and may catch the pointer there.</summary>
public abstract class Graphic : Renderer
{
    public Box Box => field ??= Object.GetOrAdd<Box>();

    /// <summary>Whether it stops the pointer, visible or not. What it catches goes to the nearest listener on or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>A second multiplier beside <see cref="Renderer.Color"/>, by which a control shows its state.</summary>
    public Color StateTint { get; set; } = Color.White;

    public sealed override Rect LocalArea => Box.Rect;

    /// <summary>The size that shows it best, for a layout to give it.</summary>
    public abstract Vector2 PreferredSize { get; }

    protected internal override void OnPlaced() => _ = Box;

    protected sealed override void Draw(Painter painter)
    {
        if (Object.Get<DropShadow>() is { IsRunning: true } shadow)
        {
            var shadowTint = shadow.Color.WithAlpha(shadow.Color.A * Alpha * StateTint.A);
            Draw(painter, new(LocalArea.Min + shadow.Offset, LocalArea.Size), shadowTint);
        }

        Draw(painter, LocalArea, Color * StateTint);
    }

    protected abstract void Draw(Painter painter, Rect area, Color tint);
}
