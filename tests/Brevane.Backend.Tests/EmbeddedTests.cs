namespace Brevane.Backend.Tests;

public sealed class EmbeddedTests : BackendTests
{
    [Fact]
    public async Task No_other_address_can_be_reached()
    {
        using var elsewhere = new FaultyServer("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n");

        await RefusedAsync(BackendError.Unreachable, Connection.DownloadAsync(elsewhere.Address));
    }

    protected override Task<BackendConnection> ConnectAsync(BackendService backend) =>
        Task.FromResult(BackendConnection.Embed(backend));
}
