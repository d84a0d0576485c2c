namespace Lumotrail.Services.Store;

/// <summary>What the store offers, and how it answers.</summary>
public sealed class AppUpdateSettings
{
    public int AvailableVersionCode { get; set; }
    public AppUpdateError InfoError { get; set; }
    public bool FlowFails { get; set; }
    public double Delay { get; set; }
}
