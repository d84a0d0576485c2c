using Lumotrail.Foundation;
using VexPlatform.Diagnostics;

namespace VexModule.Recorder;

/// <summary>A recorder over the preference store.</summary>
public class PrefsRecorder : IRecorder
{
    public T Get<T>(string key, T defaultValue)
    {
        try
        {
            return HasKey(key) ? PrefsEncoding.Read(key, defaultValue) : defaultValue;
        }
        catch (Exception)
        {
            Debugger.Verbose($"PrefsRecorder.Get: Invalid Type. {typeof(T).Name}");
            return defaultValue;
        }
    }

    public virtual bool Set<T>(string key, T value)
    {
        try
        {
            PrefsEncoding.Write(key, value);
            return true;
        }
        catch (Exception)
        {
            Debugger.Verbose($"PrefsRecorder.Set: Invalid Type. {typeof(T).Name}");
            return false;
        }
    }

    public bool HasKey(string key) => Preferences.Has(key);

    public virtual void DeleteKey(string key) => Preferences.Delete(key);

    /// <summary>Writes the preference store to disk now, rather than at the end of the frame.</summary>
    public virtual void SaveAll() => Preferences.Save();

    /// <summary>Wipes the whole preference store, whoever wrote it.</summary>
    public virtual void DeleteAll() => Preferences.DeleteAll();
}
