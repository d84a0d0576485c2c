/*
 * Offers a rewarded video when the stars do not cover a rotation. ShowRotateVideoButton decides
 * whether to offer; a click leads to RewardedVideo.Buy, by way of a popup until the offer has once
 * been accepted. Its callback, GainRewardRotate, turns the mode on and starts CoVideoTimer, which
 * holds back the next offer. The gauge code also reads videoTimer, and ConsumeRotate reads
 * isRewardedRotate.
 */
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Puzzle;

// While the gauge is short, a video buys one move in rotate mode.
public sealed partial class RotateHandler
{
    /// <summary>The seconds from one rewarded rotation to the next offer.</summary>
    public const int SHOW_VIDEO_TIME = 30;

    const string OfferAcceptedKey = "REWARD_ROTATE_COUNT";
    const int FirstHandWithOffer = 3;
    const float OfferRetryTime = 5;
    const float BounceHeight = 0.5f * Sprite.PixelsPerUnit;

    bool isRewardedRotate;
    /// <summary>
    /// Starts at the limit, so the first offer has no waiting time; any lower value means that the
    /// pause is still running.
    /// </summary>
    int videoTimer = SHOW_VIDEO_TIME;
    Tween? bounceAnimation;
    Routine? videoTimerRoutine;

    public required SceneObject rotateVideoButton { get; init; }

    public bool IsPossibleVideo => RewardCapHelper.CanShowAdMore() && RewardedVideo.IsReady;

    /// <summary>
    /// The stored total gains this game's uses only through AddUsesToTotal, so the running count is
    /// added here.
    /// </summary>
    bool HasEverRotated => Preferences.GetInt(TotalUsesKey) + UsedRotateCount > 0;

    static Camera PageCamera => APPageManager.CurrentPage!.camera;

    public void SetActiveRotateVideoButton(bool active) => rotateVideoButton.IsActive = active;

    /// <summary>Makes the offer, if this is a moment for it.</summary>
    public void ShowRotateVideoButton()
    {
        if (!HasEverRotated || IsRotateMode || videoTimer < SHOW_VIDEO_TIME || blockManager.IsMagicBlockMode || IsPossibleRotate)
            return;

        if (SavedGame.Record.setNumber < FirstHandWithOffer)
        {
            SetActiveRotateVideoButton(false);
        }
        else if (IsPossibleVideo && !rotateVideoButton.IsActive)
        {
            SetActiveRotateVideoButton(true);
            // Ends an earlier bounce before the position is read, or a point in mid-air would
            // become the new resting place.
            Tween.CompleteAll(rotateVideoButton);
            var rest = rotateVideoButton.LocalPosition;
            bounceAnimation = rotateVideoButton.FollowLocalPath([rest.WithY(rest.Y + BounceHeight), rest], 1.5f)
                .Looped(3).Eased(Ease.OutBounce, strength: 10);
        }
    }

    public void OnClickVideo()
    {
        if (!IsPossibleVideo)
        {
            WithdrawOffer();
            return;
        }

        if (board.StarAnimCount > 0 || blockManager.IsMagicBlockMode || corvel is { IsOutOfMoves: true })
            return;

        if (Preferences.GetInt(OfferAcceptedKey) > 0)
            ShowVideoAdRotate();
        else
            APPopupManager.Show(nameof(RewardRotatePopup), PageCamera, null, OnOfferAnswered);
    }

    public void GainRewardRotate()
    {
        isRewardedRotate = true;
        SwitchMode(isOn: true);
        // Two timers running at once would both advance videoTimer and cut the pause short.
        videoTimerRoutine?.Stop();
        videoTimerRoutine = Run(CoVideoTimer());
    }

    void OnOfferAnswered(object? answer)
    {
        if (answer is not true)
            return;

        // Checked again, since the video may have become unavailable while the popup was open.
        if (IsPossibleVideo)
        {
            Preferences.SetInt(OfferAcceptedKey, 1);
            Preferences.Save();
            ShowVideoAdRotate();
        }
        else
        {
            WithdrawOffer();
        }
    }

    void ShowVideoAdRotate() => RewardedVideo.Buy("rotate", GainRewardRotate);

    void WithdrawOffer()
    {
        SetActiveRotateVideoButton(false);
        APPopupManager.Show(nameof(WarningPopup), PageCamera);
    }

    IEnumerator<Wait> CoVideoTimer()
    {
        SetActiveRotateVideoButton(false);
        for (videoTimer = 0; videoTimer < SHOW_VIDEO_TIME; videoTimer++)
            yield return Wait.Seconds(1);

        // Stars still in flight may fill the gauge, and then no offer is needed.
        yield return Wait.While(() => board.StarAnimCount > 0);
        while (!IsPossibleVideo)
            yield return Wait.Seconds(OfferRetryTime);
        // Tests every condition afresh, so the wait may still end without an offer, for instance
        // in rotate mode.
        ShowRotateVideoButton();
    }
}
