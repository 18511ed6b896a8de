using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brevane.Testing;

/// <summary>A loopback server that says the same to everyone and hangs up, or never says anything.</summary>
public sealed class FaultyServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">All that goes over the wire, status line and headers included.</param>
    public FaultyServer(string? answer)
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        if (answer is not null)
            _ = Task.Run(() => AcceptAsync(Encoding.UTF8.GetBytes(answer)));
    }

    public Uri Address { get; }

    public void Dispose() => _listener.Dispose();

    private static async Task AnswerAsync(Socket socket, byte[] answer)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        await stream.ReadExactlyAsync(new byte[1]);
        await stream.WriteAsync(answer);
        socket.Shutdown(SocketShutdown.Send);

        // Closing with the request unread would reset the connection, and the answer could be lost.
        await stream.CopyToAsync(Stream.Null);
    }

    private async Task AcceptAsync(byte[] answer)
    {
        while (true)
            _ = AnswerAsync(await _listener.AcceptSocketAsync(), answer);
    }
}
