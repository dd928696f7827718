namespace Torvane.Game;

/// <summary>Steers a car on wheels round and round the points below <see cref="pathGroup"/>.</summary>
public abstract class RouteCar : Component
{
    public required SceneObject pathGroup;

    /// <summary>Degrees to either side.</summary>
    public float maxSteer = 15;
    public float maxTorque = 50;

    /// <summary>The distance from a point at which it makes for the next.</summary>
    public float distFromPath = 20;

    /// <summary>The point that it is driving to.</summary>
    public int currentPathObj;

    public List<SceneObject> path { get; private set; } = [];

    protected override void OnStart() => path = [.. Below(pathGroup)];

    protected void Steer(Wheel left, Wheel right)
    {
        if (path.Count == 0)
            return;

        var way = Object.ToLocal(path.Nearest(currentPathObj).Position with { Y = Object.Position.Y });
        left.Steering = right.Steering = maxSteer * way.Direction.X;
        if (way.Length() <= distFromPath)
            currentPathObj = (currentPathObj + 1) % path.Count;
    }

    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));
}

/// <summary>A route car that brakes above its top speed.</summary>
public sealed class AiCarNew : RouteCar
{
    /// <summary>Turns a minute times the radius, to kilometres an hour. The 6 stands for 2π, so it reads a little low.</summary>
    private const float ToKilometresAnHour = 6 * 60 / 1000f;

    public required Wheel wheelFL,
        wheelFR,
        wheelRL,
        wheelRR;
    public float topSpeed = 150;

    /// <summary>The brake torque above the top speed.</summary>
    public float decellarationSpeed = 10;

    public float currentSpeed { get; private set; }

    protected override void OnFrame()
    {
        Steer(wheelFL, wheelFR);
        currentSpeed = MathF.Round(wheelRL.Radius * wheelRL.Rpm * ToKilometresAnHour);
        var isTooFast = currentSpeed > topSpeed;
        wheelRL.DrivingTorque = wheelRR.DrivingTorque = isTooFast ? 0 : maxTorque;
        wheelRL.BrakingTorque = wheelRR.BrakingTorque = isTooFast ? decellarationSpeed : 0;
    }
}

/// <summary>A route car that never lifts its foot.</summary>
public sealed class AiCarScript : RouteCar
{
    public required Wheel WheelFL,
        WheelFR,
        WheelRL,
        WheelRR;

    protected override void OnFrame()
    {
        Steer(WheelFL, WheelFR);
        WheelRL.DrivingTorque = WheelRR.DrivingTorque = maxTorque;
    }
}
