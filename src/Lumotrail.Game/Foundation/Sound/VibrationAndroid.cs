using Lumotrail.Services;

namespace VexModule.OVSound;

/// <summary>Vibrates for a length of time; there is only one kind.</summary>
public sealed class VibrationAndroid : Vibration
{
    public override void Initialize() => IsHapticSupported = LocalServices.Device.HasVibrator;

    public override void Vibrate(long androidMillisecs, IOSVibrationType iosVibrationType) =>
        LocalServices.Device.Vibrate(androidMillisecs);
}
