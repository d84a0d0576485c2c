/*
 * Keeps a count in the preferences together with the day it began. Raise starts again at 1 when
 * the stored day is before today, and otherwise adds one.
 */
using VexModule.Core;

namespace VexModule.CommonLog;

/// <summary>A stored count that begins again on each local day.</summary>
sealed class DayCounter(string countKey, string dateKey)
{
    readonly IntPrefs count = new(countKey);
    readonly DateTimePrefs date = new(dateKey, DateTime.MinValue);

    public int Value => count.Get();

    public void Raise()
    {
        var today = Clock.Now.Date;
        var isNewDay = date.Get() < today;
        count.Set(isNewDay ? 1 : Value + 1);
        if (isNewDay)
            date.Set(today);
        Preferences.Save();
    }
}
