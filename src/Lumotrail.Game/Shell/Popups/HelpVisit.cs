using System.Globalization;
using Lumotrail.PlatformCore;
using Lumotrail.Services;

namespace Lumotrail.Shell;

/// <summary>What a help button does: tells the help desk how much memory the device has, and opens it.</summary>
public static class HelpVisit
{
    public static void Begin()
    {
        Help.SetCustomMetaData("DeviceMemory", LocalServices.Device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture));
        Help.ShowHelp();
    }
}
