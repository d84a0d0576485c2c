namespace Lumotrail.Engine.Input;

/// <summary>A key or button in this frame: whether it is down, and whether it has just gone down or up.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasPressed = false, bool WasReleased = false)
{
    internal ButtonState Settled() => new(IsHeld);

    internal ButtonState After(bool isDown) => new(isDown, WasPressed: isDown, WasReleased: IsHeld && !isDown);
}
