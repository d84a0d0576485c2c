/*
 * Keeps the pool of sources that clips play on and the cache of loaded clips. Start takes a free
 * source or adds one, gives it the clip and settings, plays it, and runs a routine on the helper
 * that keeps it marked as taken. The pool only grows, and music and effects draw on it alike.
 */
namespace Vivav;

public sealed partial class APSound
{
    const string PackagedClips = "Sounds";

    readonly List<AudioSourceWrapper> players = [];
    readonly Dictionary<string, Sound?> clipDict = [];

    /// <summary>The folder of the content that holds the clips.</summary>
    public string clipPath { get; init; } = PackagedClips;

    APSoundHelper helper => field ??= World.Keep(new APSoundHelper().On(nameof(APSound)));

    Sound? GetClip(string name)
    {
        // A null result is stored too, so a clip that did not load is not tried again under that
        // name.
        if (!clipDict.TryGetValue(name, out var clip))
            clipDict[name] = clip = clipPath == PackagedClips ? Sound.Load(name) : Content.Load<Sound>($"{clipPath}/{name}");
        return clip;
    }

    bool IsPlaying(string clipName) => players.Exists(source => source.isPlaying && source.clip == GetClip(clipName));

    IEnumerable<AudioSourceWrapper> SourcesOf(string clipName) => players.Where(source => source.clip?.Name == clipName);

    AudioSourceWrapper Start(string clipName, float volume, bool loop, float delay)
    {
        var source = GetPlayer();
        (source.clip, source.volume, source.loop) = (GetClip(clipName), volume, loop);
        if (delay > 0)
            source.PlayDelayed(delay);
        else
            source.Play();

        // A negative delay plays at once, so it must not shorten the time the source stays taken.
        helper.Run(source.StayBusy(Math.Max(delay, 0)));
        return source;
    }

    AudioSourceWrapper GetPlayer()
    {
        if (players.Find(source => !source.isPlaying) is not { } free)
            return AddPlayer();

        // What was meant for its last clip must not reach the next.
        Tween.KillAll(free);
        // Otherwise stopping the earlier music by name would silence whatever plays here next.
        if (bgmDict.FirstOrDefault(entry => entry.Value == free).Key is { } music)
            bgmDict.Remove(music);
        return free;
    }

    AudioSourceWrapper AddPlayer()
    {
        var audio = new SoundPlayer();
        var source = new AudioSourceWrapper(audio).On("Player").With(audio);
        helper.With(source);
        players.Add(source);
        return source;
    }
}
