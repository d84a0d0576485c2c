using System.Globalization;
using Data;
using Lumotrail.Puzzle;
using Lumotrail.Shell;
using VexModule.OVSound;

namespace Lumotrail.Presentation;

/// <summary>Offers a lost game one more chance, for ten seconds. It is opened with the score, and answers true to play on.</summary>
public sealed class ContinuePopupHandler() : LegacyPopupHandler(escapeResult: false)
{
    const string Ticking = "ticking_timer";
    const float TickingVolume = 0.4f;
    const float OfferTime = 10, NoThanksDelay = 3;

    public required Corvel corvel { get; init; }

    /// <summary>The layout of the first offer, with a text "score" and a ring "progress" as its children.</summary>
    public required SceneObject body { get; init; }

    /// <summary>The layout of the second offer, with the same two children.</summary>
    public required SceneObject bodyB { get; init; }

    public required SceneObject titleContinue { get; init; }

    public required SceneObject titleNewBest { get; init; }

    public required SceneObject PlayOn { get; init; }

    public required SpriteView nothanks { get; init; }

    public required TreasureChest chest { get; init; }

    public override void OnEnterPopup(object? param)
    {
        if (OVSoundHelper.EnableSFX)
            OVSound.Instance.Play(Ticking, TickingVolume, loop: true);

        var (isSecond, points) = (corvel.IsPossibleContinueB, param as int? ?? 0);
        (body.IsActive, bodyB.IsActive, PlayOn.IsActive, nothanks.Object.IsActive) = (!isSecond, isSecond, true, false);
        Fill(isSecond ? bodyB : body, isSecond ? HeadSecondOffer(points) : points);
        Run(CoTimer(isSecond));
    }

    public override void OnLeavePopup() => OVSoundHelper.Stop(Ticking);

    public void OnClickPlayOn() => Choose(true);

    public void OnClickNoThanks() => Choose(false);

    static void Fill(SceneObject layout, int number)
    {
        layout.Find("score")?.Require<TextView>().Text = number.ToString(CultureInfo.InvariantCulture);
        if (layout.Find("progress") is { } progress)
            progress.Require<AngleAnimation>().Do(progress.Require<Image>(), 0, 100, OfferTime, Ease.Linear);
    }

    /// <summary>Shows the title that fits, and returns the number under it: the points missing to the best, else the score.</summary>
    int HeadSecondOffer(int points)
    {
        var missing = GameData.Current.record.bestScore - points;
        (titleNewBest.IsActive, titleContinue.IsActive) = (missing > 0, missing <= 0);
        return missing > 0 ? missing : points;
    }

    IEnumerator<Wait> CoTimer(bool hasChest)
    {
        if (hasChest)
        {
            chest.PlayReady();
            yield return Wait.Seconds(TreasureChest.RattleTime);
            OVSoundHelper.Play("star_get_bonus");
        }

        yield return Wait.Seconds(NoThanksDelay - (hasChest ? TreasureChest.RattleTime : 0));
        nothanks.Object.IsActive = true;
        yield return Wait.Seconds(OfferTime - NoThanksDelay);
        Close(false);
    }
}
