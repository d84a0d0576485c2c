/*
 * Builds the looping background music from a table of bars. Each bar is laid at its own start
 * time: bass and pad exactly on it, marimba, bell and a chime echo through a local function that
 * loosens timing and weight. Notes may ring past their bar, and those of the last bar wrap round
 * to the first because the track loops. Reverb and mastering follow once all bars are down.
 */
using static Lumotrail.Tools.Sounds.Instruments;

namespace Lumotrail.Tools.Sounds;

/// <summary>
/// Sixteen slow bars in D major. The tune and the effects keep to its pentatonic scale, so whatever the player sets off
/// agrees with whichever chord is sounding.
/// </summary>
static class Music
{
    const double BeatsPerMinute = 72;
    /// <summary>
    /// A beat is two eighths, so an eighth lasts 30 / 72 = 0.417 s, a bar 3.33 s and the sixteen
    /// bars 53.3 s.
    /// </summary>
    const double Eighth = 30 / BeatsPerMinute;
    const double BarSeconds = 8 * Eighth;

    /// <summary>
    /// Ripple and tune need eight words a bar, rests included: a ninth would sound in the next bar.
    /// Chords need three notes, since their index sets the pan.
    /// </summary>
    static readonly Bar[] Bars =
    [
        new("D2",  "A3 D4 F#4", "D4  .   A4  .   .   E4  F#4 .",   ".   .   .   .   .   .   .   ."),
        new("B2",  "A3 D4 F#4", "B3  .   F#4 .   .   D4  A4  .",   ".   .   .   .   .   .   D5  E5"),
        new("G2",  "B3 D4 F#4", "G3  .   D4  .   .   B3  F#4 .",   "F#5 .   .   A5  .   .   F#5 ."),
        new("A2",  "A3 D4 E4",  "A3  .   E4  .   .   B4  A4  .",   "E5  .   .   .   .   .   .   ."),

        new("F#2", "A3 D4 F#4", "D4  .   A4  .   .   E4  F#4 .",   ".   .   D5  E5  F#5 .   A5  ."),
        new("B2",  "A3 D4 F#4", "B3  .   F#4 .   .   D4  A4  .",   "B5  .   .   A5  .   .   F#5 ."),
        new("E2",  "G3 B3 D4",  "E4  .   B3  .   .   D4  G4  .",   "E5  .   .   F#5 E5  .   D5  ."),
        new("A2",  "A3 C#4 E4", "A3  .   E4  .   A4  .   E4  C#4", "E5  .   .   .   .   .   .   ."),

        new("G2",  "B3 D4 F#4", "G3  D4  .   A4  .   D4  B4  .",   "B5  .   .   D6  .   .   B5  A5"),
        new("F#2", "A3 C#4 E4", "F#3 C#4 .   A4  .   E4  F#4 .",   "A5  .   .   .   F#5 .   .   ."),
        new("E2",  "G3 B3 D4",  "E3  B3  .   G4  .   D4  E4  .",   ".   .   E5  F#5 B5  .   A5  ."),
        new("F#2", "A3 D4 F#4", "F#3 D4  .   A4  .   E4  D4  .",   "F#5 .   .   .   D5  .   .   ."),

        new("G2",  "B3 D4 F#4", "G3  .   D4  .   .   B3  F#4 .",   ".   .   B4  D5  F#5 .   A5  ."),
        new("B2",  "A3 D4 F#4", "B3  .   F#4 .   .   D4  A4  .",   "F#5 .   .   E5  .   .   D5  ."),
        new("E2",  "G3 B3 D4",  "E4  .   B3  .   .   D4  G4  .",   "B4  .   .   D5  .   .   F#5 ."),
        new("A2",  "A3 D4 E4",  "A3  .   E4  .   .   .   A3  .",   "E5  .   .   .   D5  .   .   ."),
    ];

    public static Clip Theme()
    {
        var track = new Track(Bars.Length * BarSeconds, loops: true);
        var touch = new Random(72);
        // Starts to fade 0.3 s before the bar ends and is gone 1.1 s into the next, while that
        // bar's pad swells, so the chords cross without a gap.
        var pad = Pad(swell: 1.2, hold: BarSeconds - 0.3, fade: 1.4);

        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * BarSeconds;
            track.Play(Bass, bar.Root, at: start, level: 0.42);
            foreach (var (voice, note) in bar.Chord.Split(' ').Index())
                track.Play(pad, note, at: start, level: 0.085, pan: 0.6 * (voice - 1));

            Perform(Marimba, bar.Ripple, start, level: 0.36, pan: -0.35);
            Perform(Bell, bar.Tune, start, level: 0.36, pan: 0.2);
            // A faint echo of the bell, 0.625 s late and on the other side. It draws its own
            // touch, so it does not copy the bell's timing exactly.
            Perform(Chime, bar.Tune, start + 1.5 * Eighth, level: 0.06, pan: -0.7);
        }

        return track.Reverberate(wet: 0.26, tail: 2.8).Stereo("bgm", lufs: -17);

        // As a person would: a little off the grid, and lighter off the beat.
        void Perform(Instrument instrument, string phrase, double start, double level, double pan)
        {
            foreach (var (eighth, note) in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                // On-beat words weigh 0.85 to 1 and off-beat ones 0.68 to 0.8, so the accents
                // never swap. Rests use up draws too, so turning one into a note leaves the
                // others' timing alone.
                var weight = (eighth % 2 == 0 ? 1 : 0.8) * touch.Between(0.85, 1);
                // Notes only ever come late: a negative delay in the first bar would put the start
                // before frame 0, outside the track's buffers.
                var delay = touch.Between(0, 0.014);
                track.Play(instrument, note, at: start + eighth * Eighth + delay, level: level * weight, pan: pan);
            }
        }
    }

    /// <summary>One bar for the bass, the pad, the marimba and the bell; the last two play eighths.</summary>
    sealed record Bar(string Root, string Chord, string Ripple, string Tune);
}
