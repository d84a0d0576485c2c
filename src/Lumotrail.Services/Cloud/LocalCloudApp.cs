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

    /// <summary>
    /// Holds nothing of its own to let go of. What was collected is already on its way into the journals through the disk
    /// writer, which a quit waits for once every listener has had its say: waiting here, halfway through the quit, would
    /// make the disk take the saves of the pause before those of the quit, each file twice.
    /// </summary>
    public void Dispose()
    {
    }
}
