/*
 * Asks for the terms only: AllowsTargeting keeps its null default, so starting from this window
 * leaves the stored choice on targeted ads untouched.
 */
namespace VexModule.OVConsent;

/// <summary>The terms alone.</summary>
public sealed class ConsentWorld : TermsWindow
{
    public required Label termsOfServiceLabel { get; init; }

    public void OnValueChangeTermsOfServiceToggle() => CheckToggleStatus();

    public override void Initialize(OVConsentSetting setting)
    {
        base.Initialize(setting);
        setting.NameCompanyIn(termsOfServiceLabel);
    }

    protected override void BindToggles() => termsOfServiceToggle.Changed += _ => OnValueChangeTermsOfServiceToggle();
}
