/*
 * Turns notification requests into calls on the device's notification service and logs how each
 * one ends. Register writes the date as text and schedules a single notification, while cancelling
 * goes through a loop that handles the given entries by their index. No result is returned, so a
 * caller cannot learn from here that a request failed.
 */
using System.Globalization;
using Lumotrail.Services;
using Lumotrail.Services.Notifications;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>Hands notifications to the device. What it refuses is only logged.</summary>
public static class AlarmAndroid
{
    public static void Register(
        int index, string title, string message, DateTime date, bool isSoundEnabled, bool bigText, string pictureName, string background)
    {
        Debugger.Assert(!string.IsNullOrEmpty(title), "AlarmAndroid.Register title instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(message), "AlarmAndroid.Register messgae instance is null or empty");

        // The service takes the time as text, and the invariant culture keeps its digits and
        // separators the same whatever language the device uses.
        var when = date.ToString(INotifications.DateFormat, CultureInfo.InvariantCulture);
        var isPlanned = LocalServices.Notifications.Schedule(
            new(index, title, message, when, isSoundEnabled, bigText, pictureName, background));
        Debugger.Verbose($"AlarmRegister : {Outcome(isPlanned)}  ({title} - {when})");
    }

    public static void Unregister(List<Alarm.Entry> entries, int index)
    {
        Debugger.Assert(index >= 0, "AlarmAndroid.Unregister index instance is less than 0");
        Cancel(entries, "AlarmUnregister");
    }

    public static void AllUnregister(List<Alarm.Entry> entries) => Cancel(entries, "AllUnregister");

    static void Cancel(List<Alarm.Entry> entries, string operation)
    {
        // A refused entry does not stop the loop. With three entries and one refusal, three
        // outcomes are logged and then a count of 1; with no refusal the count is left out.
        var failures = 0;
        foreach (var entry in entries)
        {
            var isCancelled = LocalServices.Notifications.Cancel(entry.index);
            Debugger.Verbose($"AlarmUnregister : {Outcome(isCancelled)}");
            failures += isCancelled ? 0 : 1;
        }

        if (failures > 0)
            Debugger.Verbose($"{operation} failCnt : {failures}");
    }

    static string Outcome(bool isDone) => isDone ? "Success" : "Fail";
}
