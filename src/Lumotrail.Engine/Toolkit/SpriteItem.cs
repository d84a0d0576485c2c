namespace Lumotrail.Engine.Toolkit;

/// <summary>Turns the presses on its object's collider into events, for a <see cref="SpriteControl"/> to give them a look.</summary>
public sealed class SpriteItem : Component, IPressListener, IHoverListener
{
    public event Action? WentDown;

    /// <summary>Raised when the press ends on the item, or slides off it.</summary>
    public event Action? WentUp;

    public event Action? Clicked;

    /// <summary>Raised last of all when the pointer lets go, wherever it is by then.</summary>
    public event Action? Released;

    public bool IsDown { get; private set; }

    /// <summary>The object that is sent <see cref="ClickMessage"/>, with the item, at a click.</summary>
    public SceneObject? MessageTarget { get; set; }

    public string ClickMessage { get; set; } = "";

    void IPressListener.OnPointerDown()
    {
        IsDown = true;
        WentDown?.Invoke();
    }

    void IPressListener.OnPointerUp()
    {
        if (IsDown)
        {
            Lift();
            Clicked?.Invoke();
            if (ClickMessage != "")
                MessageTarget?.Send(ClickMessage, this);
        }

        Released?.Invoke();
    }

    void IHoverListener.OnPointerEnter() { }

    void IHoverListener.OnPointerExit()
    {
        if (IsDown)
            Lift();
    }

    protected override void OnDisable() => IsDown = false;

    void Lift()
    {
        IsDown = false;
        WentUp?.Invoke();
    }
}
