/*
 * Runs a script that the player names: Run picks it by FunctionName, reads the JSON arguments into
 * that script's own record, passes them to the boards or statistics, records the call if asked,
 * and wraps the result.
 */
using System.Text.Json;

namespace Brevane.Backend;

/// <summary>The functions that a player can run by name.</summary>
internal sealed class Scripts(Statistics statistics, Leaderboards leaderboards, EventLog events)
{
    public ScriptAnswer Run(Caller caller, RunScriptRequest request)
    {
        // Every refusal comes before the first write: undoing one makes the backend read all its boards anew.
        var eventBody = request.RecordEvent ? EventLog.TextOf(request.Arguments) : null;
        object result = request.FunctionName switch
        {
            RunScriptRequest.GetLeaderboard => GetLeaderboard(caller, Read<GetLeaderboardArguments>(request)),
            RunScriptRequest.GetPlayerLeaderboard =>
                GetPlayerLeaderboard(caller, Read<GetPlayerLeaderboardArguments>(request)),
            RunScriptRequest.ClearPlayerStatistic =>
                statistics.Clear(caller, Read<ClearPlayerStatisticArguments>(request).StatisticName),
            _ => throw new BackendException(BackendError.NotFound, "There is no such script."),
        };

        // Comes after the script, so one that throws leaves no event.
        if (eventBody is not null)
            events.Record(caller, "script", request.FunctionName, eventBody);

        // Holds the object itself, not a JsonElement, so ScriptAnswer.Read gives null on it until
        // it has crossed the wire.
        return new ScriptAnswer(result);
    }

    /// <summary>
    /// JSON null, a missing member and a wrong type all end in a JsonException, not a
    /// BackendException.
    /// </summary>
    private static T Read<T>(RunScriptRequest request) =>
        request.Arguments.Deserialize<T>(Wire.Json) ?? throw new JsonException("The script needs arguments.");

    private Board GetLeaderboard(Caller caller, GetLeaderboardArguments arguments) => leaderboards.Top(
        caller,
        new GetLeaderboardRequest(
            arguments.StatisticName, arguments.MaxResultsCount, arguments.Version, arguments.ProfileConstraints));

    private LeaderboardStatsData GetPlayerLeaderboard(Caller caller, GetPlayerLeaderboardArguments arguments) =>
        leaderboards.LatestWeeks(caller, arguments.StatisticName, arguments.CountVersions);
}
