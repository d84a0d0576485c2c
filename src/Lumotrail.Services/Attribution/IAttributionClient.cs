namespace Lumotrail.Services.Attribution;

public enum AdRevenueType { Generic }

/// <summary>Reports what a player does, and earns the game, to whoever brought them to it. Safe on any thread.</summary>
public interface IAttributionClient
{
    /// <summary>The id by which the service knows this install.</summary>
    string InstallId { get; }

    /// <summary>Names the game, and whom to tell where the install came from once the client has started.</summary>
    void Init(string devKey, string appId, IConversionListener? listener);

    /// <summary>Whether the answers to the consent form are reported too.</summary>
    void CollectConsentData(bool isEnabled);

    /// <summary>Nothing is reported before this; what came earlier is reported now.</summary>
    void Start();

    /// <summary>A stopped client drops whatever it is given.</summary>
    void Stop(bool isStopped);

    /// <summary>Gives the push token by which the service notices an uninstall.</summary>
    void UpdateUninstallToken(string token);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Starts the connector through which ad revenue is reported.</summary>
    void StartAdRevenue(AdRevenueType type);

    void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the client's own log.</summary>
    void WriteLog(string tag, string text);

    /// <summary>The members of what a listener is given, as texts; none when it is not a JSON object.</summary>
    IReadOnlyDictionary<string, string?> Parse(string json);
}
