namespace Lumotrail.Presentation;

public sealed partial class ScrollView
{
    const float Negligible = 1e-5f;

    /// <summary>The cosine of the widest angle to the pages' axis at which a drag still moves them.</summary>
    const float LeastAlignment = 0.5f;

    /// <summary>The share of a drag that the pages follow where there is no page to come.</summary>
    const float Resistance = 0.5f;

    Vector3 rootPosition;
    Vector2 downPosition, currentPosition;
    bool buttonDown, isGrabbed, marginLock = true;

    /// <summary>How far a drag goes before the pages follow.</summary>
    public float margin { get; set; }

    public float scrollSensitivity { get; set; } = 1;

    /// <summary>How fast the pages settle; 0 makes them jump.</summary>
    public float bounceBackSpeed { get; set; } = 1;

    /// <summary>The share of the way to the next page beyond which a release goes on to it.</summary>
    public float bounceBackRate { get; set; } = 0.25f;

    /// <summary>The axis of a view that has a single page.</summary>
    public Vector2 defaultDirection { get; set; } = Vector2.UnitX;

    Vector2 Dragged => (currentPosition - downPosition) * scrollSensitivity;

    /// <summary>The move of the root that would bring the target page into view.</summary>
    Vector2 WayToTarget => -OffsetOf(Within(targetIndex));

    protected override void OnUpdate()
    {
        if (Clock.Delta == 0 || viewCamera is not { IsRunning: true } camera || Object.Get<Collider>() is not { IsEnabled: true })
            return;

        if (Pointer.Primary.WasPressed)
            Press(camera);
        else if (buttonDown && !Pointer.Primary.IsHeld)
            Release();
        else if (isGrabbed && TouchOn(camera) is { } touch)
            DragTo(touch);
    }

    static Vector2 DirectionOf(Vector2 vector) => vector.Length() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

    // The pages' own buttons lie in front of the view's collider, and a drag that starts on one still moves the pages.
    Vector2? TouchOn(Camera camera) =>
        camera.RayThrough(Pointer.Position) is var ray && Object.Get<Collider>() is { } own && ray.Meets(own) ? ray.Point : null;

    Vector2 OffsetOf(int page) => (items[page].LocalPosition - items[currentIndex].LocalPosition).XY;

    void Press(Camera camera)
    {
        (buttonDown, isGrabbed) = (true, false);
        if (TouchOn(camera) is not { } touch)
            return;

        Tween.CompleteAll(itemRoot);
        isGrabbed = marginLock = true;
        Grab(touch);
        Announce(messageScrollBegin, onScrollBegin);
    }

    void Grab(Vector2 touch) => (downPosition, currentPosition, rootPosition) = (touch, touch, itemRoot.LocalPosition);

    void DragTo(Vector2 touch)
    {
        currentPosition = touch;
        if (Dragged.Length() < Negligible || (marginLock && Dragged.Length() <= margin))
            return;

        if (marginLock)
            Announce(messageScroll, onScroll);

        marginLock = false;
        if (items.Count == 0)
            return;

        currentIndex = Within(currentIndex);
        targetIndex = PageApproached();
        Follow();
    }

    int PageApproached()
    {
        if (currentIndex == 0)
            return Within(1);

        var (previous, next) = (currentIndex - 1, currentIndex + 1);
        return next == items.Count || Towards(next) > Towards(previous) ? previous : next;

        float Towards(int page) => Vector2.Dot(Dragged, DirectionOf(OffsetOf(page)));
    }

    void Follow()
    {
        var againstDrag = Vector2.Dot(Dragged, defaultDirection) > 0 ? -defaultDirection : defaultDirection;
        var axis = DirectionOf(targetIndex == currentIndex ? againstDrag : WayToTarget);
        var alignment = Vector2.Dot(axis, DirectionOf(Dragged));
        if (Math.Abs(alignment) < LeastAlignment)
            return;

        var distance = Dragged.Length() * alignment * (alignment < 0 ? Resistance : 1);
        itemRoot.LocalPosition = rootPosition + (axis * distance).WithZ(0);
        if (alignment < 0 || Dragged.Length() <= WayToTarget.Length())
            return;

        SetScrollIndex(targetIndex, 0);
        Grab(currentPosition);
    }

    void Release()
    {
        buttonDown = isGrabbed = false;
        if (items.Count == 0)
            return;

        currentIndex = Within(currentIndex);
        var turnsPage = Vector2.Dot(WayToTarget, Dragged) > 0 && Dragged.Length() > WayToTarget.Length() * bounceBackRate;
        var page = turnsPage ? Within(targetIndex) : currentIndex;
        var distance = (itemRoot.LocalPosition - initPosition + items[page].LocalPosition).Length();
        SetScrollIndex(page, bounceBackSpeed > 0 ? MathF.Sqrt(distance) / bounceBackSpeed : 0);
    }
}
