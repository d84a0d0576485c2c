using Orvane;

namespace VexModule.OVConsent;

/// <summary>The switch for targeted ads, for a build without a consent form. Every change is stored at once.</summary>
public sealed class ConsentTargetingAds : ConsentWindow
{
    public event Action? OnDidClickSave;

    public required Toggle targetingAdsToggle { get; init; }

    public required Label termsOfServiceLabel { get; init; }

    public override void Initialize(OVConsentSetting setting) => setting.NameCompanyIn(termsOfServiceLabel);

    public override void Show()
    {
        targetingAdsToggle.SetQuietly(Platform.IsTargetingAdsAgreed);
        base.Show();
    }

    public void OnClickSaveButton() => OnDidClickSave?.Invoke();

    protected override void OnWake() => targetingAdsToggle.Changed += OnClickTargetingAdsToggle;

    static void OnClickTargetingAdsToggle(bool isOn) => Platform.IsTargetingAdsAgreed = isOn;
}
