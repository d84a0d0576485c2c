using Lumotrail.Services.Look;

namespace Lumotrail.Shell;

/// <summary>Parses the art on a worker thread while the game starts, so that no sprite stalls a frame later.</summary>
public static class ArtPreloader
{
    static volatile float progress = 1;

    /// <summary>From 0 to 1; 1 when nothing is being loaded.</summary>
    public static float Progress => progress;

    public static void Begin()
    {
        Atlas[] atlases = [Art.Splash, Art.PlayScene, Art.Common, Art.Popup, Art.Companions];
        progress = 0;
        Task.Run(() =>
        {
            foreach (var (index, atlas) in atlases.Index())
            {
                Log.Guard(atlas.Prepare);
                progress = (index + 1f) / atlases.Length;
            }
        });
    }
}
