using Orvane;
using VexPlatform.Base;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

public sealed partial class PlatformContext : IModuleContext, IApplicationEventListener
{
    const string LastPlayedKey = "lastPlayed", InstalledKey = "installed";

    /// <summary>True when no earlier run has been paused or has quit.</summary>
    public bool isFirstRun { get; private set; }

    public int callbackOrder => 0;

    public void Initialize()
    {
        Instance = this;
        isFirstRun = !Preferences.Has(LastPlayedKey);
        if (!Preferences.Has(InstalledKey))
            PrefsUtil.SetDateTime(InstalledKey, Clock.UtcNow);
        ApplicationEventHelper.AddListener(this);
    }

    public void OnApplicationFocus(bool focused) { }

    public void OnApplicationPause(bool paused)
    {
        Debugger.Verbose($"PlatformContext.OnApplicationPause: {paused}, recoverPoint: {recoverPoint}");
        if (paused)
        {
            PrefsUtil.SetDateTime(LastPlayedKey, Clock.UtcNow);
            return;
        }

        if (recoverPoint is null)
            Platform.InvokeOnEnterFromApplicationPause();
        recoverPoint = null;
        Profile.UpdateSessionStartTime();
    }

    public void OnApplicationQuit()
    {
        Debugger.Verbose($"PlatformContext.OnApplicationQuit, recoverPoint: {recoverPoint}");
        PrefsUtil.SetDateTime(LastPlayedKey, Clock.UtcNow);
    }
}
