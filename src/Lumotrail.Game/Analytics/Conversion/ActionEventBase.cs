namespace VexPlatform.AnalyticsBase;

/// <summary>A stored counter that is reported when it passes certain marks.</summary>
public abstract class ActionEventBase
{
    public abstract string Key { get; }

    public int Value => Preferences.GetInt(ValueKey);

    string ValueKey => $"{Key}_Value";

    /// <summary>Raises the counter; it never falls this way.</summary>
    public void SetValue(int value)
    {
        if (value > Value)
            Preferences.SetInt(ValueKey, value);
    }
}
