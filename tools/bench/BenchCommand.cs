/*
 * Builds the bench command and turns budgets into an exit code: 0 when each reading is within
 * budget, otherwise 1. Without a part it starts itself again once per part, and each such child
 * measures its own part and prints it. The launch part starts itself too, with the hidden option,
 * and times how long the child takes to write a line.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Torvane.Tools;

/// <summary>
/// <c>./dev bench</c>: the budgets' figures on stdout, and the times behind the ratios on stderr. Each part runs in a
/// process of its own, so that its loads are cold and its memory is its own.
/// </summary>
internal static class BenchCommand
{
    private const string Launch = "launch";
    private const string Reloads = "reloads";
    private const int Launches = 5;

    public static Command Create()
    {
        var names = (string[])[.. BenchScenes.All.Select(scene => scene.Name), Launch, Reloads];
        var part = new Argument<string?>("part")
        {
            Description = $"Only this part: {string.Join(", ", names)}.",
            HelpName = "PART",
            Arity = ArgumentArity.ZeroOrOne,
        };
        part.AcceptOnlyFromAmong(names);
        // Nullable, so that an absent option differs from an explicit false, which asks for the
        // empty window.
        var open = new Option<bool?>("--open-with-game") { Hidden = true };

        var command = new Command("bench", "Measures the game against its budgets.") { part, open };
        // The hidden option wins over a part. Max runs every part even after one has failed, and
        // gives 1 if any did.
        command.SetAction(given =>
            given.GetValue(open) is { } withGame ? OpenWindow(withGame)
            : given.GetValue(part) is { } name ? Report(Measure(name))
            : names.Max(RunApart)
        );
        return command;
    }

    /// <summary>
    /// The last arm relies on the parser having refused unknown names, since First throws when
    /// nothing matches.
    /// </summary>
    private static IEnumerable<Reading> Measure(string part) =>
        part switch
        {
            Launch => [MeasureLaunch()],
            Reloads => SceneBench.MeasureReloads(),
            _ => SceneBench.Measure(BenchScenes.All.First(scene => scene.Name == part)),
        };

    /// <summary>
    /// A scene's readings are produced lazily, so the measuring happens inside this loop and each
    /// line appears as soon as it is known.
    /// </summary>
    private static int Report(IEnumerable<Reading> readings)
    {
        var over = false;
        foreach (var reading in readings)
        {
            Console.WriteLine(reading);
            over |= reading.IsOver;
        }
        return over ? 1 : 0;
    }

    /// <summary>
    /// Folds any failing exit code into 1, because Max would pass over a negative one from a crash.
    /// </summary>
    private static int RunApart(string part)
    {
        using var process = Process.Start(Again(part))!;
        process.WaitForExit();
        return process.ExitCode == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes the fastest of five runs on each side: 200 ms empty and 700 ms for the game give 3.5,
    /// within the budget of 4. A single NaN makes Min return NaN, which counts as over budget.
    /// </summary>
    private static Reading MeasureLaunch()
    {
        var runs = Enumerable
            .Range(0, Launches)
            .Select(_ => (Empty: TimeLaunch(false), Game: TimeLaunch(true)))
            .ToList();
        var (empty, game) = (runs.Min(run => run.Empty), runs.Min(run => run.Game));
        Console.Error.WriteLine($"  empty window {empty:0} ms, first picture {game:0} ms");
        return new("launch", game / empty, "x", 4);
    }

    /// <summary>
    /// The clock starts before the process does, so runtime start-up counts. A child that ends
    /// without a line yields NaN. Waiting for its exit keeps launches from overlapping.
    /// </summary>
    private static double TimeLaunch(bool withGame)
    {
        var start = Again("--open-with-game", withGame.ToString());
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var time = process.StandardOutput.ReadLine() is null ? double.NaN : watch.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return time;
    }

    /// <summary>Prints a line at the moment when the window, or the game's first picture, is there.</summary>
    private static int OpenWindow(bool withGame)
    {
        using var window = Window.Open();
        using var loop = withGame ? new GameLoop(window, GameSetup.For(new SavedStore())) : null;
        loop?.ShowFirstPicture();
        Console.WriteLine("open");
        return 0;
    }

    private static ProcessStartInfo Again(params string[] arguments) =>
        new("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", .. arguments]);
}
