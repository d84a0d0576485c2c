namespace Lumotrail.Engine.Toolkit;

/// <summary>A switch in the world that flips at every click, and shows one of two objects.</summary>
public sealed class SpriteToggle : SpriteControl
{
    /// <summary>Raised when the player has flipped it; setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<SpriteToggle>? Toggled;

    public SceneObject? OnLook { get; init; }

    public SceneObject? OffLook { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    protected override void OnEnable()
    {
        Item.Clicked += Flip;
        ShowState();
    }

    protected override void OnDisable() => Item.Clicked -= Flip;

    void Flip()
    {
        IsOn = !IsOn;
        Toggled?.Invoke(this);
    }

    void ShowState()
    {
        OnLook?.IsActive = IsOn;
        OffLook?.IsActive = !IsOn;
    }
}
