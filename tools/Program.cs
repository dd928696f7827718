/*
 * Parses the arguments and runs the subcommand they name.
 */
using System.CommandLine;
using Torvane.Tools;

// Invoke also reports parse errors; its result becomes the exit code.
return new RootCommand("Torvane's development tools.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    CheckCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
}
    .Parse(args)
    .Invoke();
