/*
 * Plays arcade levels from start to finish with a bot and checks the outcome and the progress
 * saved. Arcade.Play does a whole run in one call, after which HighestOpen reads the level that
 * the store holds as open; the test at half pace drives the bot itself so that it can interrupt
 * it.
 */
using Torvane.Content.Arcade;

namespace Torvane.Tests.Play;

/// <summary>The bot plays every level of the arcade. The styles are split over classes, so that they run side by side.</summary>
public abstract class ArcadePlayTests
{
    protected static readonly ArcadeFlow Arcade = new();

    public static TheoryData<int> Levels => [.. Arcade.Levels];

    protected static int HighestOpen => Store.GetInt(SavedKeys.MissionCheck);
}

public sealed class ArcadeWinTests : ArcadePlayTests
{
    [Theory, MemberData(nameof(Levels))]
    public void A_good_shot_wins_even_after_a_miss_and_opens_the_next_level(int level)
    {
        Assert.Equal(Outcome.Won, Arcade.Play(level, PlayStyle.Miss, seed: level).Outcome);
        Assert.Equal(Outcome.Won, Arcade.Play(level, PlayStyle.Win, seed: level).Outcome);
        // The last level has none after it, so the value stops at LevelCount.
        Assert.Equal(Math.Min(level + 1, GamePlay.LevelCount), HighestOpen);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(40)]
    [InlineData(50)]
    public void Ten_soldiers_can_be_beaten_at_half_the_pace(int level)
    {
        var player = Arcade.Enter(level);
        var (bot, game) = (Arcade.Bot(player, PlayStyle.Win, seed: 1), Scene.Find<GamePlay>()!);

        // The bot takes a look round each time that it is set going.
        for (var left = 9; left > 0; left--)
        {
            // The first round ends at nine enemies and the last at one, whom the final Play deals
            // with. The panel is a second way out, since after a defeat the count might never
            // fall.
            bot.PlayUntil(() => game.CurrentEnemies <= left || game.GameOverPanel.IsShown);
            player.Wait(0.15);
        }

        Assert.Equal(Outcome.Won, bot.Play().Outcome);
        Assert.InRange(game.LevelTime, 1, 6);
    }
}

public sealed class ArcadeLossTests : ArcadePlayTests
{
    [Theory, MemberData(nameof(Levels))]
    public void Shooting_civilians_or_nobody_loses_and_opens_nothing(int level)
    {
        // A loss must leave the level just played as the highest open one.
        foreach (var style in (PlayStyle[])[PlayStyle.Wrong, PlayStyle.Idle])
            Assert.Equal((Outcome.Lost, level), (Arcade.Play(level, style, seed: level).Outcome, HighestOpen));
    }

    /// <summary>
    /// The same idling is lost for different reasons, so the panel's text is compared and not just
    /// the outcome.
    /// </summary>
    [Theory]
    [InlineData(41, ArcadePanels.OutOfTime)]
    [InlineData(50, ArcadePanels.ShotDown)]
    public void One_soldier_outlasts_the_clock_and_ten_shoot_an_idler_down(int level, string reason) =>
        Assert.Equal(reason, Arcade.Play(level, PlayStyle.Idle).PanelText);
}
