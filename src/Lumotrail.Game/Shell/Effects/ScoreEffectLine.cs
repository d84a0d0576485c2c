namespace Lumotrail.Shell;

/// <summary>The "+N" that floats over a clear. A new one finishes the one before.</summary>
public sealed class ScoreEffectLine(TextView label) : PopUpEffect(label)
{
    const int SharedTweenId = 1;
    const float GrowthFactor = 1.5f, GrowSeconds = 0.2f, FadeAt = 1;

    public void Show(int score, float scale)
    {
        Write(score);
        Animate(scale);
    }

    public void Show(int score, int removedLineCount)
    {
        var scale = removedLineCount switch { 1 or 2 => 1.8f, 3 => 2.2f, _ => 2.6f };
        Write(score);

        // With more lines it comes with a word of praise, and is moved as far as that is.
        if (removedLineCount == 1)
            FitIntoView(scale * GrowthFactor);
        Animate(scale);
    }

    void Write(int score) => label.Text = $"+{score}";

    void Animate(float scale)
    {
        Object.LocalScale = new(scale);
        Tween.CompleteAll(SharedTweenId);
        ShowUntil(FadeAt).Insert(0, Object.ScaleTo(scale * GrowthFactor, GrowSeconds).Eased(Ease.OutCubic)).WithId(SharedTweenId);
    }
}
