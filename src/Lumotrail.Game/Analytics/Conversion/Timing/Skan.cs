/*
 * Sends a numbered event for each rung that play time reaches on the first day, beginning with
 * number 0. The ladder decides when a rung is reached, and the preferences hold the next one, so
 * that a later run goes on from there.
 */
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>The <see cref="FirstDayLadder"/> for a game that does not register <see cref="FirstDayPlayTimeEvent"/>.</summary>
public sealed class Skan
{
    const string NextValueKey = "ConversionValue";

    Skan()
    {
        Debugger.Verbose("ConversionValue: Begin");
        if (!Preferences.Has(NextValueKey))
            SendConversionValue(0);

        new FirstDayLadder(nextRung: () => Preferences.GetInt(NextValueKey, 1), reach: value =>
        {
            SendConversionValue(value);
            // Reaching 3 sends AEO_SKAN_3 and stores 4, which nextRung then reads.
            Preferences.SetInt(NextValueKey, value + 1);
        }).Start();
    }

    public static void Begin() => _ = new Skan();

    public static int GetPlayConversionValue(float totalSeconds) => FirstDayLadder.RungAt(totalSeconds);

    static void SendConversionValue(int value)
    {
        var eventName = $"AEO_SKAN_{value}";
        Debugger.Verbose($"ConversionValue: {eventName}");
        AnalyticsHelper.LogEvent(eventName, ActionEventBase.MarkerTypes, [1]);
    }
}
