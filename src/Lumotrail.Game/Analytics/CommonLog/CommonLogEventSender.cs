/*
 * Passes application pauses and resumes on to the registered loggers through one shared listener,
 * created at the first Register or Unregister. Quitting removes that listener and sets isQuit,
 * after which Register and Unregister do nothing.
 */
using System.Diagnostics.CodeAnalysis;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace VexModule.CommonLog;

/// <summary>Tells the running loggers of each pause and resume, until the game quits.</summary>
public static class CommonLogEventSender
{
    static readonly List<ICommonLogger> chanceLoggers = [];
    static CommonLoggerManager? commonLoggerManager;
    static bool isQuit;

    public static void Register(ICommonLogger logger)
    {
        if (CheckCommonLoggerManager())
            chanceLoggers.Add(logger);
    }

    public static void Unregister(ICommonLogger logger)
    {
        if (CheckCommonLoggerManager())
            chanceLoggers.Remove(logger);
    }

    [MemberNotNullWhen(true, nameof(commonLoggerManager))]
    static bool CheckCommonLoggerManager()
    {
        if (isQuit)
            return false;

        ApplicationEventHelper.AddListener(commonLoggerManager ??= new());
        return true;
    }

    static void SendOnApplicationPause(bool isPaused)
    {
        // Loops over a copy, because a logger that registers or unregisters during the call
        // changes the list, which would make a loop over the list itself throw.
        foreach (var logger in chanceLoggers.ToArray())
            logger.OnApplicationPause(isPaused);
    }

    static void SendOnApplicationQuit()
    {
        // Has to come before isQuit is set: from then on the check returns false, and the listener
        // would not be removed.
        if (CheckCommonLoggerManager())
            ApplicationEventHelper.RemoveListener(commonLoggerManager);
        (isQuit, commonLoggerManager) = (true, null);
    }

    sealed class CommonLoggerManager : IApplicationEventListener
    {
        public void OnApplicationPause(bool paused)
        {
            Debugger.Verbose($"OnApplicationPause : CustomLoggerManager : {paused}");
            SendOnApplicationPause(paused);
        }

        public void OnApplicationQuit() => SendOnApplicationQuit();
    }
}
