namespace Lumotrail.Engine.UI;

/// <summary>What a <see cref="Scroller"/> does at the ends of its content: spring back, stop dead, or go on.</summary>
public enum ScrollEnds { Elastic, Clamped, Open }

/// <summary>
/// Slides a box through its parent by drag and wheel. It goes by where the content is, so other code may move that too.
/// Distances are in the units of that parent, and count from the top or from the left.
/// </summary>
public sealed class Scroller(Axis axis = Axis.Vertical) : Component, IDragListener, IWheelListener
{
    const float WheelStep = 160;
    const float RestingDistance = 0.5f, RestingSpeed = 10;

    // Beyond an end the content follows at half the pointer's pace, and ever more slowly past this distance.
    const float Give = 110;

    // Rates of decay, per second.
    const float Friction = 2.4f, Springiness = 14, WheelEasing = 22, SpeedSmoothing = 25;

    float grip, lastPosition, wheelRemainder;

    /// <summary>Raised at the end of each frame in which it has moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public required Box Content { get; init; }

    /// <summary>The content's parent, which usually has a <see cref="Clip"/>.</summary>
    public Box Viewport => (Content.Object.Parent ?? Object).Require<Box>();

    public Axis Axis { get; set; } = axis;

    public ScrollEnds Ends { get; set; }

    /// <summary>Whether it coasts on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    public bool IsDragged { get; private set; }

    /// <summary>How fast <see cref="Position"/> grows, per second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far it can scroll: what the content is longer than the viewport.</summary>
    public float Reach => Math.Max((Content.Size - Viewport.Size)[(int)Axis], 0);

    /// <summary>How far it has scrolled. Setting it stops any movement.</summary>
    public float Position
    {
        get => Along(Content.Object.LocalPosition.XY + Content.Rect.PointAt(Pin.TopLeft) - Viewport.Rect.PointAt(Pin.TopLeft));
        set
        {
            Layout.SettleAll();
            Stop();
            MoveTo(Within(value));
        }
    }

    /// <summary>0 at the top or the left, 1 at the other end.</summary>
    public float NormalizedPosition
    {
        get => Reach > 0 ? Position / Reach : 0;
        set
        {
            Layout.SettleAll();
            Position = value * Reach;
        }
    }

    /// <summary>The way that the content moves as <see cref="Position"/> grows.</summary>
    Vector2 Forwards => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Overshoot => Position - Within(Position);

    public void Stop() => (Velocity, wheelRemainder) = (0, 0);

    public void OnDragBegin()
    {
        Stop();
        IsDragged = true;
        grip = Within(Position) + 2 * Give * MathF.Sinh(Overshoot / Give) - Along(Viewport.FromScreen(Pointer.PressPosition));
    }

    public void OnDrag()
    {
        var wanted = grip + Along(Viewport.FromScreen(Pointer.Position));
        var stretch = Ends == ScrollEnds.Elastic ? Give * MathF.Asinh((wanted - Within(wanted)) / (2 * Give)) : 0;
        MoveTo(Within(wanted) + stretch);
    }

    public void OnDragEnd() => (IsDragged, Velocity) = (false, HasInertia ? Velocity : 0);

    public void OnWheel(Vector2 notches)
    {
        // Most mice have only the one wheel, so it serves either axis. Without ends, it would lose the content.
        var turn = Axis == Axis.Horizontal ? notches.X - notches.Y : -notches.Y;
        if (!IsDragged && Ends != ScrollEnds.Open)
            (Velocity, wheelRemainder) = (0, Within(Position + wheelRemainder + turn * WheelStep) - Position);
    }

    protected override void OnWake() => (Object.Get<Graphic>() ?? Object.Add(new Image { Color = Color.Clear })).CatchesPointer = true;

    protected override void OnDisable() => (IsDragged, Velocity, wheelRemainder) = (false, 0, 0);

    protected internal override void OnLateUpdate()
    {
        if (Clock.UnscaledDelta is > 0 and var seconds)
            Advance(seconds);
        if (Position == lastPosition)
            return;

        lastPosition = Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    float Along(Vector2 distance) => Vector2.Dot(distance, Forwards);

    float Within(float position) => Ends == ScrollEnds.Open ? position : Math.Clamp(position, 0, Reach);

    void MoveTo(float position) => Content.Object.LocalPosition += new Vector3(Forwards * (position - Position), 0);

    void Advance(float seconds)
    {
        // The press may have gone to a button in the content, so no listener would hear of it.
        if (Pointer.Primary.WasPressed && Viewport.ScreenRect.Contains(Pointer.Position))
            Stop();

        if (IsDragged)
            Velocity = float.Lerp((Position - lastPosition) / seconds, Velocity, Decay(SpeedSmoothing, seconds));
        else if (wheelRemainder != 0)
            FollowWheel(seconds);
        else if (Ends == ScrollEnds.Elastic && Math.Abs(Overshoot) > RestingDistance)
            SpringBack(seconds);
        else if (Velocity != 0 || Overshoot != 0)
            Coast(seconds);
    }

    void FollowWheel(float seconds)
    {
        var left = Math.Abs(wheelRemainder) > RestingDistance ? wheelRemainder * Decay(WheelEasing, seconds) : 0;
        MoveTo(Position + wheelRemainder - left);
        wheelRemainder = left;
    }

    // A critically damped spring, solved exactly so that a long frame cannot upset it.
    void SpringBack(float seconds)
    {
        var (pull, decay) = (Velocity + Springiness * Overshoot, Decay(Springiness, seconds));
        var overshoot = (Overshoot + pull * seconds) * decay;
        var isHome = overshoot * Math.Sign(Overshoot) <= RestingDistance;
        Velocity = isHome ? 0 : (Velocity - Springiness * pull * seconds) * decay;
        MoveTo(Within(Position) + (isHome ? 0 : overshoot));
    }

    void Coast(float seconds)
    {
        var slowed = Math.Abs(Velocity) > RestingSpeed ? Velocity * Decay(Friction, seconds) : 0;
        var wanted = Position + slowed * seconds;
        var isHeld = wanted != Within(wanted) && (Ends == ScrollEnds.Clamped || slowed == 0);
        Velocity = isHeld ? 0 : slowed;
        MoveTo(isHeld ? Within(wanted) : wanted);
    }
}
