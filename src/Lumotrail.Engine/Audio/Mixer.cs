namespace Lumotrail.Engine.Audio;

/// <summary>Mixes everything that plays into one stream. It is silent while the game is paused.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // Also what keeps the list bounded when no sound device ever asks for samples.
    const int MostVoices = 48;

    static readonly List<Voice> Voices = [];

    /// <summary>Multiplies every player's volume.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every player where it is.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo frames. The host calls this, from any thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output, IsPaused || App.IsPaused))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static Voice Start(SoundPlayer player, Wave wave, float delay)
    {
        var voice = new Voice(player, wave, delay);
        lock (Voices)
        {
            if (Voices.Count == MostVoices)
                Voices.RemoveAt(Math.Max(Voices.FindIndex(static old => !old.IsLooping), 0));
            Voices.Add(voice);
        }

        return voice;
    }
}
