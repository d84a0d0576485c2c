using SkiaSharp;

namespace Lumotrail.Engine.Drawing;

/// <summary>Veils the whole view in its colour, except for a hole in the shape of a sprite that moves, turns and scales with it.</summary>
public sealed class HoleMask(Sprite? shape = null) : Renderer
{
    // The four corners of the hole, then those of the view around it.
    static readonly int[] FrameTriangles = [0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3, 3, 7, 4, 3, 4, 0];
    static readonly Vector2[] Corners = [Pin.BottomLeft, Pin.BottomRight, Pin.TopRight, Pin.TopLeft];

    Negative? negative;

    /// <summary>The hole is open where this is opaque; without one it is a rectangle. A sprite with a border is sliced.</summary>
    public Sprite? Shape { get; set; } = shape;

    /// <summary>The size of the hole, in its object's units. Nothing leaves the view veiled whole.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect LocalArea => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        var view = new Rect(painter.Clip.X, painter.Clip.Y, painter.Clip.Width, painter.Clip.Height);
        if (Size * painter.Scale is not { X: >= 1, Y: >= 1 } || !Matrix3x2.Invert(painter.Transform, out var toLocal))
        {
            painter.Transform = Matrix3x2.Identity;
            painter.Fill(view, Color);
            return;
        }

        // Snapped to whole pixels, the hole would part from the frame around it.
        painter.IsSteady = false;
        DrawFrame(painter, view, toLocal);
        if (Shape is null)
            return;

        if (negative?.Shape != Shape)
        {
            negative?.Release();
            negative = new(Shape);
        }

        painter.Draw(negative, LocalArea, SpriteFit.Sliced, Object.GetInParents<Canvas>() is null ? Sprite.PixelsPerUnit : 1, Color);
    }

    protected override void OnDestroy() => negative?.Release();

    void DrawFrame(Painter painter, Rect view, in Matrix3x2 toLocal)
    {
        var reach = Size / 2;
        foreach (var corner in Corners)
            reach = Vector2.Max(reach, Vector2.Abs(Vector2.Transform(view.PointAt(corner), toLocal)));

        Span<Vertex> frame = stackalloc Vertex[2 * Corners.Length];
        for (var i = 0; i < Corners.Length; i++)
        {
            frame[i] = new(LocalArea.PointAt(Corners[i]), Color.White, default);
            frame[Corners.Length + i] = new(Rect.Between(-reach, reach).PointAt(Corners[i]), Color.White, default);
        }

        painter.Triangles(null, default, frame, FrameTriangles, Color);
    }

    sealed class Negative(Sprite shape) : Sprite(shape.Name, shape.Size, shape.Border)
    {
        public Sprite Shape => shape;

        internal override void Paint(SKCanvas canvas)
        {
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
            canvas.DrawColor(SKColors.White);
            canvas.SaveLayer(eraser);
            shape.Paint(canvas);
            canvas.Restore();
        }
    }
}
