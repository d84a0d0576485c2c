namespace VexModule.TimeUtility;

/// <summary>Where a game keeps its timers between runs.</summary>
public interface ITimerDataSource
{
    /// <summary>False when no timer is stored under the key.</summary>
    bool GetTimer(int key, out DateTime startTime, out DateTime endTime);

    void SaveTimer(int key, DateTime startTime, DateTime endTime);

    void ClearTimer(int key);
}
