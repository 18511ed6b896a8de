using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Workbench;

/// <summary>
/// <c>workbench replay</c>: plays reported boards. Each line of input is
/// <c>{"save": a game save, "coins": N, "columns": [2, ...]}</c>, and is answered by one line
/// <c>{"save": the stored game or null, "coins": N}</c>.
/// </summary>
internal static class ReplayCommand
{
    public static Command Create()
    {
        var command = new Command("replay", "Plays the boards given on standard input, one JSON object a line.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var failures = 0;
        for (var number = 1; Console.ReadLine() is { } line; number++)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            try
            {
                var request = JsonNode.Parse(line) ?? throw new JsonException("Expected an object.");
                Console.WriteLine(Play(request).ToJsonString());
            }
            catch (Exception exception)
            {
                // Every line gets its answer, so that one bad line doesn't shift the rest.
                Console.WriteLine(new JsonObject { ["error"] = exception.Message }.ToJsonString());
                Console.Error.WriteLine($"Line {number}: {exception}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static JsonObject Play(JsonNode request)
    {
        var setup = new GameSetup { Coins = (int?)request["coins"], LogLevel = null };
        if (request["save"] is { } save)
            setup.Stored[BoardPicture.SaveKey] = ToStoredText(save);

        using var game = HeadlessGame.Start(setup);
        game.PressPlay();
        foreach (var column in request["columns"]?.AsArray().GetValues<int>() ?? [])
        {
            // A lost game takes no more drops; answering its revive offer is no part of a replay.
            if (game.GameData.Loose || !UIGameController.Required.IsGame)
                break;

            game.DismissPopups();
            game.Drop(column);
        }

        game.Pause();
        var stored = game.Device.Preferences.Get(BoardPicture.SaveKey) as string;
        return new JsonObject { ["save"] = stored is null ? null : JsonNode.Parse(stored), ["coins"] = game.Coins };
    }

    // A save may also come as a string, which is how a damaged one is reported.
    private static string ToStoredText(JsonNode save) =>
        save.GetValueKind() == JsonValueKind.String ? save.GetValue<string>() : save.ToJsonString();
}
