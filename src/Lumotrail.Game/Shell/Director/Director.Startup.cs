/*
 * Brings the game up when the director wakes: the platform is initialised first, then the base
 * class wakes, then AfterStart sets up sound, ads and alarms, opens the first page and sets the
 * interstitial grace period. The start-up runs as a task that nobody awaits, so it catches its own
 * exceptions, logs them and reports them through App.Fail.
 */
using Data;
using Lumotrail.Ads;
using Lumotrail.DevTools;
using Lumotrail.PlatformCore;
using Lumotrail.Presentation;
using Orvane;
using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Shell;

public sealed partial class Director
{
    const int FrameRate = 60;
    const float MusicVolume = 0.5f;
    const int FirstRunGrace = 600, SecondSessionGrace = 20, UsualGrace = 120;
    const string VersionKey = "CURRENT_VERSION", EditModeKey = "EDIT_MODE", SecondSessionKey = "SECOND_SESSION";

    /// <summary>Whether the board editor opens in place of the game.</summary>
    public static bool IsEditMode => Preferences.GetInt(EditModeKey) == 1;

    protected override void OnWake() => StartUp().Forget();

    static void ResetData()
    {
        var record = Record;
        (record.boardState, record.blockManagerState, record.didClearedTutorial) = (null, null, false);
        record.currentScore = record.setNumber = record.placedBlockCount = GameData.Record.NoGame;
        record.bestScore = record.gaugeCount = record.rotateChargeCount = record.gainedStarCount = 0;
        GameData.Current.SaveContext();
    }

    static void ResetOnFirstStart()
    {
        if (Preferences.GetString(VersionKey) != "")
            return;

        // The version is stored only after the reset has been saved, so a start interrupted in
        // between resets again next time.
        ResetData();
        Preferences.SetString(VersionKey, Profile.InstallVersion);
        Preferences.Save();
    }

    static void OpenFirstPage()
    {
        if (IsEditMode)
            Scene.ChangeTo(EditorSceneHandler.SceneName, null);
        else
            APPageManager.Change(nameof(PlayPage), null);
    }

    /// <summary>The seconds that this session is spared interstitials. Asking counts the session.</summary>
    static int TakeGracePeriod()
    {
        // The first run leaves a key behind and gets 600 seconds. The next session finds the key,
        // deletes it and gets 20; later ones get 120. Ask only once per session, as a second call
        // in the second session would return 120.
        if (PlatformContext.Instance is { isFirstRun: true })
        {
            Preferences.SetInt(SecondSessionKey, 1);
            return FirstRunGrace;
        }

        var isSecondSession = Preferences.Has(SecondSessionKey);
        Preferences.Delete(SecondSessionKey);
        return isSecondSession ? SecondSessionGrace : UsualGrace;
    }

    async Task StartUp()
    {
        // Full screen and single touch are what the desktop always gives: the normal window is the game's whole screen, and
        // it hands the game the first finger alone.
        App.TargetFrameRate = FrameRate;
        try
        {
            await Platform.InitAsync();
            base.OnWake();
            AfterStart();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            App.Fail($"Lumotrail could not start: {failure.Message}");
        }
    }

    void AfterStart()
    {
        OVSoundHelper.VolumeBGM = MusicVolume;
        AdManager.Instance.Run(AdManagerMode.All);
        Alarm.Init();
        PausePreparer.Begin();
        // Must precede the first page, which would otherwise open on a record that is about to be
        // cleared.
        ResetOnFirstStart();
        OpenFirstPage();
        // Runs as a routine that waits for Firebase, so the steps below cannot count on the new
        // value.
        Run(RemoteConfigMirror.Copy(RewardCapHelper.RemoteKey));
        RewardCapHelper.ResetADCount();
        // Lets OnUpdate hide the cross-promotion strip once, in the first frame that finds an
        // instance.
        checkPromotionManager = true;
        QuorrelCustomLogger.InitLogItemValues();
        AdManager.Instance.SkipInterstitial(TakeGracePeriod());
    }
}
