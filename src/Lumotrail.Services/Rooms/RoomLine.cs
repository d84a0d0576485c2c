using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Lumotrail.Services.Rooms;

/// <summary>A loopback connection between two players. Each message follows its length; the first says who is speaking.</summary>
sealed class RoomLine(NetworkStream stream, Participant peer, bool isHost) : IDisposable
{
    const int LongestMessage = 1 << 20;
    const int Attempts = 5;

    readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>();

    public Participant Peer => peer;

    /// <summary>Whether this side came first.</summary>
    public bool IsHost => isHost;

    /// <summary>Waits at a port for someone, or joins whoever waits there. Null when that fails or is cancelled.</summary>
    public static async Task<RoomLine?> Meet(int port, Participant self, CancellationToken cancel)
    {
        // Whoever was waiting may have gone, or found someone else, a moment ago.
        for (var attempt = 0; attempt < Attempts && port <= IPEndPoint.MaxPort && !cancel.IsCancellationRequested; attempt++)
        {
            Socket? socket = null;
            try
            {
                var place = new IPEndPoint(IPAddress.Loopback, port);
                var guest = await Host(place, cancel);
                socket = guest ?? new(place.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                if (guest is null)
                    await socket.ConnectAsync(place, cancel);

                socket.NoDelay = true;
                var stream = new NetworkStream(socket, ownsSocket: true);
                return new(stream, await Greet(stream, self, cancel), isHost: guest is not null);
            }
            catch (Exception failure) when (IsBreak(failure) || failure is OperationCanceledException)
            {
                socket?.Dispose();
            }
        }

        return null;
    }

    /// <summary>Safe on any thread, as is <see cref="HangUp"/>.</summary>
    public void Send(byte[] message)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(message.Length, LongestMessage);
        outbox.Writer.TryWrite(Framed(message));
    }

    /// <summary>Ends the line after what has been sent.</summary>
    public void HangUp() => outbox.Writer.TryComplete();

    /// <summary>Carries messages both ways until the peer hangs up (true) or the line breaks (false).</summary>
    public async Task<bool> Run(Action<byte[]> onMessage)
    {
        SendAll().Forget();
        try
        {
            while (await Receive(stream, CancellationToken.None) is { } message)
                onMessage(message);
            return true;
        }
        catch (Exception failure) when (IsBreak(failure))
        {
            return false;
        }
    }

    public void Dispose()
    {
        HangUp();
        stream.Dispose();
    }

    static bool IsBreak(Exception failure) => failure is IOException or SocketException or ObjectDisposedException;

    // Only one program can listen at a port, which settles who hosts. Null when another does.
    static async Task<Socket?> Host(IPEndPoint place, CancellationToken cancel)
    {
        using var listener = new TcpListener(place);
        try
        {
            listener.Start();
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            return null;
        }

        return await listener.AcceptSocketAsync(cancel);
    }

    static async Task<Participant> Greet(NetworkStream stream, Participant self, CancellationToken cancel)
    {
        await stream.WriteAsync(Framed(Encoding.UTF8.GetBytes($"{self.Id}\n{self.DisplayName}")), cancel);
        return Encoding.UTF8.GetString(await Receive(stream, cancel) ?? []).Split('\n', 2) is [var id, var name] && id != self.Id
            ? new(id, name)
            : throw new IOException("That is no other player.");
    }

    static byte[] Framed(byte[] message)
    {
        var frame = new byte[sizeof(int) + message.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, message.Length);
        message.CopyTo(frame, sizeof(int));
        return frame;
    }

    // Null when the peer has hung up.
    static async Task<byte[]?> Receive(NetworkStream stream, CancellationToken cancel)
    {
        var header = new byte[sizeof(int)];
        if (await stream.ReadAtLeastAsync(header, header.Length, throwOnEndOfStream: false, cancel) < header.Length)
            return null;

        var length = BinaryPrimitives.ReadInt32LittleEndian(header);
        var message = length is >= 0 and <= LongestMessage ? new byte[length] : throw new IOException("That is no message.");
        await stream.ReadExactlyAsync(message, cancel);
        return message;
    }

    async Task SendAll()
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync())
                await stream.WriteAsync(frame);
            stream.Socket.Shutdown(SocketShutdown.Send);
        }
        catch (Exception failure) when (IsBreak(failure))
        {
            // The receiving half meets the same break, and reports it.
        }
    }
}
