/*
 * Checks the sniper rig that Begin uses by default: its scope, its bolt, the alarm, and the slow
 * bullet fired at the last target. A test aims with AimAt, which turns the head without the mouse,
 * strikes the fire key and measures what follows in real seconds. Mission 3 has targets to spare,
 * so shots there kill in normal time. Mission 9 goes straight to the last target through
 * FireAtLastTarget, which leaves time almost stopped.
 */
namespace Torvane.Tests.Game;

public sealed class ScopeSniperTests : MissionTest
{
    private static Player_Controller Sniper => Scene.Find<Player_Controller>()!;

    [Fact]
    public void The_scope_comes_up_after_a_moment_follows_the_slider_and_closes_with_the_shot()
    {
        Begin(3);
        Player.Strike(Key.MouseRight);
        Assert.Equal(0.35f, SecondsUntil(() => Sniper.zoomed), 0.04f);
        // The field of view takes the slider's value exactly, but the bar moves in steps: 20 and
        // 26.5 both fill it to 0.4.
        foreach (var (value, fill) in ((float, float)[])[(5, 1), (6, 0.8f), (20, 0.4f), (26.5f, 0.4f), (28.5f, 0.1f)])
        {
            Sniper.zoomSlide.Value = value;
            Player.Step(3);
            Assert.Equal((value, fill), (Sniper.Camera.FieldOfView, Sniper.zoomFiller.Fill));
        }

        Player.Tap(Key.MouseLeft);
        Player.Wait(0.3);
        Assert.Equal(
            (57, false, true),
            (Sniper.Camera.FieldOfView, Sniper.scopePanel.IsShown, Sniper.noScopePanel.IsShown)
        );
    }

    [Theory]
    [InlineData(Tags.Head, true)]
    [InlineData(Tags.Body, false)]
    public void While_others_live_a_target_dies_at_once_and_the_rifle_needs_its_bolt_worked(
        string part,
        bool isHeadShot
    )
    {
        Begin(3);
        AimAt(PartOf(Targets[0], part));
        Player.Strike(Key.MouseLeft);
        Assert.Equal(0.23f, SecondsUntil(() => Targets[0].dead), 0.03f);
        // Two of three targets remain and time still runs at full speed, so this shot got no slow
        // bullet.
        Assert.Equal((isHeadShot, 2, 1), (Player.Sees("HEAD SHOT"), Raycasting.numberOfTargets, Time.Scale));

        AimAt(PartOf(Targets[1], part));
        // Fire is struck again about every six frames while the bolt is worked, and the second
        // target must survive that. Nothing is struck after the loop, so the kill checked below
        // comes from a press made before the rifle was ready.
        for (; !Sniper.ready; Player.Step(6))
        {
            Assert.False(Targets[1].dead);
            Player.Strike(Key.MouseLeft);
        }

        Assert.True(SecondsUntil(() => Targets[1].dead) < 0.3f);
    }

    /// <summary>
    /// Height 500 puts the aim far up in the sky, where the alarm comes after 0.2 seconds. At
    /// height 0 the shot hits the ground and it takes 2.2.
    /// </summary>
    [Theory]
    [InlineData(500, 0.2f)]
    [InlineData(0, 2.2f)]
    public void A_shot_at_the_sky_raises_the_alarm_at_once_and_one_at_the_ground_later(float height, float seconds)
    {
        Begin(3);
        AimAt(Square.WestMeeting.AtHeight(height));
        Player.Strike(Key.MouseLeft);
        Assert.Equal(seconds, SecondsUntil(() => Player_Controller.chaosNow), 0.06f);
    }

    [Fact]
    public void Shooting_a_civilian_loses_the_mission()
    {
        Begin(
            3,
            story: stage =>
            {
                GunmenInARow(stage);
                stage.Civilian(Outfit.Prisoner).At(Square.WestMeeting);
            }
        );
        AimAt(PartOf(Scene.Find<DoNotKillCafcs>()!, Tags.Pedestrian));
        Player.Strike(Key.MouseLeft);
        SecondsUntilPanel();
        Assert.True(Player.Sees("You killed an innocent."));
    }

    [Fact]
    public void A_bullet_that_meets_scenery_on_its_way_gives_the_mission_back()
    {
        Begin(9);
        FireAtLastTarget();
        // The wall goes up after the shot, across the line from the muzzle to the target, so the
        // bullet sets out with a clear path and meets it in flight.
        Shapes.Block("wall", Maths.Approach(PartOf(Targets[0], Tags.Body), Square.ClockTower.Eye, 10), new(4));
        Player.WaitUntil(() => Action_Bullet.trueHit);
        // Real time is measured because game time is nearly still until the bullet hands it back.
        Assert.Equal(3, SecondsUntil(() => Time.Scale == 1), 0.1f);

        Player.Wait(2);
        Assert.Equal(100, Targets[0].health);
        Assert.True(
            Sniper.ready && Sniper.noScopePanel.IsActive && Input.PointerCaptured && Camera.Main == Sniper.Camera
        );
    }

    [Fact]
    public void A_bullet_in_flight_does_not_start_time_again_behind_the_fail_panel()
    {
        Begin(9);
        FireAtLastTarget();
        // The player dies while the bullet is under way. Time must then stay at 0 for the ten
        // seconds waited, even though a finished bullet normally sets it back to 1.
        Controller.health = 0;
        SecondsUntilPanel();
        Player.Wait(10);
        Assert.Equal((0, (false, true)), (Time.Scale, Panels));
    }

    [Fact]
    public void Ending_a_practice_shot_gives_the_view_back_before_the_bullet_has_struck()
    {
        Begin(9);
        var view = Sniper.Camera.Object;
        FireAtLastTarget();
        var bullet = Scene.Find<Action_Bullet>()!;
        (bullet.Enabled, Time.Scale) = (false, 1);
        // The ender is run by hand with the bullet switched off, so the view's return after 2
        // seconds owes nothing to a hit.
        bullet.Run(bullet.PracticeEnder());
        Assert.Equal(2, SecondsUntil(() => view.IsShown), 0.05f);
        Assert.Null(bullet.Live());
    }

    /// <summary>
    /// Needs a mission with a single living target. It returns with the bullet in flight and time
    /// at 0.0005, where one game second would last 2000 real ones, so callers must measure in real
    /// time.
    /// </summary>
    private void FireAtLastTarget()
    {
        AimAt(PartOf(Targets[0], Tags.Body));
        Player.Strike(Key.MouseLeft);
        Player.WaitUntil(() => Scene.Find<Action_Bullet>() is not null, seconds: 1);
        Assert.Equal(0.0005f, Time.Scale);
    }
}
