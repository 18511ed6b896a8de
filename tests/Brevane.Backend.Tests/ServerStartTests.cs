/*
 * Starts the server as a process of its own and checks what it says when its settings, remote
 * values or database can't be used: exit code 1, nothing on the output and one line on the error
 * stream. A test prepares its cases, in separate folders where their files differ, and passes the
 * launched processes with the expected texts to StopsInOneLine, which waits for them, checks them
 * and disposes of them. Two tests also cover servers that do start, by polling the output until
 * they listen. The helpers at the end damage database files in exact ways.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Brevane.Backend.Tests;

public sealed class ServerStartTests : IDisposable
{
    /// <summary>
    /// SQLite's default page size, by which the case "end" below spoils exactly the last two pages.
    /// </summary>
    private const int PageSize = 4096;

    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// Two underscores in a variable's name stand for the colon in the setting's name. So
    /// Server__LoginsPerMinute__0 makes LoginsPerMinute a list with one entry, which is refused
    /// even though the 50 in it would be in range.
    /// </summary>
    [Fact]
    public void A_setting_out_of_range_stops_the_server_in_one_line()
    {
        (string Variable, string Value, string Complaint)[] cases =
        [
            ("Server__LoginsPerMinute", "0", "Server:LoginsPerMinute is 0, but must be at least 1."),
            ("Server__LoginsPerMinute", "-1", "Server:LoginsPerMinute is -1, but must be at least 1."),
            ("Server__LoginsPerMinute", "many", "'many' at 'Server:LoginsPerMinute'"),
            ("Server__LoginsPerMinute__0", "50", "Server:LoginsPerMinute is a list or a section, but must be one"),
            ("Server__ClockShift", "9000000.00:00:00", "Server:ClockShift is 9000000.00:00:00, but must be at most"),
            ("Server__ClockShift", "-36526.00:00:00", "Server:ClockShift is -36526.00:00:00, but must be at most"),
            ("Server__ClockShift", "", "Server:ClockShift is empty, but must be one value."),
        ];

        // Each start takes a while, so they all start together.
        StopsInOneLine(cases.Select(start => (
            ServerProcess.Launch(_device.DataFolder, new() { [start.Variable] = start.Value }),
            start.Complaint)));
    }

    /// <summary>
    /// Configuration keys ignore case, so a variable SERVER gives the section Server a plain value.
    /// From the environment that is passed over, while a settings file that does the same is
    /// refused, as the next test shows.
    /// </summary>
    [Fact]
    public void A_variable_of_the_sections_name_is_the_hosts_own_and_is_passed_over()
    {
        // With the section beside it, the section is still read and checked.
        var folders = new[] { "alone", "beside" }
            .Select(name => Directory.CreateDirectory(Path.Combine(_device.DataFolder, name)).FullName)
            .ToList();
        // Launched before the other is waited for, so the two start side by side.
        using var alone = ServerProcess.Launch(folders[0], new() { ["SERVER"] = "web01" });
        StopsInOneLine([(
            ServerProcess.Launch(folders[1], new() { ["SERVER"] = "web01", ["Server__LoginsPerMinute"] = "0" }),
            "Server:LoginsPerMinute is 0, but must be at least 1.")]);

        Poll.Until(() => alone.Output.Any(line => line.Contains("Now listening on:", StringComparison.Ordinal)));
        Assert.Empty(alone.Errors);
    }

    /// <summary>
    /// An empty list has no entries and so is reported as empty, while a list with an entry is
    /// reported as a list. A JSON true reaches the check as the text True.
    /// </summary>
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
            // The settings are read from the working folder, so each case gets its own, while the
            // data folder stays the same.
            var folder = Directory.CreateDirectory(Path.Combine(_device.DataFolder, $"start-{i}")).FullName;
            Place(Path.Combine(folder, "appsettings.json"), start.Settings);

            return (ServerProcess.Launch(_device.DataFolder, workingFolder: folder), start.Complaint);
        }));
    }

    [Fact]
    public void Remote_values_that_cannot_be_read_stop_the_server_in_one_line()
    {
        // The first case expects no more than this, since the rest of its line comes from the
        // failed parsing.
        const string refusal = "numbers-server: remote-config.json can't be used: ";

        // No values stands for a folder in the file's place.
        (string? Values, string Complaint)[] cases =
        [
            ("""{"a":""", refusal),
            ("""["a", 1]""", refusal + "it must hold one JSON object of key to value."),
            ("null", refusal + "it must hold one JSON object of key to value."),
            (null, refusal + "it is a folder, not a file."),
        ];

        StopsInOneLine(cases.Select((start, i) =>
        {
            // Remote values are read from the data folder, so here each case needs a data folder
            // of its own.
            var folder = Directory.CreateDirectory(Path.Combine(_device.DataFolder, $"start-{i}")).FullName;
            Place(Path.Combine(folder, "remote-config.json"), start.Values);

            return (ServerProcess.Launch(folder), start.Complaint);
        }));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_database_that_it_may_not_write_stops_the_server_in_one_line()
    {
        // Clearing these three bits leaves the others alone: 644 becomes 444, and 755 becomes 555.
        const UnixFileMode writing = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        List<string> folders = [MadeDatabase("file"), MadeDatabase("folder")];
        // Read before the launch, to show afterwards that the failed start changed no byte.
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
            // The owner's write bit has to come back even when a check fails, or the files in the
            // locked folder could not be deleted.
            foreach (var path in locked)
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserWrite);
        }

        // The backend is disposed on return, which closes the database, so the folder holds
        // backend.db alone when the test locks it.
        string MadeDatabase(string name)
        {
            var folder = Directory.CreateDirectory(Path.Combine(_device.DataFolder, name)).FullName;
            using var backend = new BackendService(new(folder, _device.Clock));
            backend.Open();
            return folder;
        }
    }

    [Fact]
    public void A_database_that_is_damaged_or_is_none_stops_the_server_in_one_line()
    {
        // In a file of 100 pages, "middle" spoils pages 26 to 75 and "end" pages 99 and 100, so
        // the header on the first page stays sound and the damage has to be found further in.
        // Where the text after this prefix depends on how SQLite trips over the damage, the case
        // expects the prefix alone.
        const string refusal = "numbers-server: The database can't be used: ";
        (string Name, Action<string> Damage, string Complaint)[] cases =
        [
            ("middle", path => Overwrite(path, new FileInfo(path).Length / 4, new FileInfo(path).Length / 2), refusal),
            ("end", path => Overwrite(path, new FileInfo(path).Length - 2 * PageSize, 2 * PageSize), refusal),
            ("table", path => Sql(path, "DROP TABLE scores"), refusal + "it has no table scores."),
            ("cut", path =>
            {
                // The log holds only the pages that the delete touched, so it can't make up for
                // the half that is cut off.
                Killed(path, "DELETE FROM events WHERE id = 5");
                using var main = File.OpenWrite(path);
                main.SetLength(main.Length / 2);
            }, refusal),
            ("log", path =>
            {
                var other = Path.Combine(Path.GetDirectoryName(path)!, "other.db");
                // The WAL mode is stored in the file, so the connection that Killed opens next
                // writes to a log as well.
                Sql(other, $"PRAGMA journal_mode = WAL; CREATE TABLE t (x); {Rows("t", "hex(i)", 50)}");
                Killed(other, Rows("t", "hex(i)", 3000));
                Killed(path, "DELETE FROM events WHERE id = 5");
                // A log is checked by its own checksums and doesn't name its database, so SQLite
                // would take these foreign pages for the newest state of this file.
                File.WriteAllBytes(path + "-wal", File.ReadAllBytes(other + "-wal"));
            }, refusal),
            ("folder", path =>
            {
                File.Delete(path);
                Directory.CreateDirectory(path);
            }, refusal + "backend.db is a folder, not a file."),
            ("log folder", path => Directory.CreateDirectory(path + "-wal"),
                refusal + "backend.db-wal is a folder, not a file."),

            // The header's versions for writing and for reading: SQLite knows only 1 and 2.
            ("write version", path => Patch(path, at: 18, 3), refusal + "it can be read, but not written."),
            ("read version", path => Patch(path, at: 19, 3), refusal + "SQLite Error 26: 'file is not a database'."),
            ("version", path => Sql(path, "PRAGMA user_version = 0"),
                refusal + "its version is 0, as a new file's is, but it holds tables."),
        ];

        // The list is built at once, so every folder is made, filled and damaged before its state
        // is recorded and a server starts.
        var folders = cases.Select(start =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(_device.DataFolder, start.Name)).FullName;
            using (var backend = new BackendService(new(folder, _device.Clock)))
                backend.Open();

            var path = Path.Combine(folder, "backend.db");
            // 2000 rows spread the file over many pages, so that damage to its middle or end meets
            // data, and they include the event 5 that two cases delete.
            Sql(path, Rows("events (happened_at, account, kind, name, body)", "0, i, 'player', 'won', hex(i)", 2000));
            start.Damage(path);
            return folder;
        }).ToList();
        var before = folders.Select(Kept).ToList();

        StopsInOneLine(cases.Zip(folders, (start, folder) => (ServerProcess.Launch(folder), start.Complaint)));

        // Nothing is kept aside, and the log is not folded into the file.
        Assert.Equal(before, folders.Select(Kept));

        // Counts i from 1 to the given number and inserts one row for each, with the values
        // computed from i.
        static string Rows(string table, string values, int count) => $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {count})
            INSERT INTO {table} SELECT {values} FROM n;
            """;

        // Sums a folder up as names and hashes in a fixed order, so two states compare as text.
        // The -shm file is left out because SQLite rebuilds that index from the log on opening.
        // GetFiles lists no folders, so one in a file's place doesn't appear.
        static string Kept(string folder) => string.Join(' ', Directory.GetFiles(folder)
            .Where(file => !file.EndsWith("-shm", StringComparison.Ordinal))
            .Order()
            .Select(file => (Path.GetFileName(file), SHA256.HashData(File.ReadAllBytes(file))))
            .Select(kept => $"{kept.Item1} {Convert.ToHexString(kept.Item2)}"));
    }

    [Fact]
    public void An_empty_database_starts_a_new_server_that_says_so_in_one_line()
    {
        // A file of no bytes holds nothing to lose, so unlike a damaged one it doesn't stop the
        // server.
        File.WriteAllText(Path.Combine(_device.DataFolder, "backend.db"), "");

        using var server = ServerProcess.Launch(_device.DataFolder);
        Poll.Until(() => server.Output.Any(line => line.Contains("Now listening on:", StringComparison.Ordinal)));

        // Taken once the server listens, so the notice has to be out by then. Output without the
        // prefix is ignored.
        var said = server.Output.Where(line => line.StartsWith("numbers-server:", StringComparison.Ordinal));
        Assert.Equal(
            "numbers-server: backend.db was empty, so it starts anew and every player is new.", Assert.Single(said));
        Assert.Empty(server.Errors);
    }

    /// <summary>
    /// OpenWrite doesn't cut the file, so the bytes around the range stay, and a range within the
    /// file keeps its length.
    /// </summary>
    private static void Overwrite(string path, long from, long count)
    {
        using var file = File.OpenWrite(path);
        file.Position = from;
        file.Write(Enumerable.Repeat((byte)'x', (int)count).ToArray());
    }

    /// <summary>
    /// Changes one byte in place, with the offset counted from 0. The database must be closed, or a
    /// connection could write its own copy of the page over it.
    /// </summary>
    private static void Patch(string path, long at, byte value)
    {
        using var file = File.OpenWrite(path);
        file.Position = at;
        file.WriteByte(value);
    }

    /// <summary>
    /// Without pooling the connection really closes here. As the last one it folds the log into the
    /// file, so the change is in the file itself.
    /// </summary>
    private static void Sql(string path, string sql)
    {
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs the work and leaves the file as a kill would: what the work wrote is in the log alone.</summary>
    private static void Killed(string path, string sql)
    {
        // The database must be in WAL mode, or there is no log to copy.
        string[] suffixes = ["", "-wal"];
        using (var database = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            database.Open();
            using var command = new SqliteCommand(sql, database);
            command.ExecuteNonQuery();
            // Copied while the connection is open, because the log still holds the work then. The
            // work must stay small, since SQLite by default folds the log in by itself at about
            // 1000 pages.
            foreach (var suffix in suffixes)
                File.Copy(path + suffix, path + ".kill" + suffix);
        }

        // Closing the last connection folded the log in, and removed it.
        foreach (var suffix in suffixes)
            File.Move(path + ".kill" + suffix, path + suffix, overwrite: true);
    }

    private static void StopsInOneLine(IEnumerable<(ChildProcess Server, string Complaint)> starts)
    {
        // The sequence may launch each process only as it is read. Reading it once into a list
        // starts them all before the first wait, and keeps later passes from launching more.
        var servers = starts.ToList();
        try
        {
            // Goes through all the servers even when one fails, so a run reports every wrong case
            // together.
            Assert.All(servers, start =>
            {
                var (server, complaint) = start;
                // The exit is awaited first, since the lines can be counted only when no more will
                // come.
                Assert.Equal(1, server.WaitForExit());
                Assert.Empty(server.Output);
                Assert.Contains(complaint, Assert.Single(server.Errors));
            });
        }
        finally
        {
            // Runs after a failed check too, so no server is left undisposed.
            servers.ForEach(start => start.Server.Dispose());
        }
    }

    /// <summary>Writes the file, or makes a folder in its place where it has no text.</summary>
    private static void Place(string file, string? text)
    {
        if (text is null)
            Directory.CreateDirectory(file);
        else
            File.WriteAllText(file, text);
    }
}
