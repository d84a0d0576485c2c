namespace VexModule.Utility;

/// <summary>Narrows the safe area about its middle on a screen that is too wide for the content.</summary>
public sealed class PortraitSafeArea : AbstractSafeAreaExtension
{
    int previousWidth, previousHeight;

    /// <summary>With <see cref="maxScreenHeight"/>, the widest shape that the content may take.</summary>
    public float maxScreenWidth { get; set; } = 3;

    public float maxScreenHeight { get; set; } = 4;

    public override bool NeedUpdate()
    {
        var hasChanged = (previousWidth, previousHeight) != (Display.Width, Display.Height);
        (previousWidth, previousHeight) = (Display.Width, Display.Height);
        return hasChanged;
    }

    public override void ChangeSafeAreaInRatio(ref Rect safeArea)
    {
        var excess = 1 - maxScreenWidth / maxScreenHeight / Display.Aspect;
        if (excess > 0)
            safeArea = safeArea.Shrink(new(excess / 2, 0));
    }
}
