/*
 * Turns the rise of one counter into a single marker event. Start finds the related counter
 * through ActionEventManager and subscribes to its OnChangeValue, so that counter must be
 * registered by then. When a new value reaches the boundary, SetValue(1) lifts this event's own
 * counter from 0 to 1, and the base class sends the bare key. The 1 is stored, so later rises,
 * also after a restart, send nothing more.
 */
using VexModule.Wirret;
using VexPlatform.Diagnostics;
using static VexPlatform.AnalyticsBase.Constants;

namespace VexPlatform.AnalyticsBase;

/// <summary>Is sent once, if another counter reaches a boundary within a day of the install.</summary>
public abstract class ActionEventCV30Base(string key, string relatedEventKey) : ActionEventBase
{
    /// <summary>
    /// Null until Start, and afterwards too if the day was already over or the key is unknown.
    /// </summary>
    ActionEventBase? relatedEvent;

    public override string Key => key;
    public override ActionEventType Type => ActionEventType.INST;
    public override CallResponsibility Responsibility => CallResponsibility.PLATFORM;
    public override IReadOnlyList<int> AllowedPostfixes => [];
    public override bool UsePostfix => false;
    public override bool UseInterpolation => false;
    public override bool UseFitToAllowedPostfix => false;
    public override bool UseSendWithOnChangeValue => false;

    public string RelatedEventKey => relatedEventKey;

    /// <summary>The remote setting, or else the other counter's first mark.</summary>
    int BoundaryForSend
    {
        get
        {
            // Read anew at each change, so settings that arrive after Start still count from the
            // next rise on.
            if (Config is { } config)
                return config.cv30BoundaryValue;

            Debugger.Verbose("ActionEventCV30Base::BoundaryForSend _ config is null");
            return relatedEvent?.FirstPostfixValue ?? 0;
        }
    }

    public override void Start()
    {
        // Time since the install only grows, so an event that is closed at the start needs no
        // subscription.
        if (IsTimeout)
            return;

        relatedEvent = ActionEventManager.GetActionEvent(RelatedEventKey);
        relatedEvent?.OnChangeValue += OnChangeRelatedEvent;
    }

    void OnChangeRelatedEvent(string relatedKey, int value)
    {
        // The limit is checked again because the day can run out while the game is open.
        if (!IsTimeout && value >= BoundaryForSend)
            SetValue(1);
    }
}

/// <summary>
/// Without a remote setting the boundary is 10 levels, the first mark of ClearLevelEvent.
/// </summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class ClearLevelCV30Event() : ActionEventCV30Base(AEO_CV30_Events.CLEAR_LEVEL, AEO_Events.CLEAR_LEVEL);

[SendInterface(typeof(ActionEventBase))]
public sealed class ContinueCV30Event() : ActionEventCV30Base(AEO_CV30_Events.CONTINUE, AEO_Events.CONTINUE);

/// <summary>
/// The related counter is in hundredths, so its first mark of 500, the fallback here, means a total
/// price of 5.
/// </summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class GainCoinPriceCV30Event() : ActionEventCV30Base(AEO_CV30_Events.GAIN_COIN_PRICE, AEO_Events.GAIN_COIN_PRICE);

[SendInterface(typeof(ActionEventBase))]
public sealed class InterstitialCV30Event() : ActionEventCV30Base(AEO_CV30_Events.INTERSTITIAL, AEO_Events.INTERSTITIAL);

/// <summary>
/// The related counter moves in tens of minutes, so the fallback boundary is 10 minutes.
/// </summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class PlayTimeCV30Event() : ActionEventCV30Base(AEO_CV30_Events.PLAY_TIME, AEO_Events.PLAY_TIME);

[SendInterface(typeof(ActionEventBase))]
public sealed class SessionCV30Event() : ActionEventCV30Base(AEO_CV30_Events.SESSION, AEO_Events.SESSION);

/// <summary>
/// Falls back to 250 hundredths, a total price of 2.5.
/// </summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class UseCoinPriceCV30Event() : ActionEventCV30Base(AEO_CV30_Events.USE_COIN_PRICE, AEO_Events.USE_COIN_PRICE);

[SendInterface(typeof(ActionEventBase))]
public sealed class VideoCV30Event() : ActionEventCV30Base(AEO_CV30_Events.VIDEO, AEO_Events.VIDEO);
