using VexModule.Wirret;
using static VexPlatform.AnalyticsBase.Constants.AEO_Events;

namespace VexPlatform.AnalyticsBase;

/// <summary>A counter that never closes, reports every rise, and sends every mark: a number of multiples of a step.</summary>
public abstract class LifetimeEvent(string key, int step, int markCount = 10) : ActionEventBase
{
    public override string Key => key;
    public override ActionEventType Type => ActionEventType.LT;
    public override CallResponsibility Responsibility => CallResponsibility.PLATFORM;
    public override IReadOnlyList<int> AllowedPostfixes => field ??= [.. Enumerable.Range(1, markCount).Select(mark => mark * step)];
    public override bool UsePostfix => true;
    public override bool UseInterpolation => true;
    public override bool UseFitToAllowedPostfix => false;
    public override bool UseSendWithOnChangeValue => true;
}

/// <summary>The levels cleared.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class ClearLevelEvent() : LifetimeEvent(CLEAR_LEVEL, step: 10)
{
    public override CallResponsibility Responsibility => CallResponsibility.STUDIO;
    public override string Description => "- AEO_Events.CLEAR_LEVEL: Level clear 횟수";
}

/// <summary>The games continued.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class ContinueEvent() : LifetimeEvent(CONTINUE, step: 1)
{
    public override CallResponsibility Responsibility => CallResponsibility.STUDIO;
    public override string Description => "- AEO_Events.CONTINUE : total continue 횟수";
}

/// <summary>The interstitials seen.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class InterstitialEvent() : LifetimeEvent(INTERSTITIAL, step: 1);

/// <summary>The rewarded videos watched.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class VideoEvent() : LifetimeEvent(VIDEO, step: 1);

/// <summary>The most sessions on one day.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class SessionEvent() : LifetimeEvent(SESSION, step: 1);
