/*
 * Places a convex shape in the world and works out its box, its overlaps, ray hits and sweeps, and
 * the push that frees it from another. Rays and sweeps first use boxes, to rule out a miss or to
 * start close to the shape, and Jitter's NarrowPhase settles what boxes cannot. Those calls take
 * positions relative to one of the shapes, so points and distances are turned back into world
 * terms here.
 */
using Jitter2.Collision;

namespace Torvane.Engine;

/// <summary>A convex shape standing somewhere, and the exact tests between two of them.</summary>
internal readonly record struct Solid(Convex Shape, Vector3 Position, Quaternion Rotation)
{
    public static Solid Ball(Vector3 centre, float radius) => new(new(default, radius), centre, Quaternion.Identity);

    public Bounds Bounds
    {
        get
        {
            // This branch adds no radius, which holds as long as shapes made of points have none,
            // as with hulls.
            if (Shape.Points is { } points)
            {
                var bounds = Bounds.Empty;
                foreach (var point in points)
                    bounds = bounds.With(Position + Rotation * (point * Shape.Half));
                return bounds;
            }

            // Each turned axis adds its reach along the world's axes. A cube with halves of 1,
            // turned 45 degrees about Y, reaches 0.71 + 0.71 = 1.41 along X.
            var half =
                Vector3.Abs(Rotation * Vector3.Right) * Shape.Half.X
                + Vector3.Abs(Rotation * Vector3.Up) * Shape.Half.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * Shape.Half.Z
                + new Vector3(Shape.Radius);
            return new(Position - half, Position + half);
        }
    }

    public Solid Moved(Vector3 by) => this with { Position = Position + by };

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, default, other.Position - Position);

    /// <summary>Where a ray that begins outside enters the shape.</summary>
    public bool IsHitBy(Ray ray, float length, out float distance, out Vector3 normal)
    {
        if (Shape.IsBox)
            return BoxIsHitBy(ray, length, out distance, out normal);

        // The search is only precise near the shape, so it begins just short of it.
        normal = default;
        if (!Bounds.Grown(0.1f).IsCrossedBy(ray.Origin, ray.Direction, length, out distance))
            return false;

        var origin = ray.Origin - Position + ray.Direction * distance;
        var hit = NarrowPhase.RayCast(Shape, Rotation, default, origin, ray.Direction, out var rest, out var found);
        (distance, normal) = (distance + rest, found);
        // A rest of zero means that the ray began in or on the shape. The length is checked again,
        // since the box may be within range and the shape inside it not.
        return hit && rest > 0 && distance <= length;
    }

    /// <summary>The first touch as this shape travels past a still one. Shapes that overlap touch at once.</summary>
    /// <param name="normal">Points out of the other shape.</param>
    public bool Sweep(Vector3 travel, in Solid other, out float fraction, out Vector3 point, out Vector3 normal)
    {
        (point, normal) = (Position, (travel == default ? Position - other.Position : -travel).Direction);
        var own = Bounds;
        // Growing the other box by half of this one's size lets this shape count as a point. The
        // direction is the whole travel and the limit is 1, so the result is a fraction, not a
        // distance.
        if (!other.Bounds.Grown(own.Size / 2 + new Vector3(0.01f)).IsCrossedBy(own.Centre, travel, 1, out fraction))
            return false;

        var length = travel.Length();
        var near = Moved(travel * fraction);
        // Ends with the point and normal set at the top, as no surface has been searched for.
        if (near.Overlaps(other))
            return true;
        if (length < 1e-6f)
            return false;

        var hit = NarrowPhase.Sweep(
            other.Shape,
            Shape,
            other.Rotation,
            Rotation,
            default,
            near.Position - other.Position,
            default,
            travel / length,
            out var onOther,
            out _,
            out var outward,
            out var distance
        );
        // The distance counts from the advanced start. With 2 metres of travel and a fraction of
        // 0.25, another 0.5 metres give 0.25 + 0.25 = 0.5.
        fraction += distance / length;
        point = other.Position + (Vector3)onOther;
        if (outward.LengthSquared() > 0)
            normal = outward;
        return hit && fraction <= 1;
    }

    /// <summary>The shortest move that takes this rounded shape out of another, or zero when it is clear.</summary>
    public Vector3 WayOutOf(in Solid other)
    {
        // Measures the gap from the shape without its radius. A radius of 0.35 and a gap of 0.30
        // give a move of 0.05 away from the other shape.
        var (core, offset) = (Shape with { Radius = 0 }, other.Position - Position);
        if (
            NarrowPhase.Distance(
                core,
                other.Shape,
                Rotation,
                other.Rotation,
                default,
                offset,
                out _,
                out _,
                out var towards,
                out var gap
            )
        )
            return (Vector3)towards * Math.Min(0, gap - Shape.Radius);

        // Once the core itself is inside the other shape there is no gap to measure, so the depth
        // of the full shape is used.
        return NarrowPhase.MprEpa(
            Shape,
            other.Shape,
            Rotation,
            other.Rotation,
            default,
            offset,
            out _,
            out _,
            out towards,
            out var depth
        )
            ? (Vector3)towards * -depth
            : default;
    }

    private bool BoxIsHitBy(Ray ray, float length, out float distance, out Vector3 normal)
    {
        var back = Quaternion.Conjugate(Rotation);
        var local = new Ray(back * (ray.Origin - Position), back * ray.Direction);
        normal = default;
        if (!new Bounds(-Shape.Half, Shape.Half).IsCrossedBy(local.Origin, local.Direction, length, out distance))
            return false;

        // The struck face has the largest value here. With halves of 1 and an entry at (1, 0.2,
        // 0.5), the values 0, -0.8 and -0.5 pick X.
        var beyond = Vector3.Abs(local.At(distance)) - Shape.Half;
        var face =
            beyond.X >= beyond.Y && beyond.X >= beyond.Z ? Vector3.Right
            : beyond.Y >= beyond.Z ? Vector3.Up
            : Vector3.Forward;
        normal = Rotation * Vector3.CopySign(face, -local.Direction);
        return distance > 0;
    }
}
