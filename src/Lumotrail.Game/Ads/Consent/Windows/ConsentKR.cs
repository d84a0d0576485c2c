namespace VexModule.OVConsent;

/// <summary>The terms in Korea, where the privacy policy needs a tick of its own.</summary>
public sealed class ConsentKR : TermsWindow
{
    public required Toggle privacyPolicyToggle { get; init; }

    public required Toggle targetingAdsToggle { get; init; }

    public Toggle tosToggle => termsOfServiceToggle;

    public Image startBtnImage => startButtonImage;

    public Sprite[] btnSprites => buttonSprites;

    protected override bool IsReady => base.IsReady && privacyPolicyToggle.IsOn;

    protected override bool? AllowsTargeting => targetingAdsToggle.IsOn;

    public void OnClickTermsOfServiceToggle() => CheckToggleStatus();

    public void OnClickProtectionPolicyToggle() => CheckToggleStatus();

    // The optional toggle is read at the start, and changes nothing before.
    protected override void BindToggles()
    {
        tosToggle.Changed += _ => OnClickTermsOfServiceToggle();
        privacyPolicyToggle.Changed += _ => OnClickProtectionPolicyToggle();
    }
}
