using System.Globalization;

namespace Lumotrail.Shell;

/// <summary>Lets the label on its object count to a number.</summary>
public sealed class CountAnimation : Component
{
    public enum numericType { INT, FLOAT }

    public numericType type { get; init; }

    /// <summary>The number that has been reached.</summary>
    public int num { get; private set; }

    /// <summary>Counts on from where the last count ends.</summary>
    public Sequence Do(int target, float durationSec) =>
        this.NewCount().Append(Tween.To(() => num, Show, target, durationSec));

    /// <summary>Lets the next count start from zero. The label stays as it is.</summary>
    public void Reset() => num = 0;

    void Show(int value)
    {
        num = value;
        var text = value.ToString(type == numericType.FLOAT ? "N1" : "D", CultureInfo.CurrentCulture);
        if (Object.Get<Label>() is { } label)
            label.Text = text;
        else
            Object.Get<TextView>()?.Text = text;
    }
}
