using OVCommon;

namespace Lumotrail.Puzzle;

// The offer to turn a piece into the magic one, and its look once it is.
public sealed partial class Block
{
    /// <summary>The preference that counts the accepted offers. The first is free.</summary>
    public const string MagicOfferCountKey = "REWARD_VIDEO_MAGIC_BLOCK_SHOW_COUNT";

    const float BounceHeight = 0.5f, BounceSeconds = 1.5f;

    Tween? bounceAnimation;

    public required SceneObject videoButton { get; init; }

    /// <summary>The icon of the free offer.</summary>
    public required SceneObject adIcon1 { get; init; }

    /// <summary>The icon of the offers that cost a video.</summary>
    public required SceneObject adIcon2 { get; init; }

    public required Particles glow { get; init; }

    public bool IsMagicBlock
    {
        get;
        set => glow.Object.IsActive = field = value;
    }

    public bool IsEnabledVideoButton
    {
        get => videoButton.IsActive;
        set
        {
            if (value == videoButton.IsActive)
                return;

            videoButton.IsActive = value;
            if (value)
                StartOffering();
            else
                StopOffering();
        }
    }

    public void ChangeToMagicBlock()
    {
        IsEnabledVideoButton = false;
        foreach (var cell in tiles)
            cell.SetSprite(GemSprites.Crystal);
    }

    public void OnGameOver() => IsEnabledVideoButton = false;

    protected override void OnEnable() => Corvel.OnGameOver += OnGameOver;

    protected override void OnDisable() => Corvel.OnGameOver -= OnGameOver;

    void StartOffering()
    {
        var isFree = Preferences.GetInt(MagicOfferCountKey) <= 0;
        (adIcon1.IsActive, adIcon2.IsActive) = (isFree, !isFree);
        bounceAnimation = videoButton.Bounce(BounceHeight, Tween.Endless, BounceSeconds);
    }

    void StopOffering()
    {
        bounceAnimation?.Kill();
        videoButton.LocalPosition = Vector3.Zero;
    }
}
