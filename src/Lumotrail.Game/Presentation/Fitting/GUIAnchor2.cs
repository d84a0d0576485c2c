namespace Lumotrail.Presentation;

/// <summary>Moves and scales an object that was placed for a 3:2 screen, so that it keeps to the sides of the real one.</summary>
public sealed class GUIAnchor2 : Component
{
    const float LandscapeAspect = 1.5f, PortraitAspect = 0.6666667f;

    Vector3 position, localScale;

    public enum eScaleType { NONE, ALL, HORIZON, ORTH_ALL, ORTH_HORIZON }

    /// <summary>The main camera when none is given.</summary>
    public Camera? viewCamera { get; set; }

    /// <summary>The screen aspects between which it adapts.</summary>
    public Range range { get; set; } = new(0, 2);

    public Anchor anchor { get; set; }

    public eScaleType scale { get; set; }

    /// <summary>How strongly it adapts.</summary>
    public float rate { get; set; } = 1;

    protected override void OnWake()
    {
        (position, localScale) = (Object.Position, Object.LocalScale);
        if (viewCamera is null && anchor is { left: true, right: true } or { top: true, bottom: true })
            Log.Warning("Invalid Camera !!!");

        if ((viewCamera ??= Camera.Main) is { } camera)
            LayOut(camera);
    }

    void LayOut(Camera camera)
    {
        var designed = OrientationObserver.IsScreenPortrait ? PortraitAspect : LandscapeAspect;
        var actual = (Display.Aspect > 1) == (designed > 1) ? Display.Aspect : 1 / Display.Aspect;
        if (actual == designed || actual <= range.min || actual >= range.max)
            return;

        FitAcross(camera, actual / designed, camera.Size * (designed - actual));
        if (actual < designed)
            FitUpwards(camera, designed / actual);
    }

    void FitAcross(Camera camera, float stretch, float inset)
    {
        if (anchor.left || anchor.right)
            Object.Position = position.WithX(Adapt(position.X, camera.Object.Position.X, anchor.left, anchor.right, stretch, inset));

        if (scale == eScaleType.ALL)
            Object.LocalScale *= rate * stretch;
        else if (scale == eScaleType.HORIZON)
            Object.LocalScale = localScale.WithX(localScale.X * rate * stretch);
    }

    void FitUpwards(Camera camera, float stretch)
    {
        var inset = camera.Size * (1 - stretch);
        if (anchor.bottom || anchor.top)
            Object.Position = position.WithY(Adapt(position.Y, camera.Object.Position.Y, anchor.bottom, anchor.top, stretch, inset));

        if (scale == eScaleType.ORTH_ALL)
            Object.LocalScale *= rate * stretch;
        else if (scale == eScaleType.ORTH_HORIZON)
            Object.LocalScale = localScale.WithY(localScale.Y * rate * stretch);
    }

    /// <summary>Held to both sides, a coordinate stretches about the middle; held to one, it moves in with that side.</summary>
    float Adapt(float authored, float middle, bool holdsLow, bool holdsHigh, float stretch, float inset) =>
        holdsLow && holdsHigh ? middle + rate * stretch * (authored - middle) : authored + rate * (holdsLow ? inset : -inset);

    public readonly record struct Range(float min, float max)
    {
        public override string ToString() => FormattableString.Invariant($"min({min}), max({max})");
    }

    /// <summary>The sides that an object sticks to.</summary>
    public readonly record struct Anchor(bool left = false, bool right = false, bool top = false, bool bottom = false);
}
