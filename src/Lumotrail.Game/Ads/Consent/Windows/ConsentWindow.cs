namespace VexModule.OVConsent;

/// <summary>A window that stores the player's answers itself.</summary>
public abstract class ConsentWindow : Dialog
{
    public abstract void Initialize(OVConsentSetting setting);
}
