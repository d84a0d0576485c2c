/*
 * Creates, shows and removes the consent windows of the canvas. Each Show method makes its window
 * on first use, subscribes to the button that ends it and shows it. The matching click handler
 * goes through Leave, which unsubscribes, hides the window and finishes the step. The fields hold
 * what currently exists, and DestroyWindows empties them together, so that the next Show method
 * creates a new window.
 */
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
        // Cleared first, so that the window is built anew for the current orientation and not
        // reused.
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

    /// <summary>
    /// The template depends on the orientation: LandscapeRight gives "ConsentKR_Landscape",
    /// Portrait gives "ConsentKR_Portrait". The world and targeted-ads windows have one template
    /// for both.
    /// </summary>
    void ShowTOSKR(ScreenOrientation orientation)
    {
        consentKR ??= Create<ConsentKR>(TemplateFor(nameof(ConsentKR), orientation));
        // Leave takes this subscription away again, so one showing has one handler.
        consentKR.OnDidClickStartPlaying += OnDidClickStartPlayingKR;
        consentKR.Show();
    }

    void ShowTOSEU(ScreenOrientation orientation)
    {
        consentEU ??= Create<ConsentEU>(TemplateFor(nameof(ConsentEU), orientation));
        consentEU.OnDidClickStartPlaying += OnDidClickStartPlayingEU;
        consentEU.Show();
    }

    void ShowTOSWorld()
    {
        consentWorld ??= Create<ConsentWorld>(nameof(ConsentWorld));
        consentWorld.OnDidClickStartPlaying += OnDidClickStartPlayingWorld;
        consentWorld.Show();
    }

    void ShowTargetingAds()
    {
        consentTargetingAds ??= Create<ConsentTargetingAds>(nameof(ConsentTargetingAds));
        consentTargetingAds.OnDidClickSave += OnDidClickSaveTargetingAds;
        consentTargetingAds.Show();
    }

    void OnDidClickStartPlayingKR() => Leave(consentKR, window => window.OnDidClickStartPlaying -= OnDidClickStartPlayingKR);

    void OnDidClickStartPlayingEU() => Leave(consentEU, window => window.OnDidClickStartPlaying -= OnDidClickStartPlayingEU);

    void OnDidClickStartPlayingWorld() => Leave(consentWorld, window => window.OnDidClickStartPlaying -= OnDidClickStartPlayingWorld);

    void OnDidClickSaveTargetingAds() => Leave(consentTargetingAds, window => window.OnDidClickSave -= OnDidClickSaveTargetingAds);

    // The window has stored its answers by now.
    void Leave<T>(T? window, Action<T> unsubscribe) where T : ConsentWindow
    {
        if (window is not null)
        {
            unsubscribe(window);
            window.Hide();
        }

        // Reached even without a window, so that the step still ends and its callback runs.
        FinishConsent();
    }

    /// <summary>
    /// The operation is the name of the calling Show method. It is handed on to Spawn so that the
    /// complaint about a missing template reads, for example, "OVConsentBehaviour.ShowTOSKR
    /// resource is null" and does not name Create.
    /// </summary>
    T Create<T>(string resource, [CallerMemberName] string operation = "") where T : ConsentWindow
    {
        var window = Dialogs.Spawn<T>(resource, this, operation);
        // The window gets its setting here, before any Show method shows it.
        window.Initialize(Setting);
        return window;
    }

    /// <summary>False when there was none.</summary>
    bool DestroyWindows()
    {
        // The array keeps the references while the fields are cleared, so no field still points to
        // a window when the windows are destroyed.
        Component?[] windows = [consentEU, consentWorld, consentKR, consentTargetingAds, attHelper];
        (consentEU, consentWorld, consentKR, consentTargetingAds, attHelper) = (null, null, null, null, null);
        foreach (var window in windows)
            window?.Object.DestroyNow();
        // Tests the copied references, which stay non-null after their objects are destroyed, so
        // this still tells whether there was a window.
        return windows.Any(window => window is not null);
    }
}
