/*
 * Identifies the install and its versions, and remembers them across runs through Preferences. The
 * ids, the install version and the old version are read on first use and then held for the run, so
 * it matters when each is first read. The install time comes from the store, or becomes the
 * present moment when no readable one is there.
 */
using System.Globalization;
using Lumotrail.Services;
using VexPlatform.Diagnostics;

namespace Orvane;

public static partial class Profile
{
    const string InstallTimeFormat = "yyyy-MM-dd HH:mm:ss 'GMT'";

    static DateTime? installTimeUtc;

    public static event Action? OnSetPrefix;

    /// <summary>The id by which every service knows the player; empty when the device gives none.</summary>
    public static string VID => field ??= ReadVendorId();

    public static string UUID => field ??= StoredOnce(nameof(UUID), $"{Guid.NewGuid()}_GUID");

    public static string CurrentVersion => LocalServices.Device.AppVersion;

    public static string InstallVersion => field ??= StoredOnce(nameof(InstallVersion), CurrentVersion);

    /// <summary>The version of the run before this one.</summary>
    public static string OldVersion => field ??= Preferences.GetString(nameof(CurrentVersion), InstallVersion);

    /// <summary>
    /// Stays the same for the whole run, since OldVersion is held after its first read. On a first
    /// run OldVersion falls back to InstallVersion, which is then the current version, so this is
    /// false.
    /// </summary>
    public static bool IsVersionChanged => OldVersion != CurrentVersion;

    /// <summary>Marks the data set in use.</summary>
    public static string Prefix { get; private set; } = "";

    /// <summary>The prefix that was in use while the install version ran.</summary>
    public static string InstallPrefix
    {
        get
        {
            // While the install version runs, each read overwrites the stored prefix with the one
            // in use. After an update this branch is skipped, and the last one stored is returned.
            if (CurrentVersion == InstallVersion)
            {
                Preferences.SetString(nameof(InstallPrefix), Prefix);
                Preferences.Save();
            }

            return Preferences.GetString(nameof(InstallPrefix), Prefix);
        }
    }

    /// <summary>The local time of the install, to be compared with <see cref="Clock.Now"/>.</summary>
    public static DateTime InstallTime =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(InstallTimeUtc, Clock.Provider.LocalTimeZone), DateTimeKind.Local);

    public static DateTime InstallTimeUtc => installTimeUtc ??= ReadInstallTime() ?? StoreInstallTime();

    /// <summary>The universal time of the install, escaped for a query.</summary>
    public static string InstallTimeStr => UrlText.Escape(InstallTimeUtc.ToString(InstallTimeFormat, CultureInfo.InvariantCulture));

    /// <summary>The universal midnights that have passed since the install.</summary>
    public static short DaysAfterInstall => (short)(Clock.UtcNow - InstallTimeUtc.Date).Days;

    public static string GetPrefix() => Prefix;

    public static void SetPrefix(string p)
    {
        // Set before the event, so that handlers reading Prefix see the new value.
        Prefix = p;
        OnSetPrefix?.Invoke();
    }

    public static void CheckCurrentVersion()
    {
        // This test makes OldVersion read the stored version and hold it. If the current version
        // were stored first, that first read would return it, and the change would go unnoticed.
        if (IsVersionChanged)
        {
            Debugger.Verbose($"Profile.OnAppVersionChanged {OldVersion} => {CurrentVersion}");
            Platform.BroadcastMessage("OnAppVersionChanged", new[] { OldVersion, CurrentVersion });
        }

        Preferences.SetString(nameof(CurrentVersion), CurrentVersion);
    }

    /// <summary>
    /// Writes firstValue only while the key is absent. An install version stored as 1.0 is thus
    /// still 1.0 after an update to 1.1.
    /// </summary>
    static string StoredOnce(string key, string firstValue)
    {
        if (!Preferences.Has(key))
        {
            Preferences.SetString(key, firstValue);
            Preferences.Save();
        }

        return Preferences.GetString(key, firstValue);
    }

    static string ReadVendorId()
    {
        var id = NativeInterface.VendorIdentifier();
        if (id == "")
            Debugger.Warning("Profile.VID not found");
        return id;
    }

    static DateTime? ReadInstallTime()
    {
        // The format holds GMT as quoted literal text, which tells the parser nothing about the
        // zone. These styles make it take the time as universal and keep it so, instead of turning
        // it into local time.
        const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // What is stored is InstallTimeStr, which is escaped, so it has to be unescaped before it
        // can match the format.
        var text = UrlText.Unescape(Preferences.GetString(nameof(InstallTime)));
        if (text == "")
            return null;
        if (DateTime.TryParseExact(text, InstallTimeFormat, CultureInfo.InvariantCulture, Universal, out var time))
            return time;

        Debugger.Error($"Profile.InstallTime parse Error : {text}");
        return null;
    }

    static DateTime StoreInstallTime()
    {
        // The field must be set first: InstallTime and InstallTimeStr below go through
        // InstallTimeUtc, which would call this method again without end while the field is null.
        installTimeUtc = Clock.UtcNow;
        Debugger.Verbose($"Profile.InstallTime is set to {InstallTime}");
        Preferences.SetString(nameof(InstallTime), InstallTimeStr);
        Preferences.Save();
        return InstallTimeUtc;
    }
}
