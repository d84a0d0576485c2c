/*
 * Wraps a toggle so that its state can be kept as a number, 1 or 0.
 */
namespace VexModule.CheatPad;

/// <summary>A choice of on or off.</summary>
public sealed class CheatPadToggle(Toggle toggle) : CheatPadElement
{
    public bool IsOn { get => toggle.IsOn; set => toggle.IsOn = value; }

    public override bool Interactable { get => toggle.IsInteractable; set => toggle.IsInteractable = value; }

    public override void Load()
    {
        // Any stored number but 0 counts as on.
        if (IsStored)
            IsOn = Preferences.GetInt(Key) != 0;
    }

    public override void Save()
    {
        if (HasKey)
            Preferences.SetInt(Key, IsOn ? 1 : 0);
    }
}
