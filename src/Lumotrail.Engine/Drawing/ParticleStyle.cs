namespace Lumotrail.Engine.Drawing;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Dice.Between(Min, Max);
}

/// <summary>How a <see cref="Particles"/> component emits. Lengths are its object's units, angles degrees, times seconds.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second during a round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The time from <see cref="Particles.Play"/> to the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Whether it plays whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether particles stay where they were emitted when the object moves on, and so make a trail.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>The rectangle around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: 1 loses about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The fraction of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The fraction of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
