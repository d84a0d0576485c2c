using Lumotrail.Engine.Storage;

namespace Lumotrail.Services.Consent;

public enum ConsentFailure { None, Update, Load, Show }

/// <summary>Where the consent form is required, and at which step it fails.</summary>
public sealed class ConsentSettings
{
    [EachMatches("[A-Za-z]{2}", ErrorMessage = "must be two letters, such as \"DE\"")]
    public string[] RequiredIn { get; set; } = [];
    public ConsentFailure Failure { get; set; }
}
