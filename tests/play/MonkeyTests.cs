/*
 * Plays the game at random from several seeds in turn, then checks that the runs between them
 * visited the listed scenes and ended in a result for each flow.
 */
namespace Torvane.Tests.Play;

public sealed class MonkeyTests
{
    /// <summary>One seed for each kind of save: empty, half-way, rich and absurd.</summary>
    private static readonly int[] Seeds = [0, 17, 2, 3];

    [Fact]
    public void Random_play_reaches_every_scene_and_each_flows_results_and_breaks_nothing()
    {
        List<Monkey> monkeys = [.. Seeds.Select(Play)];

        Assert.Empty(
            SceneList.All.Select(scene => scene.Name).Except(monkeys.SelectMany(monkey => monkey.Visited.Keys))
        );
        // Pooled over the runs, so one seed may miss a flow that another reaches.
        var results = monkeys.SelectMany(monkey => monkey.Results.Keys).ToList();
        Assert.All(Flow.All, flow => Assert.Contains(results, result => result.StartsWith(flow.Name)));
    }

    private static Monkey Play(int seed)
    {
        var monkey = new Monkey(seed);
        // Caught here so that the failure can name its seed and trail.
        var fault = Record.Exception(() => monkey.Play(minutes: 10));
        Assert.True(fault is null, $"Seed {seed} failed {monkey.Trail}\n{fault}");
        return monkey;
    }
}
