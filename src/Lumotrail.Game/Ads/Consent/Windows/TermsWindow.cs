using Orvane;

namespace VexModule.OVConsent;

/// <summary>The terms of service, with a start button that works once everything that is required has been ticked.</summary>
public abstract class TermsWindow : ConsentWindow
{
    public event Action? OnDidClickStartPlaying;

    public required Toggle termsOfServiceToggle { get; init; }

    public required Image startButtonImage { get; init; }

    /// <summary>The start button's looks: not ready, and ready.</summary>
    public required Sprite[] buttonSprites { get; init; }

    protected virtual bool IsReady => termsOfServiceToggle.IsOn;

    /// <summary>Null in a window that does not ask.</summary>
    protected virtual bool? AllowsTargeting => null;

    public override void Initialize(OVConsentSetting setting)
    {
        foreach (var toggle in Object.GetAllInTree<Toggle>(includeInactive: true))
            toggle.IsOn = false;
        CheckToggleStatus();
    }

    public void OnClickStartPlayingButton()
    {
        if (!IsReady)
            return;

        Platform.IsTOSAgreed = true;
        if (AllowsTargeting is { } isAllowed)
            Platform.IsTargetingAdsAgreed = isAllowed;
        OnDidClickStartPlaying?.Invoke();
    }

    protected override void OnWake()
    {
        startButtonImage.Object.Require<Button>().Clicked += OnClickStartPlayingButton;
        BindToggles();
    }

    /// <summary>Binds the toggles that decide whether the start button works to their handlers.</summary>
    protected abstract void BindToggles();

    protected void CheckToggleStatus() => Dialogs.ShowReadiness(startButtonImage, buttonSprites, IsReady);
}
