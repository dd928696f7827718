/*
 * Plays each chapter mission with a bot in one of several styles and checks the verdict, the
 * reason shown and whether the next mission was opened in the store. Most tests use Chapter.Play
 * for a whole run. Those that need the player afterwards, or between frames, call Enter first and
 * then go on with a Bot or Begin.
 */
namespace Torvane.Tests.Play;

/// <summary>The bot plays every mission of the chapter. The styles are split over classes, so that they run side by side.</summary>
public abstract class ChapterPlayTests
{
    protected static readonly ChapterFlow Chapter = new();

    public static TheoryData<int> Missions => [.. Chapter.Levels];

    /// <summary>
    /// Reads the store, so it has to be asked after the run it judges.
    /// </summary>
    protected static bool HasOpenedNext(int mission) => Store.GetInt(SavedKeys.MissionOpened(mission + 1)) == 1;
}

public sealed class ChapterWinTests : ChapterPlayTests
{
    [Theory, MemberData(nameof(Missions))]
    public void A_good_shot_wins_and_opens_the_next_mission(int mission)
    {
        Assert.Equal(Outcome.Won, Chapter.Play(mission, PlayStyle.Win, seed: mission).Outcome);
        Assert.True(HasOpenedNext(mission));
    }

    [Theory, MemberData(nameof(Missions))]
    public void One_miss_can_be_made_good(int mission) =>
        Assert.Equal(Outcome.Won, Chapter.Play(mission, PlayStyle.Miss, seed: mission).Outcome);
}

public sealed class ChapterLossTests : ChapterPlayTests
{
    [Theory, MemberData(nameof(Missions))]
    public void Breaking_the_rule_loses_and_opens_nothing(int mission)
    {
        Assert.Equal(Outcome.Lost, Chapter.Play(mission, PlayStyle.Wrong, seed: mission).Outcome);
        Assert.False(HasOpenedNext(mission));
    }

    [Theory]
    [InlineData(10, PlayStyle.Idle, "The chemical containers blew up.")]
    [InlineData(13, PlayStyle.Wrong, "You killed an innocent.")]
    [InlineData(13, PlayStyle.Idle, "They killed the hostage.")]
    [InlineData(11, PlayStyle.Idle, "He set the bomb off.")]
    [InlineData(21, PlayStyle.Idle, "You were shot down.")]
    public void A_lost_mission_says_why_and_can_be_won_by_trying_again(int mission, PlayStyle style, string reason)
    {
        var player = Chapter.Enter(mission);
        Assert.Equal(reason, Chapter.Bot(player, style, seed: 1).Play().PanelText);

        // The retry goes on with the same player, so it also shows that nothing left from the lost
        // attempt blocks a win. A new bot is made for it.
        player.Click("TRY AGAIN");
        player.CloseAds();

        Assert.Equal(Outcome.Won, Chapter.Bot(player, PlayStyle.Win, seed: 1).Play().Outcome);
    }
}

public sealed class ChapterIdleTests : ChapterPlayTests
{
    /// <summary>The missions whose gunmen wait for the first shot, with nobody's life on a clock.</summary>
    private static readonly int[] Patient = [3, 7, 8, 12, 17, 18, 23];

    [Theory, MemberData(nameof(Missions))]
    public void Doing_nothing_loses_wherever_something_is_at_stake_but_never_at_once(int mission)
    {
        var verdict = Chapter.Play(mission, PlayStyle.Idle);

        Assert.Equal(Patient.Contains(mission) ? Outcome.Open : Outcome.Lost, verdict.Outcome);
        // Applies to open missions as well: neither a loss nor a verdict of Open may come before
        // 25 seconds.
        Assert.InRange(verdict.Seconds, 25, double.MaxValue);
    }
}

public sealed class ChapterOpeningTests : ChapterPlayTests
{
    [Theory, MemberData(nameof(Missions))]
    public void The_opening_camera_moves_smoothly_and_passes_through_nothing(int mission)
    {
        var player = Chapter.Enter(mission);
        player.Step(2);
        var camera = Scene.Find<CinematicsController>()!.Object;
        // Holds the camera's place on the previous frame. The handler compares against it and then
        // moves it on, so each check covers one frame's travel.
        var before = camera.Position;
        player.Stepped += () =>
        {
            Assert.InRange(Vector3.Distance(before, camera.Position), 0, 2.5f);
            // Looks along the whole stretch between two frames, since a camera could pass through
            // a thin wall without being inside it on either.
            Assert.Null(Physics.Between(before, camera.Position, LayerSet.Of(Layers.Scenery))?.Point);
            before = camera.Position;
        };

        ChapterFlow.Begin(player);

        // The view in play may belong to another camera, so this compares it with the last place
        // of the opening one: the handover may jump by 0.5 at most.
        Assert.InRange(Vector3.Distance(before, Camera.Main!.Object.Position), 0, 0.5f);
    }
}
