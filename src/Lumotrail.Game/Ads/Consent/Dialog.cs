namespace VexModule.OVConsent;

/// <summary>A window that is shown and hidden with its object.</summary>
public abstract class Dialog : Component
{
    public virtual void Show() => Object.IsActive = true;

    public void Hide() => Object.IsActive = false;
}
