namespace Torvane.Engine;

/// <summary>A flat convex polygon, level or sloping. Its corners run anticlockwise on a map with x east and z north.</summary>
internal sealed class Patch
{
    /// <summary>Points this close to a line count as on it.</summary>
    public const float Slack = 0.002f;

    private readonly Vector3 normal;

    public Patch(IEnumerable<Vector3> corners)
    {
        Corners = [.. corners];
        for (var i = 2; i < Corners.Length; i++)
            normal += Vector3.Cross(Corners[i] - Corners[0], Corners[i - 1] - Corners[0]);
        if (normal.Y < 0)
            Array.Reverse(Corners);
        Bounds = Corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.With(corner));
    }

    public Vector3[] Corners { get; }
    public Bounds Bounds { get; }

    /// <summary>Too thin to matter: the scraps that cutting leaves along a shared edge.</summary>
    public bool IsSliver => Corners.Length < 3 || MathF.Abs(normal.Y) <= Slack * Bounds.Size.Flat.Length();

    /// <summary>Twice the area of a triangle on the map, positive when the point lies left of the way from a to b.</summary>
    public static float Turn(Vector3 a, Vector3 b, Vector3 point) =>
        (b.X - a.X) * (point.Z - a.Z) - (b.Z - a.Z) * (point.X - a.X);

    /// <summary>The distance on the map by which a point lies left of an edge, which is inside it.</summary>
    public static float Inside((Vector3 From, Vector3 To) edge, Vector3 point) =>
        Turn(edge.From, edge.To, point) / (edge.To - edge.From).Flat.Length();

    /// <summary>Where a point lies along an edge on the map: 0 at its start and 1 at its end.</summary>
    public static float Along((Vector3 From, Vector3 To) edge, Vector3 point) =>
        Vector3.Dot(point - edge.From, (edge.To - edge.From).Flat) / (edge.To - edge.From).Flat.LengthSquared();

    public (Vector3 From, Vector3 To) Edge(int index) => (Corners[index], Corners[(index + 1) % Corners.Length]);

    public float HeightAt(Vector3 point) => Corners[0].Y - Vector3.Dot((point - Corners[0]).Flat, normal) / normal.Y;

    /// <summary>The point lies on it, above it or below it.</summary>
    public bool Covers(Vector3 point)
    {
        if (!Bounds.Grown(Slack).Contains(point with { Y = Bounds.Min.Y }))
            return false;

        for (var i = 0; i < Corners.Length; i++)
        {
            if (Inside(Edge(i), point) < -Slack)
                return false;
        }
        return true;
    }

    public Vector3 Nearest(Vector3 point)
    {
        if (Covers(point))
            return point with { Y = HeightAt(point) };

        var nearest = Corners[0];
        for (var i = 0; i < Corners.Length; i++)
        {
            var edge = Edge(i);
            var onEdge = Maths.Lerp(edge.From, edge.To, Along(edge, point));
            if (Vector3.DistanceSquared(onEdge, point) < Vector3.DistanceSquared(nearest, point))
                nearest = onEdge;
        }
        return nearest;
    }

    /// <summary>The convex pieces that remain when a hole is cut out of it, or null if the hole misses it.</summary>
    public List<Patch>? Without(Patch hole)
    {
        List<Patch> pieces = [];
        var rest = this;
        for (var i = 0; i < hole.Corners.Length; i++)
        {
            var (from, to) = hole.Edge(i);
            if (rest.LeftOf((to, from)) is { IsSliver: false } outside)
                pieces.Add(outside);
            rest = rest.LeftOf((from, to));
            if (rest.IsSliver)
                return null;
        }
        return pieces;
    }

    private Patch LeftOf((Vector3, Vector3) line)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = Edge(i);
            var (a, b) = (Inside(line, from), Inside(line, to));
            if (a >= -Slack)
                kept.Add(from);
            if (Math.Min(a, b) < -Slack && Math.Max(a, b) > Slack)
                kept.Add(Vector3.Lerp(from, to, a / (a - b)));
        }
        return new(kept);
    }
}
