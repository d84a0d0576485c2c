using Data;
using Lumotrail.Services;
using Orvane;
using VexPlatform.AnalyticsBase;
using VexPlatform.Social;

namespace Lumotrail.Shell;

/// <summary>What a leaderboard button does: signs in if need be, reports the best score and shows the board.</summary>
public static class LeaderboardVisit
{
    const string LeaderboardId = "com.orvane.ap.lumotrail.highscore";

    static SocialPlatformInstance Social => SocialPlatformInstance.Instance;

    /// <param name="origin">Where the button is, as analytics knows the place.</param>
    public static void Begin(string origin) => Begin(origin, ScreenLock.Lock, ScreenLock.Unlock);

    /// <summary>The same, under another lock while the player signs in.</summary>
    public static void Begin(string origin, Action<string> lockScreen, Action unlockScreen)
    {
        AnalyticsHelper.LogEvent("Leaderboard", "Click", origin);
        if (Social.Authenticated)
        {
            ShowBoard();
            return;
        }

        lockScreen("Loading");
        Social.Authenticate(isSuccess =>
        {
            unlockScreen();
            OnSignedIn(isSuccess);
        });
    }

    /// <summary>Reports the best score, whatever comes of it.</summary>
    public static void ReportLeaderboard() =>
        LocalServices.Games.ReportScore(GameData.Current.record.bestScore, Social.GetSocialKey(LeaderboardId));

    static void OnSignedIn(bool isSuccess)
    {
        if (!isSuccess)
        {
            Log.Warning("SocialInit Fail");
            return;
        }

        ShowBoard();
        Social.Authenticate(null);
    }

    static void ShowBoard()
    {
        ReportLeaderboard();
        SocialInfoReporter.SyncLeaderBoard();
        Social.ShowLeaderboardUI();
    }
}
