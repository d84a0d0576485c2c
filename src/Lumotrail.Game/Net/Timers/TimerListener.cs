namespace VexModule.TimeUtility;

public enum TimerEventType { TimerAdded, TimerRunning, TimerEnd }

/// <summary>Someone who hears of one kind of event of a timer, with the timer's start and end.</summary>
sealed class TimerListener(int key, TimerEventType eventType, Action<DateTime, DateTime> callback)
{
    bool isEventInvoked;

    public int Key => key;

    public void OnSet(DateTime start, DateTime end)
    {
        isEventInvoked = false;
        if (eventType == TimerEventType.TimerAdded)
            callback(start, end);
    }

    public void OnPass(DateTime start, DateTime end, DateTime now)
    {
        if (eventType == TimerEventType.TimerRunning && start <= now && now <= end)
        {
            callback(start, end);
        }
        else if (eventType == TimerEventType.TimerEnd && !isEventInvoked && end < now)
        {
            isEventInvoked = true;
            callback(start, end);
        }
    }
}
