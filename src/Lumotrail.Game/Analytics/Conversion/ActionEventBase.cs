using Orvane;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>A stored counter that sends a marker event when it reaches one of its marks, the postfixes.</summary>
public abstract class ActionEventBase
{
    internal const ANALYTICS_TYPE MarkerTypes = ANALYTICS_TYPE.SKELP | ANALYTICS_TYPE.FIREBASE | ANALYTICS_TYPE.APPSFLYER;

    static readonly TimeSpan timeLimitForD7 = TimeSpan.FromDays(7);
    static readonly TimeSpan timeLimitForD10 = TimeSpan.FromDays(10);
    static readonly TimeSpan timeLimitForDefault = TimeSpan.FromDays(1);

    /// <summary>Each is raised with the key and the counter.</summary>
    public event Action<string, int>? OnChangeValue, OnResetValue, OnSendEvent;

    public abstract string Key { get; }

    public abstract ActionEventType Type { get; }

    public abstract CallResponsibility Responsibility { get; }

    /// <summary>The marks, in ascending order.</summary>
    public abstract IReadOnlyList<int> AllowedPostfixes { get; }

    /// <summary>False for an event that has no marks, and is sent under its bare key.</summary>
    public abstract bool UsePostfix { get; }

    /// <summary>Whether every mark that the counter has passed is sent.</summary>
    public abstract bool UseInterpolation { get; }

    /// <summary>Without interpolation: whether the highest mark that was passed is sent, and not only one that is hit.</summary>
    public abstract bool UseFitToAllowedPostfix { get; }

    /// <summary>Whether every rise of the counter is reported too.</summary>
    public abstract bool UseSendWithOnChangeValue { get; }

    public virtual string? Description => null;

    /// <summary>Null until the remote settings have brought a row for it.</summary>
    public virtual ActionEventConfig? Config { get; set; }

    public virtual int FirstPostfixValue => AllowedPostfixes is [var first, ..] ? first : 0;

    public virtual bool IsSendable => !IsTimeout && (Type != ActionEventType.INST || UsePostfix || Value <= 1);

    public virtual TimeSpan TimeLimit => timeLimitForDefault;

    public virtual ANALYTICS_TYPE AnalyticsType => MarkerTypes;

    public virtual ANALYTICS_TYPE AnalyticsTypeWithOnChange => ANALYTICS_TYPE.SKELP | ANALYTICS_TYPE.FIREBASE;

    public int Value => Preferences.GetInt(ValueKey);

    /// <summary>The index of the last mark that was sent.</summary>
    public int SentIndex
    {
        get => Preferences.GetInt($"{Key}_SentIndex", -1);
        set
        {
            Preferences.SetInt($"{Key}_SentIndex", value);
            Preferences.Save();
        }
    }

    /// <summary>The last mark that was sent.</summary>
    public int SendValue
    {
        get => Preferences.GetInt($"{Key}_SendValue");
        set
        {
            Preferences.SetInt($"{Key}_SendValue", value);
            Preferences.Save();
        }
    }

    public string CurrentEventName => UsePostfix ? $"{Key}_{SendValue}" : Key;

    /// <summary>An event that has timed out goes on counting, but sends no marker.</summary>
    public bool IsTimeout => Type switch
    {
        ActionEventType.DAILY or ActionEventType.LT => false,
        ActionEventType.D7 => SinceInstallDate() >= timeLimitForD7,
        ActionEventType.D10 => SinceInstallDate() >= timeLimitForD10,
        _ => SinceInstallTime() >= TimeLimit,
    };

    string ValueKey => field ??= $"{Key}_Value";

    public static TimeSpan SinceInstallDate() => Clock.Now - Profile.InstallTime.Date;

    public static TimeSpan SinceInstallTime() => Clock.Now - Profile.InstallTime;

    public virtual void Start() { }

    /// <summary>Zeroes the counter. The marks that were sent stay sent.</summary>
    public virtual void Reset()
    {
        Preferences.SetInt(ValueKey, 0);
        OnResetValue?.Invoke(Key, 0);
    }

    /// <summary>Raises the counter; it never falls this way.</summary>
    public void SetValue(int value)
    {
        if (value <= Value)
            return;

        Preferences.SetInt(ValueKey, value);
        Preferences.Save();
        OnChangeValue?.Invoke(Key, value);
        if (UseSendWithOnChangeValue)
        {
            AnalyticsHelper.LogEvent(Key, AnalyticsTypeWithOnChange, [value]);
            Debugger.Verbose($"OnChange SendEvent : {Key}, value: {value}");
        }

        CheckAndSend();
    }

    public void CheckAndSend()
    {
        if (!IsSendable)
            return;

        if (!UsePostfix)
        {
            SendMarker("not use postfix and Send :: ");
            return;
        }

        foreach (var index in DueMarks())
            SendWithAllowedPostfix(index);
    }

    public void SendWithAllowedPostfix(int index)
    {
        (SendValue, SentIndex) = (AllowedPostfixes[index], index);
        SendMarker("SendWithAllowedPostfix :: ");
    }

    int[] DueMarks()
    {
        var marks = Enumerable.Range(0, AllowedPostfixes.Count);
        var passed = marks.Where(index => index > SentIndex && AllowedPostfixes[index] <= Value);
        return UseInterpolation ? [.. passed]
            : UseFitToAllowedPostfix ? [.. passed.TakeLast(1)]
            : [.. marks.Where(index => AllowedPostfixes[index] == Value).Take(1)];
    }

    void SendMarker(string note)
    {
        AnalyticsHelper.LogEvent(CurrentEventName, AnalyticsType, [1]);
        Debugger.Verbose(note + CurrentEventName);
        OnSendEvent?.Invoke(Key, Value);
    }
}
