/*
 * Shows two notices, each with its own toggle, and repaints the agree button whenever one of them
 * changes.
 */
using VexModule.OVConsent;

namespace Lumotrail.Ads;

/// <summary>Two notices, both of which must be ticked.</summary>
public sealed class AccountDeletionConsentPopup : AccountDeletionQuestion
{
    public required Toggle dataNoticeToggle { get; init; }

    public required Toggle subscribeNoticeToggle { get; init; }

    /// <summary>The agree button's looks: not ready, and ready.</summary>
    public required Sprite[] btnSprites { get; init; }

    protected override bool IsReady => dataNoticeToggle.IsOn && subscribeNoticeToggle.IsOn;

    Image agreeBtnImage => agreeBtn.Object.Require<Image>();

    public override void Initialize(Action onAgree, Action onClose)
    {
        base.Initialize(onAgree, onClose);
        // Both ticks are cleared so that a template saved with them on does not start as agreed.
        // The look is then set directly, without relying on a change event.
        dataNoticeToggle.IsOn = subscribeNoticeToggle.IsOn = false;
        CheckToggleStatus();
    }

    protected override void OnWake()
    {
        base.OnWake();
        dataNoticeToggle.Changed += _ => CheckToggleStatus();
        subscribeNoticeToggle.Changed += _ => CheckToggleStatus();
    }

    /// <summary>
    /// Only the image gets the readiness. A press on a button that is not ready is stopped by the
    /// IsReady check in the base class.
    /// </summary>
    void CheckToggleStatus() => Dialogs.ShowReadiness(agreeBtnImage, btnSprites, IsReady);
}
