using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Torvane.Engine;

/// <summary>Keeps a <see cref="Body"/>, its object and the solver's body in step with each other.</summary>
internal sealed class SimulatedBody
{
    /// <summary>Radians a second. A hard twist would otherwise spin a tiny body faster than a step can follow.</summary>
    private const float MostSpin = 30;

    /// <summary>Small parts are given the inertia of a block this wide, since a chain with light links shakes.</summary>
    private const float LeastWidth = 0.25f;

    private readonly SceneObject target;
    private readonly Vector3 centreOffset;
    private readonly float reach;
    private (Vector3 Centre, Quaternion Rotation) before,
        after;
    private (Vector3 Position, Quaternion Rotation) posedLocally;
    private (Vector3 Velocity, Vector3 Spin) published;
    private bool isPosedAtRest;

    public SimulatedBody(Body body, RigidBody solver)
    {
        (Body, Solver, target) = (body, solver, body.Object);
        List<Collider> colliders = [];
        target.GatherColliders(colliders);
        colliders.RemoveAll(collider => !collider.Blocks);

        var box = colliders.Count == 0 ? default : Bounds.Empty;
        foreach (var (min, max) in colliders.Select(collider => InOwnSpace(collider).Bounds))
            box = box.With(min).With(max);
        centreOffset = body.CentreOfMass * target.Scale ?? box.Centre;
        reach = box.Size.Length() / 2 + Vector3.Distance(centreOffset, box.Centre);

        before = after = (target.Position + target.Rotation * centreOffset, target.Rotation);
        posedLocally = (target.LocalPosition, target.LocalRotation);
        (solver.Position, solver.Orientation) = (after.Centre, after.Rotation);
        foreach (var collider in colliders)
            solver.AddShape(
                new BodyShape(collider, InOwnSpace(collider).Moved(-centreOffset)),
                MassInertiaUpdateMode.Preserve
            );
        solver.SetMassInertia(BlockInertia(Vector3.Max(box.Size, new(LeastWidth)), body.Mass), body.Mass);
        (solver.Friction, solver.Restitution) = (body.Friction, body.Bounce);
        solver.DeactivationThreshold = (0.6f, 0.15f);
        solver.DeactivationTime = TimeSpan.FromSeconds(0.5);
        body.TurningImpulse +=
            body.TurningImpulse == default ? default : Vector3.Cross(target.Position - Centre, body.Impulse);
    }

    public Body Body { get; }
    public RigidBody Solver { get; }

    public Vector3 Centre => after.Centre;
    public Quaternion Rotation => after.Rotation;
    public bool IsAwake => Solver.IsActive;

    /// <summary>Holds everything that it can touch in the next step.</summary>
    public Bounds Surroundings => Bounds.Round(Centre, reach + 0.2f + Body.Velocity.Length() * Clock.FixedDelta);

    /// <summary>Where a world point on the drawn object is in the simulation, which runs a little ahead.</summary>
    public Vector3 Ahead(Vector3 point) =>
        Centre + Rotation * (Quaternion.Conjugate(target.Rotation) * (point - target.Position) - centreOffset);

    /// <summary>Hands the solver what the game did to the body. True when the body needs the step.</summary>
    public bool BeginStep()
    {
        var disturbed = AdoptMovesByHand() | (Body.Velocity, Body.Spin) != published;
        disturbed |=
            Body.Impulse != default || Body.TurningImpulse != default || Solver.AffectedByGravity != Body.HasGravity;
        if (!disturbed && !IsAwake)
            return false;

        var freedom = Body.NeverTurns ? MotionAxes.Linear : MotionAxes.All;
        if (Solver.AllowedMotion != freedom)
            Solver.AllowedMotion = freedom;
        Solver.AffectedByGravity = Body.HasGravity;
        Solver.Damping = (Maths.Clamp01(Body.Drag * Clock.FixedDelta), Maths.Clamp01(Body.SpinDrag * Clock.FixedDelta));
        if (disturbed)
        {
            Solver.Velocity = Body.Velocity += Body.Impulse / Body.Mass;
            var spin = Body.Spin + (Vector3)JVector.Transform(Body.TurningImpulse, Solver.Data.InverseInertiaWorld);
            Solver.AngularVelocity = Maths.Approach(default, spin, MostSpin);
            Solver.SetActivationState(true);
            (Body.Impulse, Body.TurningImpulse) = (default, default);
        }
        Solver.EnableCcd = Body.Velocity.Length() * Clock.FixedDelta > Math.Min(reach, LeastWidth) / 2;
        return true;
    }

    public void EndStep()
    {
        (before, after) = (after, (Solver.Position, Solver.Orientation));
        (Body.Velocity, Body.Spin) = published = IsAwake
            ? ((Vector3)Solver.Velocity, (Vector3)Solver.AngularVelocity)
            : default;
    }

    /// <summary>Puts the object between the last two steps.</summary>
    public void PoseObject(float blend)
    {
        AdoptMovesByHand();
        var isAtRest = before == after && !IsAwake;
        if (isAtRest && isPosedAtRest)
            return;

        var rotation = Maths.Slerp(before.Rotation, after.Rotation, blend);
        target.Place(Maths.Lerp(before.Centre, after.Centre, blend) - rotation * centreOffset, rotation);
        (posedLocally, isPosedAtRest) = ((target.LocalPosition, target.LocalRotation), isAtRest);
    }

    /// <summary>Position and rotation are adopted apart, so that a body that is spun by hand still falls.</summary>
    private bool AdoptMovesByHand()
    {
        var (moved, turned) = (
            target.LocalPosition != posedLocally.Position,
            target.LocalRotation != posedLocally.Rotation
        );
        if (turned)
            Solver.Orientation = before.Rotation = after.Rotation = target.Rotation;
        if (moved)
            Solver.Position = before.Centre = after.Centre = target.Position + target.Rotation * centreOffset;
        posedLocally = (target.LocalPosition, target.LocalRotation);
        return moved || turned;
    }

    private Solid InOwnSpace(Collider collider)
    {
        var (solid, back) = (collider.Solid, Quaternion.Conjugate(target.Rotation));
        return new(solid.Shape, back * (solid.Position - target.Position), back * solid.Rotation);
    }

    private static JSymmetricMatrix BlockInertia(Vector3 size, float mass)
    {
        var squares = size * size * mass / 12;
        return new()
        {
            M11 = squares.Y + squares.Z,
            M22 = squares.X + squares.Z,
            M33 = squares.X + squares.Y,
        };
    }
}
