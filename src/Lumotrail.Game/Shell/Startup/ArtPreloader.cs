using Lumotrail.Services.Look;

namespace Lumotrail.Shell;

/// <summary>
/// Parses the art on a worker thread while the game starts, and has that of the popups and the videos rasterised at the
/// window's size once it shows, so that no sprite stalls a frame later.
/// </summary>
public static class ArtPreloader
{
    static volatile float progress = 1;

    /// <summary>From 0 to 1, for the art that the play page shows at once; 1 when nothing is being loaded.</summary>
    public static float Progress => progress;

    public static void Begin()
    {
        Atlas[] shownAtOnce = [Art.Splash, Art.PlayScene, Art.Common, Art.Companions];
        Atlas[] shownLater = [Art.Popup, Art.Ads];
        progress = 0;
        Task.Run(() =>
        {
            foreach (var (index, atlas) in shownAtOnce.Index())
            {
                Log.Guard(atlas.Prepare);
                progress = (index + 1f) / shownAtOnce.Length;
            }

            foreach (var atlas in shownLater)
                Log.Guard(atlas.Prepare);

            RasterCache.Prepare(shownLater.SelectMany(static atlas => atlas.SpriteNames.Select(name => atlas[name])));
        });
    }
}
