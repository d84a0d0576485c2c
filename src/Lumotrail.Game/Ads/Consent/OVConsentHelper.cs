namespace VexModule.OVConsent;

/// <summary>The steps in which the player is asked for consent.</summary>
public static class OVConsentHelper
{
    /// <summary>The terms of service.</summary>
    public static void Begin(Action? callback) => OVConsentBehaviour.Instance.Begin(callback);

    /// <summary>The tracking prompt.</summary>
    public static void BeginATT(Action? callback) => OVConsentBehaviour.Instance.BeginATT(callback);

    /// <summary>Lets the player change their mind about targeted ads.</summary>
    public static void ShowOptOutAdsSetting(Action? callback) => OVConsentBehaviour.Instance.ShowOptOutAdsSetting(callback).Forget();

    /// <inheritdoc cref="Begin"/>
    public static Task BeginAsync() => UntilCalledBack(Begin);

    /// <summary>The consent form.</summary>
    public static Task BeginCmpAsync() => OVConsentBehaviour.Instance.BeginCmp();

    /// <inheritdoc cref="BeginATT"/>
    public static Task BeginATTAsync() => UntilCalledBack(BeginATT);

    /// <inheritdoc cref="ShowOptOutAdsSetting"/>
    public static Task ShowOptOutAdsSettingAsync() => UntilCalledBack(ShowOptOutAdsSetting);

    public static async Task BeginAllAsync()
    {
        await BeginAsync();
        await BeginCmpAsync();
        await BeginATTAsync();
    }

    static Task UntilCalledBack(Action<Action> step)
    {
        var isDone = false;
        step(() => isDone = true);
        return Frames.Until(() => isDone);
    }
}
