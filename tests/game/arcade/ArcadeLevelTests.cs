/*
 * Plays arcade levels from launch to win, loss or pause, and checks soldiers, countdown, panels
 * and saved progress. A test starts with Enter, which fills a new store, launches the level and
 * steps one frame; Shoot then sends bullets from the camera. Game and HighestOpen look up the
 * running scene and the current store at each read, so they mean nothing before Enter.
 */
using Torvane.Content.Arcade;

namespace Torvane.Tests.Game;

public sealed class ArcadeLevelTests
{
    private static GamePlay Game => Scene.Find<GamePlay>()!;
    private static int HighestOpen => Store.GetInt(SavedKeys.MissionCheck);

    /// <summary>
    /// Soldiers come in groups of ten: level 11 is the first soldier of group 1, level 20 all ten
    /// of it. Levels outside 1 to 50 must still load: 0 shows the first group and int.MaxValue the
    /// last, both without soldiers.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(11, 1, 1)]
    [InlineData(20, 1, 10)]
    [InlineData(50, 4, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(int.MaxValue, 4, 0)]
    public void A_level_shows_its_group_and_its_soldiers_from_its_own_perch(int level, int group, int soldiers)
    {
        Enter(level);

        Assert.Equal([Game.Mission[group]], Game.Mission.Where(mission => mission.IsActive));
        // A group owns ten neighbouring entries of Enemy. Comparing the sequences proves that its
        // first soldiers are the active ones and that no other group has any.
        Assert.Equal(Game.Enemy.Skip(group * 10).Take(soldiers), Game.Enemy.Where(soldier => soldier.IsActive));
        Assert.Equal($"{soldiers} / {soldiers}", Game.EnemySoldiersLeftText.Text);
        Shapes.AssertNear(ArcadeLevel.Chosen.Perch.Eye, Camera.Main!.Object.Position);
    }

    [Fact]
    public void The_countdown_reads_twenty_after_a_second_and_ends_the_game_after_twenty()
    {
        var player = Enter(1);

        player.Wait(1.1);
        Assert.Equal("20", Game.TimerText.Text);
        // This makes 19.9 seconds, just short of the end; the next 0.2 crosses it. The text then
        // stays at 1 and does not reach 0.
        player.Wait(18.8);
        Assert.False(Game.GameOverPanel.IsShown);
        player.Wait(0.2);

        Assert.Equal(("1", 0, false), (Game.TimerText.Text, Time.Scale, Game.PlayPanel.IsShown));
        Assert.True(player.Sees(ArcadePanels.OutOfTime));
    }

    /// <summary>
    /// A win opens the next level but must not take back progress: level 1 raises 0 to 2 and leaves
    /// 9 alone. Level 50 has no next level, so the saved number stays at 50 and the next button is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, 9, 9)]
    [InlineData(50, 50, 50)]
    public void A_win_in_the_last_second_counts_and_opens_only_what_comes_next(int level, int open, int thenOpen)
    {
        var player = Enter(level, open);
        // Without this the soldiers could shoot the player down during the 19.5 seconds before the
        // win.
        Scene.Find<Vitality>()!.Enabled = false;

        player.Wait(19.5);
        Scene.All<Enemy>().ForEach(soldier => soldier.EnemyHit());
        player.Step();

        // Saved in the frame of the win, so that leaving before the panel keeps it.
        Assert.Equal(thenOpen, HighestOpen);
        // The panel comes about a second after the win: not yet at 0.9, shown at 1.1. By then more
        // than twenty seconds have passed, so the countdown must not turn the win into a loss.
        player.Wait(0.9);
        Assert.False(Game.LevelCompletePanel.IsShown || Game.GameOverPanel.IsShown);
        player.Wait(0.2);

        Assert.Equal((true, 0, thenOpen), (Game.LevelCompletePanel.IsShown, Time.Scale, HighestOpen));
        Assert.Equal(level < 50, Game.NextBtn.IsActive);
    }

    [Fact]
    public void A_bullet_that_lands_after_the_last_soldier_falls_takes_nothing_away()
    {
        var player = Enter(1, 1);
        Scene.All<Enemy>().ForEach(soldier => soldier.EnemyHit());
        player.Step();

        // The win was counted in the step before, so this late damage must neither open the game
        // over panel nor change the saved 2.
        Game.Handledamege(0);
        player.Wait(1.2);

        Assert.Equal((true, false, 2), (Game.LevelCompletePanel.IsShown, Game.GameOverPanel.IsShown, HighestOpen));
    }

    [Fact]
    public void A_near_miss_alerts_a_soldier_and_a_hit_is_counted_once()
    {
        var player = Enter(2);
        var soldier = Scene.Find<Enemy>()!;

        // 2.6 above his feet the bullet passes over him: he is alerted, and the count stays at 2.
        Shoot(player, soldier.Object.Position + Vector3.Up * 2.6f);
        Assert.Equal((true, 2), (soldier.FollowPlayer, Game.CurrentEnemies));

        var chest = soldier.Object.Position + Vector3.Up * 1.1f;
        Shoot(player, chest);
        // The second bullet goes for the same fallen soldier. If he were counted again, the text
        // would read "0 / 2".
        Shoot(player, chest - Vector3.Up * 0.4f);
        Assert.Equal(("1 / 2", false), (Game.EnemySoldiersLeftText.Text, soldier.FollowPlayer));
        Assert.False(soldier.Object.GetBelow<TargetMarker>()!.Enabled);
    }

    [Fact]
    public void A_bullet_puts_a_civilian_to_flight()
    {
        var player = Enter(1);
        var civilian = Scene.Find<Civilian>()!;
        // Shoot aims once at a fixed point and the bullet needs some frames to get there, so the
        // civilian must be standing still.
        player.WaitUntil(() => !civilian.naveagent.Enabled);

        Shoot(player, civilian.Object.Position + Vector3.Up * 1.1f);

        Assert.Equal((100 - ArcadeCast.CivilianWound, false), (civilian.Health, civilian.flag));
    }

    [Fact]
    public void Enemy_fire_takes_seconds_to_kill_and_none_lands_in_a_pause()
    {
        var player = Enter(10);
        var vitality = Scene.Find<Vitality>()!;
        Scene.All<Enemy>().ForEach(soldier => soldier.AlertEnemy());
        player.Wait(3);

        player.Tap(Key.Escape);
        // Noted after the pause began, so any change in the next ten seconds would come from the
        // pause itself.
        var (health, time) = (vitality.Left, Game.LevelTime);
        player.Wait(10);
        Assert.InRange(health, 10, 70);
        Assert.Equal((health, time), (vitality.Left, Game.LevelTime));

        player.Tap(Key.Escape);
        player.WaitUntil(() => player.Sees(ArcadePanels.ShotDown), seconds: 6);
        Assert.DoesNotContain(Scene.All<Enemy>(), soldier => soldier.FollowPlayer);
    }

    /// <summary>
    /// The store is filled before the launch so that the scene starts with its level chosen. Left
    /// at 0, open means a player who has won nothing yet.
    /// </summary>
    private static Player Enter(int level, int open = 0)
    {
        var store = new SavedStore();
        store.SetInt(SavedKeys.ArcadeLevel, level);
        store.SetInt(SavedKeys.MissionCheck, open);
        var player = Player.Launch(SceneNames.ArcadeLevel, store);
        player.Step();
        return player;
    }

    private static void Shoot(Player player, Vector3 at)
    {
        var eye = Camera.Main!.Object;
        Scene.Find<SemiAutomatic>()!.Bullet.Spawn(eye.Position, Quaternion.Facing(at - eye.Position));
        // Six frames give the bullet time to arrive, so callers can check its effect at once.
        player.Step(6);
    }
}
