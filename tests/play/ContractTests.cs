/*
 * Runs CheckCommand over the scenes and each flow's levels; a test passes when nothing is
 * reported. Flows travel by name and are looked up again.
 */
namespace Torvane.Tests.Play;

public sealed class ContractTests
{
    public static TheoryData<string> Flows => [.. Flow.All.Select(flow => flow.Name)];

    [Fact]
    public void Every_scene_gives_the_rules_what_they_expect() => Assert.Empty(CheckCommand.OfScenes());

    [Theory, MemberData(nameof(Flows))]
    public void Every_level_gives_the_rules_what_they_expect(string flow) =>
        Assert.Empty(CheckCommand.OfLevels(Flow.All.Single(each => each.Name == flow)).ToList());
}
