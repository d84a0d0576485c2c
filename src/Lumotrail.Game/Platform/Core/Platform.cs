using Lumotrail.PlatformCore;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>The platform layer's facade: its start-up, the player's consent, and the state that every module shares.</summary>
public static partial class Platform
{
    public delegate void OnEnterFromApplicationPauseEvent();

    /// <summary>The player has come back to the game, and it was not the game that had sent them away.</summary>
    public static event OnEnterFromApplicationPauseEvent? OnEnterFromApplicationPause;

    public static event Action? OnShowPushPermission;

    /// <summary>Whether the game registers for push messages at start-up, without waiting for <see cref="ShowPushPermission"/>.</summary>
    public static bool AutoPushPermission { get; set; } = true;

    public static float LTV
    {
        get => Preferences.GetFloat("ltv");
        set
        {
            Preferences.SetFloat("ltv", value);
            Preferences.Save();
        }
    }

    public static float IAARevenue
    {
        get => Preferences.GetFloat("iaa_revenue");
        set
        {
            Preferences.SetFloat("iaa_revenue", value);
            Preferences.Save();
        }
    }

    public static int IAARewardImp
    {
        get => Preferences.GetInt("iaa_reward_imp");
        set
        {
            Preferences.SetInt("iaa_reward_imp", value);
            Preferences.Save();
        }
    }

    public static float IAARewardRevenue
    {
        get => Preferences.GetFloat("iaa_reward_revenue");
        set
        {
            Preferences.SetFloat("iaa_reward_revenue", value);
            Preferences.Save();
        }
    }

    /// <summary>Notes that the game is sending the player away, so that the next resume does not count as their return.</summary>
    public static void SetRecoverPoint(string? name)
    {
        Debugger.Assert(!string.IsNullOrEmpty(name), "Platform.SetRecoverPoint is null or empty");
        PlatformContext.Instance?.recoverPoint = name;
    }

    public static void InvokeOnEnterFromApplicationPause() => OnEnterFromApplicationPause?.Invoke();

    public static void ShowPushPermission() => OnShowPushPermission?.Invoke();

    public static void SafeCallback(Action? callback) => callback?.Invoke();

    public static void SafeCallback<T>(Action<T>? callback, T value) => callback?.Invoke(value);

    public static void SafeCallback<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);

    /// <summary>Calls the method of that name on every component of the game that has one.</summary>
    public static void BroadcastMessage(string msg, object? param = null)
    {
        foreach (var root in World.Roots)
            root.Broadcast(msg, param);
    }

    public static void SystemAlert(
        string title, string message, string positiveButton, string? negativeButton = null, Action<bool>? callback = null)
    {
        Debugger.Assert(!string.IsNullOrEmpty(title), "Platform.SystemAlert title instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(message), "Platform.SystemAlert message instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(positiveButton), "Platform.SystemAlert positiveButton instance is null or empty");
        NativeInterface.SystemAlert(title, message, positiveButton, negativeButton, callback);
    }
}
