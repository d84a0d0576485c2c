/*
 * Moves the rocket along a closed curve given by Course, which also places the stars and sets when
 * each is gathered.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>A rocket loops round two planets, and gathers the stars on its way.</summary>
sealed class RocketSkit() : Skit("rocket")
{
    const float FlightTime = 4;
    const int StarCount = 7;

    static readonly Vector2 Reach = new(400, 310), Middle = new(0, -30);

    protected override void Write(Sequence script)
    {
        Prop("planet", Middle + new Vector2(240, 0), scale: 0.85f).Turned(14);
        Prop("moon", Middle + new Vector2(-240, 0), scale: 0.8f);
        for (var i = 1; i <= StarCount; i++)
        {
            // Dividing by StarCount + 1 keeps stars off the two ends: they sit at 1/8 to 7/8 of
            // the course.
            var share = i / (StarCount + 1f);
            var star = Widgets.Picture(Art.Common["star_gold"], 110).At(Course(share).X, Course(share).Y);
            Stage.With(star);
            // The star begins to shrink just before the rocket arrives: the first is reached at
            // 0.5 s, shrinks from 0.35 s and sparkles at 0.55 s.
            script.Insert(share * FlightTime - 0.15f, PopOut(star).OnComplete(() => Sparkle(Course(share))));
        }

        var exhaust = new Particles(Exhaust()).On("Exhaust");
        Stage.With(exhaust);
        var rocket = Prop(Mascot, Course(0));
        Fly(0);
        // Linear easing keeps share proportional to time, on which the star times above depend.
        script.Insert(0, Tween.Between(0, 1, FlightTime, Fly).Eased(Ease.Linear))
            .Append(() => Cheer(Middle))
            .Append(rocket.Box.SlideTo(new(0, 300), 0.7f)).Join(rocket.Object.TurnTo(Vector3.Zero, 0.4f));

        void Fly(float share)
        {
            // The heading comes from a point slightly further on. Past share 1 this still works,
            // since Course repeats with period 1.
            var (place, heading) = (Course(share), Course(share + 0.01f) - Course(share));
            // The angle is measured from straight up: an upward heading gives 0 and one to the
            // right gives -90.
            rocket.At(place.X, place.Y).Turned(float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y)));
            exhaust.At(place.X, place.Y);
        }
    }

    /// <summary>A figure of eight that begins and ends in its middle.</summary>
    static Vector2 Course(float share) => Middle + Reach * new Vector2(MathF.Sin(share * MathF.Tau), MathF.Sin(2 * share * MathF.Tau));

    static ParticleStyle Exhaust() => new(Art.Common["circle"])
    {
        Rate = 60,
        Duration = FlightTime,
        LeavesTrail = true,
        Speed = (0, 40),
        Life = 0.7f,
        Size = (26, 46),
        EndScale = 0.2f,
        Colors = [Palette.PaleGold, Palette.Gold, Color.White],
    };
}
