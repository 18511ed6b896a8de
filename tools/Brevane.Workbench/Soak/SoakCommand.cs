/*
 * Defines the soak command and turns its outcome into an exit code, 0 for a pass and 1 for any
 * exception. The parsed options go to Run, which makes one Random from the seed for the whole soak
 * and names that seed in either report.
 */
using System.CommandLine;

namespace Brevane.Workbench;

/// <summary><c>workbench soak</c>: plays the game at length, and badly, to see what breaks.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same soak.",
            DefaultValueFactory = _ => 1,
        };
        var moves = new Option<int>("--moves")
        {
            Description = "How many moves to play.",
            DefaultValueFactory = _ => 10_000,
        };

        var command = new Command("soak", "Plays at random, among mishaps, and fails on any fault.") { seed, moves };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(moves)));
        return command;
    }

    private static int Run(int seed, int moves)
    {
        // Created outside the try, because the failure report reads it too.
        var journal = new Journal();
        try
        {
            Soak.Play(new Random(seed), moves, journal);
            Console.WriteLine($"Seed {seed} passed: {journal.Summary}");
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The last things that happened:\n{journal.Latest}\n");
            // A SoakFailure explains itself by its message; any other exception is printed whole,
            // with its stack trace.
            Console.Error.WriteLine(exception is SoakFailure ? exception.Message : exception);
            Console.Error.WriteLine($"Seed {seed} failed after {journal.Moves} moves.");
            return 1;
        }
    }
}
