namespace VexModule.Utility;

/// <summary>Typed values by key, with nothing to save or wipe.</summary>
public interface IRecorder
{
    T Get<T>(string key, T defaultValue);

    /// <summary>True when the value was stored.</summary>
    bool Set<T>(string key, T t);

    bool HasKey(string key);

    /// <summary>True when there was something to delete.</summary>
    bool DeleteKey(string key);
}
