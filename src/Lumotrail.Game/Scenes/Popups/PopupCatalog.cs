using Lumotrail.Puzzle;
using Vivav;

namespace Lumotrail.Scenes;

/// <summary>Every popup of the play page. Each has its builder in a file of this folder.</summary>
public static partial class PopupCatalog
{
    /// <summary>The popup manager, with the popups below it.</summary>
    public static SceneObject Build(Corvel corvel) => new APPopupManager().On("PopupManager").Object.With(
    [
        ContinuePopup(corvel),
        ResultPopup(),
        PausePopup(),
        QuitPopup(),
        HavingFunPopup(),
        RateUsPopup(),
        GiveUsFeedbackPopup(),
        MagicBlockPopup(),
        RewardRotatePopup(),
        WarningPopup(),
        NetworkOffPopup(),
        StoreUpdatePopup(),
    ]);
}
