namespace Torvane.Content;

/// <summary>A cut across a long shape: where it lies along z, and how far it reaches down, up and to each side.</summary>
public readonly record struct Section(float Z, float Bottom, float Top, float HalfWidth);

// Shapes with softened edges, for machines and other things that are seen from close by.
public sealed partial class MeshBuilder
{
    /// <summary>A box with every edge cut off.</summary>
    public void BevelledBox(Paint paint, Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, 0.9f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3[] Ring(float z, float inset)
        {
            var (x, y) = (half.X - inset, half.Y - inset);
            var cut = inset > 0 ? 0 : bevel;
            Vector3[] right = [new(x - cut, -y, z), new(x, cut - y, z), new(x, y - cut, z), new(x - cut, y, z)];
            return [.. right, .. right.Select(point => new Vector3(-point.X, -point.Y, z))];
        }

        using (At(centre))
            Loft(paint, [Ring(-half.Z, bevel), Ring(bevel - half.Z, 0), Ring(half.Z - bevel, 0), Ring(half.Z, bevel)]);
    }

    /// <summary>A plate across x with bevelled edges, cut to a side view (z, y) as <see cref="Outline.Parse"/> reads it.</summary>
    public void Plate(Paint paint, string sideView, float width, float bevel, float x = 0)
    {
        var outer = Outline.Anticlockwise(Outline.Parse(sideView));
        var inner = Outline.Inset(outer, bevel);
        Vector3[] Ring(Vector2[] points, float offset) =>
            Array.ConvertAll(points, point => new Vector3(x - offset, point.Y, point.X));

        var half = width / 2;
        var (right, left) = (Ring(inner, -half), Ring(inner, half));
        FacetedSkin(paint, [right, Ring(outer, bevel - half), Ring(outer, half - bevel), left]);
        foreach (var (a, b, c) in Outline.Triangles(outer))
        {
            Face(paint, left[a], left[b], left[c]);
            Face(paint, right[a], right[c], right[b]);
        }
    }

    /// <summary>A long shape through sections in order of z, from oval (squareness 0) to nearly square (1).</summary>
    public void Sweep(Paint paint, IReadOnlyList<Section> sections, float squareness = 0.4f, bool smooth = false) =>
        Loft(paint, [.. sections.Select(section => RingOf(section, squareness))], smooth);

    /// <summary>The twelve corners of a section, anticlockwise from just above the middle of its right side.</summary>
    public static Vector3[] RingOf(Section section, float squareness)
    {
        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value) / 0.966f, 1 - 0.8f * squareness), value);
        var (middle, halfHeight) = ((section.Top + section.Bottom) / 2, (section.Top - section.Bottom) / 2);
        var ring = new Vector3[12];
        for (var i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / ring.Length);
            ring[i] = new(Bulge(cos) * section.HalfWidth, middle + Bulge(sin) * halfHeight, section.Z);
        }
        return ring;
    }

    /// <summary>
    /// Turns a profile of (distance, radius) points about an axis. It is round about the axis and keeps its steps
    /// sharp. Going back along the axis makes an inner wall, and the ends stay open unless they reach radius 0.
    /// </summary>
    public void Turned(Paint paint, Vector3 origin, Vector3 axis, string profile, int sides = 12)
    {
        var points = Outline.Parse(profile);
        using var _ = At(origin, Quaternion.Between(Vector3.Forward, axis));
        for (var p = 1; p < points.Length; p++)
        {
            var (from, to, first) = (points[p - 1], points[p], vertices.Count);
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / sides);
                var outward = new Vector2(cos, sin);
                var normal = new Vector3(outward * (to.X - from.X), from.Y - to.Y);
                Point(paint, new(outward * from.Y, from.X), normal);
                Point(paint, new(outward * to.Y, to.X), normal);
                var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % sides));
                if (from.Y > 0)
                    Join(here, next, next + 1);
                if (to.Y > 0)
                    Join(here, next + 1, here + 1);
            }
        }
    }

    /// <summary>A bent rod through points.</summary>
    public void Pipe(Paint paint, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var overlap = (points[i] - points[i - 1]).Direction * radius * 0.4f;
            Tube(paint, points[i - 1] - overlap, points[i] + overlap, radius, sides: 6, smooth: true);
        }
    }

    /// <summary>Adds something, and then its mirror image across x.</summary>
    public void BothSides(Action model)
    {
        model();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            model();
    }
}
