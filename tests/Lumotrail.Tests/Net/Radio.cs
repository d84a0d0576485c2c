/*
 * Switches the simulated device's reachability and steps the player once, so code that polls it
 * can react before the player is returned for chaining.
 */
using Lumotrail.Services.Device;

namespace Lumotrail.Tests.Net;

/// <summary>The device's airplane mode.</summary>
static class Radio
{
    public static Player GoOffline(this Player player) => Switch(player, Reachability.None);

    public static Player GoOnline(this Player player) => Switch(player, Reachability.Wifi);

    static Player Switch(Player player, Reachability reachability)
    {
        Settings.Section<DeviceSettings>("device").Reachability = reachability;
        return player.Step();
    }
}
