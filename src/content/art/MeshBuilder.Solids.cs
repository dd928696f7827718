/*
 * Builds the basic solids out of the faces and vertices that the rest of MeshBuilder stores. Tube
 * and Ball set a frame and hand a profile to Lathe, which turns it into rings for Loft; Loft lays
 * a skin between the rings and closes the ends. Box and Extrude make their faces themselves, since
 * they need no rings or may have a hollow outline. The order of corners matters throughout,
 * because it decides which way a face looks.
 */
namespace Torvane.Content;

public sealed partial class MeshBuilder
{
    public void Box(Paint paint, Vector3 centre, Vector3 size)
    {
        var half = size / 2;
        Span<Vector3> axes = [half * Vector3.UnitX, half * Vector3.UnitY, half * Vector3.UnitZ];
        for (var i = 0; i < 3; i++)
        {
            // Taking the axes in a cycle keeps the cross product of u and v pointing along n. The
            // first face therefore looks outward along n, and the second lists its corners the
            // other way round to look along -n.
            var (n, u, v) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            Face(paint, centre + n - u - v, centre + n + u - v, centre + n + u + v, centre + n - u + v);
            Face(paint, centre - n - u - v, centre - n - u + v, centre - n + u + v, centre - n + u - v);
        }
    }

    /// <summary>A rod or a cone between two points.</summary>
    public void Tube(
        Paint paint,
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 8,
        bool smooth = false
    )
    {
        // The profile is built upward from the origin, and the frame then turns it towards the
        // other end. An endRadius of 0 gives a cone, whose tip Loft leaves uncapped.
        using (At(from, Quaternion.Between(Vector3.Up, to - from)))
            Lathe(paint, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, smooth);
    }

    public void Ball(Paint paint, Vector3 centre, Vector3 radii, int sides = 8, bool smooth = false)
    {
        // Bands from pole to pole: 8 sides give 5 bands and 6 profile points.
        var steps = Math.Max(2, sides / 2 + 1);
        var profile = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
            profile[i] = new(float.SinPi((float)i / steps), -float.CosPi((float)i / steps));
        // The profile is a half circle of radius 1, scaled here, so unequal radii give an
        // ellipsoid.
        using (At(centre, scale: radii))
            Lathe(paint, profile, sides, smooth);
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public void Lathe(Paint paint, IReadOnlyList<Vector2> profile, int sides = 8, bool smooth = false)
    {
        var rings = new Vector3[profile.Count][];
        for (var r = 0; r < rings.Length; r++)
        {
            rings[r] = new Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                // The half step puts flats, not corners, on the axes when there are 4 sides. The
                // radius reaches to the corners, so with 8 sides the flats lie at about 0.92 of
                // it.
                var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
                rings[r][i] = new(sin * profile[r].X, profile[r].Y, cos * profile[r].X);
            }
        }
        Loft(paint, rings, smooth);
    }

    /// <summary>
    /// Stretches a skin over convex rings of equally many points, and closes the ends. Seen from beyond the last
    /// ring, each ring runs clockwise.
    /// </summary>
    public void Loft(Paint paint, IReadOnlyList<Vector3[]> rings, bool smooth = false, bool capped = true)
    {
        if (smooth)
            SmoothSkin(paint, rings);
        else
            FacetedSkin(paint, rings);

        // A ring shrunk to a point has no normal and needs no cap. This cap looks back, away from
        // the other rings, so it takes the corners in reverse, from a copy that leaves the
        // caller's ring alone.
        if (capped && Normal(rings[0]) != Vector3.Zero)
            Face(paint, [.. Enumerable.Reverse(rings[0])]);
        if (capped && Normal(rings[^1]) != Vector3.Zero)
            Face(paint, rings[^1]);
    }

    /// <summary>A slab between two depths along z, with any simple outline in x and y.</summary>
    public void Extrude(Paint paint, IReadOnlyList<Vector2> outline, float fromZ, float toZ)
    {
        // Accepts the outline in either direction and the depths in either order, as both are
        // sorted out here.
        var points = Outline.Anticlockwise(outline);
        var near = Array.ConvertAll(points, point => new Vector3(point, Math.Min(fromZ, toZ)));
        var far = Array.ConvertAll(points, point => new Vector3(point, Math.Max(fromZ, toZ)));
        FacetedSkin(paint, [near, far]);
        // Face can only fill convex shapes, so the ends are cut into triangles, which also suits
        // an outline with notches.
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            Face(paint, far[a], far[b], far[c]);
            Face(paint, near[a], near[c], near[b]);
        }
    }

    /// <summary>
    /// Each quad gets four vertices of its own, so the edges stay sharp. Where one ring is a single
    /// point, the quad shrinks to a triangle and still has a proper normal.
    /// </summary>
    private void FacetedSkin(Paint paint, IReadOnlyList<Vector3[]> rings)
    {
        for (var r = 1; r < rings.Count; r++)
        {
            var (low, high) = (rings[r - 1], rings[r]);
            for (var i = 0; i < low.Length; i++)
                Face(paint, low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]);
        }
    }

    private void SmoothSkin(Paint paint, IReadOnlyList<Vector3[]> rings)
    {
        // Other shapes may already be in the mesh, so numbering starts from the present count.
        var (first, count) = (vertices.Count, rings[0].Length);
        for (var r = 0; r < rings.Count; r++)
        {
            // The first and last rings have a neighbour on one side only and stand in for the
            // missing one.
            var (low, high) = (rings[Math.Max(r - 1, 0)], rings[Math.Min(r + 1, rings.Count - 1)]);
            for (var i = 0; i < count; i++)
            {
                var (next, last) = ((i + 1) % count, (i + count - 1) % count);
                // The direction round the ring, summed over both neighbours so that it survives at
                // a pole, where one of them is a single point.
                var around = low[next] - low[last] + high[next] - high[last];
                Point(paint, rings[r][i], Vector3.Cross(around.Direction, (high[i] - low[i]).Direction));
                if (r == 0)
                    continue;

                // Joins this ring to the one before. With first 0 and 8 sides, the last quad of
                // ring 1 uses 7, 0, 8 and then 7, 8, 15.
                var row = first + r * count;
                Join(row - count + i, row - count + next, row + next);
                Join(row - count + i, row + next, row + i);
            }
        }
    }
}
