namespace Lumotrail.Services.Device;

/// <summary>Secrets by key, encrypted at rest. A change is on the disk on return, and wiping the preferences wipes these too.</summary>
public interface IProtectedStorage
{
    /// <summary>Null when there is none, or it cannot be decrypted.</summary>
    string? Get(string key);

    void Set(string key, string secret);

    /// <summary>False when there was none.</summary>
    bool Delete(string key);
}
