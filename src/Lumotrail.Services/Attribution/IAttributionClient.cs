namespace Lumotrail.Services.Attribution;

/// <summary>Reports what a player does, and earns the game, to whoever brought them to it.</summary>
public interface IAttributionClient
{
    /// <summary>Nothing is reported before this.</summary>
    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values);
}
