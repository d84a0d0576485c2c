namespace Lumotrail.Services.Cloud;

/// <summary>A start-up check that ends as the settings say.</summary>
sealed class LocalCloudApp(CloudSettings settings) : ICloudApp
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Answers.Later(() => settings.Check switch
    {
        CheckOutcome.Available => DependencyStatus.Available,
        CheckOutcome.Unavailable => DependencyStatus.Unavailable,
        _ => throw new ServiceException("The dependency check failed."),
    });

    /// <summary>Waits until the journals hold what was collected.</summary>
    public void Dispose() => DiskWriter.Flush();
}
