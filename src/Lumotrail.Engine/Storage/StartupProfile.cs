using System.Runtime;

namespace Lumotrail.Engine.Storage;

/// <summary>The methods that a start compiled, kept in the data folder so that the next start compiles them ahead on other cores.</summary>
static class StartupProfile
{
    public const string File = "startup.profile";

    /// <summary>Once per process, with the data folder held and the log open.</summary>
    internal static void Begin()
    {
        // The runtime opens the file itself, so a pipe or a device there is set aside first: the runtime would wait on a
        // pipe before the first frame, and again when the program ends. One that stays in the way is left alone, and that
        // start compiles as it goes.
        if (!DataFolder.SetAsideUnlessRegular(File))
            return;

        // The runtime reads the file here and writes it when the program ends. One that it cannot use, missing or damaged,
        // it passes over, so that start compiles as it goes, and its end writes a sound one in its place.
        ProfileOptimization.SetProfileRoot(App.Options.DataFolder);
        ProfileOptimization.StartProfile(File);
    }
}
