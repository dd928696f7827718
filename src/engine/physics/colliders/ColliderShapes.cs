namespace Torvane.Engine;

/// <summary>A box. A game may read meaning into the shape, so plain scenery uses <see cref="HullCollider"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 scale) => new(Size * scale / 2);
}

/// <summary>A ball. On a scaled object its radius grows with the largest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Convex ShapeAt(Vector3 scale) => new(default, Radius * Largest(scale));
}

/// <summary>A cylinder with round ends, along its own y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The capsule whose round ends are centred on two local points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius, SceneObject? follows = null) =>
        new()
        {
            Centre = (from + to) / 2,
            Rotation = from == to ? Quaternion.Identity : Quaternion.Between(Vector3.Up, to - from),
            Radius = radius,
            Height = Vector3.Distance(from, to) + 2 * radius,
            Follows = follows,
        };

    private protected override Convex ShapeAt(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new(Vector3.Up * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}

/// <summary>A convex solid: a block of some <see cref="Size"/>, or the skin round some points.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[]? points;

    public Vector3 Size { get; init; } = Vector3.One;

    public static HullCollider Block(
        Vector3 centre,
        Vector3 size,
        Quaternion? rotation = null,
        SceneObject? follows = null
    ) =>
        new()
        {
            Centre = centre,
            Size = size,
            Rotation = rotation ?? Quaternion.Identity,
            Follows = follows,
        };

    /// <summary>The smallest convex solid that holds these local points. Every test visits them all, so keep them few.</summary>
    public static HullCollider Round(IReadOnlyList<Vector3> corners)
    {
        var centre = corners.Aggregate(Vector3.Add) / corners.Count;
        return new() { Centre = centre, points = [.. corners.Select(corner => corner - centre)] };
    }

    private protected override Convex ShapeAt(Vector3 scale) =>
        points is null ? new(Size * scale / 2) : new(scale, 0, points);
}
