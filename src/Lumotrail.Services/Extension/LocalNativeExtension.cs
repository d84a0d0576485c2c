namespace Lumotrail.Services.Extension;

/// <summary>An extension that needs nothing, and so starts unless a setting says otherwise.</summary>
sealed class LocalNativeExtension : INativeExtension
{
    public bool Starts { get; set; }

    public bool Init() => Starts;
}
