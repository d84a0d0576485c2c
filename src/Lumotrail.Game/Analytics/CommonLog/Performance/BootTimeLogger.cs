/*
 * Sends one boot-time row at the first scene entry after RegisterEvent, and stores the boot time
 * in the preferences.
 */
using Orvane;
using VexModule.SceneBase;
using VexPlatform.Diagnostics;

namespace VexModule.CommonLog;

/// <summary>Reports how long it took to enter the first scene.</summary>
public static class BootTimeLogger
{
    static readonly Chronometer Session = new();
    static bool hasEnteredFirstScene;

    public static void RegisterEvent()
    {
        // Without agreement neither the clock nor the handler is set up, so scene entries report
        // nothing until a later call gets past this check.
        if (!Platform.IsTOSAgreed)
            return;

        Debugger.Verbose("BootTimeLogger.RegisterEvent");
        Session.Start();
        GameSceneEvent.OnDidEnter += OnDidEnter;
    }

    static void OnDidEnter()
    {
        // The handler stays subscribed, so this flag keeps later scenes from sending another row.
        if (hasEnteredFirstScene)
            return;

        var (bootTime, sessionTime) = ((float)Clock.RealTime, Session.ElapsedMilliseconds / 1000f);
        Debugger.Verbose($"BootTimeLogger.OnDidEnter: {bootTime}, {sessionTime}");
        LogHelper.Log(Constants.BootTimeEventName, bootTime, sessionTime);
        Preferences.SetFloat("boottime", bootTime);
        hasEnteredFirstScene = true;
    }
}
