/*
 * Plays one endless tween at a time on a hand made of two objects: the component's own object
 * travels and shrinks, while its child image shifts between hovering and touching. Both animations
 * begin in Loop, which kills the running sequence and resets the pose, so either can be started
 * while the other plays.
 */
namespace Lumotrail.Puzzle;

/// <summary>The hand that shows the player what to do, over and over.</summary>
/// <param name="handImage">Its picture, a child of its object.</param>
public sealed class PointingHand(SceneObject handImage) : Component
{
    const float Pressed = 0.85f;

    static readonly Vector3 InFront = new(0, 0, -10);
    static readonly Vector3 Hovering = new(0.5f, -0.5f, 0);

    Sequence? seq;

    /// <summary>False hides it without breaking off what it does.</summary>
    public bool IsVisible
    {
        get => handImage.IsActive;
        set => handImage.IsActive = value;
    }

    /// <summary>
    /// One round takes 2.15 seconds: the finger lands by 0.3, presses until 0.5, drags from 0.6 to
    /// 1.4 and lets go by 1.62. It then lifts while gliding back to the start, so the next round
    /// begins in the pose that Loop set.
    /// </summary>
    public void StartAnimation(Vector3 start, Vector3 end) => Loop(start)
        .Insert(0, handImage.MoveLocalTo(Vector3.Zero, 0.3f).Eased(Ease.Linear))
        .Insert(0.3f, Object.ScaleTo(Pressed, 0.2f).Eased(Ease.OutCirc))
        .Insert(0.6f, Object.MoveTo(end + InFront, 0.8f).Eased(Ease.Linear))
        .Insert(1.42f, Object.ScaleTo(1, 0.2f).Eased(Ease.Linear))
        .Insert(1.65f, handImage.MoveLocalTo(Hovering, 0.3f).Eased(Ease.Linear))
        .Insert(1.65f, Object.MoveTo(start + InFront, 0.5f).Eased(Ease.OutCirc));

    public void AnimateTouch(Vector3 position) => Loop(position)
        .Insert(0, Object.ScaleTo(Pressed, 0.5f).Eased(Ease.OutCirc))
        .Insert(0.8f, Object.ScaleTo(1, 0.5f).Eased(Ease.Linear));

    public void StopAnimation()
    {
        seq?.Kill();
        Object.IsActive = false;
    }

    Sequence Loop(Vector3 position)
    {
        seq?.Kill();
        (Object.IsActive, Object.Position, Object.LocalScale) = (true, position + InFront, Vector3.One);
        handImage.LocalPosition = Hovering;
        return seq = Tween.Sequence().Looped(Tween.Endless).WithTarget(this);
    }
}
