namespace Lumotrail.Ads;

/// <summary>A popup that reports how a deletion ended. Cancelling it is the same as pressing its button.</summary>
public abstract class AccountDeletionNotice : AccountDeletionPopupBase
{
    public event Action? OnDidClickOk;

    public required Button okBtn { get; init; }

    public void Initialize(Action onOk) => OnDidClickOk += onOk;

    public override void Cancel() => OnDidClickOk?.Invoke();

    protected override void OnWake() => okBtn.Clicked += Cancel;
}

/// <summary>The account could not be deleted.</summary>
public sealed class AccountDeletionFailPopup : AccountDeletionNotice;

/// <summary>The account is gone.</summary>
public sealed class AccountDeletionCompletePopup : AccountDeletionNotice;
