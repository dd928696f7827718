/*
 * Checks soldiers, civilians and bullets in a bare world without a level. Figure builds a dressed
 * body with a navigator and a sound source and gives it the rules under test; Soldier and
 * Bystander are its usual forms, and Sniper places the player they react to. Figures start at the
 * origin, and waypoints and refuge lie along Z, so distances can be read straight off positions.
 * StepUntil returns the frames it took, at sixty to the second.
 */
namespace Torvane.Tests.Game;

public sealed class PatrolTests : WorldTest
{
    /// <summary>
    /// A bullet with only a small trigger and its movement. It carries no damage, so tests can
    /// count and follow shots without hurting anybody.
    /// </summary>
    private static readonly Template Round = new(
        "Round",
        bullet =>
        {
            bullet.Layer = Layers.Actors;
            bullet.Add(new BoxCollider { Size = new(0.1f), IsTrigger = true });
            bullet.Add(new MoveBullet());
        }
    );

    private static List<MoveBullet> Bullets => Scene.All<MoveBullet>();

    [Fact]
    public void A_soldier_stops_three_seconds_at_each_waypoint_and_goes_round_again()
    {
        var soldier = Soldier();

        StepUntil(() => soldier.currentwalkpoint == 1);
        Assert.True(soldier.EnemyAnim.GetFlag(AnimatorParameters.Idle));
        // Three seconds are 180 frames; the range leaves a little room for the frames at either
        // end.
        Assert.InRange(StepUntil(() => soldier.naveagent.Enabled), 179, 182);
        StepUntil(() => soldier.currentwalkpoint == 0);

        // The index moves on at arrival, so when it turns back to 0 he is standing at waypoint 1.
        Shapes.AssertNear(soldier.WalkingPoint[1].Position, soldier.Object.Position, within: 0.5f);
    }

    /// <summary>
    /// He fires from about 120 away. At 119 he need not move; at 140 he runs 20 and stops, past the
    /// waypoints at 4 and 10 without counting them.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(140, 20)]
    public void An_alerted_soldier_runs_past_his_waypoints_until_he_is_in_range_and_stands_to_fire(
        float range,
        float runs
    )
    {
        Sniper(new(0, 0, range));
        var soldier = Soldier();

        soldier.AlertEnemy();
        // The alert itself fires one shot, before any frame has passed.
        Assert.Single(Bullets);
        Pass(7);

        Assert.Equal(runs, soldier.Object.Position.Z, 0.3f);
        Assert.Equal((0, AnimatorStates.Fire), (soldier.currentwalkpoint, soldier.EnemyAnim.State));

        soldier.PlayerDied();
        Step(2);
        Assert.Equal((false, "Idle"), (soldier.FollowPlayer, soldier.EnemyAnim.State));
    }

    [Fact]
    public void Half_of_the_shots_are_true_and_the_rest_go_wide_to_either_side()
    {
        Sniper(new(0, 0, 30));
        var soldier = Soldier();
        for (var shot = 0; shot < 1000; shot++)
            soldier.FireBullet();

        // At a distance of 30, thirty times the sideways part of the direction is roughly how far
        // a shot misses. No frame runs between the shots, so all thousand bullets are still there
        // to be counted.
        var wide = Bullets.CountBy(bullet => MathF.Round(30 * bullet.Object.Forward.X)).ToDictionary();

        Assert.Equal([-2, 0, 1], wide.Keys.Order());
        Assert.InRange(wide[0], 450, 550);
        // About 500 shots are true and 150 go one unit to the right, which leaves some 350 for two
        // units to the left. The ranges allow for chance.
        Assert.InRange(wide[1], 115, 185);
    }

    /// <summary>
    /// A bullet covers 15 in one second, so it would need four seconds for 60. It is gone after
    /// 2.5, before it gets there.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(60, 2.5)]
    public void A_bullet_ends_at_the_player_or_of_old_age(float range, double seconds)
    {
        Shapes.Thing(Names.PlayerTrigger, new(0, 0, range), new SphereCollider { Radius = 0.1f }, Layers.Player);
        var bullet = Round.Spawn();

        Assert.Equal(seconds, StepUntil(() => bullet.IsGone) / 60.0, 0.05);
    }

    /// <summary>
    /// Five frames with the player in sight give five shots. A wall between them or a distance of
    /// 110 gives none.
    /// </summary>
    [Theory]
    [InlineData(90, false, 5)]
    [InlineData(90, true, 0)]
    [InlineData(110, false, 0)]
    public void A_soldier_fires_in_every_frame_in_which_he_sees_the_player(float range, bool walled, int shots)
    {
        Sniper(new(0, 0, range));
        if (walled)
            Shapes.Block("wall", new(0, 0, 50), new(10, 10, 1));
        Soldier().Object.AddChild("Eyes").Add(new DetectAndAlert());

        Step(5);

        Assert.Equal(shots, Bullets.Count);
    }

    [Fact]
    public void The_terrorist_is_noticed_once_and_then_no_more()
    {
        Shapes.Thing("terrorist", new(0, 0, 40), new SphereCollider()).Tag = Tags.Terrorist;
        var eyes = Soldier().Object.AddChild("Eyes").Add(new DetectAndAlert1());

        Step(5);

        Assert.Single(Bullets);
        // These eyes remove themselves after the first sighting, which is why five frames bring a
        // single bullet.
        Assert.True(eyes.IsGone);
    }

