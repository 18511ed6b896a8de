/*
 * Checks how a connection reports a server that answers with nonsense, not at all or with too
 * much. Each test points a BackendConnection at a FaultyServer with one fixed answer and expects a
 * BackendException: Unreachable where no whole HTTP answer arrives, BadAnswer where one arrives
 * but can't be used.
 */
namespace Brevane.Backend.Tests;

public sealed class ConnectionTests
{
    /// <summary>
    /// The second answer promises 9 bytes and sends one, so it breaks off. An empty object parses,
    /// but is no login. The redirect must not be followed, as the answer itself is what has to be
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("not even HTTP\r\n\r\n", BackendError.Unreachable)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n{", BackendError.Unreachable)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n<html>", BackendError.BadAnswer)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{}", BackendError.BadAnswer)]
    [InlineData("HTTP/1.1 502 Bad Gateway\r\n\r\n<html>", BackendError.BadAnswer)]
    [InlineData("HTTP/1.1 307 Moved\r\nLocation: http://127.0.0.1:1/\r\n\r\n", BackendError.BadAnswer)]
    public async Task Nonsense_is_a_failure(string answer, BackendError expected)
    {
        using var server = new FaultyServer(answer);
        using var connection = BackendConnection.ToServer(server.Address);

        var failure = await Assert.ThrowsAsync<BackendException>(() => BackendPlayer.LogInAsync(connection));

        Assert.Equal(expected, failure.Refusal.Error);
    }

    [Fact]
    public async Task A_silent_server_times_out()
    {
        using var server = new FaultyServer(answer: null);
        using var connection = BackendConnection.ToServer(server.Address);
        connection.Timeout = TimeSpan.FromMilliseconds(50);

        var failure = await Assert.ThrowsAsync<BackendException>(() => BackendPlayer.LogInAsync(connection));

        Assert.Equal(BackendError.Unreachable, failure.Refusal.Error);
    }

    [Fact]
    public async Task A_download_that_is_too_large_fails()
    {
        // One byte over the limit, and without a Content-Length, so the excess shows only while
        // the body is being read.
        using var server = new FaultyServer(
            "HTTP/1.1 200 OK\r\n\r\n" + new string('x', BackendConnection.MaxAnswerBytes + 1));
        using var connection = BackendConnection.ToServer(server.Address);

        await Assert.ThrowsAsync<BackendException>(() => connection.DownloadAsync(server.Address));
    }
}
