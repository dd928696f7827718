namespace Torvane.Tests.Play;

/// <summary>The bot plays every level of the campaign. Each style is a class, so that they run side by side.</summary>
public abstract class CampaignPlayTests
{
    protected static readonly CampaignFlow Campaign = new();

    public static TheoryData<int> Levels => [.. Campaign.Levels];
}

public sealed class CampaignWinTests : CampaignPlayTests
{
    /// <summary>
    /// The levels whose last man falls to the shot itself, with no kill camera: the helicopter, and the bandit whom a
    /// shot below the head kills once the boss's head is taken. The count settles them a frame or two after the shot.
    /// </summary>
    private static readonly int[] SettledByCount = [31, 47];

    [Theory, MemberData(nameof(Levels))]
    public void A_good_shot_wins_saves_the_win_as_its_kill_camera_sets_off_and_is_heard_to_hit(int level)
    {
        var player = Campaign.Enter(level, seed: level);
        var (rides, hits) = (0, 0);
        bool? isSavedBeforeCount = null;
        player.Stepped += () =>
        {
            isSavedBeforeCount ??= Progress.LevelsCleared == level ? !GameStat.instance!.a : null;
            if (Scene.Every<bullet_follow_action>() is not [var flight])
                return;
            rides++;
            hits += flight.Object.Child(3)?.Get<SoundSource>() is { IsPlaying: true } ? 1 : 0;
        };

        Assert.Equal(Outcome.Won, Campaign.Bot(player, PlayStyle.Win, level).Play().Outcome);
        Assert.Equal(level, Progress.LevelsCleared);
        Assert.True(rides == 0 || hits > 0, "The kill camera's bullet struck in silence.");

        // The shot that settles the level saves the win as the kill camera sets off, before the count reports it.
        Assert.Equal(!SettledByCount.Contains(level), isSavedBeforeCount);
    }
}

public sealed class CampaignLossTests : CampaignPlayTests
{
    [Theory, MemberData(nameof(Levels))]
    public void Breaking_the_rule_loses_with_a_reason(int level)
    {
        var verdict = Campaign.Play(level, PlayStyle.Wrong, seed: level);

        Assert.Equal((Outcome.Lost, level - 1), (verdict.Outcome, Progress.LevelsCleared));
        Assert.NotEmpty(verdict.PanelText);
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_miss_leaves_a_level_that_can_be_ended(int level) =>
        Assert.Contains(Campaign.Play(level, PlayStyle.Miss, seed: level).Outcome, new[] { Outcome.Won, Outcome.Lost });
}

public sealed class CampaignIdleTests : CampaignPlayTests
{
    /// <summary>The levels with no clock, no escape and no hostage.</summary>
    private static readonly int[] Patient = [1, 2, 3, 4, 5, 27, 29, 38];

    [Theory, MemberData(nameof(Levels))]
    public void Doing_nothing_loses_wherever_something_is_at_stake(int level) =>
        Assert.Equal(
            Patient.Contains(level) ? Outcome.Open : Outcome.Lost,
            Campaign.Play(level, PlayStyle.Idle).Outcome
        );
}
