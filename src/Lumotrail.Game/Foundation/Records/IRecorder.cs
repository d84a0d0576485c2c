namespace VexModule.Recorder;

/// <summary>Typed values by key, wherever they are kept. Neither reading nor writing throws.</summary>
public interface IRecorder
{
    /// <summary>The value under a key; the default when there is none or it cannot be read.</summary>
    T Get<T>(string key, T defaultValue);

    /// <summary>True when the value was stored.</summary>
    bool Set<T>(string key, T value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void SaveAll();

    void DeleteAll();
}
