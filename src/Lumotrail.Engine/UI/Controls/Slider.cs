namespace Lumotrail.Engine.UI;

/// <summary>Picks a number between two bounds by a knob, which follows the pointer across the box of the knob's parent.</summary>
public class Slider : Control, IDragListener
{
    float amount;

    public Slider(Action<float>? onChanged = null) => Changed = onChanged;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public required Box Knob { get; init; }

    /// <summary>What is filled as far as the knob.</summary>
    public Image? Bar { get; init; }

    public float Min { get; set => Limit(ref field, value); }

    public float Max { get; set => Limit(ref field, value); } = 1;

    /// <summary>Whether it takes only whole numbers.</summary>
    public bool IsWhole { get; set => Limit(ref field, value); }

    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            SetQuietly(value);
            if (amount != before)
                Changed?.Invoke(amount);
        }
    }

    /// <summary>Moves it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        amount = float.MaxNumber(Min, float.MinNumber(IsWhole ? MathF.Round(value) : value, Max));
        if (IsRunning)
            ShowValue();
    }

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        FollowPointer();
    }

    public void OnDragBegin() { }

    public void OnDrag() => FollowPointer();

    public void OnDragEnd() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    void Limit<T>(ref T setting, T value)
    {
        setting = value;
        SetQuietly(amount);
    }

    void FollowPointer()
    {
        if (IsUsable && Knob.Object.Parent?.Get<Box>() is { Rect.Width: > 0 } travel)
            Value = float.Lerp(Min, Max, (travel.FromScreen(Pointer.Position).X - travel.Rect.Left) / travel.Rect.Width);
    }

    void ShowValue()
    {
        var share = Max > Min ? (amount - Min) / (Max - Min) : 0;
        (Knob.AnchorMin, Knob.AnchorMax) = (Knob.AnchorMin with { X = share }, Knob.AnchorMax with { X = share });
        Bar?.Fill = share;
    }
}
