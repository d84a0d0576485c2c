using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Services.Rooms;

/// <summary>Where two copies of the program meet, and how long one waits for the other.</summary>
public sealed class RoomSettings
{
    [Range(0, ushort.MaxValue, ErrorMessage = "must be from 0 to 65535")]
    public int Port { get; set; }

    // The wait is timed by a timer that reaches no further.
    [Range(0d, 4294967d, ErrorMessage = "must be from 0 to 4294967")]
    public double WaitSeconds { get; set; }
}
