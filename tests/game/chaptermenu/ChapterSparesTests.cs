/*
 * Calls handlers and properties directly, on components it adds to fresh objects or finds in the
 * open hub, and reads the effect from the save and the static state.
 */
namespace Torvane.Tests.Game;

/// <summary>What the chapter's menu can do that no button of its scene asks for.</summary>
public sealed class ChapterSparesTests : ChapterMenuTest
{
    [Fact]
    public void A_temporary_button_chooses_its_mission_and_leaves_at_once()
    {
        OpenHub();
        new SceneObject("Buttons").Add(new TemporaryLevelScript()).Level12();
        Player.Step();

        Assert.Equal(
            (12, 2, SceneNames.CampaignMenu),
            (MissionCatalogue.Current, MainMenuScript.leveltoload, Scenes.ActiveName)
        );
    }

    [Fact]
    public void A_gifts_date_is_saved_as_its_packed_value()
    {
        OpenHub();
        new SceneObject("Dates").Add(new TimeManage()).Gift = new DateTime(2020, 1, 1);

        // For a date of unspecified kind the packed value equals its ticks, the count of
        // 100-nanosecond steps since year 1.
        Assert.Equal("637134336000000000", Store.GetText("Gift"));
    }

    [Theory]
    [InlineData(23, 0, 4)]
    [InlineData(24, 1, 4)]
    [InlineData(48, 2, 0)]
    public void The_play_date_moves_on_after_a_day_and_a_missed_day_ends_the_run(int hours, int daysMoved, int run)
    {
        OpenHub();
        Store.SetInt("d", 4);
        var wait = TimeSpan.FromHours(hours);
        Host.Now += wait;

        Scene.Find<WheelOfFortune>()!.dayCheck();

        // The date moves by whole days, so 24 hours leave 0 and 23 leave all 23. Two days moved
        // means one was missed, and the run of 4 falls to 0.
        Assert.Equal((wait - TimeSpan.FromDays(daysMoved), run), (SavedDates.Since("PlayDate"), Store.GetInt("d")));
    }
}
