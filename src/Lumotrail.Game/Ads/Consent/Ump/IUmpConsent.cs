namespace VexPlatform.Ump;

/// <summary>A consent SDK's form.</summary>
public interface IUmpConsent
{
    /// <summary>Shows it if it is still needed.</summary>
    Task<UmpResult?> Show();

    /// <summary>Shows it to a player who wants to answer anew.</summary>
    Task<UmpResult?> ShowAgain();
}
