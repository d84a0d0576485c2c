using Lumotrail.Foundation;

namespace Lumotrail.Puzzle;

/// <summary>The guide to the first magic block: it points from the crystal to the most crowded part of the board.</summary>
public sealed class HandManager : OVRecycler
{
    /// <summary>The mask's scale on a board of scale 1.</summary>
    public const float MaskScale = 132;

    const float OutlinedCell = 1.32f;

    public required PointingHand hand { get; init; }

    public required SceneObject bg { get; init; }

    /// <summary>The hole in <see cref="bg"/>.</summary>
    public required SceneObject mask { get; init; }

    public required DashBound dashBound { get; init; }

    public void StartAnimation(Vector3 start, Vector3 end)
    {
        hand.IsVisible = true;
        hand.StartAnimation(start, end);
    }

    public void StopAnimation() => hand.StopAnimation();

    public void SetScale(Vector3 scale)
    {
        mask.LocalScale = scale * MaskScale;
        dashBound.blockScale = scale.X * OutlinedCell;
        dashBound.SetBlockPositions(dashBound.points);
    }

    public void SetPositionBG(Vector3 p) => bg.Position = p;

    public void SetPositionMask(Vector3 p) => mask.Position = p;

    public void SetPositionDashBound(Vector3 p) => dashBound.Object.Position = p;

    protected override void OnEnable()
    {
        Block.OnMouseDownEvent += OnMouseDownEvent;
        Block.OnMouseUpEvent += OnMouseUpEvent;
    }

    protected override void OnDisable()
    {
        Block.OnMouseDownEvent -= OnMouseDownEvent;
        Block.OnMouseUpEvent -= OnMouseUpEvent;
    }

    void OnMouseDownEvent(Block block) => hand.IsVisible = false;

    void OnMouseUpEvent() => hand.IsVisible = true;
}
