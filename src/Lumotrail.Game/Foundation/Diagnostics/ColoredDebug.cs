/*
 * Writes a message to the engine's log, with a separate prefix line before it when that is
 * switched on. The switch and the prefix text live in Preferences, and each call to Log reads them
 * again.
 */
using EngineLog = Lumotrail.Engine.Hosting.Log;

namespace Lumotrail.Foundation;

/// <summary>Writes straight to the engine's log, which shows no colour, under an optional line that catches the eye.</summary>
public static class ColoredDebug
{
    const string EnablePrefixKey = "ColoredDebug_EnablePrefix";
    const string PrefixKey = "ColoredDebug_Prefix";

    public static bool EnablePrefix
    {
        // Only a stored 1 counts as on.
        get => Preferences.GetInt(EnablePrefixKey) == 1;
        set => Preferences.SetInt(EnablePrefixKey, value ? 1 : 0);
    }

    public static string Prefix
    {
        get => Preferences.GetString(PrefixKey, "#####################");
        set => Preferences.SetString(PrefixKey, value);
    }

    /// <summary>
    /// The colour is looked up first, so a value outside the enum throws before anything is
    /// written.
    /// </summary>
    public static void Log(object? message, DebugColor color = DebugColor.Cyan) => Log(message, GetHtmlColorCode(color));

    public static void Log(object? message, string htmlColorCode)
    {
        if (EnablePrefix)
            EngineLog.Info(Prefix);
        // Interpolation turns a null message into an empty line.
        EngineLog.Info($"{message}");
    }

    public static string GetHtmlColorCode(DebugColor color) => color switch
    {
        DebugColor.Cyan => "00FFFF",
        DebugColor.Lime => "00FF22",
        DebugColor.Yellow => "FFFF00",
        DebugColor.White => "FFFFFF",
        DebugColor.Orange => "FAD656",
        DebugColor.Purple => "C99BFF",
        DebugColor.Red => "D77265",
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    };
}
