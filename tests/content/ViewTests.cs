/*
 * Gathers the levels of four flows into one static table of views, which the tests group by
 * different keys to find levels that look too much alike. Each test turns its offending groups
 * into lines of text and hands them to AssertNone, which passes when there are none and otherwise
 * prints them above the whole table. The last test guards the table itself, since a flow missing
 * from it would let the others pass unnoticed.
 */
using Torvane.Content.Arcade;
using Torvane.Content.Chapter;
using Torvane.Content.Classic;

namespace Torvane.Tests.Content;

/// <summary>Every level of every flow opens on a picture of its own: a set, a perch and an hour.</summary>
public sealed class ViewTests(ITestOutputHelper output)
{
    private sealed record View(string Flow, int Number, Set Set, Perch Perch, Sky Sky)
    {
        /// <summary>
        /// Leaves the sky out, so that two views from one perch count as the same place at
        /// different hours.
        /// </summary>
        public (Set, Perch) Place => (Set, Perch);
        public (Set, Perch, string) Picture => (Set, Perch, Sky.Name);

        public override string ToString() => $"{Flow, -8} {Number, 2}  {Set.Name, -16} {Perch.Name, -18} {Sky.Name}";
    }

    /// <summary>
    /// Levels stand in playing order within each flow, which the test of neighbouring levels relies
    /// on. Campaign and classic indexes start at 0, so 1 is added to match the numbers of the other
    /// two flows.
    /// </summary>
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
        // Grouping by flow first keeps the last level of one flow from being paired with the first
        // of the next. Zipping a flow with itself less its first level gives the neighbours: 49
        // levels make 48 pairs.
        var repeated = Table
            .GroupBy(view => view.Flow)
            .SelectMany(flow => flow.Zip(flow.Skip(1)))
            .Where(pair => pair.First.Place == pair.Second.Place)
            .Select(pair => $"{pair.First} and then {pair.Second}");

        AssertNone("follow each other on one perch", repeated);
    }

    [Fact]
    public void NoTwoLevelsOfOneFlowOpenFromOnePerch()
    {
        // Stricter than the test of neighbours: a perch may not come back anywhere later in the
        // same flow.
        var shared = Table
            .GroupBy(view => (view.Flow, view.Place))
            .Where(group => group.Count() > 1)
            .Select(group => $"{Numbers(group)}: {group.First()}");

        AssertNone("of one flow share a perch", shared);
    }

    [Fact]
    public void NoPerchServesMoreThanTwoLevels()
    {
        // Two levels may share a perch, but the test above then requires them to be of different
        // flows.
        var crowded = Table
            .GroupBy(view => view.Place)
            .Where(group => group.Count() > 2)
            .Select(group => $"{Numbers(group)}: {group.Key.Item1.Name} {group.Key.Item2.Name}");

        AssertNone("crowd one perch", crowded);
    }

    /// <summary>A set that many levels use is seen from several sides, so that its levels do not share one backdrop.</summary>
    [Fact]
    public void ASetOfFourLevelsOrMoreIsSeenFacingThreeQuartersOrMore()
    {
        // Four levels with yaws of 10, 80, 100 and 200 face north, east, east and south: three
        // quarters, which is just enough.
        var narrow = Table
            .GroupBy(view => view.Set)
            .Where(group => group.Count() >= 4)
            .Select(group => (Set: group.Key, Quarters: group.Select(view => Quarter(view.Perch)).Distinct().ToList()))
            .Where(set => set.Quarters.Count < 3)
            .Select(set => $"{set.Set.Name} faces only {string.Join(" and ", set.Quarters)}");

        AssertNone("stand in sets seen from too few sides", narrow);
    }

    /// <summary>The nearest of the four headings to the way that the sniper faces at the start.</summary>
    private static string Quarter(Perch perch) =>
        Quarters[(int)MathF.Round(((perch.Stand.Yaw % 360) + 360) % 360 / 90) % 4];

    /// <summary>
    /// Indexed by yaw in quarter turns, so the order must stay clockwise from north. A yaw of -100
    /// becomes 260, then 2.89, which rounds to 3, west; 350 rounds to 4, which the last remainder
    /// brings back to 0, north.
    /// </summary>
    private static readonly string[] Quarters = ["north", "east", "south", "west"];

    private static string Numbers(IEnumerable<View> views) =>
        string.Join(", ", views.Select(view => $"{view.Flow} {view.Number}"));

    [Fact]
    public void EveryLevelIsListed()
    {
        // Groups come in the order in which their flows first appear in the table, so the expected
        // pairs must keep that order. Adding or removing a level means changing its count here.
        Assert.Equal(
            [("campaign", 49), ("chapter", 30), ("classic", 22), ("arcade", 50)],
            Table.GroupBy(view => view.Flow).Select(flow => (flow.Key, flow.Count()))
        );
        Assert.All(Table, view => Assert.Contains(view.Perch, view.Set.Perches));
    }

    /// <summary>
    /// The queries passed in are lazy and run only when the report is joined.
    /// </summary>
    private static void AssertNone(string what, IEnumerable<string> faults)
    {
        var report = string.Join("\n", faults.Select(fault => $"- {fault}"));
        Assert.True(report == "", $"These levels {what}:\n{report}\n\nAll views:\n{string.Join('\n', Table)}");
    }
}
