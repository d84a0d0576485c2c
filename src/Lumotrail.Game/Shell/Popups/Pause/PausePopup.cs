/*
 * Fills the pause menu as it opens and answers its buttons. OnWillEnter activates the layout that
 * suits the store, then sets the switches, the version, the strip of other games, the button rows
 * and the ID. Resume, restart and the back key all close it with a null result, so a new game is
 * announced through OnRestart and not through the result.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Presentation;
using Orvane;
using VexModule.OVConsent;

namespace Lumotrail.Shell;

/// <summary>The menu over a paused game: the settings, the player's account, and the ways on.</summary>
public sealed partial class PausePopup() : MenuPopup(Zone, analyticsName: Zone)
{
    const string Zone = nameof(PausePopup);

    static readonly Vector2 LowerRowAndroid = new(0, -70), LowerRowIOS = new(0, -75.1f);

    /// <summary>Raised when the player asks for a new game.</summary>
    public static event Action? OnRestart;

    /// <summary>The layout for the Google store.</summary>
    public required PauseLayout bodyAndroid { get; init; }

    /// <summary>The layout for every other store.</summary>
    public required PauseLayout bodyIOS { get; init; }

    PauseLayout LayoutInUse => PlatformContext.storeType == PlatformContext.StoreType.GoogleStore ? bodyAndroid : bodyIOS;

    public override void OnWillEnter(object? param)
    {
        UpdateUI();
        ShowSwitches();
        bodyAndroid.version.Text = bodyIOS.version.Text = $"v{NativeInterface.GetBundleVersion()}";
        ShowPromotion();
        bodyAndroid.PlaceButtons(LowerRowAndroid);
        bodyIOS.PlaceButtons(LowerRowIOS);
        SetOlvarID();
    }

    public override void OnEscape()
    {
        // Ignored while an account deletion is under way, and while the scene is locked, as it is
        // during the privacy settings.
        if (!onEscapeLock && !Scene.IsLocked)
            Hide(null);
    }

    public void OnClickResume() => Choose(null);

    public void OnClickRestart()
    {
        PlayClick();
        // The running stage is ended before the handler can begin another. With no subscriber
        // nothing is ended and the popup just closes.
        if (OnRestart is { } restart)
        {
            Director.Instance.EndStageEvent(true);
            restart();
        }

        Hide(null);
    }

    public void OnClickPrivacyNotice()
    {
        Scene.Lock();
        // The lock is handed over to the callback: the scene stays locked until the consent helper
        // calls Unlock.
        OVConsentHelper.ShowOptOutAdsSetting(Scene.Unlock);
    }

    protected override void OnStart() => btnOlvarID.Clicked += OnClickOlvarID;

    void UpdateUI()
    {
        foreach (var layout in (ReadOnlySpan<PauseLayout>)[bodyAndroid, bodyIOS])
        {
            layout.Object.IsActive = layout == LayoutInUse;
            layout.privacyNotice.IsActive = Platform.IsEU(NativeInterface.GetCurrentLocaleID());
        }
    }
}
