/*
 * Plays clips on the shared instance's sources, subject to two stored switches, one for music and
 * one for effects. Both kinds go through Start; music is also entered in bgmDict by clip name,
 * which is how StopBGM finds it again. Stop and ChangeVolume search the sources by their clip's
 * name instead, so they reach music as well as effects.
 */
namespace Vivav;

/// <summary>A small player of effects and music by clip name. What plays returns its source, or null when it is switched off.</summary>
public sealed partial class APSound
{
    public const string settingsAssetName = "APSoundSetting";

    const string BGMKey = "VIVAV_SOUND_BGM", SFXKey = "VIVAV_SOUND_SFX";

    static APSound? instance;

    readonly Dictionary<string, AudioSourceWrapper> bgmDict = [];
    /// <summary>
    /// On when nothing is stored, as the default is 1.
    /// </summary>
    bool enableBGM = Preferences.GetInt(BGMKey, 1) == 1;

    /// <summary>
    /// Loaded on first use; without the asset, a player with default settings serves.
    /// </summary>
    public static APSound Instance => instance ??= Content.Load<APSound>(settingsAssetName) ?? new();

    /// <summary>Switching it off fades the music out. Neither switch is stored until <see cref="Save"/>.</summary>
    public static bool EnableBGM
    {
        get => Instance.enableBGM;
        set
        {
            Instance.enableBGM = value;
            if (!value)
                StopBGM();
        }
    }

    /// <summary>
    /// Switching it off only turns later calls away; effects already sounding play on.
    /// </summary>
    public static bool EnableSFX { get => Instance._EnableSFX; set => Instance._EnableSFX = value; }

    bool _EnableSFX { get; set; } = Preferences.GetInt(SFXKey, 1) == 1;

    public static void Save()
    {
        Preferences.SetInt(BGMKey, EnableBGM ? 1 : 0);
        Preferences.SetInt(SFXKey, EnableSFX ? 1 : 0);
        Preferences.Save();
    }

    public static void PrevLoadClip(string[] clipNames) => Array.ForEach(clipNames, name => Instance.GetClip(name));

    /// <summary>
    /// Music under other names keeps playing, so a change of music needs StopBGM first.
    /// </summary>
    public static AudioSourceWrapper? PlayBGM(string clipName, float volume = 1, bool loop = true)
    {
        if (!EnableBGM)
            return null;

        // Once it has lost its entry, nothing would stop the earlier playing.
        StopBGM(clipName, withFade: false);
        return Instance.bgmDict[clipName] = Instance.Start(clipName, volume, loop, delay: 0);
    }

    public static void StopBGM(bool withFade = true)
    {
        // The inner call leaves the entries in place, so the keys can be walked; they are dropped
        // together afterwards.
        foreach (var clipName in Instance.bgmDict.Keys)
            StopBGM(clipName, withFade);
        Instance.bgmDict.Clear();
    }

    public static void StopBGM(string clipName, bool withFade = true)
    {
        if (!Instance.bgmDict.TryGetValue(clipName, out var source))
            return;

        if (withFade)
            source.FadeTo(0).OnComplete(source.Stop);
        else
            source.Stop();
    }

    public static AudioSourceWrapper? Play(string clipName, float volume = 1, bool loop = false) =>
        Play(delay: 0, clipName, canOverlap: true, volume, loop);

    public static AudioSourceWrapper? Play(string clipName, bool canOverlap, float volume = 1, bool loop = false) =>
        Play(delay: 0, clipName, canOverlap, volume, loop);

    /// <summary>
    /// Without overlap, a clip is refused while a source that holds it is taken, delay included: a
    /// 2 second clip delayed by 1 blocks its name for at least 3 seconds, even if stopped early.
    /// </summary>
    public static AudioSourceWrapper? Play(float delay, string clipName, bool canOverlap = true, float volume = 1, bool loop = false) =>
        EnableSFX && (canOverlap || !Instance.IsPlaying(clipName)) ? Instance.Start(clipName, volume, loop, delay) : null;

    public static void Stop(string clipName)
    {
        foreach (var source in Instance.SourcesOf(clipName))
            source.Stop();
    }

    public static void ChangeVolume(string clipName, float volume, bool withFade = true)
    {
        foreach (var source in Instance.SourcesOf(clipName))
        {
            if (withFade)
                source.FadeTo(volume);
            else
                source.volume = volume;
        }
    }
}
