using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvane.Engine;

/// <summary>
/// Every collider's shape in one form: a box or a cloud of points, grown by a radius. A sphere is a grown point and a
/// capsule a grown line.
/// </summary>
/// <param name="Half">Half the box's size or, with <paramref name="Points"/>, the scale of the points.</param>
internal readonly record struct Convex(Vector3 Half, float Radius = 0, Vector3[]? Points = null) : ISupportMappable
{
    public bool IsBox => Points is null && Radius == 0;

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        if (Points is null)
            return Vector3.CopySign(Half, direction) + (Radius > 0 ? direction.Direction * Radius : default);

        var (best, scaled) = (Points[0], direction * Half);
        foreach (var point in Points)
        {
            if (Vector3.Dot(point - best, scaled) > 0)
                best = point;
        }
        return best * Half;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
