/*
 * Switches rotate mode and keeps the buttons, the piece indicators and the glow in step with it.
 * The toggle and a granted video both go through SwitchMode, which also raises OnRotateModeEvent.
 * ConsumeRotate ends the mode through SetupRotateButton alone, so it raises no event.
 */
using VexModule.OVSound;

namespace Lumotrail.Puzzle;

// Rotate mode, in which a tap turns a piece. The next move ends it, and pays for it.
public sealed partial class RotateHandler
{
    public void OnToggleRotate(Toggle toggle)
    {
        Log.Info("--- Rotate Toggle !!");
        UsedRotateCount++;
        readyLooping.Object.IsActive = false;
        SwitchMode(toggle.IsOn);
    }

    public void SetupRotateButton(bool active)
    {
        IsRotateMode = active;
        (rotateButtonDown.IsActive, rotateButtonUp.IsActive) = (active, !active);
        // Set quietly, because a change notice that reached OnToggleRotate would count another use
        // and switch the mode again.
        rotateButtonActive.SetQuietly(active);
        ActiveButton(true);
        if (!active)
        {
            StopIndicator();
            return;
        }

        OVSoundHelper.Play("star_active");
        StartIndicator();
        StartIndicatorRing();
    }

    public void ConsumeRotate()
    {
        // A move won by video leaves the gauge alone.
        if (!isRewardedRotate)
            GaugeCount -= FULL_CHARGE_COUNT;

        isRewardedRotate = false;
        SetupRotateButton(false);
        // Read after the stars are spent: 13 leave 7 and the glow stays on, 8 leave 2 and it goes
        // off.
        readyLooping.Object.IsActive = IsPossibleRotate;
    }

    public void SetEnableRotateButton(bool active) => rotateCurtain.IsActive = !active;

    public void ActiveButton(bool active) => rotateButtonActive.IsInteractable = active;

    public void StartIndicator() => ForEachPiece(static piece => piece.AnimateIndicator());

    public void StartIndicatorRing() => ForEachPiece(static piece => piece.PlayIndicatorRing());

    public void StopIndicator() => ForEachPiece(static piece => piece.StopAnimationIndicator());

    void SwitchMode(bool isOn)
    {
        SetupRotateButton(isOn);
        PlayActiveEffect();
        blockManager.DisableVideoButton();
        OnRotateModeEvent?.Invoke();
    }

    void ForEachPiece(Action<Block> action)
    {
        foreach (var piece in blockManager.BlocksInUse)
            action(piece);
    }
}
