using Lumotrail.Foundation;
using Lumotrail.Services;
using Lumotrail.Services.Device;

namespace Lumotrail.Presentation;

/// <summary>Announces the touch, at its place on the screen, and the back key, for as long as game time runs.</summary>
public sealed class InputManager : SingletonComponent<InputManager>
{
    bool buttonDown;
    Vector3 mousePosition;
    double timeEscape;

    public static event Action<Vector3>? onMouseDown;

    public static event Action<Vector3>? onMouseUp;

    /// <summary>Raised in every frame of a touch, with where it was before that frame's move.</summary>
    public static event Action<Vector3>? onMousePress;

    public static event Action<Vector3>? onMouseDrag;

    public static event Action? onEscape;

    /// <summary>The seconds for which the back key is ignored after it has counted.</summary>
    public static float timeEscapeInterval { get; set; } = 0.6f;

    public void ResetAndroidEscapeKeyState() => timeEscape = Clock.Time;

    protected override void OnUpdate()
    {
        if (Clock.Scale <= 0)
            return;

        FollowTouch(Pointer.Primary, Pointer.Position.WithZ(0));
        if (Keyboard.Back.WasReleased && Clock.Time - timeEscape > timeEscapeInterval
            && LocalServices.Device.Platform == DevicePlatform.Android)
        {
            ResetAndroidEscapeKeyState();
            onEscape?.Invoke();
        }
    }

    void FollowTouch(ButtonState touch, Vector3 position)
    {
        if (buttonDown ? touch.WasReleased : touch.WasPressed)
        {
            (buttonDown, mousePosition) = (!buttonDown, position);
            (buttonDown ? onMouseDown : onMouseUp)?.Invoke(position);
        }

        if (!buttonDown || !touch.IsHeld)
            return;

        onMousePress?.Invoke(mousePosition);
        if (mousePosition == position)
            return;

        mousePosition = position;
        onMouseDrag?.Invoke(position);
    }
}
