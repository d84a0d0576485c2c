namespace Orvane.Promotion;

/// <summary>A place where an interstitial may show, once so many seconds have passed since the last full-screen ad.</summary>
public sealed record InterstitialZone(string Name, InterstitialZone.WHEN When, int Interval)
{
    /// <summary>On entering the place, or on leaving it.</summary>
    public enum WHEN { NONE, IN, OUT }

    public bool IsStatusMatch(string? condition, WHEN when) => Name == condition && When == when;

    public override string ToString() => $"Zone ({Name}) When ({When}) Interval ({Interval})";
}
