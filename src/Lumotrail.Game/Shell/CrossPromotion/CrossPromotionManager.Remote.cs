/*
 * Fetches an order and a count for the promoted games in a routine begun on waking, and applies
 * them only if both pass validation. Until then, or after any failure, ShownCount stays at the
 * full count and the strip keeps rotating its tiles. Accepted values reorder the shared tile list,
 * and Refresh then redraws whatever is on show.
 */
using System.Globalization;
using Lumotrail.Foundation;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Services.Cloud;

namespace Lumotrail.Shell;

// The remote configuration can put games at the front, and limit how many are shown.
public sealed partial class CrossPromotionManager
{
    const string OrderKey = "cp_order", CountKey = "cp_count";

    bool remote_isValid;
    int remote_cp_count;

    static IRemoteConfig Remote => LocalServices.RemoteConfig;

    static string? ComplaintAbout(FetchInfo fetch) => fetch switch
    {
        { LastFetchStatus: FetchStatus.Success } => null,
        { LastFetchStatus: FetchStatus.Pending } => "Latest Fetch call still pending.",
        { LastFetchFailureReason: FetchFailureReason.Throttled } => $"Fetch throttled until {fetch.ThrottledEndTime}",
        _ => "Fetch failed for unknown reason",
    };

    // Not a routine of its own: that would end when the strip is first hidden, long before the values arrive.
    void BeginRemoteConfig() => TaskManager.StartRoutine(FetchRemoteConfig());

    IEnumerator<Wait> FetchRemoteConfig()
    {
        yield return Wait.Until(static () => FirebaseInitializer.FinishedCheckFirebase);
        if (!FirebaseInitializer.CheckAndFixedFirebase)
        {
            Log.Info("Can not use Firebasere in CrossPromotionManager...");
            yield break;
        }

        // The default count of -1 fails validation, so a project without these keys leaves the
        // built-in line-up in force.
        yield return Remote.SetDefaultsAsync(new Dictionary<string, object> { [OrderKey] = "", [CountKey] = "-1" });
        Log.Info("Fetching data...");
        var fetch = Remote.FetchAsync(TimeSpan.Zero);
        yield return fetch;

        // This line only logs the task's outcome; the status in Remote.Info decides whether to go
        // on.
        Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        if (ComplaintAbout(Remote.Info) is { } complaint)
        {
            Log.Info(complaint);
            yield break;
        }

        yield return Remote.ActivateAsync();
        ApplyRemoteConfig();
        Log.Info($"Remote data loaded and ready (last fetch time {Remote.Info.FetchTime}).");
    }

    void ApplyRemoteConfig()
    {
        // A failed parse sets the count to 0, which does no harm because ShownCount ignores it
        // while remote_isValid is false.
        if (!int.TryParse(Remote.GetValue(CountKey).StringValue, CultureInfo.InvariantCulture, out remote_cp_count))
            return;

        // "a -> b->c" becomes [a, b, c].
        var remote_cp_order = Remote.GetValue(OrderKey).StringValue.Replace(" ", "").Split("->", StringSplitOptions.RemoveEmptyEntries);
        remote_isValid = ValidateRemoteConfig(remote_cp_order);
        if (!remote_isValid)
            return;

        SetOrderByRepoNames(remote_cp_order);
        Refresh();
    }

    /// <summary>
    /// A count from 0 to Count passes, and 0 makes Show display nothing. In [a, b, a] the last name
    /// is first found at 0, below its own index 2, and so is a duplicate.
    /// </summary>
    bool ValidateRemoteConfig(string[] order)
    {
        var fault = remote_cp_count < 0 || remote_cp_count > Count
            ? "wrong value - remote_cp_count"
            : order.Select(FaultOf).FirstOrDefault(found => found is not null);
        if (fault is not null)
            Log.Info(fault);
        return fault is null;

        string? FaultOf(string name, int index) =>
            Array.IndexOf(order, name) < index ? $"{name} is duplicated"
            : !animatorList.Exists(tile => tile.RepoName == name) ? $"{name}_cp doesn't exsit in this game"
            : null;
    }

    void SetOrderByRepoNames(string[] names)
    {
        // Swaps each name into place: [A, B, C, D] with the order C, A becomes [C, B, A, D], then
        // [C, A, B, D]. Validation must come first, since an unknown name would give index -1.
        foreach (var (place, name) in names.Index())
        {
            var found = animatorList.FindIndex(place, tile => tile.RepoName == name);
            (animatorList[place], animatorList[found]) = (animatorList[found], animatorList[place]);
            Log.Info($"newRepoName : {name}");
        }
    }
}
