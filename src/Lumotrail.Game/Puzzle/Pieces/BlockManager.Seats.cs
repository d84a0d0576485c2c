namespace Lumotrail.Puzzle;

// Where the pieces rest, and how they get there.
public sealed partial class BlockManager
{
    const float SeatUnit = 0.84f, SeatHeight = 1.8f, SpawnMargin = 53, SlideSeconds = 0.2f;

    /// <summary>The seats, local to <see cref="blockContainer"/>.</summary>
    public static IReadOnlyList<Vector3> seatPositions { get; } = [Seat(-2), Seat(1.4f), Seat(4.8f)];

    public required Camera cam { get; init; }

    public required SceneObject blockContainer { get; init; }

    /// <summary>Where new pieces wait, far beyond the right edge of the view.</summary>
    Vector3 SpawnSeat => Seat(cam.View.Right + SpawnMargin);

    public void AlignBlocks()
    {
        foreach (var (seat, block) in blocks.Index())
            (block.Index, block.Object.LocalPosition) = (seat, seatPositions[seat]);
    }

    public Sequence AnimateAlignBlocks()
    {
        var slide = Tween.Sequence();
        foreach (var (seat, block) in blocks.Index())
        {
            block.Index = seat;
            slide.Join(block.Object.MoveLocalTo(seatPositions[seat], SlideSeconds));
        }

        return slide;
    }

    static Vector3 Seat(float units) => new(units * SeatUnit, SeatHeight, 0);
}
