namespace Brevane.Backend;

/// <summary>
/// The keys of the profiles' names, in a table beside the profiles that a login reads by index, so that finding a
/// name that looks like another costs the same however many profiles there are. Whoever writes a name, this build,
/// an earlier one or another program, leaves a mark, and the marked keys are worked out again before the next look-up.
/// </summary>
/// <remarks>
/// A change to <see cref="Names.KeyOf"/> would leave the stored keys behind it; such a build must make the table
/// anew, as it is made for a file that lacks any part of it.
/// </remarks>
internal sealed class NameKeys
{
    /// <summary>How many marks are worked out at once, so that filling a large file takes little memory.</summary>
    private const int Batch = 1000;

    private const string CountParts = """
        SELECT count(*) FROM sqlite_schema WHERE name IN ('name_keys', 'name_keys_by_key', 'name_keys_due',
            'name_keys_after_insert', 'name_keys_after_update', 'name_keys_after_delete')
        """;

    private const int Parts = 6;

    private readonly Database _database;

    public NameKeys(Database database)
    {
        _database = database;
        database.onOpen += Prepare;
    }

    /// <returns>
    /// The profile whose name looks like this one. Where earlier builds let two names that look alike make two
    /// profiles, the first in order of their ids. Runs in a transaction.
    /// </returns>
    public string? ProfileOf(string name)
    {
        Settle();
        return _database.Text(
            "SELECT profile FROM name_keys WHERE key = $1 ORDER BY profile LIMIT 1", Names.KeyOf(name));
    }

    /// <summary>Works out the keys of the profiles whose names were written since. Runs in a transaction.</summary>
    public void Settle()
    {
        while (true)
        {
            var due = _database.Rows(
                """
                SELECT due.rowid, due.profile, profiles.name FROM name_keys_due AS due
                LEFT JOIN profiles ON profiles.id = due.profile ORDER BY due.rowid LIMIT $1
                """,
                row => (Mark: row.GetInt64(0), Profile: row.GetString(1), Name: row.GetValue(2) as string),
                Batch);
            if (due.Count == 0)
                return;

            foreach (var (_, profile, name) in due)
            {
                if (name is null)
                    _database.Execute("DELETE FROM name_keys WHERE profile = $1", profile);
                else
                    _database.Execute("INSERT OR REPLACE INTO name_keys VALUES ($1, $2)", profile, Names.KeyOf(name));
            }

            _database.Execute("DELETE FROM name_keys_due WHERE rowid <= $1", due[^1].Mark);
        }
    }

    /// <summary>Makes the table anew where a part of it is missing, as in an earlier file, and fills it.</summary>
    private void Prepare()
    {
        if (_database.Number(CountParts) != Parts)
            _database.Execute(ReadSql());

        Settle();
    }

    private static string ReadSql()
    {
        using var reader = new StreamReader(typeof(NameKeys).Assembly.GetManifestResourceStream("NameKeys.sql")!);
        return reader.ReadToEnd();
    }
}
