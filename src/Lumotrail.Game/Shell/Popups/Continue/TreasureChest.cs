/*
 * Plays one sequence: the closed chest shakes for RattleTime, is swapped for the open one, and
 * that springs from 0.7 to full size. Disabling the component stops it, and PlayReady begins again
 * from the closed chest.
 */
namespace Lumotrail.Shell;

/// <summary>A chest that rattles ever harder, and then bursts open.</summary>
public sealed class TreasureChest : Component
{
    /// <summary>The seconds until it opens.</summary>
    public const float RattleTime = 1.3f;

    const float Rattles = 7, WidestTilt = 9, Squash = 0.14f;
    const float BurstScale = 0.7f, BurstTime = 0.45f;

    Tween? playing;

    public required SceneObject Closed { get; init; }

    public required SceneObject Open { get; init; }

    public void PlayReady()
    {
        playing?.Kill();
        ShowOpen(false);
        playing = Tween.Sequence().WithTarget(this)
            .Append(Tween.Between(0, 1, RattleTime, Rattle).Eased(Ease.Linear))
            .Append(() => ShowOpen(true))
            .Append(Tween.Between(BurstScale, 1, BurstTime, scale => Open.LocalScale = new(scale)).Eased(Ease.OutBack, 4));
    }

    protected override void OnDisable() => playing?.Kill();

    void Rattle(float progress)
    {
        // Squaring makes the swings quicken: at half time 1.75 of the 7 are done, and the tilt is
        // -4.5 degrees. The seventh ends upright, just as the chest opens.
        var strain = progress * progress;
        Closed.LocalAngles = new(0, 0, WidestTilt * progress * MathF.Sin(MathF.Tau * Rattles * strain));
        // Widens by half of what the height loses, ending at 1.07 by 0.86.
        Closed.LocalScale = new(1 + Squash * strain / 2, 1 - Squash * strain, 1);
    }

    void ShowOpen(bool isOpen) => (Closed.IsActive, Open.IsActive) = (!isOpen, isOpen);
}
