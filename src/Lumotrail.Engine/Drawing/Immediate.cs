namespace Lumotrail.Engine.Drawing;

/// <summary>A component that draws straight onto the screen, over every camera and canvas of the game.</summary>
public abstract class ImmediateDrawer : Component
{
    /// <summary>A lower one is drawn over a higher one; among equals, the one enabled later is on top.</summary>
    protected virtual int Depth => 0;

    /// <summary>Draws this frame's rectangles and labels, in pixels of the <see cref="Display"/>.</summary>
    protected internal abstract void OnDraw(Painter painter);

    protected override void OnEnable() =>
        Immediate.Drawers.Insert(Immediate.Drawers.FindLastIndex(other => other.Depth >= Depth) + 1, this);

    protected override void OnDisable() => Immediate.Drawers.Remove(this);
}

/// <summary>The pass for veils and debug text, which need no objects of their own.</summary>
static class Immediate
{
    public static List<ImmediateDrawer> Drawers { get; } = [];

    public static void Draw(Painter painter)
    {
        var (transform, blend) = (painter.Transform, painter.Blend);
        for (var i = 0; i < Drawers.Count; i++)
        {
            Log.Guard((Drawer: Drawers[i], painter), static job => job.Drawer.OnDraw(job.painter));
            (painter.Transform, painter.Blend) = (transform, blend);
        }

        LooseLabels.EndFrame();
    }
}
