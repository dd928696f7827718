/*
 * Plays each classic level with a bot and checks the outcome, the panel's text and the saved
 * progress. Classic.Play covers a whole run from a prepared store, while the rifle test fills its
 * own store so that it can choose the gun before launch. Progress and the current level's texts
 * are read after the run that they describe.
 */
using Torvane.Content.Classic;

namespace Torvane.Tests.Play;

/// <summary>The bot plays every classic level. The styles are split over classes, so that they run side by side.</summary>
public abstract class ClassicPlayTests
{
    protected static readonly ClassicFlow Classic = new();

    public static TheoryData<int> Levels => [.. Classic.Levels];
}

public sealed class ClassicWinTests : ClassicPlayTests
{
    [Theory, MemberData(nameof(Levels))]
    public void A_good_shot_wins_and_opens_the_next_level(int level)
    {
        Assert.Equal(Outcome.Won, Classic.Play(level, PlayStyle.Win, seed: level).Outcome);
        // The win is kept in two places, and both must name this level.
        Assert.Equal((level, level), (Progress.LevelsCleared, Store.GetInt(SavedKeys.LevelComplete1)));
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_miss_never_leaves_the_player_stuck(int level) =>
        Assert.Contains(
            Classic.Play(level, PlayStyle.Miss, seed: level).Outcome,
            (Outcome[])[Outcome.Won, Outcome.Lost]
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_rifle_that_is_for_sale_brings_down_three_runners(int rifle)
    {
        var store = new SavedStore();
        // A level is played with the one before it cleared, so 19 brings up level 20. The rifle is
        // then both selected and marked as owned.
        ClassicFlow.Regular(store, cleared: 19);
        store.SetInt(SavedKeys.Gun, rifle);
        store.SetInt(SavedKeys.ClassicRifleOwned(rifle), 1);

        var verdict = Classic.Bot(Player.Launch(SceneNames.ClassicLevel, store), PlayStyle.Miss, seed: 1).Play();

        // The gun's name proves that the chosen rifle was in hand, and not another one that
        // happened to win.
        Assert.Equal((Outcome.Won, Rifles.Classic[rifle].Name), (verdict.Outcome, Gun.instance!.Name));
    }
}

public sealed class ClassicLossTests : ClassicPlayTests
{
    /// <summary>In these nothing happens until the player fires.</summary>
    private static readonly int[] Unhurried = [1, 3, 5, 6, 10, 20];

    [Theory, MemberData(nameof(Levels))]
    public void The_wrong_shot_loses_and_opens_nothing(int level)
    {
        var verdict = Classic.Play(level, PlayStyle.Wrong, seed: level);

        // Level 12 has a bomb, so its wrong shot is lost with a text of its own.
        var reason = level == 12 ? "The bomb went off." : "You Killed Wrong Person";
        Assert.Equal((Outcome.Lost, reason, level - 1), (verdict.Outcome, verdict.PanelText, Progress.LevelsCleared));
    }

    [Theory, MemberData(nameof(Levels))]
    public void An_idler_sees_the_story_run_to_its_own_end(int level)
    {
        var verdict = Classic.Play(level, PlayStyle.Idle);

        // Current is read after Play, when it stands for the level just played. An unhurried level
        // stays open with no panel text.
        var expected = Unhurried.Contains(level) ? (Outcome.Open, "") : (Outcome.Lost, ClassicLevels.Current.FailText);
        Assert.Equal(expected, (verdict.Outcome, verdict.PanelText));
    }
}
