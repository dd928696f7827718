namespace Torvane.Content;

/// <summary>A level slice of a body: its height, half its width, and where its front and its back lie along z.</summary>
internal readonly record struct Slice(float Y, float Half, float Front, float Back, float X = 0)
{
    public static Slice Round(float y, float radius, float z = 0, float x = 0) =>
        new(y, radius, z + radius, z - radius, x);

    /// <summary>The slice at any height of a stack, which is listed from the bottom up.</summary>
    public static Slice Within(Slice[] stack, float y)
    {
        var above = Math.Max(1, Array.FindIndex(stack, slice => slice.Y >= Math.Min(y, stack[^1].Y)));
        var (low, high) = (stack[above - 1], stack[above]);
        var t = Maths.Fraction(low.Y, high.Y, y);
        return new(
            y,
            Maths.Lerp(low.Half, high.Half, t),
            Maths.Lerp(low.Front, high.Front, t),
            Maths.Lerp(low.Back, high.Back, t),
            Maths.Lerp(low.X, high.X, t)
        );
    }

    public Slice Padded(float by) => new(Y, Half + by, Front + by, Back - by, X);

    /// <summary>Where a point of a unit cross-section falls on this slice.</summary>
    public Vector3 At(Vector2 unit) => new(X + unit.X * Half, Y, (Front + Back + unit.Y * (Front - Back)) / 2);
}

/// <summary>The two bones that carry a point of skin, and the share of the second.</summary>
internal readonly record struct SkinWeight(int Bone, int Second = 0, float Share = 0)
{
    /// <summary>Hands the skin from bone to bone between heights, which are listed from the bottom up.</summary>
    public static Func<Vector3, SkinWeight> Along(params (float Y, int Bone)[] stops) =>
        point =>
        {
            var above = 0;
            while (above < stops.Length - 1 && stops[above].Y < point.Y)
                above++;
            var (low, high) = (stops[Math.Max(0, above - 1)], stops[above]);
            return new(low.Bone, high.Bone, Maths.Fraction(low.Y, high.Y, point.Y));
        };
}

/// <summary>A faceted, skinned surface over rings of points, on which flat designs can be printed.</summary>
internal sealed class RingSurface(MeshBuilder mesh, Vector3[][] rings, Func<Vector3, SkinWeight> weigh)
{
    public static readonly Vector2[] Hexagon = Mirrored(new(0, 1), new(1, 0.5f), new(1, -0.5f), new(0, -1));

    public static readonly Vector2[] Octagon = Mirrored(new(0.45f, 1), new(1, 0.42f), new(1, -0.42f), new(0.45f, -1));

    public RingSurface(MeshBuilder mesh, Vector2[] section, Slice[] slices, Func<Vector3, SkinWeight> weigh)
        : this(mesh, Array.ConvertAll(slices, slice => Array.ConvertAll(section, slice.At)), weigh) { }

    private int Sides => rings[0].Length;

