namespace VexModule.Utility;

/// <summary>Anchors a full-screen box to the screen's safe area, as the extensions on its object adjust it.</summary>
public sealed class ExtensibleSafeArea : Component
{
    const float FakeNotchShare = 0.05f;

    AbstractSafeAreaExtension[] extensions = [];

    /// <summary>Pretends that there is a notch at the top and the bottom, to try a layout out.</summary>
    public bool fakeNotch { get; set; }

    protected override void OnStart()
    {
        extensions = [.. Object.GetAll<AbstractSafeAreaExtension>()];
        Apply();
    }

    protected override void OnUpdate()
    {
        if (Array.Exists(extensions, static extension => extension.NeedUpdate()))
            Apply();
    }

    void Apply()
    {
        var area = Display.SafeArea.Shrink(new(0, fakeNotch ? Display.Height * FakeNotchShare : 0));
        foreach (var extension in extensions)
            extension.ChangeSafeAreaInPixel(ref area);

        area = new(area.Min / Display.Size, area.Size / Display.Size);
        foreach (var extension in extensions)
            extension.ChangeSafeAreaInRatio(ref area);

        var box = Object.Require<Box>();
        (box.AnchorMin, box.AnchorMax) = (area.Min, area.Max);
    }
}
