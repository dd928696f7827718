/*
 * Checks walkable areas and the navigators that move over them. The first tests question an area
 * directly for heights, nearest points and paths; the later ones put a walker or a car into the
 * world and step it until it arrives, checking its position on the way. Street is shared and only
 * read, and LayStreet puts it into the world before a walker is added. Paths come back as a list
 * of corners that ends at the goal and leaves out the start.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Engine;

public sealed class NavigationTests : WorldTest
{
    /// <summary>A road, a pavement behind a kerb, a kiosk on the road, and a roof with no way up.</summary>
    private static readonly WalkableArea Street = new WalkableAreaBuilder { Clearance = 0.5f }
        .Floor(new(0, 0.15f, 15), new(40, 10))
        .Floor(default, new Vector2(40, 40))
        .Obstacle(new(0, 1, 0), new(3, 2, 3))
        .Obstacle(new(-15, 4, -15), new(10, 8, 10))
        .Floor(new(-15, 8, -15), new(10, 10))
        .Build();

    private static Navigator Walker(Vector3 at, Vector3 to) =>
        new SceneObject("walker") { Position = at }.Add(new Navigator { Destination = to, Speed = 3 });

    private static void LayStreet() => new SceneObject("street").Add(new WalkableGround { Area = Street });

    [Fact]
    public void An_area_knows_its_levels_and_its_holes()
    {
        // Road and pavement both cover this spot, and the higher of the two gives the height.
        Assert.Equal(0.15f, Street.HeightAt(new(0, 0, 12))!.Value, 0.001f);
        Assert.True(Street.Contains(new(-15, 8, -15)));
        // The block under the roof fills the heights 0 to 8 here, so the same x and z count as
        // walkable at 8 but not at 0.
        Assert.False(Street.Contains(new(-15, 0, -15)));
        // The kiosk reaches 1.5 from its middle and the clearance adds 0.5, so its edge lies at x
        // = 2. That is 1 away from the point asked about: within a reach of 2, but not of 0.9.
        AssertNear(new(2, 0, 0), Street.Nearest(new(1, 0, 0), 2)!.Value);
        Assert.Null(Street.Nearest(new(1, 0, 0), 0.9f));
    }

    [Fact]
    public void A_path_is_straight_where_it_can_be_and_bends_only_at_corners()
    {
        List<Vector3> corners = [];
        // The one corner is the goal itself, so stepping up the kerb on the way adds no bend.
        Assert.True(Street.FindPath(new(10, 0, -15), new(-2, 0.15f, 18), corners));
        Assert.Single(corners);

        // The list still holds the corner of the last search, so the exact comparison also shows
        // that FindPath replaces what it finds there.
        Assert.True(Street.FindPath(new(-6, 0, 1), new(6, 0, 1), corners));
        Assert.Equal([new(-2, 0, 2), new(2, 0, 2), new(6, 0, 1)], corners.Select(corner => Vector3.Round(corner)));

        // No way leads up to the roof, so the answer is false, yet the corners still lead as near
        // as one can get: the side of the block at x = -10, plus the clearance of 0.5.
        Assert.False(Street.FindPath(new(5, 0, 5), new(-11, 8, -15), corners));
        AssertNear(new(-9.5f, 0, -15), corners[^1]);
    }

    [Fact]
    public void An_obstacle_made_of_points_is_turned_to_fit_them()
    {
        var area = new WalkableAreaBuilder()
            .Floor(default, new Vector2(40, 40))
            .Obstacle([new(0, 0, 1), new(1, 0, 0), new(11, 2, 10), new(10, 2, 11)])
            .Build();

        // The points form a bar at 45 degrees, about 1.4 wide. The first spot lies on its middle
        // line. The second lies beside it, but within the square from 0 to 11 that a box left
        // unturned would cover.
        Assert.False(area.Contains(new(9, 0, 9)));
        Assert.True(area.Contains(new(7, 0, 5)));
    }

    [Fact]
    public void A_ramp_joins_two_levels()
    {
        var area = new WalkableAreaBuilder()
            .Floor(default, new Vector2(20, 20))
            .Floor(new(0, 3, 5), new(20, 10))
            .Floor(new(6, 0, -6), new(8, 0, -6), new(8, 3, 0), new(6, 3, 0))
            .Build();
        new SceneObject("yard").Add(new WalkableGround { Area = area });
        // Start and goal share x and z and differ only by 3 in height, so he has to walk out to
        // the ramp at x 6 to 8 and come back on the upper floor.
        var walker = Walker(new(0, 0, 5), new(0, 3, 5));

        StepUntil(() => walker.DistanceLeft == 0);

        AssertNear(new(0, 3, 5), walker.Object.Position, 0.02f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 90)]
    public void Among_scattered_obstacles_every_path_stays_on_the_area_and_wastes_little(int seed, float mostYaw)
    {
        var (dice, builder) = (new Dice(seed), new WalkableAreaBuilder().Floor(default, new Vector2(120, 120)));
        Vector3 Anywhere() => new(dice.Range(-55, 55), 0, dice.Range(-55, 55));
        for (var i = 0; i < 150; i++)
            builder.Obstacle(Anywhere(), new(dice.Range(0.2f, 4), 2, dice.Range(0.2f, 4)), dice.Range(0, mostYaw));
        var area = builder.Build();

        List<Vector3> corners = [];
        for (var i = 0; i < 200; i++)
        {
            // A random spot may fall inside an obstacle, so both ends are first moved to the
            // nearest point of the area.
            var (from, to) = (area.Nearest(Anywhere())!.Value, area.Nearest(Anywhere())!.Value);
            Assert.True(area.FindPath(from, to, corners));

            // Putting the start in front and zipping pairs each point with the next: two corners
            // give the legs (from, first) and (first, second).
            var legs = corners.Prepend(from).Zip(corners).ToList();
            Assert.InRange(
                legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)),
                0,
                Vector3.Distance(from, to) * 1.15f + 6
            );
            foreach (var (start, end) in legs)
            {
                // Both ends of a leg can be clear while its middle cuts through an obstacle, so
                // points a twentieth of the leg apart are tested too.
                for (var t = 0f; t < 1; t += 0.05f)
                    Assert.NotNull(area.Nearest(Vector3.Lerp(start, end, t), 0.03f));
            }
        }
    }

    [Fact]
    public void A_walker_goes_round_the_kiosk_and_up_the_kerb_and_waits_while_halted_or_disabled()
    {
        LayStreet();
        var walker = Walker(new(0.5f, 0, -8), new(0, 0.15f, 14));
        // Creation only asks for a path; it is not there until the world has run.
        Assert.True(walker.IsPlanning);
        Pass(1);

        var held = walker.Object.Position;
        // Halting and disabling are tested one after the other. The speed is back at 3 for the
        // second, so only the disabling can hold him then.
        walker.Speed = 0;
        Pass(1);
        (walker.Speed, walker.Enabled) = (3, false);
        Pass(1);
        Assert.Equal(held, walker.Object.Position);

        walker.Enabled = true;
        var frames = StepUntil(() =>
        {
            // The reach of 0.16 is just more than the kerb's 0.15, which leaves room for a moment
            // between the two levels.
            Assert.NotNull(Street.Nearest(walker.Object.Position, 0.16f));
            return walker.DistanceLeft == 0;
        });
        // Round the kiosk by (2, -2) and (2, 2) the way is about 22.35 long. The first second
        // covers at most 3 of it, so at speed 3 at least 6.45 seconds remain.
        Assert.InRange(frames / 60f, 6.5f, 7.5f);
        AssertNear(new(0, 0.15f, 14), walker.Object.Position, 0.01f);
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other_and_arrive()
    {
        LayStreet();
        var (east, west) = (Walker(new(-5, 0, 6), new(5, 0, 6)), Walker(new(5, 0, 6), new(-5, 0, 6)));

        StepUntil(
            () =>
            {
                Assert.True(Vector3.Distance(east.Object.Position, west.Object.Position) > 0.45f);
                // The sum reaches zero only when both have arrived.
                return east.DistanceLeft + west.DistanceLeft == 0;
            },
            6
        );

        AssertNear(new(5, 0, 6), east.Object.Position, 0.01f);
    }

    /// <summary>On the open road, and on the corner where the way turns round the kiosk.</summary>
    [Theory]
    [InlineData(-5, 6, 5, 6, 0.2f, 6.1f)]
    [InlineData(-6, 1, 6, 1, 1.8f, 2.2f)]
    public void A_walker_steps_round_what_lies_in_his_way_and_arrives(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        float bodyX,
        float bodyZ
    )
    {
        LayStreet();
        var walker = Walker(new(fromX, 0, fromZ), new(toX, 0, toZ));
        var body = new SceneObject("body") { Position = new(bodyX, 0, bodyZ) }.Add(new Underfoot { Radius = 0.8f });
        var nearest = float.MaxValue;

        StepUntil(
            () =>
            {
                nearest = Math.Min(nearest, (walker.Object.Position - body.Object.Position).Flat.Length());
                Assert.NotNull(Street.Nearest(walker.Object.Position, 0.16f));
                return walker.DistanceLeft == 0;
            },
            6
        );

        // With a radius of 0.8 he may never come nearer than 1.15, measured on the flat.
        Assert.InRange(nearest, body.Radius + 0.35f, float.MaxValue);
        AssertNear(new(toX, 0, toZ), walker.Object.Position, 0.01f);
    }

    [Fact]
    public void A_vehicle_rounds_the_corners_of_its_road_without_swinging_wide_or_sliding()
    {
        Vector3[] road = [new(0, 0, 40), new(40, 0, 40), new(40, 0, 0), default];
        var car = new SceneObject("car").Add(new Navigator { Speed = 12, TurningRadius = 5 });
        var given = 0;

        StepUntil(() =>
        {
            // The next corner is given with up to 0.5 still to go, so the car turns on the move.
            // The ninth order falls due after eight legs, which is twice round the square.
            if (!car.IsPlanning && car.DistanceLeft < 0.5f)
                car.Destination = road[given++ % road.Length];
            // Cutting a corner on the inside is allowed, but leaving the square by more than 0.3
            // is not.
            Assert.True(new Bounds(default, new(40, 0, 40)).Grown(0.3f).Contains(car.Object.Position));
            Assert.True(Maths.Angle(car.Velocity, car.Object.Forward) < 1);
            return given == 9;
        });
    }
}
