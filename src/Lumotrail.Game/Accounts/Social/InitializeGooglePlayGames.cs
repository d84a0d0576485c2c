using Lumotrail.Services;
using Orvane;

/// <summary>Has the games service log whenever the player's profile does.</summary>
public static class InitializeGooglePlayGames
{
    public static void BeforeSceneLoad() => Profile.OnCompleteSetUserLv += () => SetDebugLogEnabled(Profile.IsLogLocal);

    public static void SetDebugLogEnabled(bool isEnable) => LocalServices.Games.IsDebugLogEnabled = isEnable;
}
