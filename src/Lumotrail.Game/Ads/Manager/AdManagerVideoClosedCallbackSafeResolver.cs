/*
 * Supplies a video's closing result if none arrives after the game resumes. SetCallback stores a
 * callback, a result and a delay and starts listening for pauses; SetResolved drops them when the
 * real close comes. Otherwise the first resume starts Resolve, which waits out the delay and
 * passes the stored result to the callback. A callback is owed only while it is the very one
 * stored, so a routine left over from one video does not answer for the next.
 */
using Lumotrail.Foundation;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>Ends a video's show by itself when the game has resumed and the ad network stays silent about the close.</summary>
public sealed class AdManagerVideoClosedCallbackSafeResolver
    : Singleton<AdManagerVideoClosedCallbackSafeResolver>, IApplicationEventListener
{
    const string CLASS_NAME = nameof(AdManagerVideoClosedCallbackSafeResolver);

    Action<Video.Result>? _cachedCallback;
    bool _registered;
    float _delay;
    Video.Result _result;

    public static void SetCallback(Action<Video.Result> callback, Video.Result result, float delay)
    {
        // While one callback is waiting for a resume, another is ignored and the first stays.
        if (Instance._registered)
        {
            Log("SetCallback already registered");
            return;
        }

        Log($"SetCallback registered, delay:{delay}f");
        Debugger.Assert(Instance._cachedCallback is null, $"{CLASS_NAME}.SetCallback _cachedCallback already registered");
        (Instance._cachedCallback, Instance._result, Instance._delay) = (callback, result, delay);
        Instance.Register();
    }

    /// <summary>The close has arrived.</summary>
    public static void SetResolved()
    {
        Log("SetResolved");
        Instance._cachedCallback = null;
        if (Instance._registered)
            Instance.UnRegister();
    }

    public void OnApplicationPause(bool paused)
    {
        Log($"OnApplicationPause({paused})");
        if (paused || _cachedCallback is not { } callback)
            return;

        TaskManager.StartRoutine(Resolve(callback));
        // Listening ends but the callback stays stored, because the routine checks itself against
        // it and SetResolved can still clear it.
        UnRegister();
    }

    static void Log(string msg) => Debugger.Verbose($"{CLASS_NAME}.{msg}");

    void Register()
    {
        Log("Register");
        ApplicationEventHelper.AddListener(this);
        _registered = true;
    }

    void UnRegister()
    {
        Log("UnRegister");
        ApplicationEventHelper.RemoveListener(this);
        _registered = false;
    }

    IEnumerator<Wait> Resolve(Action<Video.Result> callback)
    {
        Log("Resolve wait");
        var deadline = Clock.Time + _delay;
        // With a delay of 5 and a resume at clock time 100, the wait ends at 105, or sooner if the
        // callback is cleared or replaced.
        yield return Wait.Until(() => !IsOwed() || Clock.Time >= deadline);

        Log("Resolve wait done");
        if (!IsOwed())
            yield break;

        Debugger.Assert(false, $"{CLASS_NAME}.Resolve _cachedCallback hasn't been called in {_delay} seconds after resume");
        // Cleared before the call, so that the callback may lead to a new video whose SetCallback
        // expects nothing stored.
        _cachedCallback = null;
        callback(_result);

        // The next video may have stored its own callback by now.
        bool IsOwed() => ReferenceEquals(_cachedCallback, callback);
    }
}
