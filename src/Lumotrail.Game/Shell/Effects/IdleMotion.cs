namespace Lumotrail.Shell;

/// <summary>Keeps a picture alive: it swells, sways and bobs about its parent's middle for as long as it is shown.</summary>
public sealed class IdleMotion : Component
{
    float age;

    /// <summary>The seconds of one swing there and back.</summary>
    public float Period { get; init; } = 2.4f;

    /// <summary>What its scale gains at the most.</summary>
    public float Swell { get; init; }

    /// <summary>How far it tilts either way, in degrees.</summary>
    public float Sway { get; init; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; init; }

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        age = (age + Clock.Delta) % Period;
        var (sin, cos) = MathF.SinCos(MathF.Tau * age / Period);
        Object.LocalScale = new(1 + Swell * (1 - cos) / 2);
        Object.LocalAngles = new(0, 0, Sway * sin);
        Object.LocalPosition = new(0, Bob * sin, 0);
    }
}
