namespace Lumotrail.Services.Cloud;

public enum DependencyStatus { Available, Unavailable }

/// <summary>What analytics, remote configuration, push messages and crash reports all depend on.</summary>
public interface ICloudApp : IDisposable
{
    /// <summary>Finds out whether they can be used. The task fails when that cannot be told.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
