using System.Collections.Frozen;
using System.Globalization;

namespace Orvane;

public static partial class Platform
{
    const string Yes = "yes", No = "no";
    const string AgreedTimeKey = "targeting_ads_agreed_time";
    const string ConsentLogPrefix = "Orvane.GDPR.Promotion.GDPRAgreeAdvertisement::";

    static readonly FrozenSet<string> ConsentCountries =
    [
        "BE", "FR", "IT", "LU", "NL", "DE", "DK", "IE", "GB", "GR", "PT", "ES", "AT", "FI", "SE",
        "HU", "CY", "CZ", "EE", "LV", "LT", "MT", "PL", "SK", "SI", "BG", "RO", "HR", "BR",
    ];

    /// <summary>What the player can agree to. Each name is a preference key.</summary>
    public enum CONSENT { TOS_Agreed, Targeting_Ads_Agreed }

    /// <summary>The preference keys under which older versions kept the agreement to the terms.</summary>
    public enum CONSENT_DEPRECATED { GDPR_Agreed, OV_TermsAgree }

    public delegate void OnChangeConsentAgreeEvent(CONSENT type, bool isAgreed);

    public delegate void ATTAgreeEvent(bool isAgreed);

    /// <summary>Raised at every change of consent, and with the stored state during start-up.</summary>
    public static event OnChangeConsentAgreeEvent? OnChangeConsentAgree;

    public static event ATTAgreeEvent? ATTAgree;

    public static bool IsTOSAgreed
    {
        get
        {
            MigrateLegacyConsent();
            return GetConsentAgree(CONSENT.TOS_Agreed);
        }
        set => SetConsentAgree(CONSENT.TOS_Agreed, value);
    }

    public static bool IsTargetingAdsAgreed
    {
        get => GetConsentAgree(CONSENT.Targeting_Ads_Agreed);
        set => SetConsentAgree(CONSENT.Targeting_Ads_Agreed, value);
    }

    /// <summary>Whether the player has answered the question of targeted ads, either way.</summary>
    public static bool IsShownTargetingAdsAgreed => Preferences.Has(nameof(CONSENT.Targeting_Ads_Agreed));

    public static string GetTargetingAdsAgreedTime() => Preferences.GetString(AgreedTimeKey);

    public static bool IsEU(string? cc = null) => IsNeedTargetingAdsAgree(cc);

    /// <summary>Whether a country, by default the device's, requires consent to targeted ads.</summary>
    public static bool IsNeedTargetingAdsAgree(string? cc = null)
    {
        var deviceCountry = NativeInterface.GetCurrentLocaleID();
        return ConsentCountries.Contains(cc ?? deviceCountry);
    }

    public static void SetATTAgree(bool isAgree)
    {
        Log.Info($"Orvane.Promotion.ATTAgree : {isAgree}");
        ATTAgree?.Invoke(isAgree);
    }

    static bool GetConsentAgree(CONSENT type) => Preferences.GetString(type.ToString()) == Yes;

    static void SetConsentAgree(CONSENT type, bool isAgree)
    {
        Preferences.SetString(type.ToString(), isAgree ? Yes : No);
        if (type == CONSENT.Targeting_Ads_Agreed)
            KeepAgreedTime(isAgree);
        Preferences.Save();

        Log.Info($"{ConsentLogPrefix}GDPRAgree : {isAgree}");
        InvokeOnChangeConsentAgree(type, isAgree);
    }

    /// <summary>Calls every consent listener in the order they came, before returning.</summary>
    static void InvokeOnChangeConsentAgree(CONSENT type, bool isAgree) => OnChangeConsentAgree?.Invoke(type, isAgree);

    static void KeepAgreedTime(bool isAgree)
    {
        if (!isAgree)
            Preferences.Delete(AgreedTimeKey);
        else if (!Preferences.Has(AgreedTimeKey))
            Preferences.SetString(AgreedTimeKey, Clock.Now.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture));
    }

    // This runs for every line of the log, so it saves only when it changes something.
    static void MigrateLegacyConsent()
    {
        const string Gdpr = nameof(CONSENT_DEPRECATED.GDPR_Agreed), Terms = nameof(CONSENT_DEPRECATED.OV_TermsAgree);
        var (gdpr, terms) = (Preferences.GetInt(Gdpr), Preferences.GetInt(Terms));
        if ((gdpr != 1 && terms != 1) || (gdpr == 1 && terms == 1 && GetConsentAgree(CONSENT.TOS_Agreed)))
            return;

        Preferences.SetString(nameof(CONSENT.TOS_Agreed), Yes);
        Preferences.SetInt(Gdpr, 1);
        Preferences.SetInt(Terms, 1);
        Preferences.Save();
    }
}
