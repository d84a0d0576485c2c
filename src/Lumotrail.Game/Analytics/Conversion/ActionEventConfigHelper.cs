namespace VexPlatform.AnalyticsBase;

/// <summary>A source of the conversion events' settings.</summary>
public abstract class ActionEventConfigHelper
{
    public abstract event Action<ActionEventConfigHelper>? OnFetchComplete;

    public abstract ActionEventConfig[] Configs { get; }

    public abstract void Init();
}
