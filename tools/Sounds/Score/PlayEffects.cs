using static Lumotrail.Tools.Sounds.Foley;
using static Lumotrail.Tools.Sounds.Instruments;

namespace Lumotrail.Tools.Sounds;

/// <summary>What a game in progress sounds like. The more often a sound is heard, the shorter and softer it is.</summary>
static class PlayEffects
{
    const int StarsPerCharge = 6;

    static readonly string[] Scale = ["D4", "E4", "F#4", "A4", "B4", "D5", "E5", "F#5", "A5", "B5", "D6", "E6", "F#6", "A6"];

    public static IEnumerable<Clip> All() =>
    [
        new Track(0.22)
            .Add(Slide(420, Hertz("D5"), 0.1), level: 0.7)
            .Play(Marimba, "A5", at: 0.012, level: 0.4)
            .Mono("button", lufs: -26),

        // Heard at every pick-up as well as every turn.
        new Track(0.22)
            .Add(Whoosh(700, 2_200, 0.14), level: 0.22)
            .Add(Slide(260, Hertz("A4"), 0.14))
            .Add(Slide(440, Hertz("E5"), 0.14), at: 0.05, level: 0.6)
            .Mono("rotate", lufs: -27),

        new Track(0.3)
            .Add(Slide(260, Hertz("D3"), 0.2))
            .Play(WoodBlock, "A4", level: 0.6)
            .Play(Marimba, "D4", level: 0.35)
            .Play(WoodBlock, "D6", at: 0.008, level: 0.14)
            .Reverberate(wet: 0.06, tail: 0.3)
            .Mono("put", lufs: -23),

        // The last chord lands as the start word pops up.
        new Track(1.9)
            .Play(Marimba, "D4 F#4 A4 D5 E5", step: 0.11)
            .Play(Bell, "D5+F#5+A5", at: 0.55, level: 0.5)
            .Play(Chime, "D6 A6", step: 0.11, at: 0.66, level: 0.25)
            .Play(Pad(swell: 0.5, hold: 0.6, fade: 1), "D3+A3+F#4", level: 0.13)
            .Reverberate()
            .Mono("start", lufs: -18),

        .. Enumerable.Range(1, 8).Select(ComboHit),
        MagicBlast(),
        .. Enumerable.Range(1, StarsPerCharge).Select(Star),

        new Track(1.4)
            .Play(Chime, "D6 F#6 A6 D7", step: 0.065, at: 0.05, level: 0.6)
            .Play(Bell, "D5+A5", at: 0.05, level: 0.55)
            .Play(Bell, "F#5+D6", at: 0.245, level: 0.5)
            .Reverberate(wet: 0.22)
            .Mono("star_get_bonus", lufs: -16),

        new Track(0.9)
            .Add(Whoosh(900, 4_500, 0.35), level: 0.14)
            .Play(Chime, "A5 E6 B5 A6", step: 0.06, level: 0.6)
            .Play(Pad(swell: 0.12, hold: 0.2, fade: 0.5), "A4+E5", level: 0.2)
            .Reverberate(wet: 0.22)
            .Mono("star_active", lufs: -21),

        new Track(1.9)
            .Play(Marimba, "A4 A4 D5 . F#5 . D5+A5", step: 0.085)
            .Play(Bell, ". . D5 . F#5 . A5+D6", step: 0.085, level: 0.55)
            .Play(Chime, "F#6 A6 D7 A6 D7", step: 0.07, at: 0.62, level: 0.2)
            .Play(Pad(swell: 0.15, hold: 0.5, fade: 0.8), "D4+F#4+A4", at: 0.45, level: 0.15)
            .Reverberate()
            .Mono("newbest", lufs: -16),
    ];

    /// <summary>A line shatters: a quick roll onto a note that is one step higher with each hit of a combo.</summary>
    static Clip ComboHit(int hit) => new Track(0.85)
        .Add(Slide(220, Hertz("D3"), 0.18), level: 0.45)
        .Add(Whoosh(1_500, 5_000, 0.24), level: 0.09)
        .Play(Marimba, $"{Scale[hit - 1]} {Scale[hit + 1]}", step: 0.035, level: 0.45)
        .Play(Marimba, Scale[hit + 2], at: 0.07)
        .Play(Chime, Scale[hit + 2], at: 0.07, level: 0.6)
        .Play(hertz => Chime(2 * hertz), Scale[hit + 2], at: 0.13, level: 0.2)
        .Reverberate()
        .Mono($"combo_hit_{hit:D2}", lufs: -19.5 + 0.25 * hit);

    /// <summary>The ninth hit is no part of the climb: it is the magic piece, and the square that a continue clears.</summary>
    static Clip MagicBlast() => new Track(1.6)
        .Add(Slide(190, Hertz("D2"), 0.8), level: 1.3)
        .Add(Burst(new Random(9), 600, 0.6), level: 0.7)
        .Add(Whoosh(5_000, 900, 0.6), level: 0.12)
        .Play(Bell, "D4+A4+F#5", at: 0.01, level: 0.4)
        .Play(Chime, "D7 A6 B6 F#6 E6 A5 D6", step: 0.06, at: 0.05, level: 0.26)
        .Reverberate(wet: 0.2)
        .Mono("combo_hit_09", lufs: -16);

    /// <summary>Stars are numbered by the gauge, which wraps: the one that fills it is 00, and so the highest.</summary>
    static Clip Star(int count) => new Track(0.6)
        .Play(Chime, Scale[count + 7])
        .Play(hertz => Chime(2 * hertz), Scale[count + 7], at: 0.045, level: 0.22)
        .Play(Marimba, Scale[count + 2], level: 0.25)
        .Reverberate(wet: 0.12)
        .Mono($"star_get_{count % StarsPerCharge:D2}", lufs: -21);
}
