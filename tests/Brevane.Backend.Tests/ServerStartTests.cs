namespace Brevane.Backend.Tests;

public sealed class ServerStartTests : IDisposable
{
    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_setting_out_of_range_stops_the_server_in_one_line()
    {
        (string Name, string Value, string Complaint)[] cases =
        [
            ("LoginsPerMinute", "0", "Server:LoginsPerMinute is 0, but must be at least 1."),
            ("LoginsPerMinute", "-1", "Server:LoginsPerMinute is -1, but must be at least 1."),
            ("LoginsPerMinute", "many", "'many' at 'Server:LoginsPerMinute'"),
            ("ClockShift", "9000000.00:00:00", "Server:ClockShift is 9000000.00:00:00, but must be at most"),
            ("ClockShift", "-36526.00:00:00", "Server:ClockShift is -36526.00:00:00, but must be at most"),
        ];

        // Each start takes a while, so they all start together.
        var servers = cases.Select(start =>
            ServerProcess.Launch(_device.DataFolder, new() { [$"Server__{start.Name}"] = start.Value })).ToList();
        try
        {
            Assert.All(cases.Zip(servers), start =>
            {
                var (bad, server) = start;
                Assert.Equal(1, server.WaitForExit());
                Assert.Empty(server.Output);
                Assert.Contains(bad.Complaint, Assert.Single(server.Errors));
            });
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
        }
    }
}
