/*
 * Carries events over from a quit to the next start. Once WantsToQuit has set the flag, the
 * manager, which asks CanOccurCrash before it sends, hands each event on iOS to BackupLogEvent
 * instead. That stores the list as JSON in the preferences, and AfterSceneLoad reads it back and
 * logs it through AnalyticsHelper, where it passes the usual checks again. BindEvents must run
 * first, or the flag stays false.
 */
using VexModule.SimpleJsonBase;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>Keeps the events that are logged while quitting on iOS, where sending them can crash, for the next start.</summary>
public static class BackupHandler
{
    const string Key = "VexPlatform_BackupLogs_Objects";

    /// <summary>
    /// Holds this run's events only, and serves as the lock, since events may come from any thread.
    /// </summary>
    static readonly List<LogEventBackup> backupLogs = [];
    static bool isApplicationQuitting;

    public static void BindEvents() => App.WantsToQuit += WantsToQuit;

    public static bool CanOccurCrash() => isApplicationQuitting && ApplicationUtil.IsRuntimeIOS;

    public static void BackupLogEvent(string eventName, ANALYTICS_TYPE analyticsType, EventParameters eventParameters)
    {
        lock (backupLogs)
        {
            backupLogs.Add(new LogEventBackup().Setup(eventName, analyticsType, eventParameters));
            // Writes the whole list anew, under the lock, so that it cannot change while it is
            // serialized.
            BackupAllLogEvent();
        }
    }

    /// <summary>Logs what the last run kept, once.</summary>
    public static void AfterSceneLoad()
    {
        var loadedBackupLogs = LoadBackupLogs();
        // Deleted before sending, so that a crash while sending cannot bring the same events back
        // at each start.
        DeleteKeys();
        foreach (var backup in loadedBackupLogs ?? [])
            backup?.Send();
    }

    public static void Clear()
    {
        DeleteKeys();
        // The list must go too, or the next backup would store the old events again.
        lock (backupLogs)
            backupLogs.Clear();
    }

    static bool WantsToQuit()
    {
        Debugger.Verbose("-------- AnalyticsManager :: WantsToQuit");
        isApplicationQuitting = true;
        return true;
    }

    static void BackupAllLogEvent()
    {
        try
        {
            Preferences.SetString(Key, SimpleJsonConverter.Serialize(backupLogs));
        }
        catch (Exception failure)
        {
            Debugger.Assert(false, $"BackupAllLogEventArray Failed {failure}");
        }
    }

    static LogEventBackup?[]? LoadBackupLogs()
    {
        try
        {
            if (Preferences.Has(Key))
                return SimpleJsonConverter.Deserialize<LogEventBackup?[]>(Preferences.GetString(Key));

            Debugger.Verbose("BackupLogs not found");
        }
        catch (Exception failure)
        {
            Debugger.Assert(false, $"LoadBackupLogs Failed {failure}");
        }

        return null;
    }

    static void DeleteKeys()
    {
        Preferences.Delete("VexPlatform_BackupLogs_Array");
        Preferences.Delete("VexPlatform_BackupLogs_Dict");
        Preferences.Delete(Key);
    }

    /// <summary>An event as it is stored.</summary>
    public sealed class LogEventBackup
    {
        public string eventName = "";
        public ANALYTICS_TYPE analyticsType;
        public EventParameters.Data? eventParamData;

        /// <summary>
        /// Takes a clone, as the caller may change its parameters while the list is still written
        /// again with each later event.
        /// </summary>
        public LogEventBackup Setup(string name, ANALYTICS_TYPE type, EventParameters eventParameters)
        {
            (eventName, analyticsType, eventParamData) = (name, type, eventParameters.Clone().data);
            return this;
        }

        public void Send()
        {
            if (eventParamData is not null)
                AnalyticsHelper.LogEvent(eventName, analyticsType, new EventParameters(eventParamData));
        }
    }
}
