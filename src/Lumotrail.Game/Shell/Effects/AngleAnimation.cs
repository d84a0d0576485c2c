namespace Lumotrail.Shell;

/// <summary>Sweeps the fill of a ring. Its angles are percents of the full circle.</summary>
public sealed class AngleAnimation : Component
{
    public float num { get; private set; }

    public Sequence Do(Image progress, float startAngle, float endAngle, float durationSec, Ease ease = Ease.OutSine)
    {
        var sweep = this.NewCount();
        num = startAngle;
        return sweep.Append(Tween.Between(startAngle, endAngle, durationSec, percent => Show(progress, percent)).Eased(ease));
    }

    public void Reset(Image progress)
    {
        this.StopCount();
        Show(progress, 0);
    }

    void Show(Image progress, float percent) => (num, progress.Fill) = (percent, percent / 100);
}
