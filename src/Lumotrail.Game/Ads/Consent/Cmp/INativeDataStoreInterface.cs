namespace VexPlatform.Cmp;

/// <summary>A store in which the system keeps values for the app.</summary>
public interface INativeDataStoreInterface
{
    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);
}
