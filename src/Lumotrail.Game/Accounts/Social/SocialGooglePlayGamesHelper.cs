/*
 * Starts and signs out of the games service, and turns the player's statistics into one analytics
 * event. SocialPlatformInstance calls Activate at start and SendPlayerStatData a frame after a
 * sign-in that worked; the figures then arrive in Send by callback.
 */
using Lumotrail.Services;
using Lumotrail.Services.Games;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;
using VexPlatform.Social;

namespace VexPlatform.SocialInternal;

/// <summary>Activates the store's games service, and passes what it knows of the player on to analytics.</summary>
[SendInterface(typeof(ISocialThirdPartyHelper))]
public sealed class SocialGooglePlayGamesHelper : ISocialThirdPartyHelper
{
    static IGamesService Games => LocalServices.Games;

    public void Activate()
    {
        // The catalogue is read from the current module, so its settings must be loaded before
        // this runs.
        var social = SocialPlatformInstance.Instance;
        Games.Activate(new(social.GetLeaderboards(), social.GetAchievementDescription(), social.GpgsEnableSavedGames));
    }

    public void SendPlayerStatData()
    {
        Debugger.Assert(Games.IsAuthenticated, "SocialPlatformContext.SendPlayerStatData : GooglePlayService Not Authenticated");
        Games.GetPlayerStats(Send);
    }

    public void UnAuthenticate() => Games.SignOut();

    static void Send(int status, PlayerStats stats)
    {
        // A status above zero is a failure; zero or less still needs valid figures.
        if (status > 0 || !stats.IsValid)
        {
            Log.Info("SocialPlatformContext.SendPlayerStatData : Fail");
            return;
        }

        // The figures can be told apart only by their place: two purchases put 2 in the fourth.
        var figures = string.Join('|', stats.AverageSessionLength, stats.ChurnProbability, stats.DaysSinceLastPlayed,
            stats.NumberOfPurchases, stats.NumberOfSessions, stats.SessionPercentile, stats.SpendPercentile);
        AnalyticsHelper.LogEvent("PLAYER_STAT", Games.UserId, figures);
        Log.Info($"SocialPlatformContext.SendPlayerStatData : {figures}");
    }
}
