namespace Lumotrail.Ads;

/// <summary>A popup that can be closed at any time, and agreed to only once the player has done what it asks.</summary>
public abstract class AccountDeletionQuestion : AccountDeletionPopupBase
{
    public event Action? OnDidClickAgree, OnDidClickClose;

    public required Button agreeBtn { get; init; }

    public required Button closeBtn { get; init; }

    protected abstract bool IsReady { get; }

    public virtual void Initialize(Action onAgree, Action onClose)
    {
        OnDidClickAgree += onAgree;
        OnDidClickClose += onClose;
    }

    public override void Cancel() => OnDidClickClose?.Invoke();

    protected override void OnWake()
    {
        closeBtn.Clicked += Cancel;
        agreeBtn.Clicked += () =>
        {
            if (IsReady)
                OnDidClickAgree?.Invoke();
        };
    }
}
