/*
 * Sends retention and best-score events, using a flag in the preferences to send each of them
 * once. The two event methods decide what is due and claim it with MarkAsSent; LogEvent, which has
 * no such guard, then starts a routine that waits for the Firebase check before it logs.
 */
using Lumotrail.Foundation;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;

namespace Lumotrail.Shell;

/// <summary>The events that are sent once per install: days on which the player came back, and best scores.</summary>
public static class FirebaseEvent
{
    const float CheckInterval = 1;

    public static void LogEvent(string eventName) => TaskManager.StartRoutine(LogAfterCheck(eventName));

    public static void RetentionEvent(IReadOnlyList<int> daysToCheck)
    {
        // Counts calendar days, not spans of 24 hours: installed at 23:50 and opened at 00:10 is
        // day 1.
        var day = (Clock.Now.Date - Profile.InstallTime.Date).Days;
        if (!daysToCheck.Contains(day) || !MarkAsSent($"RE_D{day}"))
            return;

        LogEvent($"fb_d{day}");
        LocalServices.Attribution.SendEvent($"ap_d{day}", new Dictionary<string, string> { [$"ap_d{day}"] = "1" });
    }

    public static void BestScoreEvent(int currentScore, IReadOnlyList<int> scoresToCheck)
    {
        foreach (var milestone in scoresToCheck)
        {
            // One score can pass several milestones: with 100, 500 and 1000 to check, a first
            // score of 600 sends fb_100 and fb_500.
            if (currentScore >= milestone && MarkAsSent($"FB_{milestone}"))
                LogEvent($"fb_{milestone}");
        }
    }

    /// <summary>False when it was marked already.</summary>
    static bool MarkAsSent(string key)
    {
        if (Preferences.GetInt(key) != 0)
            return false;

        Preferences.SetInt(key, 1);
        return true;
    }

    static IEnumerator<Wait> LogAfterCheck(string eventName)
    {
        while (!FirebaseInitializer.FinishedCheckFirebase)
            yield return Wait.Seconds(CheckInterval);
        LocalServices.Analytics.LogEvent(eventName);
    }
}
