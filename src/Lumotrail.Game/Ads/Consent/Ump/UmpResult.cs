namespace VexPlatform.Ump;

public enum UmpStatusType
{
    NoInstance, BeforeLoad, UpdateError, LoadError, ShowError, NotRequired, Obtained, ReadyToShow, Agreed, Rejected,
}

/// <summary>What came of asking for the consent form.</summary>
public sealed record UmpResult(UmpStatusType status, string message);
