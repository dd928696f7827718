/*
 * Builds the monkey command and runs it. Create ties the two options to Run, which plays one
 * Monkey and turns an exception into exit code 1, and a quiet end into 0 with a summary.
 */
using System.CommandLine;

namespace Torvane.Tools;

/// <summary><c>./dev monkey --seed N --minutes M</c>.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        // The lowest two bits pick the save, so seed 6 starts rich, as 6 & 3 is 2. Left out, the
        // seed is 0.
        var seed = new Option<int>("--seed")
        {
            Description = "Also picks the save: 0 is empty, 1 half-way, 2 rich, 3 absurd, and so on round.",
        };
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command(
            "monkey",
            "Plays at random. Exits 1 on a fault, lost money or progress, or a dead end."
        )
        {
            seed,
            minutes,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        // Made outside the try so that the catch can still read its trail.
        var monkey = new Monkey(seed);
        try
        {
            monkey.Play(minutes);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"monkey {seed} failed {monkey.Trail}\n{fault}");
            return 1;
        }
        // Both dictionaries are sorted, so scenes come first and then results, each by name.
        var stays = monkey.Visited.Select(stay => $"{stay.Key} {stay.Value:0} s");
        var results = monkey.Results.Select(result => $"{result.Key} {result.Value}");
        Console.WriteLine($"monkey {seed} ok: {string.Join(", ", stays.Concat(results))}");
        return 0;
    }
}
