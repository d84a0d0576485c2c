namespace Lumotrail.Services.Consent;

public enum TrackingStatus { NOT_DETERMINED, RESTRICTED, DENIED, AUTHORIZED }

/// <summary>The system's question whether the game may track the player across other apps.</summary>
public interface ITrackingPlugin
{
    /// <summary>The player has answered. It may be raised on any thread.</summary>
    event Action<TrackingStatus>? Completed;

    TrackingStatus Status { get; }

    /// <summary>The version of the operating system, as far as the question depends on it.</summary>
    Version SystemVersion { get; }

    void Request();
}
