using System.Globalization;

namespace Brevane.Backend;

/// <summary>
/// The keys of the profiles' names, in a table beside the profiles that a login reads by index, so that finding a
/// name that looks like another costs the same however many profiles there are. Whoever writes a name, this build,
/// an earlier one or another program, leaves a mark, and the marked keys are worked out again before the next look-up.
/// </summary>
/// <remarks>
/// Some writes leave no mark: a replace deletes the row that it replaces without its trigger. A look-up mends the key
/// that it finds astray, and the opening of the file makes the keys anew when they no longer agree with the profiles,
/// or when another rule made them.
/// </remarks>
internal sealed class NameKeys
{
    /// <summary>How many marks are worked out at once, so that filling a large file takes little memory.</summary>
    private const int Batch = 1000;

    private const string CountParts = """
        SELECT count(*) FROM sqlite_schema WHERE name IN ('name_keys', 'name_keys_by_key', 'name_keys_due',
            'name_keys_rule', 'name_keys_after_insert', 'name_keys_after_update', 'name_keys_after_delete')
        """;

    private const int Parts = 7;

    /// <summary>
    /// Whether every profile has one key, and the index as many: the counts, and a walk of the keys in the order of
    /// the profiles, so that each look-up lands beside the last. About a third of a second for a million profiles.
    /// </summary>
    private const string Agree = """
        SELECT (SELECT count(*) FROM name_keys WHERE profile >= '') = (SELECT count(*) FROM profiles)
            AND (SELECT count(*) FROM name_keys INDEXED BY name_keys_by_key WHERE key >= '')
                = (SELECT count(*) FROM profiles)
            AND NOT EXISTS (
                SELECT 1 FROM name_keys WHERE profile >= ''
                    AND NOT EXISTS (SELECT 1 FROM profiles WHERE id = name_keys.profile))
        """;

    private readonly Database _database;

    public NameKeys(Database database)
    {
        _database = database;
        database.onOpen += Prepare;
    }

    /// <summary>
    /// What made the keys: the version of <see cref="Names.KeyOf"/>, and the runtime and the system's tables of
    /// characters by which it composes and upper-cases, as the version of their collation tells them.
    /// </summary>
    private static string Rule =>
        $"key {Names.KeyVersion}, runtime {Environment.Version.ToString(2)}, "
        + $"collation {CultureInfo.InvariantCulture.CompareInfo.Version.FullVersion}";

    /// <returns>
    /// The profile whose name looks like this one. Where earlier builds let two names that look alike make two
    /// profiles, the first in order of their ids. Runs in a transaction.
    /// </returns>
    public string? ProfileOf(string name)
    {
        Settle();
        var key = Names.KeyOf(name);
        while (_database.Text(
            "SELECT profile FROM name_keys WHERE key = $1 ORDER BY profile LIMIT 1", key) is { } profile)
        {
            var named = _database.Text("SELECT name FROM profiles WHERE id = $1", profile);
            if (named is not null && Names.KeyOf(named) == key)
                return profile;

            // A write that left no mark took the profile away or renamed it.
            Mend(profile, named);
        }

        return null;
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
                Mend(profile, name);

            _database.Execute("DELETE FROM name_keys_due WHERE rowid <= $1", due[^1].Mark);
        }
    }

    /// <summary>Gives the profile the key of its name, or none when it is gone.</summary>
    private void Mend(string profile, string? name)
    {
        if (name is null)
            _database.Execute("DELETE FROM name_keys WHERE profile = $1", profile);
        else
            _database.Execute("INSERT OR REPLACE INTO name_keys VALUES ($1, $2)", profile, Names.KeyOf(name));
    }

    /// <summary>
    /// Makes the keys anew where a part of them is missing, as in an earlier file, where another rule made them, or
    /// where they no longer agree with the profiles; and works out those that are due.
    /// </summary>
    private void Prepare()
    {
        if (_database.Number(CountParts) != Parts || _database.Text("SELECT rule FROM name_keys_rule") != Rule)
            MakeAnew();

        Settle();
        if (_database.Number(Agree) == 1)
            return;

        MakeAnew();
        Settle();
    }

    private void MakeAnew()
    {
        _database.Execute(ReadSql());
        _database.Execute("INSERT INTO name_keys_rule VALUES ($1)", Rule);
    }

    private static string ReadSql()
    {
        using var reader = new StreamReader(typeof(NameKeys).Assembly.GetManifestResourceStream("NameKeys.sql")!);
        return reader.ReadToEnd();
    }
}
