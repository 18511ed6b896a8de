/*
 * Records events from title and player requests in one table, trimmed on each write. Both requests
 * serialize their body through TextOf, which limits its length, and then share Record.
 */
using System.Text.Json;

namespace Brevane.Backend;

/// <summary>The latest events, for the operator to read in the database.</summary>
internal sealed class EventLog(Database database, BackendSettings settings)
{
    private const int Capacity = 10_000;
    private const int MaxNameLength = 64;
    private const int MaxBodyLength = 4096;

    /// <summary>The text under which a body is recorded.</summary>
    public static string TextOf(object body)
    {
        var text = JsonSerializer.Serialize(body, Wire.Json);
        Require.That(text.Length <= MaxBodyLength, $"An event has at most {MaxBodyLength} characters.");
        return text;
    }

    public Done WriteTitleEvent(Caller caller, WriteTitleEventRequest request) =>
        Record(caller, "title", request.EventName, TextOf(request.Body));

    public Done WritePlayerEvent(Caller caller, WritePlayerEventRequest request) =>
        Record(caller, "player", request.EventName, TextOf(request.Body));

    /// <summary>
    /// Checks the name but not the body, so callers should pass text that came from TextOf.
    /// </summary>
    public Done Record(Caller caller, string kind, string name, string body)
    {
        var id = database.Insert(
            "INSERT INTO events (happened_at, account, kind, name, body) VALUES ($1, $2, $3, $4, $5)",
            settings.UtcNow.Ticks,
            caller.Account,
            kind,
            Require.Name(name, MaxNameLength),
            body);

        // The limit is shared by all accounts and kinds: after id 10,001, row 1 goes and 2 to
        // 10,001 stay. Early ids give a bound below 1, which deletes nothing.
        database.Execute("DELETE FROM events WHERE id <= $1", id - Capacity);
        return new Done();
    }
}
