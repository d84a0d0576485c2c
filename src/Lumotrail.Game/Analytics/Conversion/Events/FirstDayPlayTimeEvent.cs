/*
 * Stores the highest rung reached as the counter's value and sends a marker for each rung. Start
 * gives the ladder two callbacks: one reads the stored value plus one, the other is SetValue, so
 * climbing goes on after a restart where it stopped.
 */
using VexModule.Wirret;

namespace VexPlatform.AnalyticsBase;

/// <summary>The rung of the <see cref="FirstDayLadder"/> that the player has reached.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class FirstDayPlayTimeEvent : ActionEventBase
{
    public override string Key => Constants.AEO_Events.FIRSTDAY_PLAY_TIME;
    public override ActionEventType Type => ActionEventType.INST;
    public override CallResponsibility Responsibility => CallResponsibility.PLATFORM;
    /// <summary>
    /// One mark for each rung, so the counter's value is itself the mark.
    /// </summary>
    public override IReadOnlyList<int> AllowedPostfixes => field ??= [.. Enumerable.Range(1, FirstDayLadder.TopRung)];
    public override bool UsePostfix => true;
    public override bool UseInterpolation => true;
    public override bool UseFitToAllowedPostfix => false;
    public override bool UseSendWithOnChangeValue => false;

    /// <summary>
    /// 600 seconds give rung 10, and 1200 seconds give 17, as the logarithm takes over after ten
    /// minutes.
    /// </summary>
    public static int GetPlayConversionValue(float seconds) => FirstDayLadder.RungAt(seconds);

    public override void Start() => new FirstDayLadder(nextRung: () => Value + 1, reach: SetValue).Start();
}
