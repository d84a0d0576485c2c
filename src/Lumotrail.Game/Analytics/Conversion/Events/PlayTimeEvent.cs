/*
 * Recomputes the counter from the accumulated play time whenever the watch calls back; SetValue
 * ignores repeats, so a rise is reported only at each new ten.
 */
using VexModule.Wirret;

namespace VexPlatform.AnalyticsBase;

/// <summary>The minutes ever played, rounded down to tens.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class PlayTimeEvent() : LifetimeEvent(Constants.AEO_Events.PLAY_TIME, StepMinutes)
{
    const int StepMinutes = 10;

    readonly PlayTime playTime = new($"{Constants.AEO_Events.PLAY_TIME}_Accumultated");

    public override void Start() => playTime.Watch(() =>
    {
        UpdateValue();
        return true;
    });

    /// <summary>
    /// The cast drops the part of a step: 1500 seconds are 2.5 steps, so 2, stored as 20.
    /// </summary>
    void UpdateValue() => SetValue((int)(playTime.GetTotalSeconds() / (StepMinutes * 60f)) * StepMinutes);
}
