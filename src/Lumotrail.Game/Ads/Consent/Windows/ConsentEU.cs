/*
 * Adds a targeted-ads toggle to the terms window and puts the company's name into two labels.
 * Either toggle's change refreshes the start button, though the terms toggle alone decides
 * readiness, as IsReady is not overridden here.
 */
namespace VexModule.OVConsent;

/// <summary>The terms and the choice of targeted ads, for a build without a consent form.</summary>
public sealed class ConsentEU : TermsWindow
{
    public required Toggle targetingAdsToggle { get; init; }

    public required Label termsOfServiceCompanyLabel { get; init; }

    public required Label personalCompanyLabel { get; init; }

    /// <summary>
    /// Not null here, so a start that goes through stores false when the toggle is off.
    /// </summary>
    protected override bool? AllowsTargeting => targetingAdsToggle.IsOn;

    public void OnValueChangeTermsOfServiceToggle() => CheckToggleStatus();

    public void OnValueChangeTargetingAdsToggle() => CheckToggleStatus();

    public override void Initialize(OVConsentSetting setting)
    {
        base.Initialize(setting);
        setting.NameCompanyIn(termsOfServiceCompanyLabel);
        setting.NameCompanyIn(personalCompanyLabel);
    }

    protected override void BindToggles()
    {
        termsOfServiceToggle.Changed += _ => OnValueChangeTermsOfServiceToggle();
        targetingAdsToggle.Changed += _ => OnValueChangeTargetingAdsToggle();
    }
}
