/*
 * Composes the screen into a draw list and replays it with Skia over black, batch by batch in list
 * order, each clipped to its own rectangle, into a new texture.
 */
using SkiaSharp;

namespace Lumotrail.Engine.Drawing;

/// <summary>Draws without a window.</summary>
public static class Snapshot
{
    /// <summary>The screen as it is now, in a new texture which the caller owns.</summary>
    public static Texture OfScreen(int width = Display.Width, int height = Display.Height)
    {
        // The second frame finds everything at a steady size, and so is drawn from exact rasters.
        var composer = new FrameComposer();
        composer.Compose(width, height);
        return Paint(composer.Compose(width, height));
    }

    internal static Texture Paint(DrawList list) => Texture.Paint(list.Width, list.Height, canvas =>
    {
        canvas.Clear(SKColors.Black);
        foreach (var batch in list.Batches)
            Paint(canvas, list, batch);
    });

    static void Paint(SKCanvas canvas, DrawList list, Batch batch)
    {
        var (points, uvs, colors) = (new SKPoint[batch.IndexCount], new SKPoint[batch.IndexCount], new SKColor[batch.IndexCount]);
        for (var i = 0; i < batch.IndexCount; i++)
        {
            // Indices are expanded into one vertex per corner, so the mesh needs no index list.
            var (position, color, uv) = list.Vertices[list.Indices[batch.FirstIndex + i]];
            points[i] = new(position.X, position.Y);
            // Skia samples in texels, not fractions: a u of 0.5 on a texture 256 wide becomes 128.
            // Without a texture these stay zero and are not passed on.
            uvs[i] = new(uv.X * (batch.Texture?.Width ?? 0), uv.Y * (batch.Texture?.Height ?? 0));
            colors[i] = color.ToSkia();
        }

        var edge = batch.Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var shader = batch.Texture?.Bitmap.ToShader(edge, edge, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, shader is null ? null : uvs, colors);
        paint.BlendMode = batch.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // Undoes the clip on return; clips only intersect, so otherwise the next batch would be
        // cut by this one's too.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        // Modulate multiplies the texture by the vertex colours; the paint's blend mode then
        // decides how the result meets the canvas.
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }
}
