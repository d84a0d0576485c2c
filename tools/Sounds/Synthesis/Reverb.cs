/*
 * Takes one mono sample per step and returns the stereo echo alone, which the caller mixes in. The
 * input loses its lows, is smeared by the diffusers and then enters all delay lines, whose outputs
 * are mixed and fed back. State carries over between steps, so samples must come in order and each
 * track needs its own room.
 */
namespace Lumotrail.Tools.Sounds;

/// <summary>A room: eight delay lines that feed each other, behind a few all-pass diffusers.</summary>
sealed class Reverb(double seconds)
{
    const double Diffusion = 0.6;
    const double Brightness = 0.7;

    // Prime lengths, so that no two echoes keep coinciding.
    readonly Delay[] diffusers = [new(113), new(179), new(283)];
    readonly Delay[] lines = [new(743), new(887), new(1_049), new(1_217), new(1_423), new(1_619), new(1_871), new(2_113)];
    readonly Filter rumble = new();

    public (double Left, double Right) Step(double input)
    {
        input = rumble.HighPass(input, 180);
        foreach (var diffuser in diffusers)
        {
            var inner = input + Diffusion * diffuser.Output;
            input = diffuser.Output - Diffusion * inner;
            diffuser.Push(inner);
        }

        var left = lines[0].Output - lines[2].Output + lines[5].Output - lines[7].Output;
        var right = lines[1].Output - lines[3].Output + lines[4].Output - lines[6].Output;
        // Subtracting twice the average mixes the lines without changing their total energy: a
        // lone 1 becomes 0.75 in its own line and -0.25 in the other seven, and the squares still
        // sum to 1.
        var reflection = 2 * lines.Average(line => line.Output);
        foreach (var line in lines)
        {
            // Longer lines lose more per pass, so all fade by 60 dB in the same time.
            var echo = (line.Output - reflection) * Decay(line.Seconds, seconds);
            // Blending in 0.3 of the line's previous sample dulls the echo a little more on each
            // pass.
            line.Push(double.Lerp(line.Newest, input + echo, Brightness));
        }

        return (left / 2, right / 2);
    }

    sealed class Delay(int frames)
    {
        readonly double[] buffer = new double[frames];
        int position;

        public double Seconds => (double)buffer.Length / SampleRate;

        /// <summary>
        /// The oldest sample, which the next push overwrites, so it must be read first.
        /// </summary>
        public double Output => buffer[position];

        public double Newest { get; private set; }

        public void Push(double sample)
        {
            buffer[position] = Newest = sample;
            position = (position + 1) % buffer.Length;
        }
    }
}
