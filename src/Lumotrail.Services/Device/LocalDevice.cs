/*
 * Answers questions about the device from the settings first, and from the computer, the app or a
 * constant where a setting is empty or 0. Settings are read at each call, whereas the locale is
 * taken once at construction. The generated advertising id and the permissions granted on request
 * are kept in the "device" state; vibrations and permission requests are only written to the
 * journal.
 */
using System.Runtime.InteropServices;

namespace Lumotrail.Services.Device;

/// <summary>This computer, as the phone that the settings describe.</summary>
sealed class LocalDevice(DeviceSettings settings) : IDevice
{
    const int BytesPerMegabyte = 1024 * 1024;

    // What 0 takes: a computer has no API level of its own, so it answers as the phone that the build is made for.
    const int BuildApiLevel = 34;

    readonly Journal journal = new("device");
    readonly ServiceState<State> state = new("device");
    readonly SystemLocale locale = SystemLocale.From(App.Host.Locales);

    public DevicePlatform Platform => settings.Platform;

    public int ApiLevel => settings.ApiLevel > 0 ? settings.ApiLevel : BuildApiLevel;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string GraphicsDevice => "Desktop graphics";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Country => settings.Country == "" ? locale.Country : settings.Country.ToUpperInvariant();

    public string Language => settings.Language == "" ? locale.Language : settings.Language.ToLowerInvariant();

    public Reachability Reachability => settings.Reachability;

    public int MemoryMegabytes => settings.MemoryMegabytes > 0
        ? settings.MemoryMegabytes
        : (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public long UsedMemoryMegabytes => Environment.WorkingSet / BytesPerMegabyte;

    public ScreenMetrics Screen => new(Display.Width, Display.Height, Display.Dpi);

    public bool IsRotationLocked => settings.IsRotationLocked;

    /// <summary>
    /// The order decides: a device without an id gives "", then a configured id wins, and only then
    /// is a random one created and stored, to be returned from then on.
    /// </summary>
    public string AdvertisingId
    {
        get
        {
            if (!settings.HasAdvertisingId)
                return "";
            if (settings.AdvertisingId != "")
                return settings.AdvertisingId;
            if (state.Value.AdvertisingId is null)
                state.Change(static saved => saved.AdvertisingId ??= Guid.NewGuid().ToString());
            return state.Value.AdvertisingId!;
        }
    }

    public bool HasVibrator => settings.HasVibrator;

    public string AppId => "com.orvane.go.lumotrail";

    public string AppName => "Lumotrail";

    public string AppVersion => settings.AppVersion == "" ? App.Version : settings.AppVersion;

    /// <summary>
    /// Derived from the app's own version, not from the AppVersion setting, so overriding one
    /// leaves the other as it was.
    /// </summary>
    public int AppVersionCode => settings.AppVersionCode > 0 ? settings.AppVersionCode : CodeOf(Version.Parse(App.Version));

    public void Vibrate(long milliseconds)
    {
        if (HasVibrator)
            journal.Record("vibrate", new { milliseconds });
    }

    /// <summary>
    /// GrantedOnRequest is true only for permissions that RequestPermission has already stored; a
    /// refusal ignores that list.
    /// </summary>
    public bool HasPermission(string permission) => settings.Permissions switch
    {
        PermissionPolicy.Granted => true,
        PermissionPolicy.GrantedOnRequest => state.Value.Granted.Contains(permission),
        _ => false,
    };

    public void RequestPermission(string permission, Action<bool>? onAnswer = null) => Answers.Post(() =>
    {
        // The check for an existing grant keeps duplicates out of the saved list.
        if (settings.Permissions == PermissionPolicy.GrantedOnRequest && !HasPermission(permission))
            state.Change(saved => saved.Granted = [.. saved.Granted, permission]);

        // Read back after the change, so that the answer agrees with what HasPermission says from
        // now on.
        var granted = HasPermission(permission);
        journal.Record("requestPermission", new { permission, granted });
        onAnswer?.Invoke(granted);
    });

    /// <summary>
    /// Version 1.2.3 gives 100 + 20 + 3 = 123. Codes rise with the version as long as minor and
    /// build stay below 10, and the version needs three parts, because Build is -1 when absent.
    /// </summary>
    static int CodeOf(Version version) => version.Major * 100 + version.Minor * 10 + version.Build;

    sealed class State
    {
        public string? AdvertisingId { get; set; }
        public string[] Granted { get; set; } = [];
    }
}
