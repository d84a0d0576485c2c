namespace VexPlatform.AnalyticsBase;

/// <summary>The conversion counters, by key.</summary>
public static class ActionEventManager
{
    static readonly OrderedDictionary<string, ActionEventBase> allActionEvent = [];

    /// <summary>The wallet item whose gains and uses feed the coin counters.</summary>
    public static string CoinInventoryId { get; private set; } = "coin";

    public static void SetActionEvent(ActionEventBase actionEvent) => allActionEvent.Add(actionEvent.Key, actionEvent);

    public static ActionEventBase? GetActionEvent(string key)
    {
        if (!allActionEvent.TryGetValue(key, out var actionEvent))
            Log.Error($"not contains ActionEvent Key : {key}");
        return actionEvent;
    }

    public static void AddValue(string key, int value)
    {
        if (GetActionEvent(key) is { } actionEvent)
            actionEvent.SetValue(actionEvent.Value + value);
    }
}
