using VexPlatform.Core;

namespace Orvane.Promotion;

/// <summary>The zone updaters, which run in the order in which they were added.</summary>
public sealed class ZoneUpdaterList : BaseInterfaceList<IZoneUpdater>
{
    public void UpdateZones() => Traverse(updater => updater.UpdateZone());
}
