namespace Lumotrail.Engine.Input;

/// <summary>The mouse or the one finger, as it is in this frame. Positions are on the <see cref="Display"/>.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; } = new(-1);

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Where the primary button last went down.</summary>
    public static Vector2 PressPosition { get; internal set; }

    /// <summary>The notches that the wheel has turned in this frame.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>The left button, or a touch.</summary>
    public static ButtonState Primary { get; internal set; }

    public static ButtonState Secondary { get; internal set; }

    /// <summary>What it would press at a point: the topmost graphic that catches it, else the nearest collider.</summary>
    public static Component? TargetAt(Vector2 point) => PointerRouter.Pick(point);

    /// <summary>True when a graphic is in the way of the world under the pointer.</summary>
    public static bool IsOverUI => TargetAt(Position) is Graphic;
}
