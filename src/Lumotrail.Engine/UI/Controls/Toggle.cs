namespace Lumotrail.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickListener
{
    bool isOn;

    public Toggle(Action<bool>? onChanged = null) => Changed = onChanged;

    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>What shows only while it is on.</summary>
    public Graphic? Mark { get; init; }

    /// <summary>The sprites that its face takes, when that is an image.</summary>
    public (Sprite Off, Sprite On)? Sprites { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Note(this, isOn: false);
            field = value;
            field?.Note(this, isOn);
        }
    }

    /// <summary>Switches it without raising its <see cref="Changed"/>.</summary>
    public void SetQuietly(bool value)
    {
        isOn = value;
        ShowValue();
        Group?.Note(this, value);
    }

    public virtual void OnClick()
    {
        if (IsUsable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    void ShowValue()
    {
        Mark?.IsEnabled = isOn;
        if (Face is Image image && Sprites is var (off, on))
            image.Sprite = isOn ? on : off;
    }
}
