namespace Lumotrail.Services.Consent;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>Asks for consent to targeted ads where the law requires it. A task that fails throws <see cref="ServiceException"/>.</summary>
public interface IConsentSdk
{
    /// <summary>Unknown until an update has succeeded.</summary>
    ConsentStatus Status { get; }

    /// <summary>Finds out whether consent is required. Nobody under the age of consent is asked.</summary>
    Task UpdateAsync(bool isUnderAge);

    Task<IConsentForm> LoadFormAsync();

    /// <summary>One of the "IABTCF_" values in which the answer is kept. Safe on any thread.</summary>
    /// <exception cref="ServiceException">The stored value is of another type.</exception>
    T Read<T>(string key, T defaultValue);
}

/// <summary>A form that can be shown any number of times.</summary>
public interface IConsentForm
{
    /// <summary>Ends when the form has been dismissed, with or without an answer.</summary>
    Task ShowAsync();
}
