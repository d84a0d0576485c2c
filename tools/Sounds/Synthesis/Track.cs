namespace Lumotrail.Tools.Sounds;

/// <summary>A stereo tape to lay sounds on. On a loop, whatever rings past the end comes round to the start.</summary>
sealed class Track(double seconds, bool loops = false)
{
    readonly double[] left = new double[Frames(seconds)];
    readonly double[] right = new double[Frames(seconds)];

    /// <summary>Lays a sound down, panned between -1 (left) and 1 (right).</summary>
    public Track Add(double[] sound, double at = 0, double level = 1, double pan = 0)
    {
        var (toRight, toLeft) = SinCos((pan + 1) * PI / 4);
        var start = Frames(at);
        var count = loops ? sound.Length : Min(sound.Length, left.Length - start);
        for (var i = 0; i < count; i++)
        {
            var frame = (start + i) % left.Length;
            left[frame] += sound[i] * level * toLeft;
            right[frame] += sound[i] * level * toRight;
        }

        return this;
    }

    /// <summary>Plays a phrase, a word to a step: "D5 . A5+D6" is a note, a rest and a chord.</summary>
    public Track Play(Instrument instrument, string phrase, double step = 0, double at = 0, double level = 1, double pan = 0)
    {
        foreach (var (index, chord) in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var note in chord.Split('+').Where(note => note != "."))
                Add(instrument(Hertz(note)), at + index * step, level, pan);
        }

        return this;
    }

    /// <summary>Puts everything laid down so far in a room.</summary>
    public Track Reverberate(double wet = 0.16, double tail = 1.1)
    {
        var room = new Reverb(tail);
        double[] dry = [.. left.Zip(right, (l, r) => (l + r) / 2)];

        // A loop starts in a room that still rings from the time before.
        if (loops)
            Array.ForEach(dry, sample => room.Step(sample));

        foreach (var (frame, sample) in dry.Index())
        {
            var echo = room.Step(sample);
            left[frame] += wet * echo.Left;
            right[frame] += wet * echo.Right;
        }

        return this;
    }

    public Clip Mono(string name, double lufs) => Clip.Master(name, [[.. left.Zip(right, (l, r) => l + r)]], lufs, loops);

    public Clip Stereo(string name, double lufs) => Clip.Master(name, [left, right], lufs, loops);
}
