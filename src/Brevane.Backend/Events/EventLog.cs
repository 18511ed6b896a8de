using System.Text.Json;

namespace Brevane.Backend;

/// <summary>The latest events, for the operator to read in the database.</summary>
internal sealed class EventLog(Database database, BackendSettings settings)
{
    private const int Capacity = 10_000;
    private const int MaxNameLength = 64;

    public Done WriteTitleEvent(Caller caller, WriteTitleEventRequest request) =>
        Record(caller, "title", request.EventName, request.Body);

    public Done WritePlayerEvent(Caller caller, WritePlayerEventRequest request) =>
        Record(caller, "player", request.EventName, request.Body);

    public Done Record(Caller caller, string kind, string name, object body)
    {
        var id = database.Insert(
            "INSERT INTO events (happened_at, account, kind, name, body) VALUES ($1, $2, $3, $4, $5)",
            settings.UtcNow.Ticks,
            caller.Account,
            kind,
            Require.Name(name, MaxNameLength),
            JsonSerializer.Serialize(body, Wire.Json));

        database.Execute("DELETE FROM events WHERE id <= $1", id - Capacity);
        return new Done();
    }
}
