namespace VexModule.OVConsent;

/// <summary>Who asks for consent, and the pages that the windows link to.</summary>
public sealed record OVConsentSetting
{
    /// <summary>The asset is packaged under the company's name.</summary>
    public const string AssetName = "Orvane";

    public string companyDisplayName { get; init; } = "";
    public string termsOfServiceURL { get; init; } = "";
    public string privacyPolicyURL { get; init; } = "";
    public string advertisingPartnersURL { get; init; } = "";
    public string emailAddressForCRM { get; init; } = "";
    public string termsOfServiceKRURL { get; init; } = "";
    public string privacyPolicyKRURL { get; init; } = "";

    public bool DidFillEverything() => !new[]
    {
        companyDisplayName, termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL,
        emailAddressForCRM, termsOfServiceKRURL, privacyPolicyKRURL,
    }.Any(string.IsNullOrEmpty);

    /// <summary>Puts the company's name in place of "{0}".</summary>
    public void NameCompanyIn(Label label) => label.Text = label.Text.Replace("{0}", companyDisplayName);
}
