namespace Torvane.Game;

/// <summary>Spins a wheel or a rotor about one of its own axes.</summary>
public sealed class RotateTyre : Component
{
    /// <summary>"x", "y" or "z". Anything else leaves it still.</summary>
    public required string axis;

    /// <summary>Degrees a frame, whatever the time scale.</summary>
    public required float speed;

    protected override void OnFrame() => Object.Turn(About("x"), About("y"), About("z"));

    private float About(string name) => axis == name ? speed : 0;
}

/// <summary>Keeps its object square to the main camera's view.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}

/// <summary>Puts its object one smoothing step along the way between two points, once.</summary>
public sealed class MyTween : Component
{
    private const float SmoothTime = 0.3f;

    public required Vector3 from,
        to;
    public Vector3 velocity;

    protected override void OnStart() => Object.Position = Maths.Spring(from, to, ref velocity, SmoothTime, Time.Delta);
}

/// <summary>
/// Scrolls a surface's pattern. A mesh carries its pattern in its own corners, so it is the mesh that slides along
/// its x axis, and it slips back unseen each time that the pattern repeats.
/// </summary>
public sealed class AnimatedUVs : Component
{
    /// <summary>Repeats a second.</summary>
    public float scrollSpeed = 0.5f;

    private Vector3 home;

    /// <summary>The length after which the pattern repeats.</summary>
    public float PatternLength { get; init; } = 1;

    protected override void OnStart() => home = Object.LocalPosition;

    protected override void OnFrame() =>
        Object.LocalPosition =
            home - Object.LocalRotation * Vector3.Right * PatternLength * (float)(Time.Now * scrollSpeed % 1);
}
