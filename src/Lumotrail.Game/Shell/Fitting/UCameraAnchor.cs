/*
 * Moves its object to the world position under one of nine screen points, at start and in each
 * late update, so that it follows changes of camera or screen size. The point comes from
 * AnchorPoint, which first takes over a value left in anchor. Without a camera nothing moves.
 */
namespace Lumotrail.Shell;

/// <summary>Keeps its object on one of nine points of a camera's screen.</summary>
public sealed class UCameraAnchor : Component
{
    const int Converted = -1;
    const int Columns = 3;
    const float SquaredTolerance = 1e-10f;

    public enum TYPE
    {
        UPPER_LEFT, UPPER_CENTER, UPPER_RIGHT,
        MIDDLE_LEFT, MIDDLE_CENTER, MIDDLE_RIGHT,
        LOWER_LEFT, LOWER_CENTER, LOWER_RIGHT,
    }

    /// <summary>The point as older layouts give it, with the rows counted from the bottom.</summary>
    public int anchor { get; set; } = Converted;

    public TYPE AnchorPoint
    {
        get
        {
            // A value in anchor wins over AnchorPoint until the first read, which converts it
            // once: 0, the bottom left there, becomes 6, LOWER_LEFT.
            if (anchor != Converted)
                (field, anchor) = (WithRowsFlipped(anchor), Converted);
            return field;
        }
        set;
    }

    public bool AnchorToNativeBounds { get; set; }

    public Vector2 AnchorOffsetPixels { get; set; }

    public Camera? AnchorCamera { get; set; }

    public void ForceUpdateTransform()
    {
        // LOWER_CENTER is 7, so row 2 and column 1: half the width, and height 0, as heights count
        // upward.
        var (row, column) = Math.DivRem((int)AnchorPoint, Columns);
        if (AnchorCamera is null)
            return;

        var onScreen = Display.Size * new Vector2(column / 2f, 1 - row / 2f) + AnchorOffsetPixels;
        var position = AnchorCamera.ScreenToWorld(onScreen).WithZ(Object.Position.Z);
        if (Vector3.DistanceSquared(position, Object.Position) > SquaredTolerance)
            Object.Position = position;
    }

    protected override void OnStart() => ForceUpdateTransform();

    protected override void OnLateUpdate() => ForceUpdateTransform();

    static TYPE WithRowsFlipped(int point) => (TYPE)(point switch
    {
        >= 0 and <= 2 => point + 2 * Columns,
        >= 6 and <= 8 => point - 2 * Columns,
        _ => point,
    });
}
