/*
 * Gives event names for the rows that go out through LogHelper. The two events for long item lists
 * are named in ClearInfoData instead.
 */
namespace VexModule.CommonLog;

/// <summary>The names of the common log's events.</summary>
public static class Constants
{
    public const string ChanceInfoEventName = "Chanceinfo";
    public const string ClearInfoEventName = "Clearinfo";
    public const string ClearInfoNarrownessEventName = "Clearinfo_Narrowness";
    public const string QuorrelInfoEventName = "Quorrel";
    public const string PerformanceInfoEventName = "Performanceinfo";
    public const string LoadingTimeEventName = "Loadingtime";
    public const string BootTimeEventName = "BootTime";
}
