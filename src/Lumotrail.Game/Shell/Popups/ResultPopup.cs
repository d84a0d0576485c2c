using System.Globalization;
using Lumotrail.Ads;
using Orvane;
using VexModule.OVSound;
using VexPlatform.Diagnostics;
using VexPlatform.Store;

namespace Lumotrail.Shell;

/// <summary>
/// Ends every game: counts the score up beside the best, and leads on to the next game. It is opened with an array of
/// the score, the best score and whether that is new.
/// </summary>
public sealed partial class ResultPopup() : MenuPopup(Zone, analyticsName: "ClearPopup")
{
    /// <summary>Its result, whichever way it closes.</summary>
    public const string Retry = "RETRY";

    const string Zone = nameof(ResultPopup);
    const float CountTime = 1.4f;

    public required Label currentScoreLabel { get; init; }

    public required Label highScoreLabel { get; init; }

    public required SceneObject retryButton { get; init; }

    public required SceneObject help { get; init; }

    public required SceneObject leaderboard { get; init; }

    /// <summary>The flash of a new best.</summary>
    public required Image bg { get; init; }

    /// <summary>What is shown only for a new best, and what is shown only without one.</summary>
    public required (SceneObject[] NewBest, SceneObject[] Ordinary) Trimmings { get; init; }

    public override void OnWillEnter(object? param)
    {
        OVSoundHelper.Play("score");
        (leaderboard.IsActive, help.IsActive) = (true, false);
        UpdateData(param);
        Run(coMakeADInterstitialTime());
        Run(coShowCountAnimation(param));
        ShowPromotion();
    }

    public override void OnWillLeave()
    {
        if (!AdManager.Instance.IsPossibleToShowInterstitial(Zone, isEnter: false))
            return;

        Platform.SetRecoverPoint("interstitial");
        AdManager.Instance.ShowInterstitial(Zone, isEnter: false);
    }

    public override void OnEscape() => Hide(Retry);

    public void OnClickRetry() => Choose(Retry);

    public void OnClickRate()
    {
        PlayClick();
        Quorrel.OpenStore(reviewPage: true);
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static (int Score, int Best, bool IsNewBest) Outcome(object? param) =>
        param is object[] and [int score, int best, bool isNewBest] ? (score, best, isNewBest) : default;

    void UpdateData(object? param)
    {
        Debugger.Assert(param is not null, "UpdateData : parameter _param is null");
        var (score, best, isNewBest) = Outcome(param);
        highScoreLabel.Text = SharedBestLabel.Text = Digits(best);
        SharedScoreLabel.Text = Digits(score);
        Array.ForEach(Trimmings.NewBest, piece => piece.IsActive = isNewBest);
        Array.ForEach(Trimmings.Ordinary, piece => piece.IsActive = !isNewBest);
        if (isNewBest)
            ResultEffects.Flash(bg);
    }

    IEnumerator<Wait> coMakeADInterstitialTime() => ResultEffects.AnimateRetryButton(retryButton, CountTime);

    IEnumerator<Wait> coShowCountAnimation(object? param)
    {
        var count = currentScoreLabel.Object.Require<CountAnimation>();
        currentScoreLabel.Text = "0";
        count.Reset();
        yield return count.Do(Outcome(param).Score, CountTime);
    }
}
