/*
 * Stands between callers and OVSound and applies the player's saved sound settings. The settings
 * are read from the preference store when the class is first used, and the static constructor then
 * prepares sound and vibration, so callers need no setup call. Starting an effect, music or a
 * vibration depends on its switch, while stopping does not. Each setter goes through Store, which
 * saves a changed value at once and tells whether there was a change to apply.
 */
namespace VexModule.OVSound;

/// <summary>Plays effects and music by clip name, under the player's stored switches and volumes.</summary>
public static class OVSoundHelper
{
    const string EnableSFXKey = "Sound.enableSFX", EnableBGMKey = "Sound.enableBGM", EnableHapticKey = "Sound.enableHaptic";
    const string VolumeMasterKey = "Sound.volumeMaster", VolumeSFXKey = "Sound.volumeSFX", VolumeBGMKey = "Sound.volumeBGM";

    static bool enableSFX = IsOn(EnableSFXKey), enableBGM = IsOn(EnableBGMKey), enableHaptic = IsOn(EnableHapticKey);
    static float volumeMaster = VolumeOf(VolumeMasterKey), volumeSFX = VolumeOf(VolumeSFXKey), volumeBGM = VolumeOf(VolumeBGMKey);

    /// <summary>
    /// Runs once, after the field initializers above have loaded the settings that ApplyVolumes
    /// hands out. Initialize fills the clip dictionary, without which Play would find no clip.
    /// </summary>
    static OVSoundHelper()
    {
        OVSound.Instance.Initialize();
        Vibration.Instance.Initialize();
        ApplyVolumes();
    }

    /// <summary>
    /// Only gates later calls to Play; effects that are already playing go on.
    /// </summary>
    public static bool EnableSFX { get => enableSFX; set => Store(ref enableSFX, value, EnableSFXKey); }

    /// <summary>Switching it off fades the music out; switching it on starts none.</summary>
    public static bool EnableBGM
    {
        get => enableBGM;
        set
        {
            // Store is called first, so the music is stopped only on a real change from on to off.
            if (Store(ref enableBGM, value, EnableBGMKey) && !value)
                StopBGMAll();
        }
    }

    public static bool EnableHaptic { get => enableHaptic; set => Store(ref enableHaptic, value, EnableHapticKey); }

    public static float VolumeMaster
    {
        get => volumeMaster;
        set
        {
            // The master volume goes to the mixer alone and is not multiplied into the effect or
            // music volume here.
            if (Store(ref volumeMaster, value, VolumeMasterKey))
                Mixer.Volume = value;
        }
    }

    public static float VolumeSFX
    {
        get => volumeSFX;
        set
        {
            if (Store(ref volumeSFX, value, VolumeSFXKey))
                OVSound.Instance.SetVolumeSFX(value);
        }
    }

    public static float VolumeBGM
    {
        get => volumeBGM;
        set
        {
            if (Store(ref volumeBGM, value, VolumeBGMKey))
                OVSound.Instance.SetVolumeBGM(value);
        }
    }

    public static void Play(string clipName, bool loop = false, float pitch = 1) => Play(clipName, volume: 1, loop, pitch);

    /// <summary>
    /// The two volumes multiply: a volumeSFX of 0.5 and a volume of 0.8 start the clip at 0.4. A
    /// call made while effects are off is lost, not made up for later.
    /// </summary>
    public static void Play(string clipName, float volume, bool loop = false, float pitch = 1)
    {
        if (enableSFX)
            OVSound.Instance.Play(clipName, volumeSFX * volume, loop, pitch);
    }

    /// <summary>Plays a clip unless it is playing already.</summary>
    public static void PlayOnce(string clipName, float volume = 1, bool loop = false, float pitch = 1)
    {
        // The check covers all players of the clip, so one that is heard as music counts as well.
        if (!IsPlaying(clipName))
            Play(clipName, volume, loop, pitch);
    }

    public static void PlayBGM(string clipName, int channel = 0, bool loop = true, bool useFade = true)
    {
        // The channel remembers this volume, and later changes reach it through SetVolumeBGM.
        if (enableBGM)
            OVSound.Instance.PlayBGM(clipName, volumeBGM, channel, loop, useFade);
    }

    public static void StopBGM(int channel = 0, bool useFade = true, float fadeTime = OVSound.FadeTime) =>
        OVSound.Instance.StopBGM(channel, useFade, fadeTime);

    /// <summary>
    /// Must not depend on enableBGM, which is already false when that setter calls this.
    /// </summary>
    public static void StopBGMAll(bool useFade = true) => OVSound.Instance.StopBGMAll(useFade);

    public static void Stop(string clipName) => OVSound.Instance.Stop(clipName);

    public static void StopAll() => OVSound.Instance.StopAll();

    public static bool IsPlaying(string clipName) => OVSound.Instance.IsPlaying(clipName);

    public static void SetMaxChannelForClip(string clipName, int maxChn) => OVSound.Instance.SetMaxChannelForClip(clipName, maxChn);

    public static void Vibrate(long androidMillisecs, Vibration.IOSVibrationType iosVibrationType)
    {
        if (Vibration.Instance.IsHapticSupported && enableHaptic)
            Vibration.Instance.Vibrate(androidMillisecs, iosVibrationType);
    }

    static void ApplyVolumes()
    {
        OVSound.Instance.SetVolumeSFX(volumeSFX);
        OVSound.Instance.SetVolumeBGM(volumeBGM);
        Mixer.Volume = volumeMaster;
    }

    /// <summary>
    /// A missing key reads as 1, so a switch is on until the player turns it off.
    /// </summary>
    static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    static float VolumeOf(string key) => Preferences.GetFloat(key, 1);

    /// <summary>
    /// Takes the field by reference, so one method serves all the switches. An unchanged value
    /// returns false without touching the store, which also spares the caller its side effects.
    /// </summary>
    static bool Store(ref bool setting, bool value, string key)
    {
        if (setting == value)
            return false;

        setting = value;
        Preferences.SetInt(key, value ? 1 : 0);
        Preferences.Save();
        return true;
    }

    static bool Store(ref float setting, float value, string key)
    {
        // The comparison is exact, without a tolerance, so each distinct value that a dragged
        // slider sends is written and saved.
        if (setting == value)
            return false;

        setting = value;
        Preferences.SetFloat(key, value);
        Preferences.Save();
        return true;
    }
}
