using VexModule.OVConsent;

namespace Lumotrail.Ads;

/// <summary>A popup that is on the stack of cancelable ones while it is enabled.</summary>
public abstract class AccountDeletionPopupBase : Dialog, ICancelablePopup
{
    public abstract void Cancel();

    protected override void OnEnable() => AccountDeletionHelper.AddCancelablePopup(this);

    protected override void OnDisable() => AccountDeletionHelper.RemoveCancelablePopup(this);
}
