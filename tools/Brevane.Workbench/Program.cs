/*
 * Hands the command line to one of four subcommands and returns its exit code.
 */
using System.CommandLine;
using Brevane.Workbench;

var workbench = new RootCommand("The developers' tools for Brevane Numbers.")
{
    ScreensCommand.Create(),
    ReplayCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};
return workbench.Parse(args).Invoke();
