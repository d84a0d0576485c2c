namespace VexModule.TimeUtility;

/// <summary>Whose time the clock shows, and whether a fetch is under way.</summary>
public enum ServerTimeState
{
    /// <summary>The device's.</summary>
    Invalid,

    /// <summary>The server's.</summary>
    Valid,

    /// <summary>The device's, during a fetch.</summary>
    Receiving,

    /// <summary>The server's, during a fetch.</summary>
    Updating,
}
