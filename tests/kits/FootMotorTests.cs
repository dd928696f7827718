/*
 * Walks a FootMotor over simple blocks and checks that it stands still, climbs, slides and jumps.
 * The constructor drops the walker from a height of 0.5 and lets a second pass, so each test
 * starts from rest on the ground.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Kits;

public sealed class FootMotorTests : WorldTest
{
    private readonly FootMotor motor;

    public FootMotorTests()
    {
        Ground();
        var walker = new Walker();
        // The object's collider and the motor share this one walker.
        motor = Thing("player", new(300, 0.5f, 0), walker, Layers.Player).Add(new FootMotor { Walker = walker });
        Pass(1);
    }

    /// <summary>
    /// Measured from the starting point. Single-precision numbers near 300 lie about 0.00003 apart,
    /// which the standstill test's 0.0001 allows for.
    /// </summary>
    private Vector3 Position => motor.Object.Position - new Vector3(300, 0, 0);

    [Fact]
    public void Standing_on_wide_ground_the_view_is_dead_still()
    {
        var rest = Position;
        for (var frame = 0; frame < 300; frame++)
        {
            Step();
            AssertNear(rest, Position, 1e-4f);
        }
        AssertNear(default, rest, 0.005f);
    }

    [Fact]
    public void The_player_steps_up_a_kerb_and_slides_along_a_thin_fence_at_any_speed()
    {
        Block("pavement", new(300, 0, 6), new(400, 0.3f, 10));
        Block("fence", new(300, 2, 4), new(400, 4, 0.02f)).Layer = Layers.Fences;

        motor.MoveInput = new(1, 0, 1);
        Pass(3);
        Assert.Equal(2.12f, motor.Velocity.Length(), 0.05f);
        motor.Boost = 20;
        Pass(2);

        // The pavement's top is at 0.15 and the fence's near face at 3.99, so he stops 0.35 short
        // of it. X is left out because he goes on sliding.
        AssertNear(new(0, 0.15f, 3.64f), Position with { X = 0 }, 0.02f);
    }

    [Fact]
    public void Holding_jump_gives_one_jump()
    {
        motor.JumpInput = true;
        Pass(0.25);
        Assert.Equal(motor.JumpHeight, Position.Y, 0.06f);

        // The input is still held. If rise and fall take equal time, a second jump would be at its
        // top now, not on the ground.
        Pass(0.5);
        Assert.Equal(0, Position.Y, 0.005f);
    }
}
