using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Services.Rooms;

/// <summary>Where two copies of the program meet, and how long one waits for the other.</summary>
public sealed class RoomSettings
{
    [Range(0, ushort.MaxValue, ErrorMessage = "must be from 0 to 65535")]
    public int Port { get; set; }

    // The timer of a wait is set in milliseconds that fit in 32 bits: about 50 days at the most. 0 is for ever.
    [Range(0d, 4294967d, ErrorMessage = "must be from 0 to 4294967")]
    public double WaitSeconds { get; set; }
}
