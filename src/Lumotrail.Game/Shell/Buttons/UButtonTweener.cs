namespace Lumotrail.Shell;

/// <summary>Gives a button a springy press.</summary>
public sealed class UButtonTweener : Component, IPressListener
{
    const float PressedShare = 0.94f;
    const float Amplitude = 1.2f, Period = 0.15f;

    Vector3 onUpScale, onDownScale;
    Tween? spring;

    /// <summary>The seconds that a press or a release rings for; 0 or less makes it snap.</summary>
    public float tweenDuration { get; init; } = 1.3f;

    public bool UseOnReleaseInsteadOfOnUp { get; internal set; }

    public void OnPointerDown()
    {
        Object.LocalScale = onUpScale;
        SpringTo(onDownScale);
    }

    public void OnPointerUp() => SpringTo(onUpScale);

    protected override void OnWake() => (onUpScale, onDownScale) = (Object.LocalScale, Object.LocalScale * PressedShare);

    // A button that is hidden while it is held never hears the release.
    protected override void OnDisable()
    {
        spring?.Kill();
        Object.LocalScale = onUpScale;
    }

    void SpringTo(Vector3 scale)
    {
        spring?.Complete();
        if (tweenDuration <= 0)
            Object.LocalScale = scale;
        else
            spring = Object.ScaleTo(scale, tweenDuration).Eased(Ease.OutElastic, Amplitude, Period).WithId(Object.Name);
    }
}
