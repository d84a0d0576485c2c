using System.Globalization;
using Lumotrail.Puzzle;
using VexModule.OVSound;

namespace Lumotrail.Shell;

/// <summary>Offers a lost game one more chance, for ten seconds. It is opened with the score, and answers true to play on.</summary>
public sealed class ContinuePopup : GamePopup
{
    const string Ticking = "ticking_timer";
    const float TickingVolume = 0.4f;
    const float OfferTime = 10, NoThanksDelay = 3;

    public required Corvel corvel { get; init; }

    /// <summary>The first offer of a game.</summary>
    public required ContinueDial body { get; init; }

    /// <summary>The second offer, with the chest.</summary>
    public required ContinueDial bodyB { get; init; }

    /// <summary>Heads the second offer when it shows the score.</summary>
    public required SceneObject titleContinue { get; init; }

    /// <summary>Heads the second offer when it shows how far off the best is.</summary>
    public required SceneObject titleNewBest { get; init; }

    public required SceneObject PlayOn { get; init; }

    public required SceneObject nothanks { get; init; }

    public required TreasureChest chest { get; init; }

    /// <summary>Tells what the second offer adds to the score.</summary>
    public required Label BonusLabel { get; init; }

    bool IsSecondOffer => bodyB.Object.IsActive;

    ContinueDial Dial => IsSecondOffer ? bodyB : body;

    public override void OnWillEnter(object? param)
    {
        var score = (int)param!;
        if (OVSoundHelper.EnableSFX)
            OVSound.Instance.Play(Ticking, TickingVolume, loop: true);

        InitUI();
        Init(score);
        Run(CoTimer());
    }

    public override void OnDidLeave() => OVSoundHelper.Stop(Ticking);

    public override void OnEscape() => Hide(false);

    public void OnClickPlayOn() => Choose(true);

    public void OnClickNoThanks() => Choose(false);

    void InitUI()
    {
        var isSecond = corvel.IsPossibleContinueB;
        (body.Object.IsActive, bodyB.Object.IsActive) = (!isSecond, isSecond);
        (PlayOn.IsActive, nothanks.IsActive) = (true, false);
    }

    void Init(int score)
    {
        var best = SavedGame.Record.bestScore;
        var showsDistance = IsSecondOffer && best > score;
        (titleNewBest.IsActive, titleContinue.IsActive) = (showsDistance, !showsDistance);
        BonusLabel.Text = string.Create(CultureInfo.InvariantCulture, $"+{Scoring.ForSecondContinue(best)}");
        Dial.CountDown(showsDistance ? best - score : score, OfferTime);
    }

    IEnumerator<Wait> CoTimer()
    {
        // Every wait counts from the entry, so that the ring empties in the frame in which the offer ends.
        var entered = Clock.Time;
        Wait After(float seconds) => Wait.Seconds(entered + seconds - Clock.Time);

        if (IsSecondOffer)
        {
            chest.PlayReady();
            yield return After(TreasureChest.RattleTime);
            OVSoundHelper.Play("star_get_bonus");
        }

        yield return After(NoThanksDelay);
        nothanks.IsActive = true;
        yield return After(OfferTime);
        Hide(false);
    }
}
