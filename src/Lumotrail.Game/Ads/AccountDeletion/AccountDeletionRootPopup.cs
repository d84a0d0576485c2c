/*
 * Hosts the deletion popups on one canvas and passes the player's answer back through a single
 * callback. Show stores the callback and opens the consent popup; agreeing there opens the confirm
 * popup on top, and agreeing again answers true. Closing the consent popup or cancelling the root
 * answers false. The root does not destroy itself: whoever opened it does so. The fail and
 * complete notices use the same canvas but not this callback.
 */
using VexModule.CheatPad;
using VexModule.OVConsent;
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

/// <summary>The canvas of the account-deletion popups, which leads from each to the next.</summary>
public sealed class AccountDeletionRootPopup : AccountDeletionPopupBase, ICheatPadViewCreator
{
    public const string TemplateName = "AccountDeletion/AccountDeletionConsentRoot";
    /// <summary>
    /// Completed with the orientation's name, as in
    /// "AccountDeletion/AccountDeletionConsent.portrait".
    /// </summary>
    public const string ConsentTemplatePrefix = "AccountDeletion/AccountDeletionConsent.";
    public const string ConfirmTemplate = "AccountDeletion/AccountDeletionConfirm";
    public const string FailTemplate = "AccountDeletion/AccountDeletionFail";
    public const string CompleteTemplate = "AccountDeletion/AccountDeletionComplete";

    const string CheatView = "AccountDeletionCheatView";

    /// <summary>
    /// Stays null when the root is opened only for a notice, so that Cancel then does nothing.
    /// </summary>
    Action<bool>? isAgreeCallback;

    public string GetTabTitle() => "AccountDeletion";

    public string GetTemplateName() => CheatView;

    public override void Cancel() => isAgreeCallback?.Invoke(false);

    internal static AccountDeletionRootPopup Create() => Dialogs.Spawn<AccountDeletionRootPopup>(TemplateName);

    internal void Show(Action<bool> onAnswer)
    {
        isAgreeCallback = onAnswer;
        ShowConsentPopup();
    }

    internal void ShowFailPopup(Action onClick)
    {
        var failPopup = Dialogs.Spawn<AccountDeletionFailPopup>(FailTemplate, this);
        // The popup is destroyed before onClick, which closes the root. The stack of cancelable
        // popups expects this order, topmost first.
        failPopup.Initialize(() =>
        {
            failPopup.Object.DestroyNow();
            onClick();
        });
    }

    /// <summary>
    /// The popup is not destroyed on a click, so it stays on the screen until the game quits.
    /// </summary>
    internal void ShowCompletePopup(Action onClick) => Dialogs.Spawn<AccountDeletionCompletePopup>(CompleteTemplate, this).Initialize(onClick);

    protected override void OnEnable()
    {
        // The base call puts the root on the stack before any popup is spawned, so the popups lie
        // above it and are cancelled first.
        base.OnEnable();
        Dialogs.FitToOrientation(Object.Require<Canvas>());
        CheatPadManager.Instance.AddCheatPadView(this, CheatView, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CheatPadManager.Instance.RemoveCheatPadView(CheatView);
    }

    static string OrientationName()
    {
        // Whatever is not landscape gets the portrait name, even when the assert fails, so there
        // is a template name in every case.
        Debugger.Assert(Dialogs.IsLandscape || Display.Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown,
            $"AccountDeletionBehaviour.ConvertOrientationToNoDirectionName invalid orientation: {Display.Orientation}");
        return Dialogs.IsLandscape ? "landscape" : "portrait";
    }

    void ShowConsentPopup()
    {
        var consentPopup = Dialogs.Spawn<AccountDeletionConsentPopup>(ConsentTemplatePrefix + OrientationName(), this);
        consentPopup.Initialize(onAgree: ShowConfirmPopup, onClose: Cancel);
    }

    void ShowConfirmPopup()
    {
        var confirmPopup = Dialogs.Spawn<AccountDeletionConfirmPopup>(ConfirmTemplate, this);
        // Closing removes only this popup. The consent popup below was not destroyed and can be
        // agreed to again, so going back is not yet a refusal.
        confirmPopup.Initialize(onAgree: () => isAgreeCallback?.Invoke(true), onClose: confirmPopup.Object.DestroyNow);
    }
}
