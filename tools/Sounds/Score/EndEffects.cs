/*
 * Composes the closing clips by laying sounds on a track, adding reverb to the whole, and
 * mastering it to a target loudness. Reverb must come last, because it only covers what is already
 * on the track. The levels inside a clip are therefore only a balance between its parts. The
 * longer scenes draw their variety from seeded generators, so every run repeats them.
 */
using static Lumotrail.Tools.Sounds.Foley;
using static Lumotrail.Tools.Sounds.Instruments;

namespace Lumotrail.Tools.Sounds;

/// <summary>The end of a game: the offer to continue, the loss, the celebration and the result.</summary>
static class EndEffects
{
    public static IEnumerable<Clip> All() =>
    [
        new Track(2, loops: true)
            .Play(WoodBlock, "D6 A5 D6 A5", step: 0.5)
            .Play(Marimba, "D4 . A3 .", step: 0.5, level: 0.22)
            .Reverberate(wet: 0.08, tail: 0.4)
            .Mono("ticking_timer", lufs: -21),

        new Track(2.1)
            .Play(Horn(0.3), "F#4 E4 D4", step: 0.29, level: 0.6)
            .Play(Horn(0.95, sag: 2), "B3", at: 0.87, level: 0.6)
            .Play(Marimba, "F#3 E3 D3 B2", step: 0.29, level: 0.6)
            .Reverberate(wet: 0.1)
            .Mono("game_over_cartoon", lufs: -18),

        // The run lasts as long as the result's score counts up.
        new Track(2.5)
            .Play(Marimba, "D4 F#4 E4 A4 F#4 B4 A4 D5 B4 E5 D5 F#5 E5 A5 F#5 B5", step: 1.4 / 16, level: 0.5)
            .Play(Bell, "D5+A5+D6", at: 1.4, level: 0.42)
            .Play(Pad(swell: 1.3, hold: 1.4, fade: 0.9), "D3+A3+F#4", level: 0.1)
            .Reverberate()
            .Mono("score", lufs: -19),

        Fireworks(),
        Applause(),
    ];

    static Clip Fireworks()
    {
        const double Flight = 0.4;
        const int Sparks = 45;
        (double Launch, double Pan, string Glitter)[] rockets =
            [(0, -0.5, "A6 F#6 D6"), (0.65, 0.6, "B6 A6 E6"), (1.3, 0, "D7 A6 F#6 D6")];

        var track = new Track(3.2);
        var random = new Random(3);
        foreach (var (launch, pan, glitter) in rockets)
        {
            // The rocket whistles up for the whole flight and bursts as it ends: one launched at
            // 0.65 s bangs at 1.05 s.
            var bang = launch + Flight;
            // The low boom is panned half as far as the whistle and the burst, so its weight stays
            // nearer the middle.
            track.Add(Whoosh(900, 2_600, Flight, resonance: 14), launch, level: 0.45, pan)
                .Add(Slide(150, Hertz("A1"), 0.6), bang, level: 0.8, pan / 2)
                .Add(Burst(random, 420, 0.8, resonance: 0.6), bang, level: 1.1, pan)
                .Play(Chime, glitter, step: 0.09, at: bang + 0.06, level: 0.17, pan);

            for (var spark = 0; spark < Sparks; spark++)
            {
                // Age sets both time and level: a spark at age 0 sounds 0.15 s after the bang at
                // 0.33, one near age 1 at 1.05 s and about 0.03. The last rocket bangs at 1.7 s,
                // so its sparks end before the 3.2 s track does.
                var age = random.NextDouble();
                // The burst takes its noise from the same generator, one draw per sample, so
                // changing its length also changes every later spark.
                var crackle = Burst(random, random.Between(2_000, 5_000), 0.025);
                track.Add(crackle, bang + 0.15 + 0.9 * age, level: 0.3 * (1.1 - age), pan: random.Between(-0.9, 0.9));
            }
        }

        return track.Reverberate(wet: 0.2, tail: 1.6).Stereo("fireworks", lufs: -19);
    }

    /// <summary>A small crowd, each with hands, a pace and a seat of their own.</summary>
    static Clip Applause()
    {
        const int Crowd = 26;

        var track = new Track(3);
        var random = new Random(5);
        for (var person = 0; person < Crowd; person++)
        {
            var (hands, pace) = (random.Between(750, 2_200), random.Between(0.19, 0.3));
            // Drawn once per person, so each keeps one distance, seat and stopping time. Clapping
            // ends by 2.7 s, which leaves the reverb room to fade before 3 s.
            var (nearness, seat, until) = (random.Between(0.35, 1), random.Between(-0.9, 0.9), random.Between(1.6, 2.7));
            // The pace wavers by a tenth around the person's own, so the crowd never locks into a
            // common beat.
            for (var time = random.Between(0, 0.45); time < until; time += pace * random.Between(0.9, 1.1))
            {
                var clap = Burst(random, hands * random.Between(0.92, 1.08), 0.07, resonance: 2.2);
                track.Add(clap, time, level: nearness * random.Between(0.7, 1), seat);
            }
        }

        return track.Reverberate(wet: 0.25, tail: 0.9).Stereo("applause", lufs: -22);
    }
}
