/*
 * Holds place names to pass as the where of a transaction, so that callers share one spelling.
 * They are plain strings, and the logging methods also accept a place that is not listed here.
 */
namespace VexModule.CommonLog;

/// <summary>The usual places of a transaction.</summary>
public static class QuorrelWhere
{
    public const string SHOP = "shop", MAINSCENE = "mainscene", PACKAGESCENE = "packagescene", LEVELSCENE = "levelscene";
    public const string PLAYSCENE = "playscene", TEAMSCENE = "teamscene";
    public const string READY = "ready", CLEAR = "clear", FAIL = "fail", LIFE = "life", SYNC = "sync", QUEST = "quest";
    public const string CONTINUE = "continue", CONTINUE_1 = "continue_1", CONTINUE_2 = "continue_2", CONTINUE_3 = "continue_3";
    public const string DAILY = "daily", DAILY_REWARD = "daily_reward", NOTIFICATION = "notification", WELCOME = "welcome", ETC = "etc";

    /// <summary>
    /// The mix of cases does not reach the rows, since QuorrelTransactionLogger.SendLog lowers the
    /// place: EVENT_UNLOCK is logged as event_unlock.
    /// </summary>
    public const string EVENT = "event", EVENT_UNLOCK = "EVENT_UNLOCK", EVENT_SURPRISE = "EVENT_SURPRISE";
    public const string EVENT_DAILYFREE7 = "EVENT_DAILYFREE7", EVENT_FREEBOOSTER = "EVENT_FREEBOOSTER";

    public const string SEASON = "season", SEASON_SUMMER_CHALLENGEREWARD = "SEASON_SUMMER_CHALLENGEREWARD";
    public const string SEASON_SUMMER_NIGHT = "SEASON_SUMMER_NIGHT", SEASON_SUMMER_SERIA = "SEASON_SUMMER_SERIA";
}
