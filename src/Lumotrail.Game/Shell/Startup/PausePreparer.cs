using System.Globalization;
using Lumotrail.Services.Notifications;
using Orvane;
using VexModule.CommonLog;

namespace Lumotrail.Shell;

/// <summary>
/// Builds, on a worker thread while the game starts, the JSON writers of what the game keeps when it is paused (the
/// planned notifications and the copy of the play's record), so that the first pause, when a video starts, does not stall
/// a frame building them.
/// </summary>
public static class PausePreparer
{
    public static void Begin() => Task.Run(static () =>
    {
        Log.Guard(Alarm.PrepareSaving);
        Log.Guard(ClearInfoDataSerializer.PrepareSaving);
        Log.Guard(ReadAndWriteADate);
    });

    // Notifications are handed to the device with their time as text.
    static void ReadAndWriteADate()
    {
        var when = Clock.Now.ToString(INotifications.DateFormat, CultureInfo.InvariantCulture);
        _ = DateTime.TryParseExact(when, INotifications.DateFormat, CultureInfo.InvariantCulture, default, out _);
    }
}
