/*
 * Plays three tweens of a star on one sequence: the pop at once, the path after a short random
 * delay, and the shrinking during the path's second half.
 */
namespace Lumotrail.Puzzle;

/// <summary>A star's way to the gauge: it pops out of its gem, rises to one side, and swoops down, shrinking.</summary>
static class StarFlight
{
    const float StartJitter = 0.1f;
    const float TakeOffDepth = -7, LandingDepth = -5;
    const float PopSeconds = 0.3f, PoppedScale = 1.25f, LandingScale = 0.6f;

    public static Sequence Play(SceneObject star, Vector2 origin, Vector3 gauge, float earliestStart, float extraSeconds)
    {
        // Restored at the end, or a reused star would begin its next flight already shrunk.
        var restScale = star.LocalScale;
        star.Position = origin.WithZ(gauge.Z + TakeOffDepth);

        var swerve = new Vector3(Dice.Between(0.5f, 2), Dice.Between(1, 1.5f), 0);
        var crest = star.Position + (Dice.Next(0, 2) == 0 ? swerve : swerve.WithX(-swerve.X));
        var delay = earliestStart + Dice.Between(0, StartJitter);
        var duration = Dice.Between(1.2f, 1.5f) + extraSeconds;

        // With delay 0.1 and duration 1.2 the shrinking runs from 0.7 to 1.3 s, clear of the pop,
        // which ends at 0.3.
        return Tween.Sequence()
            .Insert(0, star.ScaleTo(restScale * PoppedScale, PopSeconds).Eased(Ease.OutBack))
            .Insert(delay, star.FollowPath([crest, gauge.WithZ(gauge.Z + LandingDepth)], duration).Eased(Ease.Linear))
            .Insert(delay + duration / 2, star.ScaleTo(restScale * LandingScale, duration / 2).Eased(Ease.InQuad))
            .WithTarget(star)
            .OnComplete(() => star.LocalScale = restScale);
    }
}
