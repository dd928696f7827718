/*
 * Checks rigid bodies from free fall to jointed chains. Crate and Chain build the bodies, the
 * tests push or pose them and run frames, and the asserts compare poses, contact logs and
 * velocities with values worked out by hand. Tolerances leave room for the solver, except where a
 * kinematic body must not move at all and where two falls must match exactly.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Engine;

public sealed class BodyTests : WorldTest
{
    /// <summary>
    /// The collider's centre is raised by half a metre, so the object's position is the middle of
    /// the crate's base: at rest on a shelf whose top is at 1.9 + 0.1, it reads y = 2.
    /// </summary>
    private static Body Crate(Vector3 at, float bounce = 0) =>
        Thing("crate", at, new BoxCollider { Centre = new(0, 0.5f, 0) }).Add(new Body { Mass = 10, Bounce = bounce });

    /// <summary>Bones parented to each other, each half a metre long and pointing down.</summary>
    private static List<Body> Chain(Vector3 at, int links, Func<Body, Joint> joint)
    {
        List<Body> bones = [];
        for (var i = 0; i < links; i++)
        {
            var bone =
                i == 0
                    ? new SceneObject("bone") { Position = at }
                    : bones[^1].Object.AddChild("bone", at: Vector3.Down / 2);
            bone.Add(CapsuleCollider.Between(default, Vector3.Down / 2, 0.08f));
            bones.Add(bone.Add(new Body { Mass = 6 }));
            // The new bone is already in the list, so the one before it, its parent, is at ^2. The
            // first bone has nothing to be joined to.
            if (i > 0)
                bone.Add(joint(bones[^2]));
        }
        return bones;
    }

    [Fact]
    public void A_dropped_crate_reports_one_landing_sleeps_and_falls_again_when_its_shelf_goes()
    {
        Ground();
        var shelf = Block("shelf", new(0, 1.9f, 0), new(3, 0.2f, 3));
        var crate = Crate(new(0, 5, 0));
        var log = crate.Object.Add(new ContactLog());

        StepUntil(() => crate.IsAsleep, 4);
        AssertNear(new(0, 2, 0), crate.Object.Position, 0.05f);
        Assert.Equal(["shelf"], log.Names);
        AssertNear(Vector3.Up, log.Collisions[0].Normal, 0.05f);

        shelf.Remove();
        Pass(2);
        AssertNear(default, crate.Object.Position, 0.05f);
    }

    [Fact]
    public void In_slow_motion_a_body_moves_a_little_in_every_frame()
    {
        var crate = Crate(default);
        // Half a second of fall gives about 4.9 m/s, which at scale 0.05 is 4.9 * 0.05 / 60, or
        // 0.004 m a frame. A frame that stands still or makes up for a missed one falls outside
        // the asserted range.
        Pass(0.5);
        Time.Scale = 0.05f;
        Step();

        for (var frame = 0; frame < 60; frame++)
        {
            var before = crate.Object.Position.Y;
            Step();
            Assert.InRange(before - crate.Object.Position.Y, 0.003f, 0.005f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_thrown_pellet_does_not_pass_a_thin_wall(float bounce)
    {
        Block("wall", new(0, 0, 21), new(5, 5, 0.02f));
        var pellet = Thing("pellet", default, new SphereCollider { Radius = 0.02f })
            .Add(
                new Body
                {
                    Mass = 0.1f,
                    HasGravity = false,
                    Bounce = bounce,
                }
            );
        var log = pellet.Object.Add(new ContactLog());

        // A force of 1500 on 0.1 kg yields 300 m/s, so it acts for a single step of 0.02 s. The
        // pellet then covers 6 m a step, far more than the wall's 2 cm, and a test of end
        // positions alone would miss the wall.
        pellet.AddForce(Vector3.Forward * 1500);
        // Three frames are 0.05 s, at most 15 m of flight, so the speed is read before the wall at
        // 21 is reached.
        Step(3);
        Assert.Equal(300, pellet.Velocity.Z, 0.1f);
        Pass(1);

        Assert.True(pellet.Object.Position.Z < 21);
        Assert.Equal(["wall"], log.Names);
    }

    [Fact]
    public void A_kinematic_body_ignores_pushes_and_falls_when_it_is_set_free_even_while_spun_by_hand()
    {
        var crate = Crate(default);
        crate.IsKinematic = true;
        // The impulse must be dropped, not stored: released later, it would carry the 10 kg crate
        // sideways at 10 m/s and fail the final position check.
        crate.AddImpulse(new(100, 0, 0));
        Pass(1);
        Assert.Equal(default, crate.Object.Position);

        crate.IsKinematic = false;
        for (var frame = 0; frame < 60; frame++)
        {
            // Writing the rotation in each frame must not reset the fall. Sixty turns of 3 degrees
            // make the 180 checked below.
            crate.Object.Turn(0, 3, 0);
            Step();
        }

        AssertNear(new(0, -4.7f, 0), crate.Object.Position, 0.3f);
        Assert.Equal(180, crate.Object.Angles.Y, 1f);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(-1, -10)]
    public void A_hinge_stops_at_its_limits_counted_from_the_pose_in_which_it_was_made(int push, float limit)
    {
        var bones = Chain(
            default,
            2,
            to => new HingeJoint
            {
                To = to,
                Min = -10,
                Max = 100,
            }
        );
        (bones[0].IsKinematic, bones[1].HasGravity) = (true, false);
        // The bones are posed after the joint is made. Limits counted from this pose would end the
        // swing at 150 or 40 degrees, not at 100 or -10.
        bones[0].Object.Angles = new(20, 70, 0);
        bones[1].Object.LocalAngles = new(50, 0, 0);

        for (var frame = 0; frame < 120; frame++)
        {
            bones[1].AddTorque(bones[0].Object.Right * push * 5);
            Step();
        }

        Assert.InRange(Maths.Angle(Quaternion.About(Vector3.Right, limit), bones[1].Object.LocalRotation), 0, 4);
    }

    [Fact]
    public void A_ragdoll_holds_together_keeps_its_limits_comes_to_rest_and_falls_alike_twice()
    {
        // Exact equality also needs Restart to begin the random sequence of Chance again, since
        // each fall starts with a random push.
        var first = Fall();
        Restart(new());
        Assert.Equal(first, Fall());

        static List<Vector3> Fall()
        {
            Ground();
            Crate(new(0, 0, 1));
            var bones = Chain(
                new(0, 2.7f, 0),
                5,
                to => new BallJoint
                {
                    To = to,
                    Axis = Vector3.Down,
                    Swing = 40,
                }
            );
            bones[0].AddImpulse(Vector3.Forward * 40 + Chance.InSphere() * 10, at: bones[0].Object.Position);

            Pass(0.2);
            // For a tenth of a second the middle bone has no shape, and the chain must come
            // through its loss and return intact.
            bones[2].Get<Collider>()!.Enabled = false;
            Pass(0.1);
            bones[2].Get<Collider>()!.Enabled = true;
            StepUntil(() => bones.All(bone => bone.IsAsleep), 10);

            // Bones have a radius of 0.08, so a lower bound of 0.04 lets them sink in a little but
            // not drop through the ground.
            Assert.All(bones, bone => Assert.InRange(bone.Object.Position.Y, 0.04f, 1.5f));
            // A joint that holds keeps each bone at its parent's lower end; the first bone has no
            // parent and is skipped.
            Assert.All(bones.Skip(1), bone => AssertNear(Vector3.Down / 2, bone.Object.LocalPosition, 0.03f));
            Assert.All(
                bones.Skip(1),
                bone => Assert.InRange(Maths.Angle(bone.Object.Up, bone.Object.Parent!.Up), 0, 45)
            );
            return bones.ConvertAll(bone => bone.Object.Position);
        }
    }
}
