using Lumotrail.Foundation;

namespace Lumotrail.Puzzle;

/// <summary>One cell of a piece.</summary>
public sealed class BlockTile : OVRecycler
{
    const float SinkSeconds = 0.2f;

    static readonly Vector3 shadowPosition = new(0.1f, -0.2f, 0.1f), SunkShadowPosition = new(0, 0, 0.1f);

    // A lifted gem rises off its shadow towards the light; the cell itself stays where the piece would land.
    static readonly Vector3 RaisedGemPosition = new(-0.15f, 0.3f, 0);

    public required SpriteView tile { get; init; }

    public required SceneObject dropShadow { get; init; }

    public required Particles blockShine { get; init; }

    public bool HasStar { get; set; }

    /// <summary>Clears what its last piece left on it.</summary>
    public void Init()
    {
        Tween.KillAll(Object);
        Tween.KillAll(tile.Object);
        StopBlockShine();
        dropShadow.IsActive = false;
        tile.Object.LocalPosition = Vector3.Zero;
    }

    public void SetSprite(string spriteName) => tile.Sprite = GemSprites.Named(spriteName);

    public void SetColor(Color color) => tile.Color = color;

    /// <summary>Casts the shadow of a lifted piece at once, or lets it sink back under the cell.</summary>
    public void ActiveDropShadow(bool active)
    {
        Tween.KillAll(dropShadow);
        Tween.KillAll(tile.Object);
        tile.Object.MoveLocalTo(active ? RaisedGemPosition : Vector3.Zero, SinkSeconds).Eased(Ease.OutQuart);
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
