using Data;
using Lumotrail.Foundation;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace Lumotrail.Shell;

/// <summary>Starts the game up, and tells the services when a game or a session begins and ends.</summary>
public sealed partial class Director : SingletonComponent<Director>
{
    // The game has no levels. One beyond any funnel keeps the events of the first levels from being logged.
    const int EndlessLevel = int.MaxValue;
    const int NoStars = -1;

    bool checkPromotionManager;

    static GameData.Record Record => GameData.Current.record;

    public static void OnFIRTokenReceived(object? sender, string token) => Debugger.Verbose("A push token has arrived.");

    public void OnTokenReceived(object? sender, string token) => Preferences.SetString("FCM_TOKEN", token);

    public void StartStageEvent(string authorInfo)
    {
        AnalyticsHelper.StartStageEvent(authorInfo, EndlessLevel);
        ClearInfoLogHelper.OnStartGame(authorInfo, Record.lastScore, Record.bestScore, isFirstPlay: Record.bestScore == 0);
    }

    /// <summary>The play record closes as a success, also when the game was given up.</summary>
    public void EndStageEvent(bool isClear)
    {
        AnalyticsHelper.EndStageEvent(isClear, NoStars, narrowness: 0, EndlessLevel);
        ClearInfoLogHelper.OnEndGame(isSuccess: true, Record.lastScore, Record.bestScore, Record.lastScore);
    }

    /// <summary>Has no effect: the screen has one shape, so the pieces never need new places.</summary>
    public void InvalidateBlockPoses() { }

    protected override void OnUpdate()
    {
        if (!checkPromotionManager || CrossPromotionManager.Instance is not { } strip)
            return;

        checkPromotionManager = false;
        strip.Hide();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            CorvelAlarm.AllUnRegister();
            return;
        }

        CorvelAlarm.RegisterAlarm();
        ClearInfoLogHelper.OnPauseGame(Record.lastScore, Record.bestScore, Record.lastScore);
    }

    protected override void OnAppQuit()
    {
        CorvelAlarm.RegisterAlarm();
        base.OnAppQuit();
    }
}
