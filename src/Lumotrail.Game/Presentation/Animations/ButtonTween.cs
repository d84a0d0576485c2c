namespace Lumotrail.Presentation;

/// <summary>Lets a button shrink under a press and spring back.</summary>
public sealed class ButtonTween : SpriteControl
{
    const float Amplitude = 1.2f, Period = 0.15f;

    Vector3 onUpScale;
    Tween? running;

    public Vector3 onDownScale { get; set; } = new(0.9f);

    /// <summary>Without any, it jumps between its two scales.</summary>
    public float tweenDuration { get; set; } = 1.3f;

    /// <summary>Whether it stays down until the pointer lets go, even when that slides off.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; private set; }

    public void InternalSetUseOnReleaseInsteadOfOnUp(bool state) => UseOnReleaseInsteadOfOnUp = state;

    protected override void OnWake() => onUpScale = Object.LocalScale;

    protected override void OnEnable()
    {
        Item.WentDown += Press;
        Item.WentUp += OnWentUp;
        Item.Released += OnReleased;
        running?.Kill();
        Object.LocalScale = onUpScale;
    }

    protected override void OnDisable()
    {
        Item.WentDown -= Press;
        Item.WentUp -= OnWentUp;
        Item.Released -= OnReleased;
    }

    void Press()
    {
        Object.LocalScale = onUpScale;
        SpringTo(onDownScale);
    }

    void OnWentUp()
    {
        if (!UseOnReleaseInsteadOfOnUp)
            SpringTo(onUpScale);
    }

    void OnReleased()
    {
        if (UseOnReleaseInsteadOfOnUp)
            SpringTo(onUpScale);
    }

    void SpringTo(Vector3 scale)
    {
        running?.Complete();
        if (tweenDuration > 0)
            running = Item.Object.ScaleTo(scale, tweenDuration).Eased(Ease.OutElastic, Amplitude, Period).WithId(Object.Name);
        else
            Object.LocalScale = scale;
    }
}
