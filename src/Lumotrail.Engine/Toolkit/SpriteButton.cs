namespace Lumotrail.Engine.Toolkit;

/// <summary>A button in the world: it changes the sprite on its object, whose collider takes the presses.</summary>
public sealed class SpriteButton(Atlas atlas) : Component, IPressListener, IClickListener
{
    const float PressedTime = 0.15f;

    public event Action<SpriteButton>? WentDown;

    /// <summary>Raised at every release, on the button or off it.</summary>
    public event Action<SpriteButton>? WentUp;

    public event Action<SpriteButton>? Clicked;

    /// <summary>Where its sprites come from.</summary>
    public Atlas Atlas => atlas;

    public SpriteView View => Object.Require<SpriteView>();

    public Sprite? UpSprite { get; set; }

    public Sprite? DownSprite { get; set; }

    /// <summary>Shown for a moment after a click.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Played at a click by the <see cref="SoundPlayer"/> on its object, if there is one.</summary>
    public Sound? PressedSound { get; set; }

    void IPressListener.OnPointerDown()
    {
        Unschedule();
        Show(DownSprite);
        WentDown?.Invoke(this);
    }

    void IPressListener.OnPointerUp()
    {
        Show(UpSprite);
        WentUp?.Invoke(this);
    }

    void IClickListener.OnClick()
    {
        Show(PressedSprite);
        Schedule(() => Show(UpSprite), PressedTime);
        if (PressedSound is not null && Object.Get<SoundPlayer>() is { } player)
        {
            player.Sound = PressedSound;
            player.Play();
        }

        Clicked?.Invoke(this);
    }

    protected override void OnWake() => UpSprite ??= View.Sprite;

    void Show(Sprite? sprite) => View.Sprite = sprite ?? View.Sprite;
}
