using System.Text.Json;
using Lumotrail.Services;
using VexModule.Wirret;
using VexPlatform.Core;

namespace Lumotrail.PlatformCore;

/// <summary>The platform's own module: the app's identity, its first and last run, and its pauses.</summary>
[SendInterface(typeof(IModuleContext))]
public sealed partial class PlatformContext
{
    /// <summary>Why the game has sent the player away; null when it has not.</summary>
    public string? recoverPoint;

    public enum StoreType { None, AppleStore, GoogleStore, AmazonStore, MacAppStore, WindowsStore, WindowsStandAlone, LinuxStandAlone }

    /// <summary>Null until the platform has started its modules.</summary>
    public static PlatformContext? Instance { get; private set; }

    public static ConfigurationTable ConfigurationTable => field ??= LoadConfigurationTable();

    public static StoreType storeType => ConfigurationTable.storeType;

    /// <summary>The last part of the application id.</summary>
    public static string AppID => ConfigurationTable.bundle?.Split('.')[^1] ?? "";

    public string appID => AppID;

    public string appDisplayName => LocalServices.Device.AppName;

    static ConfigurationTable LoadConfigurationTable()
    {
        try
        {
            return Content.ReadJson<ConfigurationTable>("config/vexplatform.configuration.json")
                ?? throw new FileNotFoundException("vexplatform.configuration is missing.");
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Info($"PlatformContext.ConfigurationTable::exception: {failure.Message}");
            return new();
        }
    }
}
