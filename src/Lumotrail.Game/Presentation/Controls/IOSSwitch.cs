using Orvane;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

/// <summary>An on/off switch that flips when its knob is dragged sideways, and passes a tap on to its own object.</summary>
public sealed partial class IOSSwitch : SpriteControl
{
    const string TweenId = "iOSSwitch";
    const float ANIMATION_SEC = 0.15f, FrontScaleSec = 0.3f;
    const float DragThreshold = 0.3f;

    Camera? cam;
    Vector3 handlerPos;
    Vector3? startTouchPos;
    float handlerWidePosX, handlerSmallPosX;
    Tween? tweener;
    bool isOn, isPressed;

    /// <summary>Covers the back while the switch is off and at rest.</summary>
    public required SpriteView bgFront { get; init; }

    public required SpriteView bgBack { get; init; }

    /// <summary>The knob, a sliced sprite.</summary>
    public required SpriteView handler { get; init; }

    /// <summary>False makes the knob shrink again as soon as it has widened.</summary>
    public bool canButtonBeHeldDown { get; init; } = true;

    /// <summary>True keeps a press going when the pointer slides off the knob.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; init; } = true;

    public Color bgBackOffColor { get; set; } = Color.Grey(0.5f);

    public Color bgBackOnColor { get; set; } = Color.FromBytes(76, 215, 100);

    public bool showOffScaleTween { get; init; } = true;

    public bool useOnOverlay { get; init; }

    public float handlerMovingTweenSec { get; set; } = 0.2f;

    public float handlerOffsetX { get; init; } = 0.1f;

    /// <summary>Setting it slides the knob across, unless that is still on its way.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn && tweener is not { IsPlaying: true })
                SlideTo(value);
        }
    }

    float Side => isOn ? 1 : -1;

    SpriteItem? HandlerItem => handler.Object.Get<SpriteItem>();

    public void Switch() => SlideTo(!isOn);

    /// <summary>Jumps to a state. Every other switch that is moving jumps to its end too.</summary>
    public void InitWithOnState(bool enable)
    {
        SlideTo(enable);
        ShowFront(!enable);
        Tween.CompleteAll(TweenId);
    }

    protected override void OnWake()
    {
        var (knobWidth, backWidth) = (Scene.GetRenderBound(handler.Object).Size.X, Scene.GetRenderBound(bgBack.Object).Size.X);
        handlerPos = handler.Object.LocalPosition;
        handlerWidePosX = backWidth - 2 * knobWidth - 2 * Math.Abs(handlerOffsetX);
        handlerSmallPosX = backWidth - knobWidth - handlerOffsetX;
        handlerSmallSize = handler.LocalArea.Size;
        bgFront.Object.IsActive = showOffScaleTween;
    }

    protected override void OnEnable()
    {
        Item.WentDown += ButtonDown;
        if (canButtonBeHeldDown && UseOnReleaseInsteadOfOnUp)
            Item.Released += ButtonUp;
        else if (canButtonBeHeldDown)
            Item.WentUp += ButtonUp;

        // Without a release to wait for, the drag still has to end with the touch.
        Item.Released += EndPress;
        resizing?.Stop();
        handler.Size = handlerSmallSize;
    }

    protected override void OnStart() => cam = PickCamera();

    protected override void OnDisable()
    {
        Item.WentDown -= ButtonDown;
        Item.WentUp -= ButtonUp;
        Item.Released -= ButtonUp;
        Item.Released -= EndPress;
        EndPress();
    }

    protected override void OnUpdate()
    {
        if (!isPressed || (cam ??= PickCamera()) is not { } camera)
            return;

        var touch = camera.ScreenToWorld(Pointer.Position);
        startTouchPos ??= touch;
        if (Math.Abs(touch.X - startTouchPos.Value.X) <= DragThreshold)
            return;

        // A drag is no tap.
        HandlerItem?.MessageTarget = null;
        if (touch.X != Object.Position.X)
            IsOn = touch.X > Object.Position.X;
    }

    Camera? PickCamera()
    {
        if (!useOnOverlay)
            return Scene.CurrentPopup() is not null ? Scene.PopupCamera : Scene.CurrentScene() is not null ? Scene.SceneCamera : null;

        var overlay = Scene.TopOverlayCamera;
        Debugger.Assert(overlay is not null, "You don't have Overlay Camera.");
        return overlay;
    }

    void ButtonDown()
    {
        isPressed = true;
        WidenHandler();
        ShowFront(false);
    }

    void ButtonUp()
    {
        EndPress();
        CenterCollider();
        ShrinkHandler();
        if (!isOn)
            ShowFront(true);
    }

    void EndPress()
    {
        (isPressed, startTouchPos) = (false, null);
        HandlerItem?.MessageTarget = Object;
    }

    void SlideTo(bool on)
    {
        isOn = on;
        tweener?.Kill();
        tweener = handler.Object.MoveLocalTo(handlerPos.WithX(Side * handlerWidePosX), handlerMovingTweenSec)
            .Eased(Ease.InOutQuad).WithId(TweenId).OnStart(CenterCollider).OnComplete(SeatHandler);
        bgBack.TintTo(on ? bgBackOnColor : bgBackOffColor, ANIMATION_SEC).Eased(Ease.InOutQuad).WithId(TweenId);
    }

    /// <summary>Holds the knob by its outer edge, so that it widens towards the middle.</summary>
    void SeatHandler()
    {
        handler.Pivot = isOn ? Pin.Right : Pin.Left;
        handler.Object.SetLocalPositionX(Side * handlerSmallPosX);
        CenterCollider();
    }

    void CenterCollider() => handler.Object.Get<Collider>()?.Center = handler.LocalArea.Center.WithZ(0);

    void ShowFront(bool isShown)
    {
        if (showOffScaleTween)
            bgFront.Object.ScaleTo(isShown ? 1 : 0, FrontScaleSec).WithId(TweenId);
    }
}
