using Lumotrail.Services;
using Lumotrail.Services.Device;

namespace VexModule.Utility;

/// <summary>Moves the edges of the safe area on a notched phone. Offsets are shares of the screen's height, upwards.</summary>
public sealed class IosNotchOffsetSafeAreaExtension : AbstractSafeAreaExtension
{
    public float topRatioOffset { get; set; }

    public float bottomRatioOffset { get; set; }

    /// <summary>Pretends that this is such a phone, to try a layout out.</summary>
    public bool fakeDevice { get; set; }

    public static bool IsNotchDevice() =>
        LocalServices.Device.Platform == DevicePlatform.IOS && Display.SafeArea.Size != Display.Size;

    public override void ChangeSafeAreaInRatio(ref Rect safeArea)
    {
        if (fakeDevice || IsNotchDevice())
            ChangeOffset(ref safeArea);
    }

    void ChangeOffset(ref Rect safeArea) => safeArea = safeArea.Shrink(new(0, -topRatioOffset, 0, bottomRatioOffset));
}
