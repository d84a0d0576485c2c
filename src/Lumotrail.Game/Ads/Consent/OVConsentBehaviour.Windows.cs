using System.Runtime.CompilerServices;
using VexPlatform.Ump;

namespace VexModule.OVConsent;

public sealed partial class OVConsentBehaviour
{
    ConsentKR? consentKR;
    ConsentEU? consentEU;
    ConsentWorld? consentWorld;
    ConsentTargetingAds? consentTargetingAds;

    public enum WindowType { ConsentKR, ConsentEU, ConsentWorld, TargetingAds, ATT }

    /// <summary>The name of a window's template for an orientation.</summary>
    public static string TemplateFor(string window, ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight ? $"{window}_Landscape" : $"{window}_{orientation}";

    /// <summary>Replaces whatever is shown by any window, for a tester to look at.</summary>
    public void ShowWindow(WindowType type)
    {
        DestroyWindows();
        Action show = type switch
        {
            WindowType.ConsentKR => () => ShowTOSKR(Display.Orientation),
            WindowType.ConsentEU => ShowTermsWithTargeting,
            WindowType.ConsentWorld => ShowTOSWorld,
            WindowType.TargetingAds => ShowTargetingAds,
            WindowType.ATT => ShowATTPrePrompt,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        show();
    }

    // Where there is a consent form, that asks about targeted ads in the next step.
    void ShowTermsWithTargeting()
    {
        if (UmpHelper.UmpImplemented)
            ShowTOSWorld();
        else
            ShowTOSEU(Display.Orientation);
    }

    void ShowTOSKR(ScreenOrientation orientation) => (consentKR ??= Create<ConsentKR>(TemplateFor(nameof(ConsentKR), orientation))).Show();

    void ShowTOSEU(ScreenOrientation orientation) => (consentEU ??= Create<ConsentEU>(TemplateFor(nameof(ConsentEU), orientation))).Show();

    void ShowTOSWorld() => (consentWorld ??= Create<ConsentWorld>(nameof(ConsentWorld))).Show();

    void ShowTargetingAds() => (consentTargetingAds ??= Create<ConsentTargetingAds>(nameof(ConsentTargetingAds))).Show();

    T Create<T>(string resource, [CallerMemberName] string operation = "") where T : ConsentWindow
    {
        var window = Dialogs.Spawn<T>(resource, this, operation);
        window.Initialize(Setting);
        if (window is TermsWindow terms)
            terms.OnDidClickStartPlaying += FinishConsent;
        else if (window is ConsentTargetingAds optOut)
            optOut.OnDidClickSave += FinishConsent;
        return window;
    }

    /// <summary>False when there was none.</summary>
    bool DestroyWindows()
    {
        Component?[] windows = [consentEU, consentWorld, consentKR, consentTargetingAds, attHelper];
        (consentEU, consentWorld, consentKR, consentTargetingAds, attHelper) = (null, null, null, null, null);
        foreach (var window in windows)
            window?.Object.DestroyNow();
        return windows.Any(window => window is not null);
    }
}
