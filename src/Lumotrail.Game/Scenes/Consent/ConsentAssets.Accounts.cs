/*
 * Builds the dialogs for deleting an account and for an expired session, and registers their
 * builders as content templates. Each builder makes its widgets along with the handler component,
 * then lays out those same instances in a frame, so what the handler holds is what the player
 * sees. Popup finally joins handler and frame under one object.
 */
using Lumotrail.Ads;
using Lumotrail.Services.Look;
using VexModule.OVConsent;
using static Lumotrail.Ads.AccountDeletionRootPopup;

namespace Lumotrail.Scenes;

static partial class ConsentAssets
{
    static void DefineAccountPopups()
    {
        // The orientation is fixed by the template's name here, so the builder is told it. The
        // other dialogs read Dialogs.IsLandscape when they are built.
        Content.DefineTemplate(ConsentTemplatePrefix + "portrait", () => DeletionConsent(isLandscape: false));
        Content.DefineTemplate(ConsentTemplatePrefix + "landscape", () => DeletionConsent(isLandscape: true));
        Content.DefineTemplate(ConfirmTemplate, DeletionConfirm);
        Content.DefineTemplate(FailTemplate, () =>
            Notice(ok => new AccountDeletionFailPopup { okBtn = ok }, "DeletionFailed", Art.Common["icon_warning"]));
        Content.DefineTemplate(CompleteTemplate, () =>
            Notice(ok => new AccountDeletionCompletePopup { okBtn = ok }, "DeletionDone", Art.Common["icon_check"]));
        Content.DefineTemplate(SessionExpiredRootPopup.QuitTemplate, () =>
            Notice(ok => new SessionExpiredQuitPopup { okBtn = ok }, "SessionExpired", Art.Common["icon_clock"]));
    }

    static SceneObject DeletionConsent(bool isLandscape)
    {
        const float NoticeHeight = 150;
        // Gated only repaints the caption when the button's state changes. The button and both
        // faces go to the popup, the quiet face first.
        var popup = new AccountDeletionConsentPopup
        {
            dataNoticeToggle = Tick("DataNotice", NoticeHeight),
            subscribeNoticeToggle = Tick("SubscriptionNotice", NoticeHeight),
            agreeBtn = Gated("Continue", ButtonLook.Danger),
            btnSprites = [ButtonLook.Quiet.Face, ButtonLook.Danger.Face],
            closeBtn = Theme.CloseButton(),
        };
        return Popup(popup, isLandscape, Frame("DeletionTitle",
            Emblem(Art.Common["icon_trash"]),
            Words("AboutDeletion"),
            Theme.Column("Notices", 8, popup.dataNoticeToggle, popup.subscribeNoticeToggle),
            popup.agreeBtn,
            popup.closeBtn));
    }

    static SceneObject DeletionConfirm()
    {
        var popup = new AccountDeletionConfirmPopup
        {
            confirmAnswer = Words("ConfirmationWord", Lettering.Earned),
            inputField = Widgets.Field("Answer"),
            agreeBtn = Gated("Delete", ButtonLook.Danger),
            closeBtn = Theme.CloseButton(),
        };
        return Popup(popup, Dialogs.IsLandscape,
            Frame("ConfirmationTitle", Words("TypeTheWord"), popup.confirmAnswer, popup.inputField, popup.agreeBtn, popup.closeBtn));
    }

    /// <summary>
    /// The button is made before the handler, because the handler takes it on creation and the
    /// frame must show the same one. One key yields two texts: "DeletionDone" is the message and
    /// "DeletionDoneTitle" the ribbon.
    /// </summary>
    static SceneObject Notice(Func<Button, Component> handler, string key, Sprite icon)
    {
        var ok = Choice("OK", ButtonLook.Primary);
        return Popup(handler(ok), Dialogs.IsLandscape, Frame(key + "Title", Emblem(icon), Words(key), ok));
    }
}
