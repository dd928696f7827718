/*
 * Builds the shots command and runs whichever of its sub-commands is called. Each source yields
 * Shoot records from exhibits, screens or flows, and Run filters them by name before handing them
 * one shared Photographer. The Of overloads turn an exhibit or a screen into such a record, whose
 * work starts only when Take is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Torvane.Tools;

/// <summary>A named piece of work that starts a world of its own and takes one picture of it, or several.</summary>
public sealed record Shoot(string Name, Action<Photographer> Take);

/// <summary><c>./dev shots SOURCE --out DIR</c>: pictures from the real renderer.</summary>
internal static class ShotsCommand
{
    private static readonly Option<DirectoryInfo> Folder = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
        Recursive = true,
    };
    private static readonly Option<string> Only = new("--only")
    {
        Description = "Only the pictures whose names begin with this.",
        Recursive = true,
    };
    /// <summary>
    /// Nullable, so that a missing option can be told from a given one; Run fills in the default.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> Size = new("--size")
    {
        Description = "WxH in pixels; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = ParseSize,
        Recursive = true,
    };
    private static readonly Option<Quality?> Level = new("--quality")
    {
        Description = "High unless given.",
        Recursive = true,
    };

    public static Command Create()
    {
        var shots = new Command("shots", "Saves pictures from the real renderer.")
        {
            Folder,
            Only,
            Size,
            Level,
            Source(
                new("gallery", "Every model, pose and set."),
                _ => Gallery.Exhibits.Append(BenchStreet.Exhibit).Select(Of)
            ),
            Source(new("screens", "Every menu and panel."), _ => ScreenShots.All.Select(Of)),
        };
        // A flow's command lists its own shoots from the parsed arguments.
        foreach (var command in Flow.All.Select(flow => new FlowCommand(flow)))
            shots.Add(Source(command, command.Shoots));
        return shots;
    }

    /// <summary>Makes a sub-command take the shoots that it lists, with the options that all of them share.</summary>
    private static Command Source(Command command, Func<ParseResult, IEnumerable<Shoot>> list)
    {
        // The list is requested only when this sub-command runs, with its parsed arguments at
        // hand.
        command.SetAction(given => Run(given, list(given)));
        return command;
    }

    private static Shoot Of(Exhibit exhibit) =>
        new(
            exhibit.Name,
            photographer =>
            {
                // Clears static state before the new world is made, so that exhibits taken in one
                // run don't inherit it from each other.
                Statics.Reset();
                var world = new World(GameSetup.For(new SavedStore()));
                // Has to come before the build and the first step, because widgets are laid out to
                // this size.
                photographer.SetUpDisplay();
                Scene.Build(exhibit.Build);
                // With zero frames the exhibit is photographed just as built.
                for (var i = 0; i < exhibit.Frames; i++)
                    world.Step(default);
                photographer.Shoot(exhibit.Name);
            }
        );

    private static Shoot Of(ScreenShot screen) =>
        new(
            screen.Name,
            photographer =>
            {
                var store = new SavedStore();
                // The save must be filled before Launch, which starts the scene from it.
                screen.Saved?.Invoke(store);
                var player = Player.Launch(screen.Scene, store);
                photographer.SetUpDisplay();
                screen.Visit?.Invoke(player);
                player.Wait(screen.Settle);
                photographer.Shoot(screen.Name);
            }
        );

    private static int Run(ParseResult given, IEnumerable<Shoot> all)
    {
        var prefix = given.GetValue(Only) ?? "";
        // The list is made once, so counting and taking use the same records. Case is ignored:
        // "Campaign-W" picks "campaign-workshop" and its variants. An empty prefix picks
        // everything.
        var chosen = all.Where(shoot => shoot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            // Leaves before a window is opened or a folder created.
            Console.Error.WriteLine($"No picture's name begins with \"{prefix}\".");
            return 1;
        }

        var (width, height) = given.GetValue(Size) ?? (1280, 720);
        var quality = given.GetValue(Level) ?? Quality.High;
        // One window serves all the chosen pictures and is closed even if one of them throws.
        using var photographer = new Photographer(given.GetRequiredValue(Folder), width, height, quality);
        foreach (var shoot in chosen)
            shoot.Take(photographer);
        return 0;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Needs exactly two positive numbers: "1280x720" gives (1280, 720), while "1280", "0x720"
        // and "1280x720x2" fail the pattern.
        if (argument.Tokens[0].Value.Split('x').Select(Pixels).ToList() is [> 0 and var width, > 0 and var height])
            return (width, height);

        argument.AddError("The size must read like 1280x720, with at most 8192 pixels each way.");
        return null;

        // Returns 0 for text that isn't a number or is above 8192, which the pattern's "> 0" then
        // rejects.
        static int Pixels(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var pixels) && pixels <= 8192 ? pixels : 0;
    }
}