    [Fact]
    public void The_second_kind_of_soldier_holds_his_fire_and_chases_the_terrorist()
    {
        Sniper(new(0, 0, 50));
        // The terrorist stands along X and the player along Z, so movement in X shows which of the
        // two is being chased.
        new SceneObject("terrorist") { Tag = Tags.Terrorist }.Position = new(200, 0, 0);
        var soldier = Figure(root => new Enemy_2
        {
            WalkingPoint = Loop(),
            OwnFirePoint = root,
            Bullet = Round,
            Shoot = Sounds.EnemyShot,
            EnemyDie = Sounds.ManCry,
        });

        soldier.AlertEnemy();
        Pass(2);

        Assert.Empty(Bullets);
        Assert.InRange(soldier.Object.Position.X, 6, 8);
    }

    [Fact]
    public void A_hurt_civilian_runs_over_waypoints_to_the_refuge_and_comes_back()
    {
        var civilian = Bystander();
        StepUntil(() => civilian.currentwalkpoint == 1);

        ShootAt(civilian, damage: 30);
        Pass(1.5);
        ShootAt(civilian, damage: 30);
        // Two wounds of 30 leave 40. The flag is down while he flees, at twice his walking speed
        // of 2.
        Assert.Equal((40, false, 4), (civilian.Health, civilian.flag, civilian.naveagent.Speed));

        StepUntil(() => civilian.flag, withinSeconds: 5);
        Shapes.AssertNear(civilian.Running.Position, civilian.Object.Position, within: 0.6f);
        // The refuge is at 20 and the farther waypoint at 10, so below 12 he is well on his way
        // back and walking again.
        StepUntil(() => civilian.Object.Position.Z < 12);
        Assert.Equal(2, civilian.naveagent.Speed);
    }

    [Fact]
    public void A_civilian_killed_while_starting_to_flee_lies_in_blood_for_six_seconds()
    {
        var civilian = Bystander();
        ShootAt(civilian, damage: 50);
        // The second shot comes one frame after the first and takes the last 50 of his 100, when
        // his flight has hardly begun. The position checked at the end proves that the flight does
        // not carry the body on.
        ShootAt(civilian, damage: 50);
        var fellAt = civilian.Object.Position;

        Assert.True(civilian.Blood.IsActive);
        Assert.Equal(6, StepUntil(() => !civilian.Object.IsShown) / 60.0, 0.1);
        Assert.Equal(fellAt, civilian.Object.Position);
    }

    /// <summary>
    /// The player is a body on his own layer with a child as the point to hit, and both need their
    /// tags. Tests call this before Soldier, so that he is there from the soldier's first frame.
    /// </summary>
    private static void Sniper(Vector3 at)
    {
        var body = Shapes.Thing("player", at, new SphereCollider(), Layers.Player);
        (body.Tag, body.AddChild("hit point").Tag) = (Tags.Player, Tags.HitPoint);
    }

    private static Enemy Soldier() =>
        Figure(root => new Enemy
        {
            WalkingPoint = Loop(),
            OwnFirePoint = root,
            Bullet = Round,
            Shoot = Sounds.EnemyShot,
            EnemyDie = Sounds.ManCry,
        });

    private static Civilian Bystander() =>
        Figure(root =>
        {
            root.Tag = Tags.Civilian;
            return new Civilian
            {
                WalkingPoint = Loop(),
                Health = 100,
                Blood = root.AddChild("blood").Hidden(),
                Running = Point(Tags.Refuge, z: 20),
                EnemyDie = Sounds.ManCry,
            };
        });

    /// <summary>
    /// The rules go on last, when the navigator and the sound source are already in place. They are
    /// given the root because a soldier fires from it and a civilian needs it for his tag and his
    /// blood.
    /// </summary>
    private static T Figure<T>(Func<SceneObject, T> rules)
        where T : Patroller
    {
        var root = Shapes.Thing("figure", default, new SphereCollider { Radius = 0.2f });
        Person.Dress(root, Outfit.Soldier).Animate();
        root.Add(new Navigator());
        root.Add(new SoundSource());
        return root.Add(rules(root));
    }

    /// <summary>
    /// Several tests count on these distances, 4 and 10 from the start.
    /// </summary>
    private static SceneObject[] Loop() => [Point(Tags.WalkPoint, z: 4), Point(Tags.WalkPoint, z: 10)];

    private static SceneObject Point(string tag, float z)
    {
        // As a trigger, a point can be touched without standing in anyone's way.
        var point = Shapes.Thing(tag, new(0, 0, z), new SphereCollider { Radius = 0.2f, IsTrigger = true });
        point.Tag = tag;
        return point;
    }

    /// <summary>
    /// The shot is put right on the civilian, so one step is enough for it to touch him. A hit
    /// switches its collider off, and the check proves both that it landed and that it cannot wound
    /// him again in a later frame.
    /// </summary>
    private static void ShootAt(Civilian civilian, float damage)
    {
        var shape = new BoxCollider { IsTrigger = true };
        Shapes
            .Thing("shot", civilian.Object.Position, shape, Layers.Bullets)
            .Add(new PistolDamage { DamageCivil = damage });
        Step();
        Assert.False(shape.Enabled);
    }
}
