namespace Torvane.Content;

/// <summary>Turns a wheel by the distance that it has been carried forward or back.</summary>
public sealed class RollingWheel(float radius) : Component
{
    private Vector3 before;

    protected override void OnEnable() => before = Object.Position;

    protected override void OnStart() => before = Object.Position;

    protected override void OnLateFrame()
    {
        var distance = Vector3.Dot(Object.Position - before, Object.Parent!.Forward);
        before = Object.Position;
        if (distance != 0)
            Object.Turn(distance / radius * Maths.ToDegrees, 0, 0);
    }
}

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class Rotor(Vector3 axis) : Component
{
    /// <summary>Degrees a second. Slower than life, since blades at their true speed would seem to stand still.</summary>
    public float Speed { get; set; } = 1100;

    protected override void OnAnimate()
    {
        var turn = axis * Speed * Time.Delta;
        Object.Turn(turn.X, turn.Y, turn.Z);
    }
}

/// <summary>A door on its hinge. Until it is told to open or close, it leaves its object to whoever else turns it.</summary>
public sealed class VehicleDoor : Component
{
    private const float Seconds = 0.6f;
    private float openness;
    private float wanted;

    /// <summary>Its local yaw when wide open. Shut, it is 0.</summary>
    public float OpenYaw => Object.LocalPosition.X < 0 ? 62 : -62;

    public void Open() => wanted = 1;

    public void Close() => wanted = 0;

    protected override void OnAnimate()
    {
        if (openness == wanted)
            return;

        openness = Maths.Approach(openness, wanted, Time.Delta / Seconds);
        Object.LocalAngles = new(0, OpenYaw * Maths.Smooth(openness), 0);
    }
}

/// <summary>Flashes its object's mesh.</summary>
internal sealed class Beacon(float phase) : Component
{
    private static readonly Colour Dim = Colour.White.Shade(0.35f);

    protected override void OnAnimate() =>
        Get<MeshView>()!.Tint = (Time.Now * 2 + phase) % 1 < 0.5 ? Colour.White : Dim;
}
