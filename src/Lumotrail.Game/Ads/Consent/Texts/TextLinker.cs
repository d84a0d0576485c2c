/*
 * Turns a click into a web page: it looks for a link under the pointer in the labels collected on
 * waking, and maps the link's id to an address in the consent setting.
 */
namespace VexModule.OVConsent;

/// <summary>Opens the page of a link that is clicked in one of the labels below it.</summary>
public sealed class TextLinker : Component, IClickListener
{
    Label[] texts = [];

    public void OnClick()
    {
        // The first label with a link at that point wins; a click beside the links does nothing.
        if (texts.Select(text => text.LinkAt(Pointer.Position)).FirstOrDefault(id => id is not null) is { } link)
            App.Host.OpenUrl(PageOf(link, OVConsentBehaviour.Instance.Setting));
    }

    /// <summary>
    /// Collected once, so labels added later are not clickable.
    /// </summary>
    protected override void OnWake() => texts = [.. Object.GetAllInTree<Label>(includeInactive: true)];

    static string PageOf(string link, OVConsentSetting setting) => link switch
    {
        "TOS" => setting.termsOfServiceURL,
        "PrivacyPolicy" => setting.privacyPolicyURL,
        "Ads" => setting.advertisingPartnersURL,
        "TOS_KR" => setting.termsOfServiceKRURL,
        "PrivacyPolicy_KR" => setting.privacyPolicyKRURL,
        _ => throw new ArgumentOutOfRangeException(nameof(link), link, null),
    };
}
