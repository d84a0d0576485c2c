namespace Lumotrail.Services.Device;

public enum PermissionPolicy { Granted, GrantedOnRequest, Refused }

/// <summary>The phone to act as. What is empty or 0 is taken from the computer, or from the build.</summary>
public sealed class DeviceSettings
{
    public DevicePlatform Platform { get; set; }
    public int ApiLevel { get; set; }
    public string Country { get; set; } = "";
    public string Language { get; set; } = "";
    public Reachability Reachability { get; set; }
    public int MemoryMegabytes { get; set; }
    public PermissionPolicy Permissions { get; set; }
    public string AdvertisingId { get; set; } = "";
    public bool HasAdvertisingId { get; set; } = true;
    public bool HasVibrator { get; set; }
    public bool IsRotationLocked { get; set; }
    public string AppVersion { get; set; } = "";
    public int AppVersionCode { get; set; }
}
