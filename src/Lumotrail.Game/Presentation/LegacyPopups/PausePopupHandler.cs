/*
 * Runs the pause menu. OnStart picks the store's layout and shows the privacy notice only where
 * Platform.IsEU holds, while each opening sets the sound toggles and the version afresh. A toggle
 * applies its setting at once, so closing has nothing to hand back; a restart reaches the game
 * through the static OnRestart event instead.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Shell;
using Orvane;
using VexModule.OVConsent;
using VexModule.OVSound;

namespace Lumotrail.Presentation;

/// <summary>The menu over a paused game. Its result is always null.</summary>
public sealed class PausePopupHandler() : MenuPopupHandler(escapeResult: null, nameof(PausePopup))
{
    /// <summary>Raised when the player asks for a new game.</summary>
    public static event Action? OnRestart;

    public required SpriteToggle bgmToggle { get; init; }

    public required SpriteToggle sfxToggle { get; init; }

    public required TextView version { get; init; }

    public required TextView privacyNotice { get; init; }

    /// <summary>The layout for the Google store.</summary>
    public required SceneObject bodyAndroid { get; init; }

    /// <summary>The layout for every other store.</summary>
    public required SceneObject bodyIOS { get; init; }

    public override void OnEnterPopup(object? param)
    {
        (bgmToggle.IsOn, sfxToggle.IsOn) = (OVSoundHelper.EnableBGM, OVSoundHelper.EnableSFX);
        version.Text = $"v{NativeInterface.GetBundleVersion()}";
        // The base call shows the strip of other games, which the base class hides again on
        // leaving.
        base.OnEnterPopup(param);
    }

    public void OnToggleBGM(SpriteToggle toggle)
    {
        PlayClick();
        PausePopup.SwitchMusic(toggle.IsOn);
    }

    public void OnToggleSFX(SpriteToggle toggle)
    {
        // The click is requested while the old setting still holds.
        PlayClick();
        OVSoundHelper.EnableSFX = toggle.IsOn;
    }

    public void OnToggleNotice(SpriteToggle toggle)
    {
        PlayClick();
        // Kept as 1 or 0 under the alarm's own key; this changes only the preference.
        Preferences.SetInt(CorvelAlarm.EnabledKey, toggle.IsOn ? 1 : 0);
        Preferences.Save();
    }

    public void OnClickResume() => Choose(null);

    public void OnClickRestart()
    {
        PlayClick();
        // Without a subscriber the popup just closes and no stage end is reported. With one, the
        // old stage is ended before the handler runs, and the popup closes last.
        if (OnRestart is { } restart)
        {
            Director.Instance.EndStageEvent(isClear: true);
            restart();
        }

        Close(null);
    }

    public void OnClickPrivacyNotice()
    {
        // The lock taken here is released by the callback handed to the consent helper, not by
        // this method.
        Scene.Lock();
        OVConsentHelper.ShowOptOutAdsSetting(Scene.Unlock);
    }

    protected override void OnStart()
    {
        var isGoogle = PlatformContext.storeType == PlatformContext.StoreType.GoogleStore;
        (bodyAndroid.IsActive, bodyIOS.IsActive) = (isGoogle, !isGoogle);
        privacyNotice.Object.IsActive = Platform.IsEU();
    }
}
