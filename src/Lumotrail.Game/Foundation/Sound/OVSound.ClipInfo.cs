/*
 * Pools the players of a single clip. Start takes the first idle player, or adds one if all are
 * busy and no limit is set; otherwise it returns null, which Play turns into false. Players stay
 * in the list after they stop, ready for reuse.
 */
namespace VexModule.OVSound;

public sealed partial class OVSound
{
    /// <summary>A clip, with as many players as it has ever needed at once.</summary>
    public sealed class ClipInfo(Sound clip)
    {
        readonly List<SoundPlayer> sources = [];
        int maxCnt;

        /// <summary>
        /// A player at volume 0 does not count here, though Start still treats it as busy while it
        /// runs.
        /// </summary>
        public bool IsPlaying => sources.Exists(static source => source is { IsPlaying: true, Volume: > 0 });

        /// <summary>Limits how many plays may overlap; 0 lifts the limit.</summary>
        public void SetMaxChannel(int max)
        {
            maxCnt = max;
            // Creates the players ahead, because Start adds none under a limit: a max of 3 asks
            // for index 2, which leaves at least three players.
            if (max > 0)
                GetPlayer(max - 1);
        }

        public SoundPlayer GetPlayer(int idx = 0)
        {
            while (sources.Count <= idx)
            {
                var source = new SoundPlayer { Sound = clip, Volume = 0 }.On($"{clip.Name}_{sources.Count}");
                soundParent.With(source);
                sources.Add(source);
            }

            return sources[idx];
        }

        public void SetVolume(float vol) => sources.ForEach(source => source.Volume = vol);

        public void SetPitch(float amount) => sources.ForEach(source => source.Pitch = amount);

        /// <summary>False when the limit leaves no player free.</summary>
        public bool Play(float volume, bool loop, float pitch = 1) => Start(volume, loop, pitch) is not null;

        public void Stop()
        {
            foreach (var source in sources.Where(source => source.IsPlaying))
            {
                source.Volume = 0;
                source.Stop();
            }
        }

        /// <summary>
        /// Lets a music channel see that the player it would fade out already has the requested
        /// clip, and resume it.
        /// </summary>
        internal bool Owns(SoundPlayer player) => player.Sound == clip;

        internal SoundPlayer? Start(float volume, bool loop, float pitch = 1)
        {
            // Asking for index sources.Count, one past the end, appends exactly one player.
            var source = sources.Find(static source => !source.IsPlaying) ?? (maxCnt > 0 ? null : GetPlayer(sources.Count));
            if (source is null)
            {
                if (Instance.warnOnSkip)
                    Log.Warning($"OVSoundHelper : ChannelCount({maxCnt}) for clip[{clip.Name}] exceeded. skipping..");
                return null;
            }

            (source.Loops, source.Volume, source.Pitch) = (loop, volume, pitch);
            source.Play();
            return source;
        }
    }
}
