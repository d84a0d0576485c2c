namespace Lumotrail.Services.Consent;

public enum ConsentFailure { None, Update, Load, Show }

/// <summary>Where the consent form is required, and at which step it fails.</summary>
public sealed class ConsentSettings
{
    public string[] RequiredIn { get; set; } = [];
    public ConsentFailure Failure { get; set; }
}
