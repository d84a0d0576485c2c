namespace Lumotrail.Ads;

/// <summary>A popup whose one button ends the game.</summary>
public sealed class SessionExpiredQuitPopup : Component
{
    public event Action? OnDidClickOk;

    public required Button okBtn { get; init; }

    protected override void OnWake() => okBtn.Clicked += () =>
    {
        OnDidClickOk?.Invoke();
        App.Quit();
    };
}
