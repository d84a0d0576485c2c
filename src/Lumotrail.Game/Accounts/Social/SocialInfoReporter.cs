/*
 * Sends scores and progress to the games service through one shared path, Report. A value that
 * can't be sent, because nobody is signed in or the service refuses it, is written to Preferences
 * under a prefix and its id, and deleted once a report of that id succeeds. SyncLeaderBoard and
 * SyncAchievements walk the ids of the settings and send what is stored through the same path, so
 * a second failure stores it again.
 */
using Lumotrail.Foundation;
using Lumotrail.Services;
using VexPlatform.Diagnostics;
using VexPlatform.Social;

namespace Orvane;

/// <summary>Reports scores and progress, and keeps what could not be reported for later.</summary>
public static class SocialInfoReporter
{
    const string UnsentScore = "sync_lb_", UnsentProgress = "sync_ac_";

    static SocialPlatformInstance Social => SocialPlatformContext.Instance;

    /// <summary>
    /// The key has to be a board id from the settings, since SyncLeaderBoard looks for unsent
    /// scores under those ids. A score of 1200 for "b1" waits as sync_lb_b1.
    /// </summary>
    public static void ReportScore(long score, string? key, Action<bool>? callback)
    {
        Debugger.Assert(!string.IsNullOrEmpty(key), "SocialInfoReporter.ReportScore key not set");
        Report(UnsentScore + key, score, onAnswer => LocalServices.Games.ReportScore(score, key, onAnswer), callback);
    }

    public static void ReportProgress(float progress, string? id, Action<bool>? callback)
    {
        Debugger.Assert(!string.IsNullOrEmpty(id), "SocialInfoReporter.ReportProgress id not set");
        Report(UnsentProgress + id, progress, onAnswer => LocalServices.Games.ReportProgress(id, progress, onAnswer), callback);
    }

    public static void SyncLeaderBoard()
    {
        Debugger.Assert(Social.Authenticated, "SocialInfoReporter.SyncLeaderBoard fail : not authenticated");
        foreach (var board in Social.leaderboards)
            Resend(UnsentScore + board.id, "LeaderBoard Report", (score, callback) => ReportScore(score, board.id, callback));
    }

    public static void SyncAchievements()
    {
        Debugger.Assert(Social.Authenticated, "SocialInfoReporter.SyncAchievements fail : not authenticated");
        foreach (var id in Social.achievements.Select(achievement => achievement.id))
            Resend(UnsentProgress + id, "Achievement Progress", (progress, callback) => ReportProgress(progress, id, callback));
    }

    static void Report(string storeKey, float value, Action<Action<bool>> send, Action<bool>? callback)
    {
        if (!Social.Authenticated)
        {
            Preferences.SetFloat(storeKey, value);
            Preferences.Save();
            // The answer is put off a frame, so the callback does not run inside the caller's own
            // call.
            TaskManager.DoNextFrame(() => callback?.Invoke(false));
            return;
        }

        send(isSuccess =>
        {
            if (isSuccess)
                Preferences.Delete(storeKey);
            else
            {
                // There is one slot for a key, so this replaces an earlier unsent value.
                Preferences.SetFloat(storeKey, value);
                Preferences.Save();
            }

            callback?.Invoke(isSuccess);
        });
    }

    static void Resend(string storeKey, string subject, Action<long, Action<bool>> report)
    {
        if (Preferences.Has(storeKey))
            report((long)Preferences.GetFloat(storeKey), isSent => Log.Info($"{subject} {storeKey} {(isSent ? "Success." : "Fail.")}"));
    }
}
