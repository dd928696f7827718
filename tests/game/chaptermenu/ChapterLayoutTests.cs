/*
 * Steps through the texts of the hub card, the mission list and the region levels, and after a
 * change asks the layout contracts for faults, of which there must be none.
 */
namespace Torvane.Tests.Game;

public sealed class ChapterLayoutTests : ChapterMenuTest
{
    [Fact]
    public void The_words_of_every_mission_and_every_regions_level_fit_their_panels()
    {
        OpenHub();
        for (var mission = 1; mission <= MissionCatalogue.Count; mission++)
            AssertFitsAfter(() => Store.SetInt(SavedKeys.NextMission, mission));

        Click("PLAY");
        for (var mission = 1; mission <= MissionCatalogue.Count; mission++)
            AssertFitsAfter(() => Scene.Find<RegionSelection>()!.Select(mission));

        Click("Back", "REGIONS");
        foreach (var region in Region.All)
        {
            Click(region.Title);
            for (var level = 1; region.Has(level); level++)
                AssertFitsAfter(() => Click($"Level {level}"));
        }
    }

    private void AssertFitsAfter(Action change)
    {
        change();
        // The new words are placed during a frame, so the contracts must be checked after it.
        Player.Step();
        Assert.Empty(Contracts.OfEveryScene());
    }
}
