/*
 * Puts walkers, cars, a gun and falling things into a simulated world and checks how they move as
 * time runs. A test builds its objects with At or inherited helpers such as Thing and Ground,
 * attaches the script on trial, advances time with Step, Pass or StepUntil, and then reads
 * positions, speeds and visibility. StepUntil gives the number of steps it took, at 60 to a
 * second, so limits on time are written as counts of steps.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class AmbientMoverTests : WorldTest
{
    private static SceneObject At(float x, float z) => new("point") { Position = new(x, 0, z) };

    [Fact]
    public void A_runner_lands_runs_at_its_speed_and_only_turns_while_it_stands()
    {
        Ground();
        var runner = Thing("runner", new(0, 3, 0), new Walker()).Add(new Enemy_1());
        Pass(1);
        (runner.state, runner.timethink, runner.targetPosition) = (0, 500, new(150, 0, 0));
        Pass(1);

        var from = runner.Object.Position;
        Pass(1);
        AssertNear(from.Flat + new Vector3(3, 0, 0), runner.Object.Position, 0.1f);

        from = runner.Object.Position;
        (runner.state, runner.targetPosition) = (1, new(-150, 0, 0));
        Pass(2);
        AssertNear(from, runner.Object.Position);
        AssertNear(-Vector3.Right, runner.Object.Forward, 0.05f);
    }

    [Fact]
    public void A_stroller_picks_a_walkable_point_at_once_and_another_every_few_seconds()
    {
        // The floor is long but narrow, so a point drawn freely within the radius of 8 could fall
        // off it. The check with Contains rules that out.
        var area = new WalkableAreaBuilder().Floor(default, new Vector2(40, 2)).Build();
        At(0, 0).Add(new WalkableGround { Area = area });
        var agent = At(0, 0).Add(new Navigator());
        agent.Object.Add(new Characters_AI { wanderRadius = 8 });

        Step();
        var first = agent.Destination!.Value;
        Assert.True(area.Contains(first));
        // Five to nine seconds at 60 steps each, with one step to spare at either end: 299 to 541.
        Assert.InRange(StepUntil(() => agent.Destination != first), 5 * 60 - 1, 9 * 60 + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_on_wheels_laps_its_route_upright_and_only_the_newer_one_keeps_a_top_speed(bool newer)
    {
        Ground();
        var route = At(0, 0);
        // Offsets count from the parent and b hangs under a, so b stands at (60, 0, 60). With c,
        // and d at the origin, the points form a square with sides of 60.
        route.AddChild("a", new(0, 0, 60)).AddChild("b", new(60, 0, 0));
        route.AddChild("c", new(60, 0, 0));
        route.AddChild("d");
        var body = Thing("car", default, HullCollider.Block(new(0, 0.8f, 0), new(1.8f, 1, 4.2f)))
            .Add(new Body { Mass = 1000, Drag = 0.1f });
        Wheel Hub(float x, float z) => body.Object.AddChild("wheel", new(x, 0.35f, z)).Add(new Wheel());
        var (fl, fr, rl, rr) = (Hub(-0.8f, 1.3f), Hub(0.8f, 1.3f), Hub(-0.8f, -1.3f), Hub(0.8f, -1.3f));
        var car = body.Object.Add<RouteCar>(
            newer
                ? new AiCarNew
                {
                    pathGroup = route,
                    wheelFL = fl,
                    wheelFR = fr,
                    wheelRL = rl,
                    wheelRR = rr,
                    topSpeed = 20,
                }
                : new AiCarScript
                {
                    pathGroup = route,
                    WheelFL = fl,
                    WheelFR = fr,
                    WheelRL = rl,
                    WheelRR = rr,
                }
        );
        car.maxTorque = 200;

        // The index must pass 3, return to 0 and reach 1 again, which takes the car over the end
        // of its route.
        foreach (var point in new[] { 1, 2, 3, 0, 1 })
            StepUntil(() => car.currentPathObj == point);

        // The factor 3.6 turns metres per second into kilometres per hour. The newer car must hold
        // near its topSpeed of 20, while the older, with the same torque, must reach at least 30.
        Assert.InRange(body.Velocity.Length() * 3.6f, newer ? 19 : 30, newer ? 23 : 45);
        Assert.Equal(0, body.Object.Position.Y, 0.03f);
        AssertNear(Vector3.Up, body.Object.Up, 0.05f);
    }

    [Fact]
    public void The_boss_steps_out_two_seconds_after_his_car_stops_and_only_once()
    {
        var (car, boss) = (At(0, 0), new SceneObject("boss") { IsShown = false });
        var agent = car.Add(new Navigator { TurningRadius = 5 });
        car.Add(new BossCarScript { stop1 = At(10, 40), target = boss });

        StepUntil(() => agent.Speed == 0);
        Assert.Equal(120, StepUntil(() => boss.IsShown));
        // Hiding him again and waiting longer than the two seconds would bring a second appearance
        // to light.
        boss.Hide();
        Pass(3);

        Assert.False(boss.IsShown);
        Assert.InRange(Vector3.Distance(car.Position, new(10, 0, 40)), 2.7f, 3);
    }

    [Fact]
    public void The_automatic_gun_fires_every_second_even_after_it_was_hidden_in_mid_shot()
    {
        var gun = At(0, 0);
        gun.Add(
            new gunNewBehaviourScript
            {
                bullet = new("slug", slug => slug.Add(new Body())),
                start_point = gun,
                bullet_force = 1000,
            }
        );
        Pass(2.5);
        gun.Hide();
        Step();
        gun.Show();
        Pass(1.5);

        // One comparison covers count and speed: exactly three slugs, each at 20 along Z once
        // rounded.
        Assert.Equal([20, 20, 20], Scene.All<Body>().Select(slug => MathF.Round(slug.Velocity.Z)));
    }

    [Fact]
    public void A_helicopter_and_a_falling_man_stay_where_they_strike()
    {
        Ground();
        var helicopter = Thing("helicopter", new(0, 20, 0), new BoxCollider { Centre = new(0, 0.5f, 0) });
        var rotor = helicopter.AddChild("rotor").Add(new RotateTyre { axis = "y", speed = 30 });
        var man = Thing("man", new(9, 20, 0), new CapsuleCollider { Centre = Vector3.Up });
        helicopter.Add(new HelicopterStopRotataion());
        man.Add(new RemoveRigidBody());
        Body[] bodies = [helicopter.Add(new Body()), man.Add(new Body())];

        Pass(3);

        Assert.All(bodies, body => Assert.True(body.IsKinematic));
        Assert.All(bodies, body => Assert.Equal(0, body.Object.Position.Y, 0.05f));
        Assert.Equal(0.5f, rotor.speed);
        Assert.False(man.Get<Collider>()!.Enabled);
    }
}
