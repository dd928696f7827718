namespace Torvane.Tests.Play;

/// <summary>
/// The bot wins every level of every flow, and the fallen are then left to come to rest: beside the props and one
/// another, never in them.
/// </summary>
public sealed class RestingTests
{
    /// <summary>A head or a chest this deep in scenery is inside it, and not merely lying on it.</summary>
    private const float Depth = 0.06f;

    public static TheoryData<string, int> Levels => [.. EveryLevel];

    /// <summary>Each level of each flow, by the flow's name and the number that the player sees.</summary>
    internal static IEnumerable<(string Flow, int Level)> EveryLevel =>
        Flow.All.SelectMany(flow => flow.Levels.Select(level => (flow.Name, level)));

    [Theory, MemberData(nameof(Levels))]
    public void No_one_who_falls_comes_to_rest_inside_a_prop(string name, int level)
    {
        var flow = Flow.All.Single(each => each.Name == name);
        var player = flow.Enter(level, seed: level);
        Assert.Equal(Outcome.Won, flow.Bot(player, PlayStyle.Win, level).Play().Outcome);
        player.WaitFor(() => Falls.All(fall => fall.IsAtRest || !fall.Object.IsActive), 10);

        foreach (var fall in Falls.Where(fall => fall.Object.IsActive))
        {
            var body = fall.Figure;
            foreach (
                var (part, at) in (ReadOnlySpan<(string, Vector3)>)
                    [("head", body.HeadCentre), ("chest", body.ChestCentre)]
            )
            {
                var inside = Physics.Overlap(at, Depth, LayerSet.Of(Layers.Scenery));
                Assert.True(inside.Count == 0, $"{body.Root.Name}'s {part} rests inside the scenery at {at}.");
            }
        }
    }

    /// <summary>A head or a chest this near another's is lying in him, not beside or on him.</summary>
    private const float Apart = 0.25f;

    /// <summary>Nor is one shot standing this near a body that fell before him: his legs would be among its limbs.</summary>
    private const float Among = 0.5f;

    /// <summary>Frames by which one fall follows another for the first to lie there already.</summary>
    private const int Before = 30;

    [Theory, MemberData(nameof(Levels))]
    public void No_one_falls_among_or_comes_to_rest_inside_another(string name, int level)
    {
        var flow = Flow.All.Single(each => each.Name == name);
        var player = flow.Enter(level, seed: level);
        var (begun, now) = (new Dictionary<Collapse, int>(), 0);
        player.Stepped += () =>
        {
            now++;
            foreach (var fall in Falls.Where(fall => fall.Object.IsActive && begun.TryAdd(fall, now)))
            foreach (var (other, at) in begun.Where(each => each.Value < now - Before && each.Key.Object.IsActive))
            {
                var nearest = fall.Figure.Bones.Min(bone =>
                    other.Figure.Bones.Min(limb => Vector3.Distance(bone.Position, limb.Position))
                );
                Assert.True(
                    nearest > Among,
                    $"{fall.Figure.Root.Name} is shot {nearest:0.00} m from {other.Figure.Root.Name}, who lies there."
                );
            }
        };
        Assert.Equal(Outcome.Won, flow.Bot(player, PlayStyle.Win, level).Play().Outcome);
        player.WaitFor(() => Falls.All(fall => fall.IsAtRest || !fall.Object.IsActive), 10);

        var fallen = Falls.Where(fall => fall.Object.IsActive).Select(fall => fall.Figure).ToList();
        foreach (var body in fallen)
        foreach (var other in fallen.Where(other => other != body))
        foreach (var at in (ReadOnlySpan<Vector3>)[body.HeadCentre, body.ChestCentre])
        {
            var nearest = other.Bones.Min(bone => Vector3.Distance(bone.Position, at));
            Assert.True(
                nearest > Apart,
                $"{body.Root.Name} rests inside {other.Root.Name}, {nearest:0.00} m from a bone."
            );
        }
    }

    private static IEnumerable<Collapse> Falls => Scene.Every<Collapse>().Where(fall => fall.HasBegun);
}
