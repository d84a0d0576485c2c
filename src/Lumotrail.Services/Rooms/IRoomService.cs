namespace Lumotrail.Services.Rooms;

/// <summary>Someone in a room.</summary>
public sealed record Participant(string Id, string DisplayName);

/// <summary>Real-time rooms, in which players who want the same kind of game meet and send each other bytes.</summary>
public interface IRoomService
{
    Participant Self { get; }

    bool IsConnected { get; }

    /// <summary>Everyone in the room, in the same order for all of them; nobody while it is not connected.</summary>
    IReadOnlyList<Participant> Participants { get; }

    /// <summary>Looks for opponents who ask for the same variant. Nothing more is heard of an earlier room.</summary>
    void QuickMatch(int fewestOpponents, int mostOpponents, int variant, IRoomListener listener);

    /// <summary>Sends a message to the others, reliably and in order.</summary>
    void SendToAll(byte[] message);

    /// <summary>Leaves the room, or stops looking for one. What has been sent still arrives.</summary>
    void Leave();
}
