using Lumotrail.Foundation;

namespace Lumotrail.Presentation;

/// <summary>The way in which something moves.</summary>
public enum DIRECTION { NONE, UP, DOWN, LEFT, RIGHT, RANDOM }

/// <summary>Slides a popup in from beyond the view, and out again.</summary>
public sealed class PopupAnimation : Component, IAnimationHandler
{
    const float timeAdjustment = 0.625f;
    const float Amplitude = 0.8f;
    const float FarShareOfDiagonal = 0.1f;

    static readonly Vector3[] directions = [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX];

    Vector3 originalPos;
    Vector2 screenSize;
    Sequence? motion;

    public required Camera Cam { get; set; }

    public required SceneObject Target { get; set; }

    /// <summary>A backdrop that is active from the start of the show to the start of the close.</summary>
    public SceneObject? BG { get; set; }

    public DIRECTION ShowDirection { get; set; }

    public DIRECTION CloseDirection { get; set; }

    public float ShowDuration { get; set; } = 0.7f;

    public float CloseDuration { get; set; } = 0.3f;

    public Ease ShowEase { get; set; } = Ease.OutElastic;

    public Ease CloseEase { get; set; } = Ease.InElastic;

    public float AdjustedShowTime => ShowDuration * timeAdjustment;

    public float AdjustedCloseTime => CloseDuration * (1 + timeAdjustment);

    public IEnumerator<Wait> CoShowAnimation() => Await(AnimateShow);

    public IEnumerator<Wait> CoHideAnimation() => Await(AnimateClose);

    public void AnimateShow(Action? onComplete = null)
    {
        var sequence = Begin(showsBackdrop: true);
        Target.LocalPosition = originalPos;
        if (Travel(ShowDirection) is { } travel)
            sequence.Append(Target.MoveLocalTo(originalPos, ShowDuration).From(-travel).Eased(ShowEase, Amplitude, AdjustedShowTime));
        sequence.Append(() => Arrive(() => onComplete?.Invoke()));
    }

    public void AnimateClose(Action? onComplete = null)
    {
        var sequence = Begin(showsBackdrop: false);
        if (Travel(CloseDirection) is { } travel)
            sequence.Append(Target.MoveLocalTo(travel, CloseDuration).Eased(CloseEase, Amplitude, AdjustedCloseTime));
        sequence.Append(() => onComplete?.Invoke());
    }

    protected override void OnWake() => (screenSize, originalPos) = (Scene.GetCameraSizeInWorldSpace(Cam), Target.LocalPosition);

    Sequence Begin(bool showsBackdrop)
    {
        BG?.IsActive = showsBackdrop;
        Tween.KillAll(InstanceId);
        return motion = Tween.Sequence().WithId(InstanceId).WithTarget(this);
    }

    // A fixed direction travels the view's height, also sideways.
    Vector3? Travel(DIRECTION direction) => direction switch
    {
        DIRECTION.NONE => null,
        DIRECTION.RANDOM => Dice.Pick(directions) * screenSize.WithZ(0),
        _ => directions[direction - DIRECTION.UP] * screenSize.Y,
    };

    void Arrive(Action onComplete)
    {
        var isFar = Vector3.Distance(Target.LocalPosition, originalPos) > FarShareOfDiagonal * screenSize.Length();
        // The framework's own wording for a popup that has not yet arrived; it marks no unfinished work here.
        if (isFar)
            Log.Info("FIXME : PopupAnimation Wait 2 frame");
        TaskManager.DoNextFrame(onComplete, isFar ? 2 : 0);
    }

    IEnumerator<Wait> Await(Action<Action> animate)
    {
        var isDone = false;
        animate(() => isDone = true);

        // A motion that is cut short never calls back, and the director must not wait for it for ever.
        var awaited = motion;
        yield return Wait.Until(() => isDone || motion != awaited || !IsAlive);
    }
}
