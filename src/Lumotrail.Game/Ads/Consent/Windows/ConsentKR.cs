namespace VexModule.OVConsent;

/// <summary>The terms in Korea, where the privacy policy needs a tick of its own.</summary>
public sealed class ConsentKR : TermsWindow
{
    public required Toggle privacyPolicyToggle { get; init; }

    public required Toggle targetingAdsToggle { get; init; }

    protected override bool IsReady => base.IsReady && privacyPolicyToggle.IsOn;

    protected override bool? AllowsTargeting => targetingAdsToggle.IsOn;
}
