/*
 * Sends a PathManager_WP over a small net of linked waypoints and checks where it ends, how long
 * it takes and how it changes route. The constructor builds the net, and xUnit runs it anew for
 * each case, so no route is carried over.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class WaypointTests : WorldTest
{
    private readonly PathManager_WP mover;

    /// <summary>West and the corner link both ways. The corner leads on to the north, from which nothing leads back.</summary>
    public WaypointTests()
    {
        static Waypoint Point(float x, float z) =>
            new SceneObject("point") { Position = new(x, 0, z), Tag = Tags.Waypoint }.Add(new Waypoint());
        mover = new SceneObject("mover").Add(new PathManager_WP());
        var (west, corner, north) = (Point(0, 0), Point(10, 0), Point(10, 10));
        (west.neighbors, corner.neighbors) = ([corner], [west, north]);
    }

    /// <summary>
    /// The mover covers 5 units a second: from west by the corner to the north is 20 units, hence 4
    /// seconds. No link leads out of the north, and (1, 1) and (2, 0) are both nearest to west, so
    /// those cases stay put.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 11, 12, 10, 10, 4)]
    [InlineData(10, 0, -3, 0, 0, 0, 2)]
    [InlineData(10, 10, 0, 0, 10, 10, 0)]
    [InlineData(1, 1, 2, 0, 1, 1, 0)]
    public void The_mover_follows_the_links_to_the_point_nearest_its_destination(
        float x,
        float z,
        float toX,
        float toZ,
        float endX,
        float endZ,
        float seconds
    )
    {
        mover.Object.Position = new(x, 0, z);
        mover.NavigateTo(new(toX, 0, toZ));

        Assert.Equal(seconds, StepUntil(() => mover.currentPath is not { Count: > 0 }) / 60f, 0.1f);
        AssertNear(new(endX, 0, endZ), mover.Object.Position);
    }

    [Fact]
    public void A_new_route_in_mid_leg_goes_on_from_where_the_mover_is()
    {
        mover.NavigateTo(new(10, 0, 10));
        Pass(1.2);
        var here = mover.Object.Position;

        mover.NavigateTo(new(10, 0, 10));
        // The first step after the new order leaves the mover in place; the next covers 5 / 60 of
        // a unit.
        Step();
        Assert.Equal(here, mover.Object.Position);
        Step();
        Assert.Equal(5f / 60, Vector3.Distance(here, mover.Object.Position), 0.001f);
    }
}
