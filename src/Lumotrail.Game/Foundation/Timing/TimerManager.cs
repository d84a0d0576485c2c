using System.Globalization;

namespace VexModule.Utility;

/// <summary>Countdowns by preference key, which go on while the game is closed.</summary>
public static class TimerManager
{
    static readonly Dictionary<string, Timer> cachedTimers = [];

    public static void SetTimer(string key, DateTime destTime)
    {
        if (cachedTimers.TryGetValue(key, out var timer))
            timer.Init(destTime);
        else
            cachedTimers[key] = timer = new(destTime);

        Preferences.SetString(key, timer.DestTimeString);
        Preferences.Save();
    }

    /// <summary>A timer of an earlier run is read anew by every call, so it does not follow <see cref="SetTimer"/>.</summary>
    public static Timer? GetTimer(string key) => cachedTimers.GetValueOrDefault(key)
        ?? (DateTime.TryParse(Preferences.GetString(key), CultureInfo.CurrentCulture, out var destTime) ? new(destTime) : null);
}
