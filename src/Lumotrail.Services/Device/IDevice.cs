namespace Lumotrail.Services.Device;

public enum DevicePlatform { Android, IOS, Windows, MacOS, Linux }

public enum Reachability { None, Carrier, Wifi }

/// <summary>The screen as the system describes it. Densities are dots per inch.</summary>
public readonly record struct ScreenMetrics(int WidthPixels, int HeightPixels, float Dpi)
{
    const float BaselineDpi = 160;

    /// <summary>The pixels to one density-independent unit.</summary>
    public float Density => Dpi / BaselineDpi;
}

/// <summary>The facts about the phone, and about the game as it is installed there. Safe on any thread.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    int ApiLevel { get; }

    string Model { get; }

    string GraphicsDevice { get; }

    string OperatingSystem { get; }

    /// <summary>An upper-case code, such as "DE".</summary>
    string Country { get; }

    /// <summary>A lower-case code, such as "de".</summary>
    string Language { get; }

    Reachability Reachability { get; }

    int MemoryMegabytes { get; }

    /// <summary>The memory that the game is using now.</summary>
    long UsedMemoryMegabytes { get; }

    ScreenMetrics Screen { get; }

    bool IsRotationLocked { get; }

    string AdvertisingId { get; }

    bool HasVibrator { get; }

    /// <summary>The game's package name.</summary>
    string AppId { get; }

    string AppName { get; }

    string AppVersion { get; }

    int AppVersionCode { get; }

    void Vibrate(long milliseconds);

    bool HasPermission(string permission);

    /// <summary>Asks for a permission, and answers later whether it is granted.</summary>
    void RequestPermission(string permission, Action<bool>? onAnswer = null);
}
