using System.Text.Json;

namespace Brevane.Backend;

/// <summary>Runs one of the backend's scripts for the player.</summary>
public sealed record RunScriptRequest(string FunctionName, JsonElement Arguments, bool RecordEvent)
    : IRequest<ScriptAnswer>
{
    public const string GetLeaderboard = "getLeaderboard";
    public const string GetPlayerLeaderboard = "getPlayerLeaderboard";
    public const string ClearPlayerStatistic = "clearPlayerStatistic";

    /// <summary>A call that is recorded among the player's events.</summary>
    public static RunScriptRequest Recorded(string functionName, object arguments) =>
        new(functionName, JsonSerializer.SerializeToElement(arguments, Wire.Json), RecordEvent: true);
}
