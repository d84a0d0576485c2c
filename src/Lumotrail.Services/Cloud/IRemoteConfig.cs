using System.Globalization;

namespace Lumotrail.Services.Cloud;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { None, Throttled, Error }

/// <summary>How the last fetch went. Times are universal.</summary>
public readonly record struct FetchInfo(
    FetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime FetchTime, DateTime ThrottledEndTime);

/// <summary>A remote value; empty when its key has none.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    /// <exception cref="FormatException">It is not a whole number.</exception>
    public long LongValue => long.Parse(StringValue, CultureInfo.InvariantCulture);

    public bool TryGetLong(out long value) => long.TryParse(StringValue, CultureInfo.InvariantCulture, out value);
}

/// <summary>Values that can change without a new build. Those that were fetched count once they have been activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>Gives the values of keys that have no active one.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the values, unless the last ones are younger than the age. A failure fails the task.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Puts the last fetched values in force; false when they were already.</summary>
    Task<bool> ActivateAsync();

    RemoteValue GetValue(string key);
}
