/*
 * Connects the switches for music, effects and notices to their settings. ShowSwitches brings them
 * in line with the current settings when the popup opens; after that each toggle handler reads the
 * new state from the switch, changes the icon and passes the state on. Music and effects go to
 * OVSoundHelper, while the notice setting is written to the preferences here.
 */
using VexModule.OVSound;
using VexPlatform.Diagnostics;

namespace Lumotrail.Shell;

public sealed partial class PausePopup
{
    const string NoticeKey = CorvelAlarm.EnabledKey;

    static readonly (string On, string Off) BgmIcons = ("icon_bgm_on", "icon_bgm_off");
    static readonly (string On, string Off) SfxIcons = ("icon_fx_on", "icon_fx_off");
    static readonly (string On, string Off) NoticeIcons = ("icon_noti_on", "icon_noti_off");

    public static void OnToggleBGM(IconSwitch toggle)
    {
        PlayClick();
        UpdateToggle(toggle, BgmIcons);
        SwitchMusic(toggle.IsOn);
    }

    public static void OnToggleSFX(IconSwitch toggle)
    {
        PlayClick();
        UpdateToggle(toggle, SfxIcons);
        OVSoundHelper.EnableSFX = toggle.IsOn;
    }

    public static void OnToggleNotice(IconSwitch toggle)
    {
        PlayClick();
        UpdateToggle(toggle, NoticeIcons);
        Preferences.SetInt(NoticeKey, toggle.IsOn ? 1 : 0);
        Preferences.Save();
    }

    internal static void SwitchMusic(bool isOn)
    {
        // Whatever plays is stopped first, so switching on starts the track afresh and not over
        // another.
        OVSoundHelper.StopBGMAll(useFade: false);
        OVSoundHelper.EnableBGM = isOn;
        if (isOn)
            OVSoundHelper.PlayBGM("bgm");
    }

    static void UpdateToggle(IconSwitch toggle, (string On, string Off) icons) =>
        toggle.Icon.Sprite = AtlasCollection.GetSprite("Popup", toggle.IsOn ? icons.On : icons.Off);

    static void ShowSwitch(IconSwitch toggle, bool isOn, (string On, string Off) icons)
    {
        toggle.SetQuietly(isOn);
        // The icon is an image apart from the switch, so it has to be set along with the state.
        UpdateToggle(toggle, icons);
    }

    void ShowSwitches()
    {
        ShowSwitch(LayoutInUse.bgmToggle, OVSoundHelper.EnableBGM, BgmIcons);
        Debugger.Log($"----------- bgmToggle.isOn : {LayoutInUse.bgmToggle.IsOn}");
        ShowSwitch(LayoutInUse.sfxToggle, OVSoundHelper.EnableSFX, SfxIcons);
        // Notices are on until the player turns them off: a missing key reads as 1.
        ShowSwitch(LayoutInUse.NoticeToggle, Preferences.GetInt(NoticeKey, 1) != 0, NoticeIcons);
    }
}
