/*
 * Checks what is seen after a decisive shot. The first three tests hang one camera script on a
 * bare object, step the world and compare positions, so the numbers come from the script alone.
 * The last two fire a real shot in a FiringRange level and watch for the stain and the head shot
 * banner until the result is up.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class KillCameraTests : WorldTest
{
    [Theory]
    [InlineData(0, -0.75f, 0.9f, 2.3f)]
    [InlineData(1, 0, 1, -4)]
    public void The_follow_camera_trails_the_bullet_by_the_levels_offset(int level, float x, float y, float z)
    {
        // Level 0 overrides the height of 1 and depth of -4 given to the script below; level 1
        // uses them as they are.
        Progress.SelectLevel(level);
        var camera = new SceneObject("Camera");
        camera.Add(new bullet_follow_camera { yVal = 1, zVal = -4 });
        // The camera runs a frame before there is a bullet, so it has to pick one up that appears
        // later.
        Step();
        var bullet = new SceneObject("Bullet") { Tag = Tags.Bullet, Position = new(0, 0, 50) };

        Step(2);

        AssertNear(bullet.Position + new Vector3(x, y, z), camera.Position);
        // Looking back along its own offset means that the camera faces the bullet.
        AssertNear(-new Vector3(x, y, z).Direction, camera.Forward);
    }

    [Fact]
    public void The_orbit_goes_round_the_line_of_flight()
    {
        var camera = new SceneObject("Camera") { Position = Vector3.Right };
        // At 90 degrees a second, one second is a quarter turn, which carries the camera from the
        // right of the bullet to above it.
        camera.Add(new rotate_around_bullet { target = new SceneObject("Bullet"), speed = 90 });

        Pass(1);

        AssertNear(Vector3.Up, camera.Position, 0.01f);
    }

    [Fact]
    public void The_pull_back_waits_for_the_last_target_and_ends_at_its_bounds()
    {
        var counter = new SceneObject("Judge").Add(new EnemyCounter());
        var camera = new SceneObject("Camera");
        camera.Add(new AfterDeadSetCameraOnEnemy());
        // The outcome alone must not move the camera; it also waits for the count of enemies to
        // reach zero.
        Gun.Var1 = ShotOutcome.LastTarget;
        Pass(1);
        Assert.Equal(default, camera.Position);

        counter.TotalEnemies = 0;
        Pass(10);

        AssertNear(new(-46.5f, -26.3f, -27), camera.Position, 0.1f);
    }

    [Fact]
    public void The_fallen_target_leaves_a_stain()
    {
        var range = new FiringRange([Tags.Target]).Begin();

        range.ShootBody(0);

        range.Player.WaitUntil(() => Scene.Find("Blood stain(Clone)") is not null, 20, "a stain");
        // The only person stands at x = -3, 20 m out, and the stain may lie up to 3 m from there.
        Assert.InRange(Vector3.Distance(Scene.Find("Blood stain(Clone)")!.Position, new(-3, 0, 20)), 0, 3);
    }

    /// <summary>
    /// The banner says what the shot struck, as the result counts it, though the bullet may brush the head on its way
    /// to a hit just below it.
    /// </summary>
    [Theory]
    [InlineData(Tags.Target, false)]
    [InlineData(Tags.Criminal, false)]
    [InlineData(Tags.Target, true)]
    [InlineData(Tags.Criminal, true)]
    public void The_head_shot_banner_shows_only_for_a_shot_to_the_head(string tag, bool atHead)
    {
        var range = new FiringRange([tag]).Begin();
        var person = range[0].Person;
        var head = (BoxCollider)person.HitShapes!.Head;
        var banner = Gun.instance!.HeadshotImage;
        var bannerShown = false;
        // The banner may be gone again by the time the result shows, so every frame is watched and
        // one sighting is enough.
        range.Player.Stepped += () => bannerShown |= banner.IsShown;

        // A body shot aims 3 cm below the lower edge of the head's box: half its height down from
        // the centre, plus 0.03.
        range.Shoot(() => person.HeadCentre + Vector3.Down * (atHead ? 0 : head.Size.Y / 2 + 0.03f));
        Assert.Equal(atHead ? 1 : 0, Gun.HeadshotCounter);

        Assert.NotNull(range.AwaitResult());
        Assert.True(FiringRange.Result.CompletePanel.IsShown);
        Assert.Equal(atHead, bannerShown);
    }
}
