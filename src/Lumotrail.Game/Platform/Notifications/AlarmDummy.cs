using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>Takes the place of <see cref="AlarmAndroid"/> in a build for a device without notifications.</summary>
public static class AlarmDummy
{
    public static void Register(
        int index, string title, string message, DateTime date, bool isSoundEnabled, bool bigText, string pictureName, string background) =>
        Debugger.Verbose("Orvane.Alarm - Register");

    public static void Unregister(List<Alarm.Entry> entries, int index) => Debugger.Verbose("Orvane.Alarm - Unregister");

    public static void AllUnregister(List<Alarm.Entry> entries) => Debugger.Verbose("Orvane.Alarm - AllUnregister");
}
