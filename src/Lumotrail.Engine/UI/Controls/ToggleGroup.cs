namespace Lumotrail.Engine.UI;

/// <summary>Lets only one of the toggles that name it as their <see cref="Toggle.Group"/> be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click can switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The one that is on.</summary>
    public Toggle? Chosen { get => field is { IsAlive: true } ? field : null; private set; }

    internal void Note(Toggle toggle, bool isOn)
    {
        if (isOn && Chosen is var previous && previous != toggle)
        {
            Chosen = toggle;
            previous?.IsOn = false;
        }
        else if (!isOn && Chosen == toggle)
        {
            Chosen = null;
        }
    }
}
