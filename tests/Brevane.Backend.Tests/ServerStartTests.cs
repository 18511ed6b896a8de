using System.Runtime.Versioning;

namespace Brevane.Backend.Tests;

public sealed class ServerStartTests : IDisposable
{
    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_setting_out_of_range_stops_the_server_in_one_line()
    {
        (string Variable, string Value, string Complaint)[] cases =
        [
            ("Server__LoginsPerMinute", "0", "Server:LoginsPerMinute is 0, but must be at least 1."),
            ("Server__LoginsPerMinute", "-1", "Server:LoginsPerMinute is -1, but must be at least 1."),
            ("Server__LoginsPerMinute", "many", "'many' at 'Server:LoginsPerMinute'"),
            ("Server__LoginsPerMinute__0", "50", "Server:LoginsPerMinute is a list or a section, but must be one value."),
            ("Server__ClockShift", "9000000.00:00:00", "Server:ClockShift is 9000000.00:00:00, but must be at most"),
            ("Server__ClockShift", "-36526.00:00:00", "Server:ClockShift is -36526.00:00:00, but must be at most"),
            ("Server__ClockShift", "", "Server:ClockShift is empty, but must be one value."),
            ("Server", "60", "The setting Server is one value, but must be a section."),
        ];

        // Each start takes a while, so they all start together.
        StopsInOneLine(cases.Select(start => (
            ServerProcess.Launch(_device.DataFolder, new() { [start.Variable] = start.Value }),
            start.Complaint)));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_used_stops_the_server_in_one_line()
    {
        // No settings stands for a folder in the file's place.
        (string? Settings, string Complaint)[] cases =
        [
            (null, "appsettings.json is a folder, but must be a file."),
            ("""{"Server": 5}""", "The setting Server is one value, but must be a section."),
            ("""{"Server": "LoginsPerMinute=5"}""", "The setting Server is one value, but must be a section."),
            ("""{"Server": {"LoginsPerMinute": 5,}""", "appsettings.json'. Could not parse the JSON file."),
            ("""{"Server": {"LoginsPerMinute": [50]}}""", "Server:LoginsPerMinute is a list or a section"),
            ("""{"Server": {"LoginsPerMinute": []}}""", "Server:LoginsPerMinute is empty"),
            ("""{"Server": {"LoginsPerMinute": true}}""", "'True' at 'Server:LoginsPerMinute'"),
            ("""{"Server": {"ClockShift": {"Days": 1}}}""", "Server:ClockShift is a list or a section"),
            ("""{"Server": {"ClockShift": null}}""", "Server:ClockShift is empty"),
        ];

        StopsInOneLine(cases.Select((start, i) =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(_device.DataFolder, $"start-{i}")).FullName;
            var file = Path.Combine(folder, "appsettings.json");
            if (start.Settings is null)
                Directory.CreateDirectory(file);
            else
                File.WriteAllText(file, start.Settings);

            return (ServerProcess.Launch(_device.DataFolder, workingFolder: folder), start.Complaint);
        }));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_database_that_it_may_not_write_stops_the_server_in_one_line()
    {
        const UnixFileMode writing = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        List<string> folders = [MadeDatabase("file"), MadeDatabase("folder")];
        var before = folders.Select(folder => File.ReadAllBytes(Path.Combine(folder, "backend.db"))).ToList();

        // The first file may not be written, nor the second folder, where the log goes.
        string[] locked = [Path.Combine(folders[0], "backend.db"), folders[1]];
        foreach (var path in locked)
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~writing);

        try
        {
            StopsInOneLine(folders.Select(folder =>
                (ServerProcess.Launch(folder), "numbers-server: The database can't be used: ")));

            // Neither is kept aside as damaged, nor written.
            Assert.All(folders.Zip(before), made =>
            {
                var (folder, bytes) = made;
                Assert.Equal(["backend.db"], Directory.GetFiles(folder).Select(Path.GetFileName));
                Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "backend.db")));
            });
        }
        finally
        {
            foreach (var path in locked)
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserWrite);
        }

        string MadeDatabase(string name)
        {
            var folder = Directory.CreateDirectory(Path.Combine(_device.DataFolder, name)).FullName;
            using var backend = new BackendService(new(folder, _device.Clock));
            backend.Open();
            return folder;
        }
    }

    private static void StopsInOneLine(IEnumerable<(ChildProcess Server, string Complaint)> starts)
    {
        var servers = starts.ToList();
        try
        {
            Assert.All(servers, start =>
            {
                var (server, complaint) = start;
                Assert.Equal(1, server.WaitForExit());
                Assert.Empty(server.Output);
                Assert.Contains(complaint, Assert.Single(server.Errors));
            });
        }
        finally
        {
            servers.ForEach(start => start.Server.Dispose());
        }
    }
}
