/*
 * Keeps the conversion counters in one table and routes value changes and remote settings to them
 * by key. SetActionEvent has to fill the table before BeforeSceneLoad runs, since that starts just
 * the counters it finds, and they look each other up here. After that AddValue and SetValue feed
 * the counters, and settings rows are handed out whenever the helper reports a fetch.
 */
using VexModule.Wirret;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>The conversion counters, by key.</summary>
public static class ActionEventManager
{
    static readonly OrderedDictionary<string, ActionEventBase> allActionEvent = [];

    /// <summary>The wallet item whose gains and uses feed the coin counters.</summary>
    public static string CoinInventoryId { get; private set; } = "coin";

    public static void SetCoinInventoryId(string id) => CoinInventoryId = id;

    /// <exception cref="ArgumentException">Its key is taken.</exception>
    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void SetActionEvent(ActionEventBase actionEvent)
    {
        Debugger.Verbose($"call SetActionEvent !! :: add ActionEvent to allActionEvent (dict) : {Clock.RealTime}");
        allActionEvent.Add(actionEvent.Key, actionEvent);
    }

    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void SetActionEventConfigHelper(ActionEventConfigHelper helper)
    {
        Debugger.Verbose("call SetActionEventConfigHelper !! :: will ActionEventConfigHelper.Init()");
        helper.Init();
        helper.OnFetchComplete += OnReadyActionEventConfig;
    }

    public static void BeforeSceneLoad()
    {
        Debugger.Verbose("ActionEventManager::BeforeSceneLoad");
        foreach (var actionEvent in allActionEvent.Values)
        {
            // Daily resets are added before PeriodicTimer.Start, so that its first check can
            // already run one that fell due while the game was closed.
            if (actionEvent.Type == ActionEventType.DAILY)
                PeriodicTimer.Add(TimeSpan.FromDays(1), actionEvent.Reset);
            actionEvent.Start();
        }

        PeriodicTimer.Start();
    }

    /// <summary>
    /// An unknown key is logged and gives null, which the callers here pass over.
    /// </summary>
    public static ActionEventBase? GetActionEvent(string key)
    {
        if (!allActionEvent.TryGetValue(key, out var actionEvent))
            Log.Error($"not contains ActionEvent Key : {key}");
        return actionEvent;
    }

    /// <summary>
    /// Adds by setting the sum, and SetValue ignores whatever is not a rise: at 7, adding 3 stores
    /// 10, while adding -2 changes nothing.
    /// </summary>
    public static void AddValue(string key, int value)
    {
        if (GetActionEvent(key) is { } actionEvent)
            actionEvent.SetValue(actionEvent.Value + value);
    }

    public static void SetValue(string key, int value) => GetActionEvent(key)?.SetValue(value);

    static void OnReadyActionEventConfig(ActionEventConfigHelper helper)
    {
        Debugger.Verbose("OnReadyActionEventConfig !!");
        foreach (var row in helper.Configs)
        {
            Debugger.Verbose($"{row.key} : cv30BoundaryValue : {row.cv30BoundaryValue}");
            // A row for a key without a counter is logged and skipped, and the remaining rows
            // still apply.
            GetActionEvent(row.key)?.Config = row;
        }
    }
}
