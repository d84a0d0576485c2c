namespace VexModule.OVConsent;

/// <summary>A page that prepares the player for the system's question about tracking.</summary>
public sealed class ATTPrePrompt : Dialog
{
    public static event Action? OnDidClickContinue;

    public void OnClickConitinue()
    {
        OnDidClickContinue?.Invoke();
        Hide();
    }

    protected override void OnWake() => Hide();
}
