namespace Lumotrail.Shell;

/// <summary>The pieces of the pause popup that each store's layout has for itself.</summary>
public sealed class PauseLayout : Component
{
    public required IconSwitch bgmToggle { get; init; }

    public required IconSwitch sfxToggle { get; init; }

    public required IconSwitch NoticeToggle { get; init; }

    public required Label version { get; init; }

    public required SceneObject privacyNotice { get; init; }

    /// <summary>The two rows of lesser buttons.</summary>
    public required (SceneObject Upper, SceneObject Lower) buttons { get; init; }

    public void PlaceButtons(Vector2 lowerRow)
    {
        buttons.Upper.IsActive = true;
        buttons.Lower.Require<Box>().Offset = lowerRow;
    }
}
