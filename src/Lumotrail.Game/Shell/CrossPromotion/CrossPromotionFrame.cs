using VexPlatform.Diagnostics;

namespace Lumotrail.Shell;

/// <summary>Holds a tile: has it report its impression, gives way under a press, and turns a tap into its click.</summary>
public abstract class CrossPromotionFrame : Component, IPressListener
{
    const float PressedScale = 0.9f, Reach = 1.1f;
    const float SpringAmplitude = 1.2f, SpringPeriod = 0.15f;

    readonly Image boxCollider = new() { Color = Color.Clear, CatchesPointer = true };
    Vector3 onUpScale = Vector3.One;
    Tween? spring;
    bool isPress, isMouseover;

    /// <summary>The tile that it shows.</summary>
    public CrossPromotion? curCP { get; set; }

    public float tweenDuration { get; init; } = 1;

    public Box rect => field ??= Object.Require<Box>();

    Vector3 onDownScale => onUpScale * PressedScale;

    public abstract void SetLocalScale(Vector3 scale);

    public virtual bool CanImpress() => true;

    public void OnPointerDown()
    {
        isPress = isMouseover = true;
        ButtonDown();
        CrossPromotionManager.Instance?.StopOnClickCo();
    }

    public void OnPointerUp()
    {
        // A press that ends with the button still down has been taken over by the scrolling.
        var isTap = isPress && !Pointer.Primary.IsHeld && CheckMouseOver();
        RevokeClick();
        if (isTap && curCP is not null)
            CrossPromotionManager.Instance?.StartOnClickCo(curCP);
    }

    /// <summary>Ends the press without a click.</summary>
    public void RevokeClick()
    {
        if (isPress)
            ButtonUp();
        isPress = isMouseover = false;
    }

    protected void RestAt(Vector3 scale)
    {
        spring?.Kill();
        Object.LocalScale = onUpScale = scale;
    }

    protected override void OnWake() => Object.With(boxCollider.On("Reach").Stretched().Scaled(Reach));

    protected override void OnEnable()
    {
        Debugger.Verbose($"{Object.Name} is shown");
        isPress = isMouseover = false;
    }

    protected override void OnDisable() => RestAt(onUpScale);

    protected override void OnUpdate()
    {
        if (curCP is { IsImpressed: false } && CanImpress())
            curCP.Impress();
        if (isPress)
            FollowPress();
    }

    void FollowPress()
    {
        if (CrossPromotionManager.Instance is { scrollMoving: true })
        {
            RevokeClick();
            return;
        }

        if (CheckMouseOver() == isMouseover)
            return;

        isMouseover = !isMouseover;
        if (isMouseover)
            ButtonDown();
        else
            ButtonUp();
    }

    bool CheckMouseOver() => Rect.Around(rect.ScreenRect.Center, RestingScreenSize() * Reach).Contains(Pointer.Position);

    // Not the size of the moment: a press near the edge would slip off the frame as that gives way.
    Vector2 RestingScreenSize() => rect.ScreenRect.Size * onUpScale.XY / Object.LocalScale.XY;

    void ButtonDown()
    {
        RestAt(onUpScale);
        TweenButton(onDownScale);
    }

    void ButtonUp() => TweenButton(onUpScale);

    void TweenButton(Vector3 target)
    {
        spring?.Complete();
        if (tweenDuration > 0)
            spring = Object.ScaleTo(target, tweenDuration).Eased(Ease.OutElastic, SpringAmplitude, SpringPeriod);
        else
            Object.LocalScale = target;
    }
}
