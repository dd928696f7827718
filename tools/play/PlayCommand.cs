/*
 * Gives the play command one sub-command for each flow, and prints the bot's verdict on each level
 * asked for. Run launches a new game per level through Flow.Play.
 */
using System.CommandLine;
using System.Globalization;

namespace Torvane.Tools;

/// <summary><c>./dev play FLOW [LEVEL]</c>: the bot plays without a window, and prints a line a level.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var play = new Command("play", "Has the bot play without a window. Exits 1 if a level is stuck.");
        foreach (var command in Flow.All.Select(flow => new FlowCommand(flow)))
        {
            command.SetAction(given => Run(command, given));
            play.Add(command);
        }
        return play;
    }

    private static int Run(FlowCommand command, ParseResult given)
    {
        var anyStuck = false;
        foreach (var (level, style, seed) in command.Games(given))
        {
            var verdict = command.Flow.Play(level, style, seed);
            // The invariant culture keeps a point in the seconds, whatever the machine's language.
            var summary = string.Create(
                CultureInfo.InvariantCulture,
                $"{command.Flow.Name} {level} {style} {verdict.Outcome} {verdict.Seconds:0.0}"
            );
            // Line breaks in the panel's text become spaces to keep one line a level. Its case is
            // left alone.
            Console.WriteLine($"{summary.ToLowerInvariant()} \"{verdict.PanelText.ReplaceLineEndings(" ")}\"");
            // A stuck level does not end the run, but it decides the exit code. A lost one does
            // not.
            anyStuck |= verdict.Outcome == Outcome.Stuck;
        }
        return anyStuck ? 1 : 0;
    }
}
