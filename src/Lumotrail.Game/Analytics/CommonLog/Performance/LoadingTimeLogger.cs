/*
 * Counts the launch when created, and sends its loading time when SendLog is called. It registers
 * with CommonLogEventSender to hear of pauses, and one pause before the report is enough to hold
 * it back. Dispose ends the registration.
 */
using Orvane.Diagnostics;
using VexModule.Core;

namespace VexModule.CommonLog;

/// <summary>Counts a launch, and reports once how long it took, unless a pause has spoiled the figure.</summary>
public sealed class LoadingTimeLogger : ICommonLogger, IDisposable
{
    readonly IntPrefs totalRunCounter = new("LOADING_TIME_LOGGER_TOTAL_RUN_COUNT");
    readonly DayCounter dailyRunCounter = new("LOADING_TIME_LOGGER_DAILY_RUN_COUNT", "LOADING_TIME_LOGGER_SEND_DATE");
    bool hasBeenPaused, hasBeenSent;

    public LoadingTimeLogger()
    {
        // Raised here, before a row can be built, so the first launch of a day is reported as 1.
        dailyRunCounter.Raise();
        totalRunCounter.Set(totalRunCounter.Get() + 1);
        Preferences.Save();
        CommonLogEventSender.Register(this);
    }

    public void SendLog()
    {
        Debugger.Log("<color=orange> VexModule.CommonLog.LoadingTimeLogger.SendLog:: "
            + $"hasBeenPaused : {hasBeenPaused}, hasBeenSent : {hasBeenSent} </color>");
        if (hasBeenPaused || hasBeenSent)
            return;

        LogHelper.Log(Constants.LoadingTimeEventName, totalRunCounter.Get(), dailyRunCounter.Value, (float)Clock.RealTime);
        hasBeenSent = true;
    }

    /// <summary>
    /// The flag stays set once a pause has come: the resume passes false, and true | false is still
    /// true.
    /// </summary>
    public void OnApplicationPause(bool isPaused) => hasBeenPaused |= isPaused;

    public void Dispose() => CommonLogEventSender.Unregister(this);
}
