/*
 * Simulates short-lived sprites in a list of structs and draws them through the painter. Play and
 * Stop switch emission for the whole subtree, and OnLateUpdate moves the living particles, drops
 * the expired ones and only then emits, so new ones are first drawn at age zero. Random values are
 * fixed at birth by NewParticle, while gravity, drag, fading and end scale are read from the
 * current style at each use.
 */
using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Drawing;

/// <summary>Emits and draws small sprites that fly, turn and fade. Disabling it removes them.</summary>
public sealed class Particles(ParticleStyle style) : Renderer
{
    readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the round, negative during the delay, and the part of a particle carried over
    /// between updates.
    /// </summary>
    float roundTime, owed;
    bool isBurstDue;

    public ParticleStyle Style { get; set; } = style;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public override Rect LocalArea => default;

    /// <summary>Starts emitting from the beginning, here and in the particles below this object.</summary>
    public void Play()
    {
        // Particles already alive stay; only the emission state starts over.
        foreach (var emitter in Object.GetAllInTree<Particles>())
            emitter.BeginEmitting();
    }

    /// <summary>Stops emitting, here and below. What has been emitted lives out its time unless it is cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Object.GetAllInTree<Particles>())
        {
            emitter.IsEmitting = false;
            if (clear)
                emitter.particles.Clear();
        }
    }

    protected override void OnEnable()
    {
        if (Style.PlaysOnEnable)
            BeginEmitting();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        // Objects of the system layer run on unscaled time.
        var delta = Object.IsSystem ? Clock.UnscaledDelta : Clock.Delta;
        // Exponential decay makes the loss independent of the frame rate: a drag of 1 keeps about
        // 0.37 of the speed after one second, however many steps that takes.
        var speedKept = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta / particle.Life;
            particle.Velocity = particle.Velocity * speedKept + Style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsEmitting)
            EmitFor(delta);
    }

    protected override void Draw(Painter painter)
    {
        var local = painter.Transform;
        painter.IsSteady = false;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // The birthplace is kept in world space, so converting it back on each draw cancels
            // the object's movement since then.
            var position = particle.Position + (Style.LeavesTrail ? Object.ToLocal(particle.Origin).XY : default);
            // Size sets the width and the height follows the sprite's shape: 200 by 100 pixels at
            // size 2 gives 2 by 1 units.
            var size = particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * float.Lerp(1, Style.EndScale, particle.Age);
            // With a fade of 0.4 at the end, age 0.8 gives 0.5. A fade of zero divides to
            // infinity, or to NaN at age zero, which MinNumber passes over, so the particle shows
            // at full strength.
            var opacity = float.MinNumber(1, float.MinNumber(particle.Age / Style.FadeIn, (1 - particle.Age) / Style.FadeOut));
            var tint = particle.Color * Color;
            // Turns the particle about its own centre, then places it, then applies the object's
            // transform. Starting from the saved transform keeps one particle's placement out of
            // the next.
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) with { Translation = position } * local;
            painter.Draw(particle.Sprite, Rect.Around(default, size), tint.WithAlpha(tint.A * opacity));
        }
    }

    // It need not be running yet: an ancestor may start it from a hook that comes before its own.
    void BeginEmitting() =>
        (IsEmitting, isBurstDue, roundTime, owed) = (IsEnabled && Object.IsActiveInWorld, true, -Style.Delay, 0);

    void EmitFor(float delta)
    {
        if ((roundTime += delta) < 0)
            return;

        // At a rate of 30 and a step of 0.05 seconds, 1.5 are owed: one is emitted and 0.5 waits
        // for the next update.
        owed += Style.Rate * delta + (isBurstDue ? Style.Burst : 0);
        for (; owed >= 1; owed--)
            particles.Add(NewParticle());

        // The end of a round makes the next burst due, which a looping style emits in the
        // following update.
        isBurstDue = roundTime >= Style.Duration;
        if (isBurstDue)
            (IsEmitting, roundTime) = (Style.Loops, 0);
    }

    Particle NewParticle()
    {
        // One direction serves both the birthplace and the velocity, so particles fly on along the
        // radius they were born on.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw()));
        return new()
        {
            Sprite = Dice.Pick(Style.Sprites),
            Color = Dice.Pick(Style.Colors),
            Origin = Object.Position,
            Position = Style.Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) + new Vector2(cos, sin) * Style.Radius.Draw(),
            Velocity = new Vector2(cos, sin) * Style.Speed.Draw(),
            Life = Style.Life.Draw(),
            Size = Style.Size.Draw(),
            Angle = Style.Angle.Draw(),
            Spin = Style.Spin.Draw(),
        };
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector3 Origin;
        public Vector2 Position, Velocity;
        /// <summary>
        /// Age is the fraction of Life spent, from 0 to 1, not seconds.
        /// </summary>
        public float Age, Life, Size, Angle, Spin;
    }
}
