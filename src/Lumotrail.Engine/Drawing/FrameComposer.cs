/*
 * Builds a frame by aiming one shared painter at each renderer in turn and letting it add
 * triangles to the current draw list. Compose swaps two lists, so that the finished frame can be
 * compared with the one before. Begin must come first: it empties the target, sets the mapping
 * from screen to output that Aim uses, and fetches the sorted placements that DrawPass filters for
 * each pass and camera.
 */
namespace Lumotrail.Engine.Drawing;

/// <summary>Turns the world into a draw list: cameras, overlay canvases, the immediate pass, then the system layer.</summary>
sealed class FrameComposer
{
    readonly DrawOrder order = new();
    readonly Painter painter = new();
    DrawList previous = new();
    Matrix3x2 screenToOutput;
    Rect shown;

    public DrawList Compose(int width, int height)
    {
        (previous, painter.Target) = (painter.Target, previous);
        var placements = Begin(width, height, Display.Area);
        foreach (var camera in Camera.All)
            DrawCamera(camera, placements);
        DrawPass(Pass.Overlay, null, placements);
        Aim(Matrix3x2.Identity, shown, alpha: 1);
        Immediate.Draw(painter);
        DrawPass(Pass.System, null, placements);

        painter.Target.CompareWith(previous);
        RasterCache.Trim(width, height);
        return painter.Target;
    }

    /// <summary>
    /// Does not swap the lists, so it writes over the one returned last.
    /// </summary>
    public DrawList ComposeCamera(Camera camera, int width, int height)
    {
        // The height stays the display's and the width follows the output's shape: at a display
        // height of 1000, an output of 500 by 250 shows 2000 by 1000.
        var area = Rect.Around(Display.Area.Center, new((float)Display.Height * width / height, Display.Height));
        DrawCamera(camera, Begin(width, height, area));
        return painter.Target;
    }

    ReadOnlySpan<Placement> Begin(int width, int height, Rect area)
    {
        painter.Target.Begin(width, height);
        shown = area;
        // Flips Y, as output rows count downwards: with an area height of 1080 and 540 output
        // rows, y = 0 lands on 540 and y = 1080 on 0.
        screenToOutput = new(width / area.Width, 0, 0, -height / area.Height, -area.X * width / area.Width, height);
        Canvas.FitAll();
        return order.Collect();
    }

    void DrawCamera(Camera camera, ReadOnlySpan<Placement> placements)
    {
        Aim(Matrix3x2.Identity, shown, alpha: 1);
        painter.Fill(shown, camera.Background ?? Color.Clear);
        DrawPass(Pass.Cameras, camera, placements);
    }

    void DrawPass(Pass pass, Camera? camera, ReadOnlySpan<Placement> placements)
    {
        var worldToScreen = camera?.ToScreenMatrix ?? Matrix3x2.Identity;
        foreach (ref readonly var placement in placements)
        {
            if (!placement.IsShownBy(pass, camera))
                continue;

            // A clip is measured through the same camera as the renderer, then cut to the visible
            // area.
            var clip = placement.Clip?.OnScreen(worldToScreen).Intersect(shown) ?? shown;
            if (clip.IsEmpty)
                continue;

            ref readonly var m = ref placement.Renderer.Object.LocalToWorld;
            Aim(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * worldToScreen, clip, placement.Alpha);
            Log.Guard((placement.Renderer, painter), static job => job.Renderer.DrawWith(job.painter));
        }
    }

    void Aim(in Matrix3x2 localToScreen, Rect clip, float alpha)
    {
        var from = Vector2.Round(Vector2.Transform(new(clip.Left, clip.Top), screenToOutput));
        // Both corners are rounded before subtracting, so clips that share an edge meet on the
        // same pixel.
        var size = Vector2.Round(Vector2.Transform(new(clip.Right, clip.Bottom), screenToOutput)) - from;
        painter.Clip = new((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
        painter.Transform = localToScreen * screenToOutput;
        (painter.Alpha, painter.Blend, painter.IsSteady) = (alpha, Blend.Normal, true);
    }
}
