/*
 * Groups callbacks by period, one PeriodicCondition for each key, and checks them all in an
 * endless routine. Each condition stores when its period began, so several periods missed while
 * the game was closed lead to one call.
 */
using Lumotrail.Foundation;

namespace VexPlatform.AnalyticsBase;

/// <summary>Runs callbacks once in each period of the calendar, also across restarts.</summary>
public static class PeriodicTimer
{
    const double CheckInterval = 10;

    static readonly OrderedDictionary<string, PeriodicCondition> conditions = [];

    public static void Add(TimeSpan period, Action callback)
    {
        var key = PeriodToKey(period);
        // Callbacks with the same key share one condition, and so one stored start.
        conditions.TryAdd(key, new(key, period));
        conditions[key].OnTimeCallback += callback;
    }

    /// <summary>
    /// One day gives PC_1_0_0. The key also names the stored start, so another format would lose
    /// it.
    /// </summary>
    public static string PeriodToKey(TimeSpan period) => $"PC_{period.Days}_{period.Hours}_{period.Minutes}";

    public static void Start() => TaskManager.StartRoutine(Update());

    public static void Check()
    {
        foreach (var (_, condition) in conditions)
            condition.Check();
    }

    static IEnumerator<Wait> Update()
    {
        while (true)
        {
            // Checks before the first wait, so an overdue period is handled as soon as the routine
            // runs.
            Check();
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
