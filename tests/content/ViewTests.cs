using Torvane.Content.Arcade;
using Torvane.Content.Chapter;
using Torvane.Content.Classic;

namespace Torvane.Tests.Content;

/// <summary>Every level of every flow opens on a picture of its own: a set, a perch and an hour.</summary>
public sealed class ViewTests(ITestOutputHelper output)
{
    private sealed record View(string Flow, int Number, Set Set, Perch Perch, Sky Sky)
    {
        public (Set, Perch) Place => (Set, Perch);
        public (Set, Perch, string) Picture => (Set, Perch, Sky.Name);

        public override string ToString() => $"{Flow, -8} {Number, 2}  {Set.Name, -16} {Perch.Name, -18} {Sky.Name}";
    }

    private static IReadOnlyList<View> Table { get; } =
    [
        .. CampaignLevels.All.Select(level => new View("campaign", level.Index + 1, level.Set, level.Perch, level.Sky)),
        .. Missions.All.Select(mission => new View("chapter", mission.Number, mission.Set, mission.Perch, mission.Sky)),
        .. ClassicLevels.All.Select(level => new View("classic", level.Index + 1, level.Set, level.Perch, level.Sky)),
        .. ArcadeLevel.All.Select(level => new View("arcade", level.Number, level.Chapter.Set, level.Perch, level.Sky)),
    ];

    [Fact]
    public void NoTwoLevelsShareASetAPerchAndAnHour()
    {
        output.WriteLine(string.Join('\n', Table));

        var shared = Table
            .GroupBy(view => view.Picture)
            .Where(group => group.Count() > 1)
            .Select(group =>
                string.Join(" = ", group.Select(view => $"{view.Flow} {view.Number}")) + $": {group.First()}"
            );

        AssertNone("open on the same picture", shared);
    }

    /// <summary>A player who goes from one flow to another meets level n from somewhere else, whatever the hour.</summary>
    [Fact]
    public void LevelsOfOneNumberInDifferentFlowsAreSeenFromDifferentPerches()
    {
        var shared = Table
            .GroupBy(view => (view.Number, view.Place))
            .Where(group => group.Count() > 1)
            .Select(group => $"{string.Join(" and ", group)}");

        AssertNone("have one number and one perch", shared);
    }

    [Fact]
    public void NoTwoLevelsInARowShareAPerch()
    {
        var repeated = Table
            .GroupBy(view => view.Flow)
            .SelectMany(flow => flow.Zip(flow.Skip(1)))
            .Where(pair => pair.First.Place == pair.Second.Place)
            .Select(pair => $"{pair.First} and then {pair.Second}");

        AssertNone("follow each other on one perch", repeated);
    }

    [Fact]
    public void EveryLevelIsListed()
    {
        Assert.Equal(
            [("campaign", 49), ("chapter", 30), ("classic", 22), ("arcade", 50)],
            Table.GroupBy(view => view.Flow).Select(flow => (flow.Key, flow.Count()))
        );
        Assert.All(Table, view => Assert.Contains(view.Perch, view.Set.Perches));
    }

    private static void AssertNone(string what, IEnumerable<string> faults)
    {
        var report = string.Join("\n", faults.Select(fault => $"- {fault}"));
        Assert.True(report == "", $"These levels {what}:\n{report}\n\nAll views:\n{string.Join('\n', Table)}");
    }
}
