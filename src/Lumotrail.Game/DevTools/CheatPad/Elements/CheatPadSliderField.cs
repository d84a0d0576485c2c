/*
 * Wraps a slider whose changes are rounded to tenths and shown on an optional label.
 */
namespace VexModule.CheatPad;

/// <summary>A factor, in tenths or in whole numbers.</summary>
public sealed class CheatPadSliderField(Slider slider) : CheatPadElement
{
    const float StepsPerUnit = 10;

    public Slider Slider => slider;

    public Label? sliderText { get; init; }

    public bool isInteger { get; init; }

    public float Value { get => slider.Value; set => slider.Value = value; }

    public override bool Interactable { get => slider.IsInteractable; set => slider.IsInteractable = value; }

    public override void Load()
    {
        if (IsStored)
            Value = Preferences.GetFloat(Key, Value);
    }

    public override void Save()
    {
        if (HasKey)
            Preferences.SetFloat(Key, Value);
    }

    public void OnChangeSlider(float value)
    {
        // 1.26 becomes 12.6, then 13, then 1.3. A tie goes to the even tenth, so 0.25 gives 0.2.
        Value = MathF.Round(value * StepsPerUnit, MidpointRounding.ToEven) / StepsPerUnit;
        RedrawText(Value);
    }

    /// <summary>
    /// The cast drops the fraction rather than rounding it, and the invariant format keeps a
    /// decimal point in every culture.
    /// </summary>
    public void RedrawText(float value) => sliderText?.Text = isInteger ? $"x{(int)value}" : FormattableString.Invariant($"x{value:0.0}");

    protected override void OnWake()
    {
        // Subscribed before the base class loads the stored value, so that a change raised by
        // loading is handled too.
        slider.Changed += OnChangeSlider;
        base.OnWake();
        slider.IsWhole = isInteger;
        RedrawText(Value);
    }
}
