/*
 * Keeps a running clock as a base date plus a stopwatch, so setting the device's clock does not
 * move it between two fetches. SwitchTo installs a source and registers a network checker, whose
 * callback drives the rest: reachable starts RunGetServerTime, which fetches with retries, and
 * unreachable falls back to the device's time. A successful fetch and the fallback both reset the
 * clock through Hold and announce a State, which decides whether GetServerTime may add the
 * developers' jump and whether TryGetServerTime succeeds.
 */
using Lumotrail.Foundation;
using Lumotrail.Net;
using Lumotrail.Services;
using Orvane;
using Orvane.Diagnostics;
using VexModule.Network;

namespace VexModule.TimeUtility;

public delegate void ServerTimeChanged(ServerTimeState state);

/// <summary>The clock that the player cannot set: a server's time, or else the device's, carried on by a stopwatch.</summary>
public sealed class ServerTime : Singleton<ServerTime>
{
    const int NoChecker = -1;
    const byte MaxTryCount = 5;
    const float TryInterval = 1, ReachableInterval = 300;
    const int MaxRetries = 3;
    const double RetryDelay = 1;

    readonly Chronometer watchFromServertime = Chronometer.StartNew();
    DateTime serverDate = Clock.UtcNow;
    int prevCheckerKey = NoChecker;
    BaseTimeGetter? timeGetter;

    public ServerTime() => SwitchToOrvane();

    /// <summary>Raised whenever the state is set, also to the value that it had.</summary>
    public static event ServerTimeChanged? onServerTimeStateChangedHandler;

    public ServerTimeState State
    {
        get;
        set
        {
            field = value;
            onServerTimeStateChangedHandler?.Invoke(value);
        }
    }

    public bool IsValidServerTime => State is ServerTimeState.Valid or ServerTimeState.Updating;

    /// <summary>The developers' time jump, as the source last reported it.</summary>
    public double JumpSec { get; set; }

    public bool IsCheater { get; set; } = Profile.IsEnableCheat;

    /// <summary>
    /// The last part of the app id: com.studio.game gives game, and an id without dots is returned
    /// whole.
    /// </summary>
    public static string GetBundleId() => LocalServices.Device.AppId.Split('.')[^1];

    public DateTime GetServerTime(bool withoutJump = false)
    {
        var time = serverDate + TimeSpan.FromMilliseconds(watchFromServertime.ElapsedMilliseconds);
        return IsCheater && IsValidServerTime && !withoutJump ? time.AddSeconds(JumpSec) : time;
    }

    public bool TryGetServerTime(out DateTime ret)
    {
        ret = GetServerTime();
        return IsValidServerTime;
    }

    public DateTime GetClientTime() => ClientTime.GetClientTime();

    public void SwitchToOrvane() => SwitchTo(new OrvaneTimeGetter(), checkedUrl: OrvaneTimeGetter.Url);

    public void SwitchToGoogle() => SwitchTo(new GoogleNTPTimeGetter());

    public void SwitchToCustomAPI(string url) => SwitchTo(new CustomTimeGetter(url));

    public void SwitchToFirebaseAPI(string databaseUrl, string? testDBName = null)
    {
        Debugger.Assert(!string.IsNullOrWhiteSpace(databaseUrl), "ServerTime:: use firebaseAPI must need database url!!");
        var query = $"dbUrl={databaseUrl}&bundleId={GetBundleId()}{(testDBName is null ? "" : "&dbName=")}{testDBName}";
        SwitchToCustomAPI($"https://{LocalServices.Backends.TimeFunctionHost}:443/getTime?{query}");
    }

    void SwitchTo(BaseTimeGetter getter, string? checkedUrl = null)
    {
        // The old checker goes first, since its key is overwritten below and could then no longer
        // be used to remove it. Disposing the old getter also cancels a web request that it has
        // pending.
        NetworkChecker.RemoveChecker(prevCheckerKey);
        timeGetter?.Dispose();
        timeGetter = getter;
        prevCheckerKey = checkedUrl is null
            ? NetworkChecker.AddCheckerWithDeviceDefault(MaxTryCount, TryInterval, ReachableInterval, NetworkStateChanged)
            : NetworkChecker.AddCheckerWithHttpHead(checkedUrl, MaxTryCount, TryInterval, ReachableInterval, NetworkStateChanged);
    }

    void NetworkStateChanged(bool reachable)
    {
        if (reachable)
            RunGetServerTime().Forget();
        else
            FallBackToDevice();
    }

    async Task RunGetServerTime()
    {
        // Makes up to four attempts, numbered 0 to 3, with a delay between them; the failure of
        // number 3 falls back. A request cancelled by a newer one throws out of this loop, which
        // leaves the clock to the newer one.
        for (var retryCount = 0; !await TryFetch(retryCount); retryCount++)
        {
            if (retryCount == MaxRetries)
            {
                FallBackToDevice();
                return;
            }

            await Frames.Delay(RetryDelay);
        }
    }

    async Task<bool> TryFetch(int retryCount)
    {
        // A clock that was valid stays so while it is refreshed, retries included, so its readers
        // see no gap.
        State = IsValidServerTime ? ServerTimeState.Updating : ServerTimeState.Receiving;
        Debugger.Verbose("Get ServerTime!");
        var (success, time, jumpSeconds) = await timeGetter!.GetTime();
        Debugger.Verbose($"Received ServerTime >> {time}");
        Debugger.Verbose(success ? $"Success! >> {retryCount}" : $"Fail! >> {retryCount}");
        if (success)
        {
            // Held before the state is set, so that a handler told of Valid reads from the new
            // base date.
            Hold(time);
            State = ServerTimeState.Valid;
            JumpSec = jumpSeconds;
        }

        return success;
    }

    // Those told of the loss still read the time that was held; the device's clock takes over after them.
    void FallBackToDevice()
    {
        State = ServerTimeState.Invalid;
        Hold(Clock.UtcNow);
    }

    void Hold(DateTime time)
    {
        // Date and stopwatch change together; with the old stopwatch, time that had passed before
        // this date would be added to it.
        serverDate = time;
        watchFromServertime.Restart();
    }
}
