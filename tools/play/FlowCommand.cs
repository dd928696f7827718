/*
 * Describes one flow's arguments and turns what was typed into work. Games expands the parsed line
 * into levels with a style and a seed, and Shoots makes a picture job of each of those games. The
 * command has no action of its own: its creator sets one, as PlayCommand does.
 */
using System.CommandLine;

namespace Torvane.Tools;

/// <summary>The sub-command of one flow: <c>FLOW [LEVEL] [--style STYLE] [--seed N]</c>.</summary>
internal sealed class FlowCommand : Command
{
    private readonly Argument<int?> level = new("LEVEL")
    {
        Description = "The number that the player sees; without it, every level.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    private readonly Option<PlayStyle> style = new("--style")
    {
        Description = "How the bot plays; to win unless given.",
    };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public FlowCommand(Flow flow)
        : base(flow.Name, $"Levels 1 to {flow.Levels.Last()}.")
    {
        Flow = flow;
        // The text itself is compared, so "07" is refused although it would parse as 7. With no
        // token the pattern fails, and the missing level passes.
        level.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && !flow.Levels.Any(number => $"{number}" == token.Value))
                given.AddError($"The {flow.Name} has levels 1 to {flow.Levels.Last()}.");
        });
        Add(level);
        Add(style);
        Add(seed);
    }

    public Flow Flow { get; }

    /// <summary>
    /// A missing level is null and falls through to the flow's whole range; style and seed are the
    /// same for each game.
    /// </summary>
    public IEnumerable<(int Level, PlayStyle Style, int Seed)> Games(ParseResult given) =>
        (given.GetValue(level) is { } only ? [only] : Flow.Levels).Select(number =>
            (number, given.GetValue(style), given.GetValue(seed))
        );

    /// <summary>One picture of each moment that the bot comes to.</summary>
    public IEnumerable<Shoot> Shoots(ParseResult given) =>
        Games(given)
            .Select(game => new Shoot(
                $"{Flow.Name}-{game.Level:00}",
                photographer =>
                {
                    // The game is launched inside the callback, so building the list of shoots
                    // starts nothing.
                    var bot = Flow.Bot(Flow.Enter(game.Level, game.Seed), game.Style, game.Seed);
                    photographer.SetUpDisplay();
                    HashSet<string> taken = [];
                    bot.Reached += moment =>
                    {
                        // Add is false for a moment already taken, so a repeat gives no second
                        // picture. The count, read after adding, numbers them from 1:
                        // classic-03-1-briefing, then classic-03-2-wide.
                        if (taken.Add(moment))
                            photographer.Shoot($"{Flow.Name}-{game.Level:00}-{taken.Count}-{moment}");
                    };
                    bot.Play();
                }
            ));
}
