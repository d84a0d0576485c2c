namespace Lumotrail.Services.Cloud;

public enum ConsentType { AdStorage, AdUserData, AdPersonalization, AnalyticsStorage }

public enum ConsentStatus { Granted, Denied }

/// <summary>Takes events and facts about the player, as far as the player allows. Safe on any thread.</summary>
public interface IAnalyticsClient
{
    /// <summary>Switches all collection on or off, for later runs too.</summary>
    void SetAnalyticsCollectionEnabled(bool isEnabled);

    /// <summary>Records the player's answers, for later runs too. Nothing is collected while analytics storage is denied.</summary>
    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    void SetUserId(string id);

    void SetUserProperty(string key, string value);

    /// <summary>Logs an event. The values of its parameters are texts and numbers.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
