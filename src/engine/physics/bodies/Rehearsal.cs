using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Torvane.Engine;

/// <summary>
/// Drops two jointed links on a block, in a solver of its own. Compiling the solver takes several frames' time, which
/// would otherwise be lost at the very moment of the first kill.
/// </summary>
internal static class Rehearsal
{
    private const int Steps = 30;

    public static void Run()
    {
        using var solver = Simulation.NewSolver(filter: null);
        Block(solver, height: -1, size: 1).MotionType = MotionType.Static;
        var (lower, upper) = (Block(solver, height: 0.3f, size: 0.1f), Block(solver, height: 0.6f, size: 0.1f));
        lower.EnableCcd = true;

        solver.CreateConstraint<BallSocket>(lower, upper).Initialize(upper.Position);
        solver.CreateConstraint<ConeLimit>(lower, upper).Initialize(Vector3.Up, AngularLimit.FromDegree(0, 45));
        solver.CreateConstraint<TwistAngle>(lower, upper).Initialize(Vector3.Up, Vector3.Up);
        solver.CreateConstraint<HingeAngle>(lower, upper).Initialize(Vector3.Right, AngularLimit.Full);
        solver.CreateConstraint<AngularMotor>(lower, upper).Initialize(Vector3.Right);
        for (var step = 0; step < Steps; step++)
            solver.Step(Clock.FixedDelta, multiThread: false);
    }

    private static RigidBody Block(Jitter2.World solver, float height, float size)
    {
        var body = solver.CreateRigidBody();
        body.Position = Vector3.Up * height;
        var solid = new Solid(new(new Vector3(size)), default, Quaternion.Identity);
        body.AddShape(new BodyShape(new HullCollider(), solid), MassInertiaUpdateMode.Preserve);
        return body;
    }
}
