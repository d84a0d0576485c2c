namespace Lumotrail.Shell;

/// <summary>Sees to it that an object never runs two counts at once.</summary>
static class Counts
{
    extension(Component counter)
    {
        /// <summary>Completes the object's running count, and returns the empty sequence of its next one.</summary>
        public Sequence NewCount()
        {
            Tween.CompleteAll(TagOf(counter));
            return Tween.Sequence().WithId(TagOf(counter)).WithTarget(counter);
        }

        public void StopCount() => Tween.KillAll(TagOf(counter));
    }

    static string TagOf(Component counter) => $"{counter.Object.InstanceId}_COUNT_ANIMATION";
}
