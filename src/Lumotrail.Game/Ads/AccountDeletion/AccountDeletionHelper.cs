using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

/// <summary>The dialogs around the deletion of an account.</summary>
public static class AccountDeletionHelper
{
    /// <summary>True when the player has agreed, and then confirmed.</summary>
    public static Task<bool> Show() => Task.FromResult(false);

    public static Task ShowFailPopup(ErrorReason error) => Task.CompletedTask;

    /// <summary>Ends when the player has read it, and leaves the screen locked: the caller is to quit.</summary>
    public static Task ShowCompleteAndQuitPopup() => Task.CompletedTask;
}
