using static Brevane.Testing.HeadlessGame;

namespace Brevane.Numbers.Tests;

/// <summary>
/// A call of a test hands the headless game's thread everything that it plays at once, since a hand-off a frame costs
/// a long test two wake-ups a frame.
/// </summary>
public sealed class GameThreadTests
{
    private static readonly Dictionary<string, Action<HeadlessGame>> Calls = new()
    {
        ["a second of frames"] = game => game.Advance(1),
        ["a wait for a condition"] = game =>
        {
            var looks = 0;
            game.Until(() => ++looks > 30);
        },
        ["a tap"] = game => game.TapAt(CellPoint(3, 2)),
        ["a drag"] = game => game.Drag(CellPoint(3, 0), CellPoint(3, 4)),
        ["a drop and the move that it starts"] = game => game.Drop(1),
    };

    public static TheoryData<string> CallNames => [.. Calls.Keys];

    [Theory]
    [MemberData(nameof(CallNames))]
    public void A_call_is_one_hand_off_to_the_games_thread_however_many_frames_it_plays(string call)
    {
        using var game = Continue("4 2 / 2");
        var (handOffs, start) = (game.HandOffs, game.Device.Clock.GetUtcNow());

        Calls[call](game);

        Assert.True(game.Device.Clock.GetUtcNow() - start >= 2 * HeadlessHost.FrameTime, "It plays frames.");
        Assert.Equal(1, game.HandOffs - handOffs);
    }
}
