using static Lumotrail.Tools.Sounds.Instruments;

namespace Lumotrail.Tools.Sounds;

/// <summary>A flourish for each praise word, in the word's own rhythm. More lines earn more notes and a fuller chord.</summary>
static class Praise
{
    // A combo hit starts in the same frame; the flourish answers it.
    const double Lead = 0.16;

    public static IEnumerable<Clip> All() =>
    [
        Flourish("nice", "A5 D6", step: 0.11, "D4+A4", seconds: 1.1, lufs: -20),
        Flourish("good", "D5 F#5+A5", step: 0.12, "D4+F#4", seconds: 1.1, lufs: -20),
        Flourish("great", "E5 A5 B5+E6", step: 0.08, "E4+A4", seconds: 1.1, lufs: -20),
        Flourish("super", "A5 D6 . A5 D6+F#6", step: 0.075, "D4+F#4+A4", seconds: 1.35, lufs: -19),
        Flourish("lovely", "F#5 B5 D6 B5 F#5+A5", step: 0.105, "B3+D4+F#4", seconds: 1.45, lufs: -19),
        Flourish("goodjob", "D5+A5 . E5+B5 . A5 D6 A5+F#6", step: 0.08, "D3+A3+F#4+A4", seconds: 1.6, lufs: -18),
        Flourish("fantastic", "D5 F#5 A5 D6 . B5 E6 D6+F#6+A6", step: 0.075, "D3+A3+E4+F#4", seconds: 1.7, lufs: -17.5),
        Flourish("gotit", "A5+D6 . D6+A6 . F#6 E6 D6 A5 F#5+A5+D6", step: 0.07, "D3+D4+F#4+B4", seconds: 1.7, lufs: -17.5),
    ];

    static Clip Flourish(string word, string phrase, double step, string chord, double seconds, double lufs) => new Track(seconds)
        .Play(Bell, phrase, step, at: Lead, level: 0.5)
        .Play(hertz => Marimba(hertz / 2), phrase, step, at: Lead, level: 0.45)
        .Play(Pad(swell: 0.3, hold: seconds * 0.3, fade: seconds * 0.6), chord, level: 0.1)
        .Reverberate(wet: 0.2)
        .Mono($"01_{word}", lufs);
}
