namespace Torvane.Engine;

/// <summary>Where a ray or a cast sphere struck.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>
/// The scene's shapes and bodies. Its questions see objects where they stand now, on every layer unless told
/// otherwise, and pass triggers unless they ask for them.
/// </summary>
public sealed class PhysicsWorld
{
    private const float LongestRay = 1e5f;
    private readonly ContactFinder contacts;

    internal PhysicsWorld(LayerTable layerTable)
    {
        LayerTable = layerTable;
        contacts = new(Colliders, layerTable);
        Simulation = new(Colliders, contacts, layerTable);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public LayerTable LayerTable { get; }
    internal ColliderIndex Colliders { get; } = new();
    internal Simulation Simulation { get; }

    /// <summary>Has the solver's code compiled ahead of the first fall. It touches no world, so any thread may call it.</summary>
    public static void WarmUp() => Rehearsal.Run();

    /// <summary>The first collider along a ray, or null. A ray does not see a collider that it begins in.</summary>
    /// <param name="ignoring">An object whose colliders, and those below it, the ray passes.</param>
    public RayHit? Raycast(
        Ray ray,
        float length = LongestRay,
        LayerSet? layers = null,
        bool triggers = false,
        SceneObject? ignoring = null
    ) => SweepBall(ray, 0, length, layers, triggers, ignoring);

    /// <summary>The first collider between two points, or null when the way is clear.</summary>
    public RayHit? Between(Vector3 from, Vector3 to, LayerSet? layers = null, SceneObject? ignoring = null) =>
        Raycast(new(from, to - from), Vector3.Distance(from, to), layers, ignoring: ignoring);

    /// <summary>Like <see cref="Raycast"/> for a travelling sphere. The distance is that of its centre.</summary>
    public RayHit? SweepBall(
        Ray ray,
        float radius,
        float length,
        LayerSet? layers = null,
        bool triggers = false,
        SceneObject? ignoring = null
    )
    {
        (ray, length) = (ray with { Direction = ray.Direction.Direction }, Math.Min(length, LongestRay));
        RayHit? first = null;
        foreach (var collider in Colliders.Near(Bounds.Round(ray.Origin, radius).Swept(ray.Direction * length)))
        {
            if (
                collider.Extent.Grown(radius).IsCrossedBy(ray.Origin, ray.Direction, length, out _)
                && Sees(collider, layers, triggers)
                && (ignoring is null || !collider.Object.IsWithin(ignoring))
                && Strike(collider, ray, radius, length) is { } hit
            )
                (first, length) = (hit, hit.Distance);
        }
        return first;
    }

    /// <summary>Every collider that reaches into a sphere, oldest first.</summary>
    public List<Collider> Overlap(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = false)
    {
        var ball = Solid.Ball(centre, radius);
        var inside = Colliders.Near(ball.Bounds).FindAll(c => Sees(c, layers, triggers) && ball.Overlaps(c.Solid));
        inside.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return inside;
    }

    /// <summary>Comes between a frame's fixed steps and its rules.</summary>
    internal void BeginTravel()
    {
        Colliders.SettleNewcomers();
        Simulation.PoseObjects();
    }

    internal void ReportContacts() => contacts.Report();

    private static bool Sees(Collider collider, LayerSet? layers, bool triggers) =>
        (triggers || !collider.IsTrigger) && layers?.Has(collider.Layer) != false;

    private static RayHit? Strike(Collider collider, Ray ray, float radius, float length)
    {
        if (radius == 0)
            return collider.Solid.IsHitBy(ray, length, out var distance, out var face)
                ? new(collider, ray.At(distance), face, distance)
                : null;

        var hit = Solid
            .Ball(ray.Origin, radius)
            .Sweep(ray.Direction * length, collider.Solid, out var fraction, out var point, out var normal);
        return hit && fraction > 0 ? new(collider, point, normal, fraction * length) : null;
    }
}
