namespace Lumotrail.Shell;

/// <summary>One frame of the scrolling strip. Its tile counts as seen only when all of it is on the screen.</summary>
public sealed class CP_FrameLineup : CrossPromotionFrame
{
    const int Corners = 4;

    public bool IsFullyVisibleFrom(Camera camera) => CountCornersVisibleFrom(camera) == Corners;

    public bool IsVisibleFrom(Camera camera) => CountCornersVisibleFrom(camera) > 0;

    /// <summary>Gives it a size; its scale is left to show the press.</summary>
    public override void SetLocalScale(Vector3 scale)
    {
        rect.Size = scale.XY;
        RestAt(Vector3.One);
    }

    public override bool CanImpress() => CrossPromotionManager.Instance is { } strip && IsFullyVisibleFrom(strip.cam_lineup);

    int CountCornersVisibleFrom(Camera camera)
    {
        var (area, count) = (rect.WorldRect, 0);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Pin.BottomLeft, Pin.TopLeft, Pin.TopRight, Pin.BottomRight])
            count += Display.Area.Contains(camera.WorldToScreen(area.PointAt(corner).WithZ(0))) ? 1 : 0;
        return count;
    }
}
