/*
 * Scripts what LocalAppUpdateService answers: Delay is read when a call is made, the other values
 * when its answer is due.
 */
using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Services.Store;

/// <summary>What the store offers, and how it answers.</summary>
public sealed class AppUpdateSettings
{
    [Range(0, int.MaxValue, ErrorMessage = "must be 0 or more")]
    public int AvailableVersionCode { get; set; }
    public AppUpdateError InfoError { get; set; }
    public bool FlowFails { get; set; }
    [Range(0d, double.MaxValue, ErrorMessage = "must be 0 or more")]
    public double Delay { get; set; }
}
