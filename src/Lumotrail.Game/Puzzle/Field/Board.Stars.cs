using Lumotrail.Foundation;
using Vivav;

namespace Lumotrail.Puzzle;

// The flights of stars from their tiles to the rotate gauge.
public sealed partial class Board
{
    /// <summary>The extra flight time that the tutorial's stars build up, so that they land one by one.</summary>
    float starSequence;

    public static event Action? OnArrivedStarPoint;

    public required SceneObject starEffectContainer { get; init; }

    /// <summary>Where the stars land.</summary>
    public required SceneObject rotateRoot { get; init; }

    /// <summary>The tutorial needs the board in its turn, so it is handed in afterwards.</summary>
    public TutorialManager? tutorialManager { get; set; }

    /// <summary>The stars that have been won and have not landed yet.</summary>
    public int StarAnimCount { get; set; }

    public void GainStar(BoardTile bt)
    {
        var pace = StarPace.For(tutorialManager is { IsOn: true } tutorial ? tutorial.SlowGainStar : 0);
        var star = OVPool.GetItem("star", starEffectContainer);
        var pageCamera = APPageManager.CurrentPage?.camera ?? cam;
        var origin = cam.ScreenToWorld(pageCamera.WorldToScreen(bt.Object.Position)).XY;

        StarFlight.Play(star, origin, rotateRoot.Position, pace.EarliestStart, pace.IsSlow ? starSequence : 0).OnComplete(() =>
        {
            if (pace.LandingResetsLag)
                starSequence = 0;
            StarAnimCount--;
            OVPool.Abandon(star);
            OnArrivedStarPoint?.Invoke();
        });
        starSequence += pace.LagPerStar;
    }

    public void PlayShine()
    {
        foreach (var tile in tiles)
        {
            if (tile is { hasBlock: true, hasStar: true })
                tile.PlayShine();
        }
    }

    bool TakeStar(BoardTile tile)
    {
        if (!tile.hasStar)
            return false;

        tile.HasStar = false;
        StarAnimCount++;
        return true;
    }

    readonly record struct StarPace(float EarliestStart = 0, float LagPerStar = 0, bool LandingResetsLag = false)
    {
        public bool IsSlow => LagPerStar > 0;

        public static StarPace For(int slowGainStar) => slowGainStar switch
        {
            1 => new(LagPerStar: 0.2f, LandingResetsLag: true),
            2 => new(EarliestStart: 0.5f, LagPerStar: 0.5f),
            _ => default,
        };
    }
}
