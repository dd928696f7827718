using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Torvane.Engine;

/// <summary>
/// Holds the body on its object to another body, or to the spot if that one is not free. Limits count from the pose
/// that the two have when the joint is created, so a ragdoll is built at rest and may be posed freely afterwards.
/// Bodies joined in one chain pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private Quaternion restRotation;
    private BallSocket? socket;

    public required Body To { get; init; }

    /// <summary>The point that the two share, in its own object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The torque, in newton metres, with which it resists turning. A little keeps a ragdoll from flailing.</summary>
    public float Friction { get; init; } = 1;

    private Body First => To.Get<Joint>()?.First ?? To;

    internal void Link(Jitter2.World solver)
    {
        Object.OwnBody?.Assembly = First;
        if (!IsRunning || Object.OwnBody?.Simulated is not { } own)
            return;

        var other = To.Simulated?.Solver ?? solver.NullBody;
        if (socket is { IsValid: true })
        {
            if (socket.Body1 == other)
                return;
            Unlink(solver, own.Solver, socket.Body1);
        }

        socket = solver.CreateConstraint<BallSocket>(other, own.Solver);
        socket.Initialize(own.Ahead(Object.ToWorld(Anchor)));

        // The solver measures limits from the pose in which it is given them.
        var rest = (To.Simulated?.Rotation ?? To.Object.Rotation) * restRotation;
        own.Solver.Orientation = rest;
        Limit(solver, other, own.Solver, rest);
        own.Solver.Orientation = own.Rotation;
    }

    private protected abstract void Limit(Jitter2.World solver, RigidBody other, RigidBody own, Quaternion rest);

    private protected void Resist(Jitter2.World solver, RigidBody other, RigidBody own, Vector3 axis)
    {
        if (Friction <= 0)
            return;

        var brake = solver.CreateConstraint<AngularMotor>(other, own);
        brake.Initialize(axis);
        brake.MaximumTorque = Friction;
    }

    protected override void OnCreate() => restRotation = Quaternion.Conjugate(To.Object.Rotation) * Object.Rotation;

    private static void Unlink(Jitter2.World solver, RigidBody own, RigidBody other)
    {
        foreach (var constraint in own.Constraints.Where(c => c.Body1 == other).ToList())
            solver.Remove(constraint);
    }
}

/// <summary>A shoulder, a hip or a neck: the limb swings within a cone and twists about itself.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The way the limb points, in its own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The middle of the cone in that space at rest, if the limb does not rest there.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>Degrees from the middle of the cone.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees either way.</summary>
    public float Twist { get; init; } = 20;

    private protected override void Limit(Jitter2.World solver, RigidBody other, RigidBody own, Quaternion rest)
    {
        var limb = rest * Axis.Direction;
        solver
            .CreateConstraint<ConeLimit>(other, own)
            .Initialize(rest * (ConeAxis ?? Axis).Direction, limb, AngularLimit.FromDegree(0, Swing));
        solver.CreateConstraint<TwistAngle>(other, own).Initialize(limb, limb, AngularLimit.FromDegree(-Twist, Twist));

        var across = Quaternion.Facing(limb);
        Resist(solver, other, own, across * Vector3.Right);
        Resist(solver, other, own, across * Vector3.Up);
    }
}

/// <summary>A knee, an elbow or a door: it turns about one axis, between two angles.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In its own object's space. Angles about it count as they do in <c>Quaternion.About</c>.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;
    public float Min { get; init; } = -90;
    public float Max { get; init; } = 90;

    private protected override void Limit(Jitter2.World solver, RigidBody other, RigidBody own, Quaternion rest)
    {
        solver
            .CreateConstraint<HingeAngle>(other, own)
            .Initialize(rest * Axis.Direction, AngularLimit.FromDegree(Min, Max));
        Resist(solver, other, own, rest * Axis.Direction);
    }
}
