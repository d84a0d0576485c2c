using Lumotrail.Foundation;
using VexPlatform.Base;

namespace VexPlatform.AnalyticsBase;

/// <summary>The seconds that the game has been in the foreground, over all its runs.</summary>
sealed class PlayTime(string key) : IApplicationEventListener
{
    const double CheckInterval = 1;

    readonly Chronometer stopwatch = new();

    public float GetTotalSeconds() => Preferences.GetFloat(key) + (float)stopwatch.Elapsed.TotalSeconds;

    /// <summary>Starts counting, and makes the check now and every second for as long as it answers true.</summary>
    public void Watch(Func<bool> check)
    {
        ApplicationEventHelper.AddListener(this);
        stopwatch.Start();
        TaskManager.StartRoutine(Repeat(check));
    }

    public void OnApplicationPause(bool paused)
    {
        Bank();
        if (!paused)
            stopwatch.Start();
    }

    public void OnApplicationQuit() => Bank();

    static IEnumerator<Wait> Repeat(Func<bool> check)
    {
        while (check())
            yield return Wait.Seconds(CheckInterval);
    }

    void Bank()
    {
        Preferences.SetFloat(key, GetTotalSeconds());
        stopwatch.Reset();
    }
}
