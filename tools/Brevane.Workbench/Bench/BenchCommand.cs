/*
 * Finds the benchmark classes of this assembly by reflection, runs them one after another in name
 * order, and prints each figure as it comes. The exit code is 1 if any figure missed its budget
 * and 0 otherwise, so a script can act on it.
 */
using System.CommandLine;

namespace Brevane.Workbench;

/// <summary><c>workbench bench</c>: prints every measured figure beside its budget.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs only the benchmarks whose names contain this." };
        var command = new Command("bench", "Measures speed and memory. Use a release build on a quiet machine.")
        {
            only,
        };
        command.SetAction(line => Run(line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        // Without the option the text is empty, which every name contains, so all benchmarks run.
        var benchmarks = typeof(BenchCommand).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal);

        var missed = 0;
        foreach (var type in benchmarks)
        {
            Console.WriteLine(type.Name);
            // A class found here needs a parameterless constructor, or creating it throws.
            foreach (var figure in ((IBenchmark)Activator.CreateInstance(type)!).Measure())
            {
                Console.WriteLine($"  {figure}");
                missed += figure.IsMet ? 0 : 1;
            }
        }

        Console.WriteLine(missed == 0 ? "Every budget is met." : $"Budgets missed: {missed}.");
        return missed == 0 ? 0 : 1;
    }
}
