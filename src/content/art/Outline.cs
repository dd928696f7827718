/*
 * Reads, orients, insets and triangulates outlines for MeshBuilder. Inset and Triangles rely on
 * anticlockwise order, so an outline goes through Anticlockwise before them. Inset keeps the
 * number and order of points, which lets Plate use one set of triangles for both outlines.
 */
using System.Globalization;

namespace Torvane.Content;

/// <summary>Simple polygons, with x right and y up.</summary>
public static class Outline
{
    /// <summary>Reads points written as <c>"0,0 4,0 4,2.5"</c>, which keeps a drawing on a line or two.</summary>
    public static Vector2[] Parse(string points)
    {
        // Exactly one space or comma must stand between numbers: a doubled one leaves an empty
        // piece, and float.Parse throws.
        var numbers = points.Split(' ', ',').Select(number => float.Parse(number, CultureInfo.InvariantCulture));
        return [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
    }

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        return [.. points.Select((point, i) => point + Mitre(Inward(i + points.Length - 1), Inward(i)) * distance)];

        // At a right angle the point moves by the distance along both normals, so (0,0) of a
        // square inset by 1 lands on (1,1). The floor of 0.4 keeps very sharp corners from
        // shooting far inward.
        static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / Math.Max(0.4f, 1 + Vector2.Dot(a, b));

        Vector2 Inward(int edge)
        {
            // Neighbouring points must differ, or the edge has no direction.
            var along = Vector2.Normalize(points[(edge + 1) % points.Length] - points[edge % points.Length]);
            return new(-along.Y, along.X);
        }
    }

    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> points)
    {
        // Twice the signed area, positive when anticlockwise.
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum();
        return area >= 0 ? [.. points] : [.. points.Reverse()];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner passes, this falls back to corner 0, so the loop still ends after two
            // triangles fewer than there are points.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            // An ear turns left and has no other remaining point in or on its triangle. Points are
            // compared by value, so a repeat of one of its corners does not block it.
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Cross(b - a, c - b) > 0
                && !left.Select(i => points[i])
                    .Where(p => p != a && p != b && p != c)
                    .Any(p => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