    /// <summary>A whole cross-section from its right half, which is listed from front to back.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [
            .. half,
            .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X }),
        ];

    /// <summary>The same surface, for prints that move apart from it.</summary>
    public RingSurface CarriedBy(Func<Vector3, SkinWeight> other) => new(mesh, rings, other);

    public RingSurface Cover(Paint paint) => Cover((_, _) => paint);

    /// <summary>
    /// Paints each facet by its band, from the bottom, and its side, counted both ways from a corner in the middle of
    /// the front. Null leaves a hole.
    /// </summary>
    public RingSurface Cover(Func<int, int, Paint?> paintOf)
    {
        for (var band = 0; band < rings.Length - 1; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                if (paintOf(band, Math.Min(side, Sides - 1 - side)) is { } paint)
                    Face(paint, Facet(band, side));
            }
        }
        return this;
    }

    public RingSurface CapBottom(Paint paint) => Face(paint, [.. Enumerable.Reverse(rings[0])]);

    public RingSurface CapTop(Paint paint) => Face(paint, rings[^1]);

    /// <summary>
    /// Prints a convex shape, given in x and y, on the front. It floats by <paramref name="lift"/>, so that it still
    /// wins the depth test from a far perch; a negative lift prints on the back.
    /// </summary>
    public void Print(Paint paint, float lift, params Vector2[] shape)
    {
        var (outline, facing) = (Outline.Anticlockwise(shape), MathF.Sign(lift));
        var (bottom, top) = (shape.Min(point => point.Y), shape.Max(point => point.Y));
        for (var band = 0; band < rings.Length - 1; band++)
        {
            if (rings[band][0].Y >= top || rings[band + 1][0].Y <= bottom)
                continue;

            for (var side = 0; side < Sides; side++)
            {
                var facet = Facet(band, side);
                var normal = NormalOf(facet);
                if (normal.Z * facing < 0.15f)
                    continue;

                // A facet's two triangles need not lie in one plane, so each takes its own piece of the print.
                for (var corner = 1; corner <= 2; corner++)
                {
                    var piece = Clip([facet[0], facet[corner], facet[corner + 1]], outline);
                    if (piece.Count >= 3)
                        Emit(paint, normal, [.. piece.Select(point => point + Vector3.Forward * lift)]);
                }
            }
        }
    }

    /// <summary>Prints a shape and its mirror image.</summary>
    public void PrintPair(Paint paint, float lift, params Vector2[] shape)
    {
        Print(paint, lift, shape);
        Print(paint, lift, Array.ConvertAll(shape, point => point with { X = -point.X }));
    }

    public static Vector2[] Oblong(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    private Vector3[] Facet(int band, int side)
    {
        var (low, high, next) = (rings[band], rings[band + 1], (side + 1) % Sides);

        // The two halves of a body fold their facets along mirrored diagonals, or faces would come out lopsided.
        return side < Sides / 2
            ? [low[side], low[next], high[next], high[side]]
            : [low[next], high[next], high[side], low[side]];
    }

    private static Vector3 NormalOf(Vector3[] corners) =>
        Vector3
            .Cross(
                corners[corners.Length / 2] - corners[0],
                corners[corners.Length * 3 / 4] - corners[corners.Length / 4]
            )
            .Direction;

    private RingSurface Face(Paint paint, Vector3[] corners)
    {
        if (NormalOf(corners) is var normal && normal != Vector3.Zero)
            Emit(paint, normal, corners);
        return this;
    }

    private void Emit(Paint paint, Vector3 normal, Vector3[] corners)
    {
        var (last, bone) = (0, mesh.Bone);
        foreach (var corner in corners)
        {
            var weight = weigh(corner);
            mesh.Bone = weight.Bone;
            last = mesh.Point(paint, corner, normal, weight.Second, weight.Share);
        }
        mesh.Bone = bone;

        var first = last + 1 - corners.Length;
        for (var i = first + 2; i <= last; i++)
            mesh.Join(first, i - 1, i);
    }

    private static List<Vector3> Clip(List<Vector3> piece, Vector2[] outline)
    {
        for (var edge = 0; edge < outline.Length && piece.Count > 0; edge++)
        {
            var (from, along) = (outline[edge], outline[(edge + 1) % outline.Length] - outline[edge]);
            List<Vector3> kept = [];
            for (var i = 0; i < piece.Count; i++)
            {
                var (a, b) = (piece[i], piece[(i + 1) % piece.Count]);
                var (inA, inB) = (Inside(a), Inside(b));
                if (inA >= 0)
                    kept.Add(a);
                if (inA * inB < 0)
                    kept.Add(Vector3.Lerp(a, b, inA / (inA - inB)));
            }
            piece = kept;

            float Inside(Vector3 point) => along.X * (point.Y - from.Y) - along.Y * (point.X - from.X);
        }
        return piece;
    }
}
