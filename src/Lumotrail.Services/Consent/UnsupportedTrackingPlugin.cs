using Lumotrail.Services.Device;

namespace Lumotrail.Services.Consent;

/// <summary>The plug-in on a system that has no tracking permission: it says so, and never answers.</summary>
sealed class UnsupportedTrackingPlugin(IDevice device) : ITrackingPlugin
{
    public event Action<TrackingStatus>? Completed { add { } remove { } }

    public TrackingStatus Status => TrackingStatus.NOT_DETERMINED;

    public Version SystemVersion { get; } = new(14, 5);

    public void Request() => Log.Info($"Platform '{device.Platform}' not supported");
}
