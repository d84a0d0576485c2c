/*
 * Queues fourteen randomly picked arcs on one sequence and puts the tile back in its place when
 * they end.
 */
namespace Lumotrail.Puzzle;

/// <summary>The ever faster trembling, 1.5 s in all, of a tile that is about to be crushed.</summary>
static class TileShake
{
    const float Reach = 0.05f;

    static readonly Vector3 Up = Vector3.UnitY, Down = -Up, Right = Vector3.UnitX, Left = -Right;

    static readonly (int Count, float Seconds)[] Phases = [(4, 0.2f), (4, 0.1f), (6, 0.05f)];

    static readonly Vector3[][] Arcs =
    [
        [Up, Right, Down], [Up, Left, Down], [Down, Right, Up], [Down, Left, Up],
        [Right, Up, Left], [Right, Down, Left], [Left, Up, Right], [Left, Down, Right],
    ];

    public static void Play(SceneObject tile)
    {
        // Completing an earlier shake first returns the tile to its place; read in mid-shake, rest
        // would be off and the tile would stay displaced.
        Tween.CompleteAll(tile);
        var rest = tile.LocalPosition;
        var shakes = Tween.Sequence().WithTarget(tile).OnComplete(() => tile.LocalPosition = rest);
        foreach (var seconds in Phases.SelectMany(phase => Enumerable.Repeat(phase.Seconds, phase.Count)))
        {
            // Each point is measured from rest, not from the last arc's end, so offsets do not add
            // up.
            var path = Array.ConvertAll(Dice.Pick(Arcs), direction => rest + direction * Reach);
            shakes.Append(tile.FollowLocalPath(path, seconds).Eased(Ease.Linear));
        }
    }
}
