using VexPlatform.Store;

namespace Lumotrail.PlatformCore;

/// <summary>The way to the catalogue from a scene.</summary>
public sealed class QuorrelContext : Component
{
    public static QuorrelInstance? Instance => QuorrelInstance.Instance;
}
