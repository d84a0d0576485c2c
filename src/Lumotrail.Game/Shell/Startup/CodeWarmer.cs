using System.Reflection;
using Lumotrail.Ads;
using Lumotrail.Analytics;
using Lumotrail.Foundation;
using Lumotrail.Puzzle;
using Lumotrail.Services;
using Lumotrail.Services.Ads;
using Lumotrail.Services.Notifications;
using Orvane;
using Orvane.Promotion;
using VexModule.CommonLog;
using VexModule.Utility;
using VexPlatform.AnalyticsBase;
using VexPlatform.Base;
using VexPlatform.Store;

namespace Lumotrail.Shell;

/// <summary>
/// Compiles the code of the components that the play page holds, shown or not yet, on a worker once the page first
/// stands still: its board and pieces, its clear effects, its popups. Otherwise the first clear or popup of a launch
/// stops to compile what it runs for the first time. Only the types in use are compiled, since every method compiled
/// takes memory for as long as the game runs. So is the code that no component holds but that a pause and a full-screen
/// video run: the handlers of a pause (the come-back notifications, the end of the analytics session), the ad and its
/// skit, and what the first popup sends and lays out.
/// </summary>
public static class CodeWarmer
{
    static readonly Assembly[] Ours = [typeof(World).Assembly, typeof(SystemScreen).Assembly, typeof(CodeWarmer).Assembly];

    public static void Begin() => World.SceneLoaded += OnSceneLoaded;

    static void OnSceneLoaded(LoadedScene scene)
    {
        if (scene.Name != SplashScene.NextScene)
            return;

        World.SceneLoaded -= OnSceneLoaded;
        StillFrameWork.Add(CompileAhead);
    }

    /// <summary>
    /// Compiles what the play page and a pause, a video and the first popup run, on a worker: the first still frame of the
    /// page runs it. It waits for the main thread to list the page's types in a frame after it, and compiles nothing
    /// when the game stops first.
    /// </summary>
    public static void CompileAhead()
    {
        HashSet<Type> types;
        try
        {
            types = OnMainThread(TypesInUse);
        }
        catch (OperationCanceledException) when (App.Stopping.IsCancellationRequested)
        {
            return;
        }

        AheadCompiler.Compile(types);
        AheadCompiler.Compile(ReachedByPauseAndAds);
        foreach (var anchor in NamespacesReachedByPauseAndAds)
            AheadCompiler.CompileNamespaceOf(anchor);
    }

    // Named one by one, as a whole namespace would take more memory than it saves time.
    static readonly Type[] ReachedByPauseAndAds =
    [
        // A pause: the come-back notifications, the end of the session, the records saved
        typeof(ComeBackPlan), typeof(CorvelAlarm), typeof(Alarm), typeof(AlarmAndroid), typeof(Platform), typeof(PlatformCore.PlatformContext),
        typeof(ApplicationEventHelper), typeof(AnalyticsManager), typeof(ActionEventManager), typeof(ActionEventBase), typeof(LifetimeEvent),
        typeof(ActionEventCV30Base), typeof(PlayTime), typeof(VexModule.CommonLog.AnalyticsHelper), typeof(CommonLogEventSender), typeof(LogHelper),
        typeof(QuorrelInstance), typeof(QuorrelLogger), typeof(QuorrelTransactionLogger), typeof(QuorrelStatus), typeof(QuorrelStage),
        typeof(QuorrelCustomLogger), typeof(ClearInfoLogger), typeof(ClearInfoData), typeof(ClearInfoDataSerializer),
        typeof(ClearInfoLogHelper), typeof(Wallet), typeof(WalletInstance), typeof(PrefsEncoding), typeof(PrefsRecorder),

        // A video: the ad's callbacks and the board's answer to it
        typeof(AdManager), typeof(AdMobVideoImpl), typeof(Video), typeof(AdapterRules), typeof(AdManagerCallbackListener),
        typeof(AdManagerVideoCallbackListener), typeof(AdManagerVideoClosedCallbackSafeResolver), typeof(RewardedVideo),
        typeof(RewardCapHelper), typeof(TileShake),

        // The first popup: its impression event and the promotion strip's layout
        typeof(AppsFlyerCustomSender), typeof(LineupMetrics), typeof(SystemLayer),
    ];

    // Small namespaces whose types are not ours to name: the local ads with their screens and skits, the notifications,
    // the tweens and the text layout.
    static readonly Type[] NamespacesReachedByPauseAndAds = [typeof(IAdNetwork), typeof(INotifications), typeof(Tween), typeof(TextBlock)];

    /// <summary>
    /// Runs the work in the main thread's next frame, and waits for its answer on this thread, which is not the main one.
    /// What it throws is thrown here, so that a failure ends the wait as well. A game that stops before that frame, as
    /// one closed while paused does, ends the wait with an <see cref="OperationCanceledException"/>, and the work never runs.
    /// </summary>
    public static T OnMainThread<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var stopped = App.Stopping.Register(() => answer.TrySetCanceled());
        MainThread.Post(() =>
        {
            try
            {
                answer.TrySetResult(work());
            }
            catch (Exception failure)
            {
                answer.TrySetException(failure);
            }
        });
        return answer.Task.GetAwaiter().GetResult();
    }

    /// <summary>The types of the components of every object, with those that they derive from that are ours.</summary>
    public static HashSet<Type> TypesInUse()
    {
        HashSet<Type> types = [];
        foreach (var node in World.Objects(includeInactive: true))
        {
            foreach (var component in node.Components)
            {
                for (var type = component.GetType(); type is not null && Array.IndexOf(Ours, type.Assembly) >= 0 && types.Add(type); type = type.BaseType)
                {
                }
            }
        }

        return types;
    }
}
