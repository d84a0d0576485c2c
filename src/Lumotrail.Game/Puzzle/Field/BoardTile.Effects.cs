using Lumotrail.Foundation;

namespace Lumotrail.Puzzle;

// What a tile shows beside its block: shines, bursts, the hint, the grey of a lost game and the glow of an emptied board.
public sealed partial class BoardTile
{
    const float FadeSeconds = 0.3f, OverlaySeconds = 0.8f, GlowSeconds = 0.4f;
    const int HintSwings = 3;

    static readonly Color Unseen = Color.White.WithAlpha(0);

    Tween? fadeOut;

    public required SpriteView gray { get; init; }

    public required SpriteView hint { get; init; }

    public required SceneObject crashContainer { get; init; }

    public required Particles blockShine { get; init; }

    public required Particles blockStarShine { get; init; }

    public required Particles glowParticle { get; init; }

    public bool isFaidOutAnimationPlaying => fadeOut is { IsPlaying: true };

    public void InitTiles()
    {
        Hide(gray);
        glowParticle.Object.IsActive = false;
    }

    /// <summary>Bursts as a tile of a removed line, unless a new block has been put on it meanwhile.</summary>
    public void RemoveBlockUI()
    {
        if (!hasBlock)
            Burst(BlockCrash.OfLine(CorvelConst.COLOR[matchedColorIndex])).big?.Play();
    }

    /// <summary>Bursts as a tile of a crushed square.</summary>
    public void RemoveBlockSquareUI()
    {
        if (!hasBlock)
            Burst(BlockCrash.OfSquare(CorvelConst.COLOR[matchedColorIndex]));
        blockShine.Object.IsActive = false;
    }

    public void AnimateFaidOutBlock()
    {
        // Where a row and a column cross, the second burst must not prolong the fade, or outlast a new block.
        if (!isFaidOutAnimationPlaying)
            fadeOut = tile.TintTo(Unseen, FadeSeconds).Eased(Ease.Linear).OnComplete(() => tile.Object.IsActive = false);
    }

    public void PlayShine() => blockStarShine.Play();

    public void ShowHint() => FadeIn(hint).Looped(HintSwings, LoopStyle.BackAndForth);

    public void HideHint() => Hide(hint);

    public void AnimateTileToGray() => FadeIn(gray);

    public void AnimateGlow() => Run(CoAnimateGlow());

    static Tween FadeIn(SpriteView overlay)
    {
        Hide(overlay);
        overlay.Object.IsActive = true;
        return overlay.TintTo(Color.White, OverlaySeconds).Eased(Ease.Linear);
    }

    static void Hide(SpriteView overlay)
    {
        Tween.KillAll(overlay);
        overlay.Color = Unseen;
        overlay.Object.IsActive = false;
    }

    void PlayLanding()
    {
        blockShine.Object.IsActive = true;
        blockShine.Play();
        if (hasStar)
            PlayShine();
    }

    void StopFading() => fadeOut?.Kill();

    BlockCrash Burst(string effectName)
    {
        crashContainer.IsActive = true;
        AnimateFaidOutBlock();
        return OVPool.GetItem<BlockCrash>(effectName, crashContainer)!.At(0, 0).Scaled(1);
    }

    IEnumerator<Wait> CoAnimateGlow()
    {
        glowParticle.Object.IsActive = true;
        yield return Wait.Seconds(GlowSeconds);
        glowParticle.Object.IsActive = false;
    }
}
