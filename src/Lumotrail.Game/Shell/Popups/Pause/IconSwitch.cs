namespace Lumotrail.Shell;

/// <summary>A switch with an icon that tells its state a second time.</summary>
public sealed class IconSwitch : Toggle
{
    public required Image Icon { get; init; }
}
