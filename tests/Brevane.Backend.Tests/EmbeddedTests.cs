/*
 * Runs the shared backend tests with the service embedded in the connection, so no server is
 * involved. It adds what concerns a built-in backend: it reaches no other address, and with
 * ReplacesDamagedFile set it replaces a file that can't be read, but not one that merely can't be
 * written.
 */
namespace Brevane.Backend.Tests;

public sealed class EmbeddedTests : BackendTests
{
    [Fact]
    public async Task No_other_address_can_be_reached()
    {
        // This server's answer is sound, so the failure can't be blamed on what it sent.
        using var elsewhere = new FaultyServer("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n");

        await RefusedAsync(BackendError.Unreachable, Connection.DownloadAsync(elsewhere.Address));
    }

    [Fact]
    public void A_header_that_refuses_writes_is_refused_at_opening_and_one_that_refuses_reads_gives_way_in_one_line()
    {
        var (writeVersion, readVersion) = (Patched(at: 18), Patched(at: 19));
        // With an unknown write version the data is still readable, so the file doesn't count as
        // damaged. Opening must fail without a report, a copy or a changed byte.
        var before = File.ReadAllBytes(Path.Combine(writeVersion, "backend.db"));
        List<string> told = [];

        using (var backend = BuiltIn(writeVersion))
        {
            var refusal = Assert.Throws<BackendException>(backend.Open).Refusal;
            Assert.Equal(new(BackendError.Unavailable, "The database can't be used: it can be read, but not written."),
                refusal);
        }

        Assert.Empty(told);
        Assert.Equal(["backend.db"], Directory.GetFiles(writeVersion).Select(Path.GetFileName));
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(writeVersion, "backend.db")));

        // An unknown read version makes SQLite reject the file, so the same options now set it
        // aside and opening succeeds.
        using (var backend = BuiltIn(readVersion))
            backend.Open();

        Assert.Equal(
            ["backend.db was damaged and is kept as 'backend.damaged-1.db': SQLite Error 26: 'file is not a database'."],
            told);

        BackendService BuiltIn(string folder) => new(new(folder, Device.Clock)
        {
            ReplacesDamagedFile = true,
            ReportDamage = told.Add,
        });

        // SQLite knows only versions 1 and 2 of the ways to write and read a file.
        string Patched(long at)
        {
            // The service is disposed before the byte is changed, so the file is complete and no
            // open connection can write over the patch.
            var folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, $"byte-{at}")).FullName;
            using (var made = new BackendService(new(folder, Device.Clock)))
                made.Open();

            using var file = File.OpenWrite(Path.Combine(folder, "backend.db"));
            file.Position = at;
            file.WriteByte(3);
            return folder;
        }
    }

    protected override Task<BackendConnection> ConnectAsync(BackendService backend) =>
        Task.FromResult(BackendConnection.Embed(backend));
}
