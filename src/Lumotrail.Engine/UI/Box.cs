namespace Lumotrail.Engine.UI;

/// <summary>
/// The rectangle of a UI object, held to its parent's by two anchors. Where the anchors lie apart it stretches with the
/// parent. The object's position is the box's pivot.
/// </summary>
public sealed class Box : Component
{
    const float Tolerance = 1e-3f;

    Vector2 anchorMin = Pin.Center, anchorMax = Pin.Center, pivot = Pin.Center;
    Vector2 extraSize = new(100);
    Vector2 anchorPoint;

    /// <summary>Raised when <see cref="Rect"/> has changed.</summary>
    public event Action? Resized;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that it is placed by, and turns and scales around, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>What its size adds to the distance between the anchors.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 Offset
    {
        get => Object.LocalPosition.XY - anchorPoint;
        set => Object.LocalPosition = new(anchorPoint + value, Object.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - Anchors.Size;
    }

    /// <summary>Its rectangle in its object's units.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Its rectangle in the world.</summary>
    public Rect WorldRect => Bounds.Of(Rect).Transformed(Object.LocalToWorld).Face;

    /// <summary>Its rectangle on the screen.</summary>
    public Rect ScreenRect => Object.GetInParents<Canvas>()?.Camera is { } camera
        ? Rect.Between(camera.WorldToScreen(new(WorldRect.Min, 0)), camera.WorldToScreen(new(WorldRect.Max, 0)))
        : WorldRect;

    /// <summary>How far its edges lie inside its anchors.</summary>
    public Insets Margins
    {
        get
        {
            var low = Offset - extraSize * pivot;
            var high = low + extraSize;
            return new(low.X, -high.Y, -high.X, low.Y);
        }
        set
        {
            ExtraSize = -value.Size;
            Offset = new Vector2(value.Left, value.Bottom) + extraSize * pivot;
        }
    }

    Rect Anchors => (IsAttached ? Object.Parent?.Get<Box>()?.Rect : null) is { } outer
        ? new(outer.PointAt(anchorMin), outer.Size * (anchorMax - anchorMin))
        : default;

    /// <summary>Where a point of the screen lies in its object's units.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Object.ToLocal(Object.GetInParents<Canvas>()?.Camera?.ScreenToWorld(point) ?? new(point, 0)).XY;

    /// <summary>Sets its width or its height. A difference of mere rounding is left alone, so that layouts come to rest.</summary>
    public void Resize(Axis axis, float length)
    {
        if (Math.Abs(Size[(int)axis] - length) > Tolerance)
            ExtraSize = extraSize.WithElement((int)axis, length - Anchors.Size[(int)axis]);
    }

    protected internal override void OnPlaced() => Arrange();

    void Change(ref Vector2 part, Vector2 value)
    {
        part = value;
        if (IsAttached)
            Arrange();
    }

    void Arrange()
    {
        var (anchors, offset) = (Anchors, Offset);
        anchorPoint = anchors.PointAt(pivot);
        Offset = offset;

        var size = anchors.Size + extraSize;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Object.ChildList)
            child.Get<Box>()?.Arrange();
        Resized?.Invoke();
    }
}
