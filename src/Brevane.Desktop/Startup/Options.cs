/*
 * Parse declares the options, has System.CommandLine read the arguments and returns them as a
 * record. The command's action does no more than fill a local variable, so help and version, which
 * run actions of their own, leave it null. Errors from the library and from the custom parsers
 * alike end as a StartException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brevane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, Uri? Server, int? Seed)
{
    /// <returns>None when the command line only asked for the help or the version, which has been printed.</returns>
    /// <exception cref="StartException">An option is unknown or has no usable value.</exception>
    public static Options? Parse(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress is kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "A numbers-server to share leaderboards with. Without one, nothing leaves this machine.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes the blocks come in the same order as in another run with this seed.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };

        Options? options = null;
        var command = new RootCommand("Shoot numbered blocks into five columns and merge them.")
        {
            dataFolder,
            server,
            seed,
        };
        command.SetAction(given =>
        {
            options = new(given.GetRequiredValue(dataFolder), given.GetValue(server), given.GetValue(seed));
        });

        // Parsing runs no action yet. The errors have to be looked at before Invoke, which would
        // print them itself instead of throwing, and the first one is enough for a one-line
        // message.
        var result = command.Parse(arguments);
        if (result.Errors is [var error, ..])
            throw new StartException($"{error.Message} Try --help.");

        result.Invoke();
        return options;
    }

    /// <summary>
    /// Without DoNotVerify a missing system folder would come back as an empty string, and the data
    /// folder would then be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BrevaneNumbers");

    private static Uri? ParseServer(ArgumentResult argument)
    {
        if (Application.TryParseWebAddress(argument.Tokens[0].Value, out var address))
            return address;

        argument.AddError("--server needs an http or https address.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // A number too large for an int fails here just as a word does: 3000000000 is refused, not
        // wrapped around. The null returned after an error goes unused, since Parse throws.
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;

        argument.AddError($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }
}
