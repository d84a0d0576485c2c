namespace Lumotrail.Services.Extension;

/// <summary>The studio's own code on the phone's side.</summary>
public interface INativeExtension
{
    /// <summary>False when something that it needs is missing from the phone.</summary>
    bool Init();
}
