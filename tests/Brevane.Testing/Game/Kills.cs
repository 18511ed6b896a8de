namespace Brevane.Testing;

/// <summary>What a player finds after a game was killed at each commit that doing something made.</summary>
/// <param name="Before">What a new launch finds when the thing was never done.</param>
/// <param name="After">What it finds when the thing was done and the window closed.</param>
/// <param name="Killed">What it finds after the game died right after each of those commits, in their order.</param>
public sealed record KillReport<T>(T Before, T After, IReadOnlyList<T> Killed)
{
    /// <summary>The kills that came back to neither, by the number of the commit after which the game died.</summary>
    public List<(int Commit, T Found)> Strays =>
    [
        .. Killed.Select((found, i) => (Commit: i + 1, Found: found))
            .Where(kill => !Equals(kill.Found, Before) && !Equals(kill.Found, After)),
    ];
}

public static class Kills
{
    /// <summary>
    /// Does a thing once to count the commits that it makes, and then once more for each of them on a new device,
    /// killing the game right after that commit.
    /// </summary>
    /// <param name="launch">Launches a game on a new device, ready for the thing.</param>
    /// <param name="act">Does the thing. Where the game dies, it is cut short.</param>
    /// <param name="find">Launches the game again on the device, and tells what the player finds.</param>
    public static KillReport<T> AtEveryCommit<T>(
        Func<TestDevice, HeadlessGame> launch, Action<HeadlessGame> act, Func<TestDevice, T> find)
    {
        var before = Play(_ => { });
        var commits = 0;
        var after = Play(game =>
        {
            var start = game.Commits;
            act(game);
            commits = game.Commits - start;
        });

        if (commits == 0)
            throw new InvalidOperationException("Doing it stored nothing, so there was nothing to kill.");

        List<T> killed = [];
        for (var commit = 1; commit <= commits; commit++)
            killed.Add(Play(game => DieAt(game, commit)));

        return new(before, after, killed);

        T Play(Action<HeadlessGame> play)
        {
            using var device = new TestDevice();
            using (var game = launch(device))
                play(game);

            return find(device);
        }

        void DieAt(HeadlessGame game, int commit)
        {
            game.KillAtCommit(commit);
            try
            {
                act(game);
            }
            catch (ProcessEndedException)
            {
            }

            if (!game.IsKilled)
                throw new InvalidOperationException($"This time the game made fewer than {commit} commits.");
        }
    }
}
