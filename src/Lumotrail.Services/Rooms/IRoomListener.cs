namespace Lumotrail.Services.Rooms;

/// <summary>Hears what happens in a room, on the main thread.</summary>
public interface IRoomListener
{
    void OnRoomSetupProgress(float percent);

    void OnRoomConnected(bool success);

    /// <summary>This player has left.</summary>
    void OnLeftRoom();

    void OnParticipantLeft(Participant participant);

    void OnPeersConnected(string[] participantIds);

    /// <summary>The connection to them has broken.</summary>
    void OnPeersDisconnected(string[] participantIds);

    void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data);
}
