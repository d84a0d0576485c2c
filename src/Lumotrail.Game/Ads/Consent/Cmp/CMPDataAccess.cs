/*
 * Reads a consent form's stored answers by key and turns them into typed values. Each getter goes
 * through Number or Text, which put the shared prefix before the name and ask NativeDataStore, so
 * nothing is cached here and a getter reflects the store as it is at the call. On Android the
 * values come from the consent SDK; elsewhere the caller gets the defaults given here. IsAgreed is
 * what AdMobUmpConsent reads after the form has been shown, to tell agreement from refusal.
 */
using System.Globalization;

namespace VexPlatform.Cmp;

/// <summary>The values in which a consent form keeps its answer.</summary>
public static class CMPDataAccess
{
    const string Prefix = "IABTCF_";
    /// <summary>
    /// Lets a caller tell a number that was never stored from a stored 0.
    /// </summary>
    const int Unset = -1;

    public static int GetCmpSdkID() => Number("CmpSdkID", Unset);

    public static int GetCmpSdkVersion() => Number("CmpSdkVersion", Unset);

    public static int GetPolicyVersion() => Number("PolicyVersion", Unset);

    public static int GetGDPRApplicability() => Number("gdprApplies", Unset);

    public static string GetPublisherCC() => Text("PublisherCC", "AA");

    /// <summary>
    /// Unlike the numbers above, this one and the next read as 0 when nothing is stored.
    /// </summary>
    public static int GetPurposeOneTreatment() => Number("PurposeOneTreatment");

    public static int GetUseNonStandardTexts() => Number("UseNonStandardTexts");

    public static string GetTCString() => Text("TCString");

    public static string GetVendorConsents() => Text("VendorConsents");

    public static string GetVendorLegitimateInterests() => Text("VendorLegitimateInterests");

    public static string GetPurposeConsents() => Text("PurposeConsents");

    public static string GetPurposeLegitimateInterests() => Text("PurposeLegitimateInterests");

    public static string GetSpecialFeaturesOptIns() => Text("SpecialFeaturesOptIns");

    /// <summary>
    /// The id is part of the key: 3 reads "IABTCF_PublisherRestrictions3". The invariant culture
    /// keeps the key the same on every device.
    /// </summary>
    public static string GetPublisherRestrictions(int id) => Text("PublisherRestrictions" + id.ToString(CultureInfo.InvariantCulture));

    public static string GetPublisherConsent() => Text("PublisherConsent");

    public static string GetPublisherLegitimateInterests() => Text("PublisherLegitimateInterests");

    public static string GetPublisherCustomPurposesConsents() => Text("PublisherCustomPurposesConsents");

    public static string GetPublisherCustomPurposesLegitimateInterests() => Text("PublisherCustomPurposesLegitimateInterests");

    /// <summary>A refusal is stored as one character at most.</summary>
    public static bool IsAgreed() => GetVendorConsents().Length > 1;

    /// <summary>
    /// The names are written out by hand, so a key added above has to be added here too. Of the
    /// publisher restrictions only id 0 is listed. The blank last line makes the text end with a
    /// line break.
    /// </summary>
    public static string GetHumanReadableTCString() => string.Create(CultureInfo.InvariantCulture, $"""
        IABTCF_CmpSdkID: {GetCmpSdkID()}
        IABTCF_CmpSdkVersion: {GetCmpSdkVersion()}
        IABTCF_PolicyVersion: {GetPolicyVersion()}
        IABTCF_gdprApplies: {GetGDPRApplicability()}
        IABTCF_PublisherCC: {GetPublisherCC()}
        IABTCF_PurposeOneTreatment: {GetPurposeOneTreatment()}
        IABTCF_UseNonStandardTexts: {GetUseNonStandardTexts()}
        IABTCF_TCString: {GetTCString()}
        IABTCF_VendorConsents: {GetVendorConsents()}
        IABTCF_VendorLegitimateInterests: {GetVendorLegitimateInterests()}
        IABTCF_PurposeConsents: {GetPurposeConsents()}
        IABTCF_PurposeLegitimateInterests: {GetPurposeLegitimateInterests()}
        IABTCF_SpecialFeaturesOptIns: {GetSpecialFeaturesOptIns()}
        IABTCF_PublisherRestrictions: {GetPublisherRestrictions(0)}
        IABTCF_PublisherConsent: {GetPublisherConsent()}
        IABTCF_PublisherLegitimateInterests: {GetPublisherLegitimateInterests()}
        IABTCF_PublisherCustomPurposesConsents: {GetPublisherCustomPurposesConsents()}
        IABTCF_PublisherCustomPurposesLegitimateInterests: {GetPublisherCustomPurposesLegitimateInterests()}

        """);

    static int Number(string name, int defaultValue = 0) => NativeDataStore.GetInt(Prefix + name, defaultValue);

    static string Text(string name, string defaultValue = "") => NativeDataStore.GetString(Prefix + name, defaultValue);
}
