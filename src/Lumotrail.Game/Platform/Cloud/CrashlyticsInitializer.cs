/*
 * Passes log lines, failed assertions and unhandled exceptions to the crash service once
 * InitCrashlytics has hooked the log and the app's crash event. The calls to that service go
 * through FirebaseInitializer.InvokeWithInitSafety, so they wait for the cloud check to end and
 * are dropped if it fails. Assertions and exceptions meet in ReportCrashlyticsNonFatal; other log
 * lines are added as plain entries.
 */
using Lumotrail.Services;
using Orvane;
using VexPlatform.Diagnostics;

namespace Lumotrail.PlatformCore;

/// <summary>Feeds the crash reports with the log, with failed assertions and with exceptions. Safe on any thread.</summary>
public static class CrashlyticsInitializer
{
    public static void InitCrashlytics()
    {
        Debugger.OnSendAllowedLog += OnSendAllowedLog;
        App.Crashing += OnUnresolvedExceptionHandler;
        FirebaseInitializer.InvokeWithInitSafety(static () =>
        {
            LocalServices.Crashes.SetUserId(Profile.VID);
            LocalServices.Crashes.SetCustomKey("it", Profile.InstallTimeStr);
            LocalServices.Crashes.SetCustomKey("iv", Profile.InstallVersion + Profile.InstallPrefix);
        });
    }

    public static void OnUnresolvedExceptionHandler(object? sender, UnhandledExceptionEventArgs? args)
    {
        try
        {
            // ExceptionObject is typed as object, so null arguments and thrown objects that are no
            // Exception are skipped here.
            if (args?.ExceptionObject is Exception exception)
                ReportCrashlyticsNonFatal(exception);
        }
        catch (Exception)
        {
            Log.Info("CrashlyticsInitializer.OnUnresolvedExceptionHandler:: Failed to resolve exception");
        }
    }

    public static void ReportCrashlyticsNonFatal(Exception exception) =>
        FirebaseInitializer.InvokeWithInitSafety(() => LocalServices.Crashes.LogException(exception));

    static void OnSendAllowedLog(LogLevel level, string message)
    {
        if (level == LogLevel.Assert)
            ReportCrashlyticsNonFatal(new Exception(message));
        else
            FirebaseInitializer.InvokeWithInitSafety(() => LocalServices.Crashes.Log(message));
    }
}
