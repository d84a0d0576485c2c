namespace VexModule.OVSound;

/// <summary>The device's vibrator.</summary>
public abstract class Vibration
{
    public enum IOSVibrationType { NONE = -1, LIGHT, MIDIUM, HEAVY }

    public static Vibration Instance { get; } = new VibrationAndroid();

    public bool IsHapticSupported { get; protected set; }

    public abstract void Initialize();

    public abstract void Vibrate(long androidMillisecs, IOSVibrationType iosVibrationType);
}
