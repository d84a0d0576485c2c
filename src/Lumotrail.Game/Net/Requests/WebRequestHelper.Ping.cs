/*
 * Measures how long a host takes to answer an ICMP echo, without blocking the frame loop.
 * CheckPing resolves the name to an IPv4 address, starts Echo, and waits by frames until it ends
 * or the deadline passes. Expected failures of the lookup or the echo come back as null or NoEcho
 * instead of exceptions.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace VexModule.Network;

public static partial class WebRequestHelper
{
    /// <summary>
    /// Negative, because a fast echo can round to 0 milliseconds and still be a success.
    /// </summary>
    public const int NoEcho = -1;

    /// <summary>The round trip of one ICMP echo in milliseconds, or <see cref="NoEcho"/>.</summary>
    public static async Task<int> CheckPing(string? hostName, float timeout)
    {
        if (await FindIPv4Address(hostName) is not { } address)
            return NoEcho;

        using var ping = new Ping();
        var echo = Echo(ping, address, timeout);
        // Counted from here, so the time spent on the name lookup is not part of the time-out.
        var deadline = Clock.RealTime + timeout;
        await Frames.Until(() => echo.IsCompleted || Clock.RealTime > deadline);
        return echo.IsCompleted ? await echo : NoEcho;
    }

    /// <summary>Null when the host has none, or cannot be looked up.</summary>
    internal static async Task<IPAddress?> FindIPv4Address(string? hostName)
    {
        // To the resolver an empty name means this computer.
        if (string.IsNullOrEmpty(hostName))
            return null;

        try
        {
            return Array.Find(await Dns.GetHostAddressesAsync(hostName), address => address.AddressFamily == AddressFamily.InterNetwork);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            Log.Info("Dns.GetHostEntryAsync fail");
            return null;
        }
    }

    static async Task<int> Echo(Ping ping, IPAddress address, float timeout)
    {
        try
        {
            // SendPingAsync throws on a negative time-out, hence the floor of 0.
            var reply = await ping.SendPingAsync(address, TimeSpan.FromSeconds(Math.Max(timeout, 0)));
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : NoEcho;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException)
        {
            return NoEcho;
        }
    }
}
