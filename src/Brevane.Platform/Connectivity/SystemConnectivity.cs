using System.Net;
using System.Net.NetworkInformation;

namespace Brevane.Platform;

/// <summary>Asks the operating system, and sends real echo requests.</summary>
/// <param name="server">The backend's address; without one the backend is on this machine.</param>
public sealed class SystemConnectivity(Uri? server) : IConnectivity
{
    private const long NoAnswer = -1;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public string BackendHost => server?.IdnHost ?? IPAddress.Loopback.ToString();

    // Not background work of the engine's: quitting has no reason to wait for the answer.
    public Task<long> Echo(string address, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, timeout);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : NoAnswer;
        }
        catch (Exception exception) when (exception is PingException or NotSupportedException or ArgumentException)
        {
            // The name is unknown, or this account may not send echo requests.
            return NoAnswer;
        }
    });
}
