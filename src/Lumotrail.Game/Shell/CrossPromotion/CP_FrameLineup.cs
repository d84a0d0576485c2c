namespace Lumotrail.Shell;

/// <summary>One frame of the scrolling strip. Its tile counts as seen only when all of it is on the screen.</summary>
public sealed class CP_FrameLineup : CrossPromotionFrame
{
    const int Corners = 4;

    public bool IsFullyVisible => CountCornersVisible() == Corners;

    public bool IsVisible => CountCornersVisible() > 0;

    /// <summary>Gives it a size; its scale is left to show the press.</summary>
    public override void SetLocalScale(Vector3 scale)
    {
        rect.Size = scale.XY;
        RestAt(Vector3.One);
    }

    public override bool CanImpress() => IsFullyVisible;

    int CountCornersVisible()
    {
        var (area, count) = (rect.ScreenRect, 0);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Pin.BottomLeft, Pin.TopLeft, Pin.TopRight, Pin.BottomRight])
            count += Display.Area.Contains(area.PointAt(corner)) ? 1 : 0;
        return count;
    }
}
