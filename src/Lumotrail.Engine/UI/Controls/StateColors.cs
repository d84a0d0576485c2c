namespace Lumotrail.Engine.UI;

/// <summary>The tint of a control in each state, and the seconds that a change takes.</summary>
public sealed record StateColors
{
    public Color Normal { get; init; } = Color.Grey(0.92f);
    public Color Hovered { get; init; } = Color.White;
    public Color Pressed { get; init; } = Color.Grey(0.76f);
    public Color Selected { get; init; } = Color.Grey(0.92f);
    public Color Disabled { get; init; } = new(0.6f, 0.6f, 0.6f, 0.6f);
    public float FadeDuration { get; init; } = 0.08f;

    public Color this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
