/*
 * Turns the inspection of scenes and levels into a console command that exits with 0 when nothing
 * is broken and with 1 otherwise. Scenes and levels each hand a way in and their own contracts to
 * one shared inspection, which enters the place, steps it once and reads the contracts off
 * whatever is then running. Contracts must therefore be evaluated after entry, and before the next
 * place is entered.
 */
using System.CommandLine;

namespace Torvane.Tools;

/// <summary><c>./dev check</c>: builds every scene and level, and lists all broken contracts at once.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var only = new Argument<string?>("FLOW")
        {
            Description = "Only this flow's levels.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // A mistyped flow is refused here; further down it would match nothing and be reported as
        // having no broken contracts.
        only.AcceptOnlyFromAmong([.. Flow.All.Select(flow => flow.Name)]);
        var check = new Command("check", "Builds every scene and level, and lists all broken contracts.") { only };
        check.SetAction(given =>
        {
            var name = given.GetValue(only);
            var levels = Flow.All.Where(flow => name is null || flow.Name == name).SelectMany(OfLevels);
            // Made into a list once, because each further pass over the lazy query would enter the
            // places again.
            var problems = (name is null ? OfScenes().Concat(levels) : levels).ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "No broken contracts." : $"{problems.Count} broken contracts.");
            return problems.Count == 0 ? 0 : 1;
        });
        return check;
    }

    /// <summary>Every scene, entered with an empty store.</summary>
    public static IEnumerable<string> OfScenes() =>
        SceneList.All.SelectMany(scene => Inspect(scene.Name, () => Player.Launch(scene.Name), () => []));

    public static IEnumerable<string> OfLevels(Flow flow) =>
        flow.Levels.SelectMany(level =>
            Inspect($"{flow.Name} {level}", () => flow.Enter(level), () => flow.BrokenContracts(level))
        );

    private static List<string> Inspect(string place, Func<Player> enter, Func<IEnumerable<string>> ownContracts)
    {
        try
        {
            enter().Step();
            // The spread runs the lazy queries inside the try; returned unevaluated, they would
            // throw outside the catch.
            return [.. ownContracts().Concat(Contracts.OfEveryScene()).Distinct().Select(line => $"{place}: {line}")];
        }
        catch (Exception fault)
        {
            // One scene's fault must not hide the broken contracts of the others.
            return [$"{place}: {fault.Message} {fault.StackTrace?.Split('\n')[0].Trim()}"];
        }
    }
}
