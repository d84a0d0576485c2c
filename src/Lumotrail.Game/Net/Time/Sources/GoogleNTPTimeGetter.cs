/*
 * Sends one SNTP request over UDP and reads the server's transmit time from the reply. GetTime
 * resolves the configured host to an IPv4 endpoint, runs the blocking Exchange on a pool thread
 * and hands the packet to ParseNetworkTime; a missing address, a socket error or a timeout comes
 * back as a failed result.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Lumotrail.Services;
using VexModule.Network;

namespace VexModule.TimeUtility;

/// <summary>Asks a public time server over SNTP.</summary>
public sealed class GoogleNTPTimeGetter : BaseTimeGetter
{
    const int DefaultPort = 123;
    const int PacketSize = 48;
    /// <summary>
    /// In bits 00 011 011: no leap warning, version 3, mode 3 for a client.
    /// </summary>
    const byte Version3Client = 0x1B;
    const int TransmitSecondsOffset = 40, TransmitFractionOffset = 44;
    const int ReplyTimeoutMilliseconds = 500;

    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public override async Task<(bool success, DateTime time, float jumpSeconds)> GetTime()
    {
        if (await FindServer() is not { } server)
            return default;

        try
        {
            var time = ParseNetworkTime(await Task.Run(() => Exchange(server)));
            // A reply whose transmit time is all zero parses to Epoch and counts as failed.
            return time == Epoch ? (false, Clock.UtcNow, 0) : (true, time, 0);
        }
        catch (SocketException)
        {
            return default;
        }
    }

    /// <summary>
    /// A host without a port uses 123; one written as host:1123 uses 1123.
    /// </summary>
    static async Task<IPEndPoint?> FindServer() =>
        Uri.TryCreate("ntp://" + LocalServices.Backends.NtpServer, UriKind.Absolute, out var server)
        && await WebRequestHelper.FindIPv4Address(server.Host) is { } address
            ? new(address, server.IsDefaultPort ? DefaultPort : server.Port)
            : null;

    static byte[] Exchange(IPEndPoint server)
    {
        var packet = new byte[PacketSize];
        packet[0] = Version3Client;

        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = ReplyTimeoutMilliseconds;
        socket.Connect(server);
        socket.Send(packet);
        socket.Receive(packet);
        return packet;
    }

    static DateTime ParseNetworkTime(ReadOnlySpan<byte> packet)
    {
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitSecondsOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitFractionOffset..]);
        // The fraction counts units of 1/2^32 second: 0x80000000 times 1000, shifted right by 32,
        // gives 500 ms. The product needs a long, as it can exceed 32 bits.
        return Epoch + TimeSpan.FromSeconds(seconds, milliseconds: (fraction * TimeSpan.MillisecondsPerSecond) >> 32);
    }
}
