/*
 * Checks how a BezierMover travels along a closed path: its speed, its facing, its order of points
 * and its standing still. Each test puts a walker on the same square through the inherited Mover
 * helper and advances the scene by frames or seconds.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class BezierMoverTests : ChapterTest
{
    private static readonly Vector3[] Square = [default, new(0, 0, 10), new(10, 0, 10), new(10, 0, 0)];

    [Fact]
    public void It_goes_round_its_path_at_an_even_speed_and_faces_ahead()
    {
        var mover = Mover(new SceneObject("walker"), Square);
        mover.speed = 2;
        // The mover's time counts segments, so one round of four corners, including the side back
        // to the start, ends at 4.
        while (mover.time < Square.Length)
        {
            var before = mover.Object.Position;
            Step();
            var step = mover.Object.Position - before;
            // Distance per frame times frames per second gives the speed, allowed to stray by 0.1
            // on the curve.
            Assert.InRange(step.Length() * Clock.FramesPerSecond, 1.9f, 2.1f);
            Assert.True(Maths.Angle(step, mover.Object.Forward) < 10);
        }

        AssertNear(Square[0], mover.Object.Position, 0.05f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_step_longer_than_a_segment_ends_at_the_next_point_of_either_direction(bool reversed, int point)
    {
        // Reversed, the corners read 3, 2, 1, 0, so the second one is Square[2]. At 60 frames a
        // second, a speed of 5000 asks for some 83 m in one step, yet the walker must stop at that
        // point instead of skipping past it.
        var mover = Mover(new SceneObject("walker"), Square);
        mover.waypointscontainer!.Get<AIWayPoints>()!.check = reversed;
        mover.speed = 5000;
        Step();
        AssertNear(Square[point], mover.Object.Position, 0.01f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_zero_step_does_not_move_it(float timeScale, float speed)
    {
        var mover = Mover(new SceneObject("walker"), Square);
        // Walks for three seconds first, so that it is stopped partway along a side.
        Pass(3);
        var before = mover.Object.Position;
        (Time.Scale, mover.speed) = (timeScale, speed);
        Pass(60);
        Assert.Equal(before, mover.Object.Position);
    }
}
