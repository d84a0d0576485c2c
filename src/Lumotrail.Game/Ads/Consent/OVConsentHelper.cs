namespace VexModule.OVConsent;

/// <summary>The steps in which the player is asked for consent.</summary>
public static class OVConsentHelper
{
    /// <summary>The terms of service.</summary>
    public static Task BeginAsync() => Task.CompletedTask;

    /// <summary>The consent form.</summary>
    public static Task BeginCmpAsync() => Task.CompletedTask;

    /// <summary>The tracking prompt.</summary>
    public static Task BeginATTAsync() => Task.CompletedTask;

    /// <summary>Lets the player change their mind about targeted ads.</summary>
    public static void ShowOptOutAdsSetting(Action? callback) => callback?.Invoke();
}
