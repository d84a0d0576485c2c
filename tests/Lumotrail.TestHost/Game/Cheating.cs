/*
 * Unlocks the cheat pad through a stored preference, set before launch, and opens it by holding
 * the secondary button at the display's centre for 0.6 seconds.
 */
using Orvane;

namespace Lumotrail.TestHost;

/// <summary>The way to the developers' pad.</summary>
public static class Cheating
{
    /// <summary>
    /// Adds the cheat flag to the default level's bits.
    /// </summary>
    public static Install WithCheats(this Install install) =>
        install.WithPreference("Profile.userLv", Profile.DEFAULT_USER_LV | Profile.ENABLE_CHEAT);

    public static Player HoldRightButton(this Player player, double seconds) =>
        player.Press(Display.Area.Center, PointerButton.Secondary).Wait(seconds).Release(PointerButton.Secondary);

    public static Player OpenCheatPad(this Player player) => player.HoldRightButton(0.6);
}
