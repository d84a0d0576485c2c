using VexModule.OVSound;

namespace Lumotrail.Puzzle;

// Quarter turns, and the ring that shows that a piece can be turned.
public sealed partial class Block
{
    const float TurnSeconds = 0.2f, IndicatorSeconds = 2;

    static readonly Vector3 QuarterTurn = new(0, 0, -90), FullTurn = new(0, 0, -360);

    Tween? turning, indicating;

    public static event Action? OnRotateEvent;

    public enum ROTATION { NONE = -1, A0, A90, A180, A270, COUNT }

    public SpriteView? indicator { get; init; }

    public required Particles indicatorAppear { get; init; }

    public required Particles indicatorRing { get; init; }

    /// <summary>Its shape as it is turned now: 1 at every [row, column] that has a cell, row 0 at the bottom.</summary>
    public int[,] Matrix { get; private set; } = new int[0, 0];

    public ROTATION Rotation { get; private set; }

    public bool IsRotating => turning is { IsPlaying: true };

    /// <summary>A turned copy. Rows count upwards, so the player sees this turn as a clockwise one.</summary>
    public static int[,] RotateMatrixCounterClockwise(int[,] m)
    {
        var (rows, columns) = (m.GetLength(0), m.GetLength(1));
        var turned = new int[columns, rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                turned[columns - 1 - column, row] = m[row, column];
        }

        return turned;
    }

    /// <summary>Turns its shape, and not its cells.</summary>
    public void RotateMatrix()
    {
        Rotation = (ROTATION)(((int)Rotation + 1) % (int)ROTATION.COUNT);
        Matrix = RotateMatrixCounterClockwise(Matrix);
    }

    /// <summary>Turns its shape at once, and calls back when its cells have followed.</summary>
    public void Rotate(Action<Block>? callback)
    {
        OVSoundHelper.Play("rotate");
        turning?.Complete();
        RotateMatrix();
        turning = Object.TurnBy(QuarterTurn, TurnSeconds).Eased(Ease.Linear).WithId($"{Object.InstanceId}_Rot").OnComplete(() =>
        {
            StandCellsUpright();
            callback?.Invoke(this);
            OnRotateEvent?.Invoke();
        });
    }

    public Sequence? AnimateIndicator()
    {
        if (indicator?.Object is not { } ring)
            return null;

        StopAnimationIndicator();
        indicatorAppear.Object.IsActive = true;
        var circling = Tween.Sequence()
            .Append(() => ring.IsActive = true)
            .Append(ring.TurnTo(FullTurn, IndicatorSeconds).Eased(Ease.Linear))
            .Append(() => ring.IsActive = false)
            .Looped(Tween.Endless).WithId($"{InstanceId}indicator").WithTarget(ring);
        indicating = circling;
        return circling;
    }

    public void StopAnimationIndicator()
    {
        indicating?.Kill();
        indicatorAppear.Object.IsActive = false;
        indicator?.Turned(0).Hidden();
    }

    public void PlayIndicatorRing()
    {
        indicatorRing.Stop();
        indicatorRing.Play();
    }

    // The gems are lit from the upper left, and their marks have a right way up.
    void StandCellsUpright()
    {
        foreach (var cell in tiles)
            videoButton.LocalAngles = cell.Object.LocalAngles -= QuarterTurn;
    }
}
