namespace Torvane.Engine;

/// <summary>
/// Lets gravity, forces and collisions move its object, with the colliders on it and below it. The object is posed
/// between fixed steps, so it glides in slow motion. Moving the object by hand moves the body. A kinematic body is
/// moved only by hand, and costs no more than its colliders.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }
    public float SpinDrag { get; set; } = 0.05f;
    public float Friction { get; init; } = 0.6f;

    /// <summary>From a dead stop (0) to a full rebound (1).</summary>
    public float Bounce { get; init; }

    /// <summary>In its object's space. By default, the middle of its colliders.</summary>
    public Vector3? CentreOfMass { get; init; }

    public bool HasGravity { get; set; } = true;
    public bool NeverTurns { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rebuild();
            if (value)
                (Velocity, Spin, Impulse, TurningImpulse) = (default, default, default, default);
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about a world axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>It has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Simulated is { IsAwake: false };

    internal SimulatedBody? Simulated { get; set; }

    /// <summary>The first body of its chain of joints. Bodies of one chain pass through each other.</summary>
    internal Body Assembly
    {
        get => field ?? this;
        set;
    }

    /// <summary>What the next fixed step will apply. The turning impulse is about <see cref="Pivot"/>.</summary>
    internal Vector3 Impulse { get; set; }
    internal Vector3 TurningImpulse { get; set; }
    internal Vector3 Pivot => Simulated?.Centre ?? Object.Position;

    /// <summary>Pushes for one fixed step, in newtons, through the centre of mass or at a world point.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => AddImpulse(force * Clock.FixedDelta, at);

    /// <summary>Strikes it, in newton seconds, through the centre of mass or at a world point.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (IsKinematic)
            return;

        Impulse += impulse;
        if (at is { } point)
            TurningImpulse += Vector3.Cross(point - Pivot, impulse);
    }

    /// <summary>Twists it for one fixed step, in newton metres about a world axis.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
            TurningImpulse += torque * Clock.FixedDelta;
    }

    /// <summary>Throws it away from a blast, with an impulse that fades to nothing at the radius.</summary>
    /// <param name="lift">Aims the throw as if the blast lay this much lower.</param>
    public void AddBlast(float impulse, Vector3 centre, float radius, float lift = 0)
    {
        var away = Pivot - centre;
        AddImpulse((away + Vector3.Up * lift).Direction * impulse * (1 - Maths.Fraction(0, radius, away.Length())));
    }

    /// <summary>Takes it out of the simulation. If it still belongs there, the next fixed step puts it back as it is by then.</summary>
    internal void Rebuild() => Physics.Simulation.Remove(this);

    protected override void OnEnable() => Object.OwnBody = this;

    protected override void OnDisable()
    {
        Rebuild();
        Object.OwnBody = null;
    }
}
