namespace Lumotrail.Presentation;

/// <summary>Squashes and stretches its object while it is enabled.</summary>
public sealed class PuddingAnimation : Component
{
    Vector3 originalScale;

    /// <summary>The scale at the far end of the wobble, whatever the scale at rest.</summary>
    public Vector2 targetScale { get; set; } = new(1.02f, 0.97f);

    public float duration { get; set; } = 1.2f;

    public bool playOnce { get; set; }

    /// <summary>The seconds by which the height lags behind the width.</summary>
    public float yDelay { get; set; } = 0.1f;

    public Ease ease { get; set; } = Ease.InOutCubic;

    public static void Do(SceneObject target) => target.GetOrAdd<PuddingAnimation>().Restart();

    protected override void OnWake() => originalScale = Object.LocalScale;

    protected override void OnEnable() => Restart();

    protected override void OnDisable()
    {
        Halt();
        Object.LocalScale = originalScale;
    }

    void Halt()
    {
        StopRoutines();
        Tween.KillAll(Object);
    }

    void Restart()
    {
        if (!Object.IsActiveInWorld)
            return;

        Halt();
        Run(Wobble());
    }

    IEnumerator<Wait> Wobble()
    {
        Swing(Object.LocalScale.X, targetScale.X, x => Object.LocalScale = Object.LocalScale.WithX(x));
        yield return Wait.Seconds(yDelay);
        var squash = Swing(Object.LocalScale.Y, targetScale.Y, y => Object.LocalScale = Object.LocalScale.WithY(y));
        if (playOnce)
            squash.OnComplete(() => Object.ScaleTo(originalScale, duration / 2));
    }

    Tween Swing(float from, float to, Action<float> set) =>
        Tween.Between(from, to, duration / 2, set).Eased(ease).Looped(playOnce ? 1 : Tween.Endless, LoopStyle.BackAndForth).WithTarget(Object);
}
