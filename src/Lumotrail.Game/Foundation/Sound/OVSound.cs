/*
 * Finds clips by name and plays them either as effects, straight on the clip's own players, or as
 * music, through numbered channels that handle the fades. Initialize fills the dictionary that
 * Find searches, so it has to run before a clip can be played. Channels come into being when
 * PlayBGM first asks for their number, and are kept from then on.
 */
using Orvane;
using Orvane.Diagnostics;

namespace VexModule.OVSound;

/// <summary>The clips and their players. It knows no clip until <see cref="OVSoundHelper"/> has first been used.</summary>
public sealed partial class OVSound
{
    public const string AssetName = "OVSoundSettings";
    public const float FadeTime = 0.5f;

    static OVSound? instance;

    readonly Dictionary<string, ClipInfo> clipDic = [];
    readonly List<MusicChannel> clipsForBGM = [];

    /// <summary>
    /// Without the settings asset this is an instance that has no clips, so each name looked up
    /// fails in Find.
    /// </summary>
    public static OVSound Instance => instance ??= Content.Load<OVSound>(AssetName) ?? new();

    public Sound?[]? audioClips { get; init; }

    /// <summary>Whether it is reported when an effect is skipped for want of a player.</summary>
    public bool warnOnSkip { get; set; } = true;

    /// <summary>Reads the volume of the first channel, and sets that of every one.</summary>
    public float VolumeOfBGM
    {
        get => clipsForBGM[0].Volume;
        set => SetVolumeBGM(value);
    }

    static SceneObject soundParent => field ??= World.Keep(new SceneObject("+OVSound"));

    public void Initialize()
    {
        // Null entries are skipped. Clip names must be unique and this must run only once, as Add
        // throws on a name it already holds.
        foreach (var clip in audioClips?.OfType<Sound>() ?? [])
            clipDic.Add(clip.Name, new(clip));
    }

    public void SetVolumeSFX(float volume)
    {
        // Leaves out the clip last requested on each channel, playing or not, because that one
        // follows the music volume.
        foreach (var clip in clipDic.Values.Where(clip => !clipsForBGM.Exists(channel => channel.Clip == clip)))
            clip.SetVolume(volume);
    }

    public void SetVolumeBGM(float volume) => clipsForBGM.ForEach(channel => channel.Volume = volume);

    public void Play(string clipName, float volume = 1, bool loop = false, float pitch = 1) => Find(clipName)?.Play(volume, loop, pitch);

    public void Stop(string clipName) => Find(clipName)?.Stop();

    public void StopAll()
    {
        // The channels go first: ending their fades drops a start still waiting in one, which
        // could otherwise bring music back after the clips were stopped.
        StopBGMAll(useFade: false);
        foreach (var clip in clipDic.Values)
            clip.Stop();
    }

    public bool IsPlaying(string clipName) => Find(clipName) is { IsPlaying: true };

    public void SetMaxChannelForClip(string clipName, int maxChn) => Find(clipName)?.SetMaxChannel(maxChn);

    public void SetPitch(string clipName, float amount, bool useFade = true)
    {
        if (Find(clipName) is not { } clip)
            return;

        var id = $"SetPitch_{clipName}";
        // Completes an earlier pitch fade of this clip, so that two tweens never drive the same
        // pitch.
        Tween.CompleteAll(id);
        // The var pattern always matches and merely names the first player, so useFade alone picks
        // the branch.
        if (useFade && clip.GetPlayer() is var player)
            Tween.To(() => player.Pitch, pitch => player.Pitch = pitch, amount, FadeTime).WithId(id);
        else
            clip.SetPitch(amount);
    }

    /// <summary>Makes a clip the channel's music. If it is that already, it plays on, or starts again when asked without a fade.</summary>
    public void PlayBGM(string clipName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        // While the native side reports music playing, the request is dropped, not kept for later.
        if (NativeInterface.IsMusicPlaying())
            return;

        // Fills the gap up to the number asked for: channel 2 on an empty list creates 0, 1 and 2.
        // Each has its own fade id, so completing one channel's fade leaves the others alone.
        while (clipsForBGM.Count <= channel)
            clipsForBGM.Add(new($"BGM_Fade_{clipsForBGM.Count}"));

        if (Find(clipName) is { } clip)
            clipsForBGM[channel].Play(clip, volume, loop, useFade);
        else
            Debugger.Error($"OVSound.PlayBGM fail : clip not found {clipName}");
    }

    public void StopBGM(int channel = 0, bool useFade = true, float fadeTime = FadeTime)
    {
        if (channel >= clipsForBGM.Count)
            return;

        Debugger.Assert(clipsForBGM[channel].Clip is not null);
        clipsForBGM[channel].Stop(useFade ? fadeTime : 0);
    }

    public void StopBGMAll(bool useFade = true) => clipsForBGM.ForEach(channel => channel.Stop(useFade ? FadeTime : 0));

    /// <summary>
    /// False for a channel that was never created.
    /// </summary>
    public bool IsPlayingBGM(int channel = 0) => clipsForBGM.ElementAtOrDefault(channel)?.Clip is { IsPlaying: true };

    /// <summary>
    /// Null for an unknown name if the assert lets execution go on; the callers then do nothing, or
    /// report it in the case of PlayBGM.
    /// </summary>
    ClipInfo? Find(string clipName)
    {
        if (!clipDic.TryGetValue(clipName, out var clip))
            Debugger.Assert(false, $"Can't found audio clip - {clipName}");
        return clip;
    }
}
