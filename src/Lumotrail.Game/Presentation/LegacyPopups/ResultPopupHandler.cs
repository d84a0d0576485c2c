using System.Globalization;
using Lumotrail.Foundation;
using Lumotrail.Shell;
using Orvane.Diagnostics;
using VexModule.OVSound;
using VexPlatform.Store;

namespace Lumotrail.Presentation;

/// <summary>Ends a game. It is opened with an array of the score, the best score and whether that is new.</summary>
public sealed class ResultPopupHandler() : MenuPopupHandler(ResultPopup.Retry, "ClearPopup")
{
    const float COUNT_ANIMATION_SEC = 1.4f;
    const float WideAspect = 0.59f;

    /// <summary>Its object carries a <see cref="CountAnimation"/>.</summary>
    public required TextView currentScoreLabel { get; init; }

    public required TextView highScoreLabel { get; init; }

    public required SceneObject retryButton { get; init; }

    public required SceneObject help { get; init; }

    public required SceneObject leaderboard { get; init; }

    /// <summary>Takes the picture that is shared; without one, only the text is.</summary>
    public RenderTextureCamera? renderTextureCamera { get; init; }

    /// <summary>The flash of a new best.</summary>
    public required SpriteView bg { get; init; }

    public required SceneObject scores_obj { get; init; }

    public required SceneObject best_obj { get; init; }

    public required SceneObject tropy_obj { get; init; }

    public required SceneObject buttons_obj { get; init; }

    public override void OnEnterPopup(object? param)
    {
        OVSoundHelper.Play("score");
        (leaderboard.IsActive, help.IsActive) = (true, false);
        UpdateData(param);
        Run(ResultEffects.AnimateRetryButton(retryButton, COUNT_ANIMATION_SEC));
        if (Scene.PopupCamera is { View: var view })
            Arrange(isWide: view.Width / view.Height >= WideAspect);
        base.OnEnterPopup(param);
    }

    public void OnClickRetry() => Choose(ResultPopup.Retry);

    public void OnClickRate()
    {
        PlayClick();
        Quorrel.OpenStore(reviewPage: true);
    }

    public void OnClickShare()
    {
        PlayClick();
        ScoreShare.Begin(highScoreLabel.Text, renderTextureCamera);
    }

    void UpdateData(object? param)
    {
        // Given no parameter, the director passes the popup's own object.
        Debugger.Assert(param is object[], "UpdateData : parameter _param is null");
        currentScoreLabel.Text = "0";
        if (param is not (object[] and [int score, int best, bool isNewBest]))
            return;

        highScoreLabel.Text = best.ToString(CultureInfo.InvariantCulture);
        if (isNewBest)
            ResultEffects.Flash(bg);

        var count = currentScoreLabel.Object.Require<CountAnimation>();
        count.StopCount();
        count.Reset();
        count.Do(score, COUNT_ANIMATION_SEC);
    }

    void Arrange(bool isWide)
    {
        scores_obj.At(0, isWide ? 3.5f : 3);
        buttons_obj.At(0, isWide ? -2 : -3, -1);
        tropy_obj.At(-3.2f, isWide ? -2.8f : -3.3f);
        best_obj.At(0, isWide ? -1.5f : -2);
    }
}
