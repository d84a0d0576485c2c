/*
 * Holds the overrides from which LocalDevice answers, with validation rules for the numbers and
 * codes. The enum values have no "unset" state: left alone, they are the first member, which gives
 * Android, no reachability and permissions granted.
 */
using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Services.Device;

public enum PermissionPolicy { Granted, GrantedOnRequest, Refused }

/// <summary>The phone to act as. What is empty or 0 is taken from the computer, or from the build.</summary>
public sealed class DeviceSettings
{
    public DevicePlatform Platform { get; set; }
    [Range(0, int.MaxValue, ErrorMessage = "must be 0 or more")]
    public int ApiLevel { get; set; }
    /// <summary>
    /// The pattern must match the whole value, but the attribute lets an empty one pass, which
    /// keeps "" usable for the computer's own country.
    /// </summary>
    [RegularExpression("[A-Za-z]{2}", ErrorMessage = "must be two letters, such as \"DE\", or empty")]
    public string Country { get; set; } = "";
    [RegularExpression("[A-Za-z]{2,3}", ErrorMessage = "must be two or three letters, such as \"de\", or empty")]
    public string Language { get; set; } = "";
    public Reachability Reachability { get; set; }
    [Range(0, int.MaxValue, ErrorMessage = "must be 0 or more")]
    public int MemoryMegabytes { get; set; }
    public PermissionPolicy Permissions { get; set; }
    public string AdvertisingId { get; set; } = "";
    /// <summary>
    /// Outranks AdvertisingId: when false, the device reports an empty id even if one is set above.
    /// </summary>
    public bool HasAdvertisingId { get; set; } = true;
    public bool HasVibrator { get; set; }
    public bool IsRotationLocked { get; set; }
    public string AppVersion { get; set; } = "";
    [Range(0, int.MaxValue, ErrorMessage = "must be 0 or more")]
    public int AppVersionCode { get; set; }
}
