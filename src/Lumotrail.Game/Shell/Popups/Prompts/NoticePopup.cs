namespace Lumotrail.Shell;

/// <summary>A popup that only tells something, and has no result.</summary>
public abstract class NoticePopup : GamePopup
{
    public override void OnEscape() => Hide(null);

    public void OnClickOK() => Choose(null);
}

/// <summary>Tells that no video can be shown.</summary>
public sealed class WarningPopup : NoticePopup;

/// <summary>Tells that what the player asked for needs a network.</summary>
public sealed class NetworkOffPopup : NoticePopup;
