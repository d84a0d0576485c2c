using Lumotrail.Services;
using Orvane;

namespace VexModule.OVConsent;

/// <summary>Asks the system for the permission to track: at once on a new install, and after a page of our own on an updated one.</summary>
public sealed class ATTHelper : Component
{
    /// <summary>The portrait page and the landscape page.</summary>
    public required ATTPrePrompt[] prepromts { get; init; }

    public void Begin()
    {
        if (isFirstRun())
            ShowATTAlert();
        else
            ShowPrePrompt();
    }

    public void ShowPrePrompt()
    {
        var (shown, hidden) = Dialogs.IsLandscape ? (1, 0) : (0, 1);
        prepromts[hidden].Hide();
        prepromts[shown].Show();
    }

    protected override void OnEnable() => ATTPrePrompt.OnDidClickContinue += ShowATTAlert;

    protected override void OnDisable() => ATTPrePrompt.OnDidClickContinue -= ShowATTAlert;

    static bool isFirstRun() => LocalServices.Device.AppVersion is var running
        && Preferences.GetString(nameof(Profile.InstallVersion), running) == running;

    static void ShowATTAlert()
    {
        Log.Info("ATT.ShowATTAlert : Requesting authorization...");
        LocalServices.Tracking.Request();
    }
}
