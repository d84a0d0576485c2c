/*
 * Tracks the one stage that may be open and reports its start and end to Firebase. StartStageEvent
 * stores the stage, its level and the time; EndStageEvent reads them back and closes the stage. On
 * the first levels, a funnel event for the default destinations goes out before the stage event.
 * The answers tell whether the calls came in order, not whether the events were sent.
 */
using Orvane;
using VexPlatform.Diagnostics;
using static VexPlatform.AnalyticsBase.Constants.FirRecommendEvents;

namespace VexPlatform.AnalyticsBase;

public sealed partial class AnalyticsManager
{
    const int LastFunnelLevel = 5;

    /// <summary>
    /// True between a start and its end; it decides which of the two calls is accepted.
    /// </summary>
    bool loggingStageEvent;
    int lastPlayedLevel = int.MaxValue;
    float startTime;

    static float Now => (float)Clock.Time;

    /// <summary>A start that is refused still takes the place of the stage that is open.</summary>
    public bool StartStageEvent(string stage, int level)
    {
        Debugger.Verbose($"AnalyticsManager.StartStageEvent: {stage} T: {Now}");
        var isAccepted = !loggingStageEvent;
        if (isAccepted)
        {
            LogFunnelStep("enter_level", level);
            LogStage(LEVEL_START, stage);
        }
        else
        {
            Debugger.Error("AnalyticsManager.StartStageEvent: exception stageEvent can only one at a time! : "
                + $"Profile.LastStageName : {Profile.LastStageName},  stage : {stage}");
        }

        (loggingStageEvent, lastPlayedLevel, Profile.LastStageName, startTime) = (true, level, stage, Now);
        Debugger.Verbose($"AnalyticsManager.StartStageEvent::finally:: Profile.LastStageName : {stage}, Time.time : {Now}");
        return isAccepted;
    }

    public bool EndStageEvent(bool isCleared, int level)
    {
        // The caller gives only the level, so the name comes from the profile, where the start put
        // it.
        var stage = Profile.LastStageName;
        Debugger.Verbose($"AnalyticsManager.EndStageEvent:: Profile.LastStageName : {stage} Time.time:{Now}, elapseTime:{Now - startTime}");
        if (!loggingStageEvent)
        {
            Debugger.Error("AnalyticsManager.EndStageEvent: exception AnalyticsManager.EndStageEvent::First, call startStageEvent");
            return false;
        }

        loggingStageEvent = false;
        Debugger.Assert(level == lastPlayedLevel, $"level:{level} Should be lastPlayedLevel:{lastPlayedLevel}!!!");
        if (isCleared)
            LogFunnelStep("cleared_level", level);
        LogStage(LEVEL_END, stage);
        return true;
    }

    static void LogFunnelStep(string step, int level)
    {
        // Clearing level 5 logs cleared_level5; level 6, 0 or a negative one logs nothing.
        if (level is >= 1 and <= LastFunnelLevel)
            AnalyticsHelper.LogEvent($"{step}{level}", 1);
    }

    void LogStage(string eventName, string stage) =>
        LogEvent(eventName, ANALYTICS_TYPE.FIREBASE, new EventParameters().Add("level_name", stage));
}
