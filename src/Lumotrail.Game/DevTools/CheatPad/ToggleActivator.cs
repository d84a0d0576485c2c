namespace VexModule.CheatPad;

/// <summary>Shows an object while the toggle on its own object is on.</summary>
public class ToggleActivator : Component
{
    public SceneObject? activationObject { get; set; }

    public virtual void OnValueChanged(bool isOn) => activationObject?.IsActive = isOn;

    protected override void OnWake()
    {
        var toggle = Object.Require<Toggle>();
        toggle.Changed += OnValueChanged;
        OnValueChanged(toggle.IsOn);
    }
}
