namespace Torvane.Engine;

/// <summary>
/// A sprung wheel under the body above it. Its object marks the hub of the car at rest, and stays there: the wheel is
/// a ray to the road, which carries its share of the weight, grips sideways, drives and brakes.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>The share of the sideways slip that the tyres take out in one step.</summary>
    private const float Cornering = 0.5f;
    private const float DampingRatio = 0.6f;
    private int wheelsOnBody;

    public float Radius { get; init; } = 0.35f;

    /// <summary>How far the spring gives under the car's own weight.</summary>
    public float Sag { get; init; } = 0.12f;

    /// <summary>The most force that the tyre passes on, as a multiple of its load.</summary>
    public float Grip { get; init; } = 1.2f;

    /// <summary>Degrees to the right.</summary>
    public float Steering { get; set; }

    /// <summary>Newton metres.</summary>
    public float DrivingTorque { get; set; }
    public float BrakingTorque { get; set; }

    /// <summary>Turns a minute, positive when it rolls forward.</summary>
    public float Rpm { get; private set; }

    protected override void OnFixedStep()
    {
        if (Object.NearestBody is not { Simulated: { } car } body)
            return;

        if (wheelsOnBody == 0)
            wheelsOnBody = body.Object.AllBelow<Wheel>().Count();
        var (up, share) = (car.Rotation * Vector3.Up, body.Mass / wheelsOnBody);
        var ray = new Ray(car.Ahead(Object.Position) + up * Radius, -up);
        var length = 2 * Radius + Sag;
        var road = Physics.Raycast(ray, length, Physics.LayerTable.MetBy(body.Object.Layer), ignoring: body.Object);
        if (road is not { } hit)
            return;

        var velocity = body.Velocity + Vector3.Cross(body.Spin, hit.Point - car.Centre);
        var stiffness = share * -PhysicsWorld.Gravity.Y / Sag;
        var damping = 2 * DampingRatio * MathF.Sqrt(stiffness * share);
        var load = Math.Max(0, stiffness * (length - hit.Distance) - damping * Vector3.Dot(velocity, hit.Normal));

        var heading = car.Rotation * (Quaternion.FromAngles(0, Steering, 0) * Vector3.Forward);
        var side = Vector3.Cross(hit.Normal, heading).Direction;
        var along = Vector3.Cross(side, hit.Normal);
        var speed = Vector3.Dot(velocity, along);
        Rpm = speed / (MathF.Tau * Radius) * 60;

        var toStop = share / Clock.FixedDelta;
        var braking = Math.Clamp(speed * toStop, -BrakingTorque / Radius, BrakingTorque / Radius);
        var tyre = along * (DrivingTorque / Radius - braking) - side * Vector3.Dot(velocity, side) * toStop * Cornering;
        body.AddForce(hit.Normal * load, hit.Point);

        // The tyre pushes at the height of the centre of mass, so that no corner can roll the car over.
        body.AddForce(
            Maths.Approach(default, tyre, Grip * load),
            hit.Point + up * Vector3.Dot(car.Centre - hit.Point, up)
        );
    }
}
