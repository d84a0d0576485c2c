using VexModule.SimpleJsonBase;
using VexModule.Utility;

namespace Lumotrail.Foundation;

/// <summary>How both preference recorders fit any value into the store's ints, floats and strings.</summary>
static class PrefsEncoding
{
    /// <summary>The int, float or string that stands for a value.</summary>
    public static object Encode(object? value) => value switch
    {
        int or float or string => value,
        bool flag => flag ? 1 : 0,
        DateTime date => date.ToExactString(),
        _ => SimpleJsonConverter.Serialize(value),
    };

    public static void Write(string key, object? value)
    {
        switch (Encode(value))
        {
            case int whole:
                Preferences.SetInt(key, whole);
                break;
            case float real:
                Preferences.SetFloat(key, real);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
        }
    }

    /// <summary>The default's type says how the value was written, so a default of null reads JSON.</summary>
    public static T Read<T>(string key, T defaultValue) => (T)(defaultValue switch
    {
        int whole => Preferences.GetInt(key, whole),
        bool flag => Preferences.GetInt(key, flag ? 1 : 0) == 1,
        float real => Preferences.GetFloat(key, real),
        string text => Preferences.GetString(key, text),
        DateTime date => Preferences.GetString(key, date.ToExactString()).ToExactDateTime(),
        _ => (object?)SimpleJsonConverter.Deserialize<T>(Preferences.GetString(key)),
    })!;
}
