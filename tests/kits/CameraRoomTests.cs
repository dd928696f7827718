/*
 * Checks that a camera's offset from the point it follows is turned just when scenery hides part
 * of the man. The constructor builds the scenery, then the tests ask CameraRoom for a turn and an
 * eye position, and Sees judges the result against the points in Man. SightKeeper is tested apart,
 * because it carries its place over from call to call.
 */
namespace Torvane.Tests.Kits;

/// <summary>A man lies behind a parapet, and a camera follows the shot in over it.</summary>
public sealed class CameraRoomTests : WorldTest
{
    /// <summary>Where the shot struck, which the camera follows.</summary>
    private static readonly Vector3 Head = new(0, 1.6f, 0);

    /// <summary>Points of the man, from his feet to his head, which a kill picture must all see.</summary>
    private static readonly Vector3[] Man = [Head, new(0, 0.9f, 0.3f), new(0, 0.15f, -0.2f)];

    public CameraRoomTests()
    {
        // The slab is centred at -1 and 2 thick, so the roof's surface is at height 0; the parapet
        // rises to 0.8 above it.
        new SceneObject("Roof").Add(HullCollider.Block(Vector3.Down, new(40, 2, 40)));
        new SceneObject("Parapet").Add(HullCollider.Block(new(0, 0.2f, -1.2f), new(8, 1.2f, 0.3f)));
        Step();
    }

    [Theory]
    [InlineData(0, 0.5f, -6)]
    [InlineData(2, -0.2f, -4)]
    [InlineData(-3, 0, -5)]
    public void A_camera_low_behind_a_parapet_is_turned_until_it_sees_all_of_the_man(float x, float y, float z)
    {
        var offset = new Vector3(x, y, z);
        // Shows first that the view really is blocked. From (0, 2.1, -6) the line to the point at
        // height 0.15 crosses the parapet at about 0.49, below its top of 0.8.
        Assert.False(CameraRoom.Sees(CameraRoom.ClearOfScenery(Head, offset), Man));

        var (lift, swing) = CameraRoom.TurnToSee(Head, offset, Man);
        var eye = CameraRoom.Overlooking(Head, offset, Man);

        Assert.True(CameraRoom.Sees(eye, Man));
        Assert.InRange(lift, 1, 60);
        Assert.Equal(0, swing);
        // The eye turns about the head and keeps its distance, so the framing stays the same size.
        Assert.Equal(offset.Length(), Vector3.Distance(eye, Head), 0.01f);
    }

    [Fact]
    public void A_camera_with_a_clear_view_is_left_where_it_is()
    {
        var offset = new Vector3(0, 4, -5);

        Assert.Equal(default, CameraRoom.TurnToSee(Head, offset, Man));
        Shapes.AssertNear(Head + offset, CameraRoom.Overlooking(Head, offset, Man));
    }

    [Fact]
    public void The_keeper_eases_up_over_the_parapet_and_back_down_once_it_is_gone()
    {
        var (keeper, offset) = (new SightKeeper(), new Vector3(0, 0.5f, -6));
        var first = keeper.Place(Head, offset, Man, weight: 1);
        Assert.False(CameraRoom.Sees(first, Man));

        var eye = first;
        // The world is not stepped in these loops: each call to Place moves the eye a little
        // further. The first call alone must still be blocked, which rules out a jump.
        for (var frame = 0; frame < 60; frame++)
            eye = keeper.Place(Head, offset, Man, weight: 1);
        Assert.True(CameraRoom.Sees(eye, Man));
        Assert.True(eye.Y > first.Y + 1);

        for (var frame = 0; frame < 120; frame++)
            eye = keeper.Place(Head, offset, Man, weight: 0);
        Shapes.AssertNear(Head + offset, eye, 0.05f);
    }
}
