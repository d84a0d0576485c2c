using Lumotrail.Foundation;

namespace Lumotrail.Puzzle;

/// <summary>One cell of a piece.</summary>
public sealed class BlockTile : OVRecycler
{
    const float SinkSeconds = 0.2f;

    static readonly Vector3 shadowPosition = new(0.1f, -0.2f, 0.1f), SunkShadowPosition = new(0, 0, 0.1f);

    public required SpriteView tile { get; init; }

    public required SceneObject dropShadow { get; init; }

    public required Particles blockShine { get; init; }

    public bool HasStar { get; set; }

    /// <summary>Clears what its last piece left on it.</summary>
    public void Init()
    {
        Tween.KillAll(Object);
        StopBlockShine();
        dropShadow.IsActive = false;
    }

    public void SetSprite(string spriteName) => tile.Sprite = GemSprites.Named(spriteName);

    public void SetColor(Color color) => tile.Color = color;

    /// <summary>Casts the shadow of a lifted piece at once, or lets it sink back under the cell.</summary>
    public void ActiveDropShadow(bool active)
    {
        Tween.KillAll(dropShadow);
        if (active)
            (dropShadow.LocalPosition, dropShadow.IsActive) = (shadowPosition, true);
        else
            dropShadow.MoveLocalTo(SunkShadowPosition, SinkSeconds).Eased(Ease.OutQuart).OnComplete(() => dropShadow.Hidden());
    }

    public void AnimateScale(float scale, float sec) =>
        Object.ScaleTo(scale, sec).Eased(Ease.OutQuart).WithId(Object.Parent?.InstanceId);

    public void AnimateBlockShine() => blockShine.Object.IsActive = true;

    public void StopBlockShine() => blockShine.Object.IsActive = false;

    public void Abandon() => OVPool.Abandon(Object);
}
