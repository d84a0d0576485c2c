namespace Lumotrail.Engine.UI;

public enum ControlState { Normal, Hovered, Pressed, Selected, Disabled }

/// <summary>Something to press, which shows its state by tinting a graphic.</summary>
public abstract class Control : Component, IHoverListener, IPressListener
{
    bool isHovered, isPressed;
    float fade = 1;
    Color fadeFrom;

    public event Action<ControlState>? StateChanged;

    /// <summary>The control that was pressed last, until a press lands elsewhere.</summary>
    public static Control? Focused { get; internal set; }

    /// <summary>What is tinted and catches the pointer; the graphic on its own object when none is given.</summary>
    public Graphic? Face { get; set; }

    public StateColors Colors { get; set; } = new();

    public bool IsInteractable { get; set; } = true;

    /// <summary>True when it runs, is interactable, and no group above it says otherwise.</summary>
    public bool IsUsable => IsRunning && IsInteractable && IsAllowedBy(Object);

    public ControlState State { get; private set; }

    public virtual void OnPointerEnter() => isHovered = true;

    public virtual void OnPointerExit() => isHovered = false;

    public virtual void OnPointerDown() => isPressed = true;

    public virtual void OnPointerUp() => isPressed = false;

    protected override void OnEnable()
    {
        Face ??= Object.Get<Graphic>();
        Face?.CatchesPointer = true;
        (isHovered, isPressed) = (false, false);
        Show(CurrentState(), isInstant: true);
    }

    protected override void OnDisable()
    {
        if (Focused == this)
            Focused = null;
    }

    protected internal override void OnUpdate()
    {
        if (CurrentState() is var state && state != State)
            Show(state, isInstant: false);

        fade = Math.Min(fade + Clock.UnscaledDelta / Math.Max(Colors.FadeDuration, float.Epsilon), 1);
        Face?.StateTint = Color.Lerp(fadeFrom, Colors[State], fade);
    }

    /// <summary>The state has changed, or is to be shown afresh without a transition.</summary>
    protected virtual void OnStateShown(ControlState state, bool isInstant) { }

    static bool IsAllowedBy(SceneObject? node) =>
        node is null || (node.Get<Group>() is not { IsInteractable: false } && IsAllowedBy(node.Parent));

    ControlState CurrentState() =>
        !IsUsable ? ControlState.Disabled
        : isPressed ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : Focused == this ? ControlState.Selected
        : ControlState.Normal;

    void Show(ControlState state, bool isInstant)
    {
        State = state;
        (fadeFrom, fade) = isInstant ? (Colors[state], 1) : (Face?.StateTint ?? default, 0);
        Face?.StateTint = fadeFrom;
        OnStateShown(state, isInstant);
        StateChanged?.Invoke(state);
    }
}
