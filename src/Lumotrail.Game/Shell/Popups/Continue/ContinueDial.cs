using System.Globalization;

namespace Lumotrail.Shell;

/// <summary>The layout of one continue offer: a number, and a ring that burns down like a fuse.</summary>
public sealed class ContinueDial : Component
{
    const float Full = 100, Turn = 360;

    public required Label score { get; init; }

    /// <summary>The ring. Its object carries an <see cref="AngleAnimation"/>.</summary>
    public required Image progress { get; init; }

    /// <summary>Turns about the middle of the ring, to keep its spark on the end that burns.</summary>
    public required SceneObject Hand { get; init; }

    public void CountDown(int number, float seconds)
    {
        score.Text = number.ToString(CultureInfo.InvariantCulture);
        progress.Fill = 1;
        progress.Object.Require<AngleAnimation>().Do(progress, Full, 0, seconds, Ease.Linear);
    }

    protected override void OnLateUpdate() => Hand.LocalAngles = new(0, 0, -Turn * progress.Fill);
}
