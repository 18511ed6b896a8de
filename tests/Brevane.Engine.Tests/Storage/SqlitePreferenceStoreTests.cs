/*
 * Damages, removes or blocks the files of a SqlitePreferenceStore in a temporary folder and checks
 * what the next start finds, keeps and logs. Most tests are runs of Play, which opens the store,
 * reads the coins, sets new ones and closes it. Each good start also copies the file as it found
 * it, so the copy is one run behind: after Play(10) and Play(20) the file holds 20 and the copy
 * 10. The log entries gathered on the way show whether a loss was told, and told once.
 */
using Microsoft.Data.Sqlite;

namespace Brevane.Engine.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("numbers-test-").FullName;
    private readonly List<LogEntry> _logs = [];

    /// <summary>
    /// The log's event is static, so Dispose must unsubscribe, or this list would go on gathering
    /// the entries of later tests.
    /// </summary>
    public SqlitePreferenceStoreTests() => Log.onEntry += _logs.Add;

    public static TheoryData<string> Damages => ["overwritten", "emptied", "cut short", "page zeroed"];

    private string FilePath => Path.Combine(_folder, SqlitePreferenceStore.FileName);

    public void Dispose()
    {
        Log.onEntry -= _logs.Add;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void What_was_saved_is_there_with_its_type_after_a_kill()
    {
        using var store = SqlitePreferenceStore.Open(_folder);
        store.Set("cleared", 1);
        store.Save();
        // Clears a value that is already on the disk, so the next save must remove "cleared" there
        // too.
        store.DeleteAll();
        store.Set("int", int.MinValue);
        // Each value would lose something to a careless conversion: a whole float could come back
        // as an int, "007" as 7, and the quote in the next key could break an SQL text.
        store.Set("float", 2f);
        store.Set("text", "007");
        store.Set("it's", "Игрок");
        store.Set("deleted", 1);
        // SQLite has no NaN and stores NULL for it, so this key reads as absent.
        store.Set("nan", float.NaN);
        store.Save();
        store.Delete("deleted");
        store.Save();
        store.Set("unsaved", 1);

        // The files of a store that was never closed are what a kill leaves behind.
        var wreck = Directory.CreateDirectory(Path.Combine(_folder, "wreck")).FullName;
        // The copies are taken while the first store is open. Its closing later touches only its
        // own folder, not the wreck.
        foreach (var file in Directory.GetFiles(_folder))
            File.Copy(file, Path.Combine(wreck, Path.GetFileName(file)));

        using var next = SqlitePreferenceStore.Open(wreck);
        string[] keys = ["int", "float", "text", "it's", "cleared", "deleted", "nan", "unsaved"];
        Assert.Equal([int.MinValue, 2f, "007", "Игрок", null, null, null, null], keys.Select(next.Get));
        Assert.Empty(_logs);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_and_play_goes_on_from_the_last_good_start(string damage)
    {
        Play(coins: 10);
        Play(coins: 20);
        var bytes = File.ReadAllBytes(FilePath);
        // The cuts leave files that still begin like a database: 5000 bytes reach past the first
        // 4096, and the last case blanks just the final 4096 at full length. So a look at the
        // header alone wouldn't find the damage.
        byte[] damaged = damage switch
        {
            "overwritten" => [.. "This is no database, though it is long enough to be taken for one."u8],
            "emptied" => [],
            "cut short" => bytes[..5000],
            _ => [.. bytes[..^4096], .. new byte[4096]],
        };
        File.WriteAllBytes(FilePath, damaged);

        // The 20 is lost with the file, and the copy made at the start of the second run holds 10.
        Assert.Equal(10, Play(coins: 30));
        Assert.Equal(30, Play(coins: 40));
        // The damaged bytes are kept unchanged under another name, and the two runs after the
        // damage log one error between them.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "preferences.damaged-1.db")));
        Assert.Equal(LogType.Error, Assert.Single(_logs).Type);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("deleted after a kill")]
    [InlineData("emptied after a kill")]
    public void A_lost_file_is_kept_with_its_log_and_play_goes_on_from_the_last_good_start(string loss)
    {
        Play(coins: 10);
        Play(coins: 20);
        var folder = _folder;
        // This open is a good start too, and it found 20, so the copy moves on from 10 to 20. That
        // is why the runs after a kill expect 20.
        using var killed = loss.EndsWith("kill", StringComparison.Ordinal) ? SqlitePreferenceStore.Open(_folder) : null;
        if (killed is not null)
        {
            // What a kill leaves beside the lost file is a log of changes to it, which mustn't be read into the copy.
            killed.Set("coins", 25);
            killed.Save();
            folder = Directory.CreateDirectory(Path.Combine(_folder, "wreck")).FullName;
            // The main file is left out, which makes it the lost one; its log and the copy come
            // along.
            foreach (var file in Directory.GetFiles(_folder).Where(file => file != FilePath))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

            if (loss.StartsWith("emptied", StringComparison.Ordinal))
                File.WriteAllBytes(Path.Combine(folder, SqlitePreferenceStore.FileName), []);
        }
        else
        {
            File.Delete(FilePath);
        }

        // Read before the next run, which moves the log aside. Without a kill the store was closed
        // properly and no log is expected, so both sides of the last assertion are null.
        var log = killed is null ? null : File.ReadAllBytes(Path.Combine(folder, "preferences.db-wal"));
        Assert.Equal(killed is null ? 10 : 20, Play(coins: 30, folder));
        Assert.Equal(30, Play(coins: 40, folder));
        var alarm = Assert.Single(_logs);
        Assert.True(alarm.IsAlarm);
        Assert.Contains(loss.StartsWith("emptied", StringComparison.Ordinal) ? "empty" : "missing", alarm.Message);
        Assert.EndsWith("going on from the last good start", alarm.Message);
        var keptLog = Path.Combine(folder, "preferences.damaged-1.db-wal");
        Assert.Equal(log, File.Exists(keptLog) ? File.ReadAllBytes(keptLog) : null);
    }

    [Theory]
    [InlineData("every file damaged")]
    [InlineData("the file deleted and its copy damaged")]
    [InlineData("the file deleted and a folder in its copy's place")]
    public void With_the_copy_damaged_too_the_game_starts_fresh_and_says_so_in_one_line(string damage)
    {
        Play(coins: 10);
        Play(coins: 20);
        var copy = Path.Combine(_folder, "preferences.last-good.db");
        // Spoils the file and its copy alike. The other two cases then delete the main file, and
        // the last also puts a folder where the copy was.
        foreach (var file in Directory.GetFiles(_folder))
            File.WriteAllText(file, new string('x', 200));

        if (damage != "every file damaged")
            File.Delete(FilePath);

        if (damage.EndsWith("place", StringComparison.Ordinal))
        {
            File.Delete(copy);
            Directory.CreateDirectory(copy);
        }

        Assert.Null(Play(coins: 30));
        Assert.Equal(30, Play(coins: 40));
        // One alarm covers the loss of both files, and the second run, which finds 30, adds none.
        var alarm = Assert.Single(_logs);
        Assert.True(alarm.IsAlarm);
        Assert.EndsWith("so play starts afresh", alarm.Message);
    }

    [Theory]
    [InlineData("preferences.db")]
    [InlineData("preferences.db-wal")]
    [InlineData("preferences.db-shm")]
    [InlineData("preferences.db-journal")]
    [InlineData("preferences.last-good.db")]
    public void A_folder_in_a_files_place_is_kept_aside_and_play_and_saving_go_on(string name)
    {
        Play(coins: 10);
        Play(coins: 20);
        var place = Path.Combine(_folder, name);
        // Does nothing if there is no such file, as with the log files after a proper close.
        File.Delete(place);
        // A folder with something in it can't be removed as an empty one could, and "inside" shows
        // later that it was moved whole.
        Directory.CreateDirectory(Path.Combine(place, "inside"));

        // Only a folder in the file's own place costs the last run; beside a whole file it costs nothing.
        Assert.Equal(name == SqlitePreferenceStore.FileName ? 10 : 20, Play(coins: 30));
        Assert.Equal(30, Play(coins: 40));
        var alarm = Assert.Single(_logs);
        Assert.True(alarm.IsAlarm);
        Assert.StartsWith($"SqlitePreferenceStore -> Open -> '{name}' is a folder", alarm.Message);
        // Keeps the ending from ".db" on: "preferences.db-wal" becomes
        // "preferences.damaged-1.db-wal", and "preferences.last-good.db" becomes
        // "preferences.damaged-1.db".
        var keptAs = "preferences.damaged-1" + name[name.IndexOf(".db", StringComparison.Ordinal)..];
        Assert.Contains($"'{keptAs}'", alarm.Message);
        Assert.True(Directory.Exists(Path.Combine(_folder, keptAs, "inside")));

        // A new copy is made in the old one's place, and nothing is left over from making it.
        File.Delete(FilePath);
        Assert.Equal(30, Play(coins: 50));
        Assert.False(Path.Exists(Path.Combine(_folder, "preferences.last-good.db.new")));
    }

    [Fact]
    public void A_copy_that_fails_midway_leaves_nothing_of_itself_and_the_last_good_one_stands()
    {
        Play(coins: 10);
        Play(coins: 20);

        // In the way of its journal, a folder lets the new copy be begun and then fail.
        Directory.CreateDirectory(Path.Combine(_folder, "preferences.last-good.db.new-journal"));
        // The main file is whole, so the run finds 20. Its new copy fails, and the old one with 10
        // stays, which the last run then falls back on.
        Assert.Equal(20, Play(coins: 30));
        Assert.Contains("no spare copy could be made", Assert.Single(_logs).Message);
        Assert.False(Path.Exists(Path.Combine(_folder, "preferences.last-good.db.new")));

        File.Delete(FilePath);
        Assert.Equal(10, Play(coins: 40));
    }

    [Theory]
    [InlineData("a first start", null)]
    [InlineData("missing", "missing")]
    [InlineData("emptied", "empty")]
    public void A_file_lost_with_its_copy_beside_the_files_of_a_player_who_has_played_is_told(
        string loss, string? told)
    {
        if (told is not null)
        {
            Play(coins: 10);
            // Named in filesOfPlay by Play, so its presence shows that somebody has played here
            // and the missing preferences are a loss, not a first start.
            File.WriteAllText(Path.Combine(_folder, "device-id"), "secret");
            File.Delete(Path.Combine(_folder, "preferences.last-good.db"));
            File.WriteAllBytes(FilePath, []);
            if (loss == "missing")
                File.Delete(FilePath);
        }

        Assert.Null(Play(coins: 20));
        Assert.Equal(20, Play(coins: 30));
        var alarms = _logs.Where(entry => entry.IsAlarm).Select(entry => entry.Message).ToList();
        if (told is null)
        {
            // A first start has nothing to tell, so not even a lesser entry is allowed.
            Assert.Empty(_logs);
            return;
        }

        var alarm = Assert.Single(alarms);
        Assert.Contains($"the file is {told}", alarm);
        Assert.Contains("'device-id'", alarm);
        Assert.EndsWith("there is no copy, so play starts afresh", alarm);
    }

    [Fact]
    public void Values_of_foreign_types_read_as_absent_and_spoil_nothing_else()
    {
        Play(coins: 10);
        // 1 << 40 is too large for an int, and the last row has no key at all. None of them may
        // keep the coins from loading.
        Execute("INSERT INTO preferences VALUES ('blob', x'00ff'), ('null', NULL), ('huge', 1 << 40), (NULL, 1)");

        using var store = SqlitePreferenceStore.Open(_folder);

        Assert.Equal([10, null, null, null], new[] { "coins", "blob", "null", "huge" }.Select(store.Get));
    }

    [Fact]
    public void A_save_that_fails_says_so_is_logged_once_leaves_the_file_whole_and_is_made_up_for()
    {
        Play(coins: 10);
        using var store = SqlitePreferenceStore.Open(_folder);
        // RAISE(FAIL) stops the insert but doesn't undo what the transaction did before it. The
        // deletion that precedes it has to be rolled back by the store, or the old coins would be
        // gone.
        Execute("CREATE TRIGGER no_room BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'disk is full'); END");

        store.DeleteAll();
        store.Set("coins", 20);
        // Both saves report failure, though only one entry is logged. The store still answers with
        // 20 while the file holds 10.
        Assert.Equal((false, false), (store.Save(), store.Save()));
        Assert.Equal(20, store.Get("coins"));
        Assert.Equal(10L, Execute("SELECT value FROM preferences"));
        Assert.Contains("disk is full", Assert.Single(_logs).Message);

        Execute("DROP TRIGGER no_room");
        // The first save writes what the failed ones couldn't; the second has nothing left to do
        // and still counts as a success.
        Assert.Equal((true, true), (store.Save(), store.Save()));
        Assert.Equal(20L, Execute("SELECT value FROM preferences"));
    }

    /// <returns>The coins that the start found.</returns>
    private object? Play(int coins, string? folder = null)
    {
        // There is no call to Save: closing the store at the end of the method is what writes the
        // new coins.
        using var store = SqlitePreferenceStore.Open(folder ?? _folder, filesOfPlay: ["device-id"]);
        var found = store.Get("coins");
        store.Set("coins", coins);
        return found;
    }

    private object? Execute(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so it doesn't stay
        // open when the test deletes files or the folder.
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
