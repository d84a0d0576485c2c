using System.Globalization;
using Orvane;
using VexPlatform.Base;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.PlatformCore;

public sealed partial class PlatformContext : IModuleContext, IApplicationEventListener
{
    const string LastPlayedKey = "lastPlayed", InstalledKey = "installed", MigratedKey = "PC_DATETIME_COMPLETED_MIGRATION";

    /// <summary>True when no earlier run has been paused or has quit.</summary>
    public bool isFirstRun { get; private set; }

    /// <summary>The universal time at which the run before this one was left.</summary>
    public DateTime lastPlayed { get; private set; }

    /// <summary>The universal time of the first run.</summary>
    public DateTime installed { get; private set; }

    public bool IsNeedMigration => !isFirstRun && !PrefsUtil.GetBool(MigratedKey);

    public int callbackOrder => 0;

    public void Initialize()
    {
        Debugger.Verbose("PlatformContext.Initialize begins");
        Instance = this;
        isFirstRun = !Preferences.Has(LastPlayedKey);
        LoadDates();
        StartDiagnostics();
        ApplicationEventHelper.AddListener(this);
        ApplicationEventHelper.AddGuiListener(this);
        Debugger.Verbose("PlatformContext.Initialize ends");
    }

    public void OnApplicationPause(bool paused)
    {
        Debugger.Verbose($"PlatformContext.OnApplicationPause: {paused}, recoverPoint: {recoverPoint}");
        if (paused)
        {
            PrefsUtil.SetDateTime(LastPlayedKey, Clock.UtcNow);
            Preferences.Save();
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
        Preferences.Save();
    }

    /// <summary>Rewrites a date that an older version stored in the form of the player's culture.</summary>
    static void MigrationDateTime(string key)
    {
        Debugger.Verbose($"MigrationDateTime::{key}");
        if (!Preferences.Has(key))
        {
            Debugger.Verbose($"MigrationDateTime::{key} not found");
            return;
        }

        // Under another calendar the culture would take an invariant year for one of its own, so that form is tried first.
        var text = Preferences.GetString(key);
        if (DateTime.TryParseExact(text, SafeConvertUtil.DATETIME_FORMAT, CultureInfo.InvariantCulture, default, out var time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time))
        {
            PrefsUtil.SetDateTime(key, time);
            Preferences.Save();
            return;
        }

        Debugger.Verbose($"MigrationDateTime::{key} migration parse fail");
        Preferences.Delete(key);
        Preferences.Save();
    }

    static DateTime ReadOrNow(string key) => DateTime.SpecifyKind(PrefsUtil.GetDateTime(key, Clock.UtcNow), DateTimeKind.Utc);

    void LoadDates()
    {
        if (IsNeedMigration)
        {
            MigrationDateTime(LastPlayedKey);
            MigrationDateTime(InstalledKey);
            PrefsUtil.SetBool(MigratedKey, true);
            Preferences.Save();
        }

        (lastPlayed, installed) = (ReadOrNow(LastPlayedKey), ReadOrNow(InstalledKey));
        PrefsUtil.SetDateTime(InstalledKey, installed);
        Preferences.Save();
    }
}
