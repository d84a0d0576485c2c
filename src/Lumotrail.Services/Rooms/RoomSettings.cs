namespace Lumotrail.Services.Rooms;

/// <summary>Where two copies of the program meet, and how long one waits for the other.</summary>
public sealed class RoomSettings
{
    public int Port { get; set; }
    public double WaitSeconds { get; set; }
}
