using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Torvane.Desktop;

/// <summary>
/// How near the large triangles of a view are, at the points of a coarse grid. Corners are given as a
/// <see cref="Projection"/> has them. Threads add triangles without a lock: a write that is lost only hides less.
/// </summary>
internal sealed class Occluders
{
    private const int Columns = 320;
    private const int Rows = 180;

    /// <summary>A crease between two points of the grid lies deeper than either, and must not hide what stands in it.</summary>
    private const float Clearance = 1.025f;

    private readonly float[] nearness = new float[Stride * (Rows + 1)];
    private Vector4 toGrid;

    /// <summary>A row has room for a whole vector from its last point.</summary>
    private static int Stride => Columns + Vector<float>.Count;

    public void Clear(Vector2 pixels)
    {
        toGrid = new(new Vector2(Columns, Rows) / Vector2.Max(pixels, Vector2.One), 1, 0);
        Array.Clear(nearness);
    }

    /// <summary>Adds a triangle whose corners run anticlockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Vector4 a, Vector4 b, Vector4 c, Vector4 min, Vector4 max)
    {
        (a, b, c) = (a * toGrid, b * toGrid, c * toGrid);
        var (left, bottom, right, top) = PointsRound(min, max);
        var (toB, toC) = (b - a, c - a);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        (toB, toC) = (toB / area, toC / area);
        for (var x = left; x <= right; x += Vector<float>.Count)
        {
            // How much of b and of c there is in each point: the rest is a's.
            var across = Vector<float>.Indices + new Vector<float>(x - a.X);
            var ofB = across * toC.Y - new Vector<float>((bottom - a.Y) * toC.X);
            var ofC = new Vector<float>((bottom - a.Y) * toB.X) - across * toB.Y;
            for (var y = bottom; y <= top; y++)
            {
                var least = Vector.MinNative(Vector.MinNative(ofB, ofC), Vector<float>.One - ofB - ofC);
                var here = new Vector<float>(a.Z) + ofB * (b.Z - a.Z) + ofC * (c.Z - a.Z);
                var covered = Vector.AsVectorSingle(Vector.GreaterThan(least, new Vector<float>(-1e-4f)));
                var points = nearness.AsSpan(y * Stride + x, Vector<float>.Count);
                Vector.MaxNative(new Vector<float>(points), here & covered).CopyTo(points);
                ofB -= new Vector<float>(toC.X);
                ofC += new Vector<float>(toB.X);
            }
        }
    }

    /// <summary>Whether every point in and round a box on the screen is well in front of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hide(Vector4 min, Vector4 max)
    {
        var (left, bottom, right, top) = PointsRound(min, max);
        var enough = max.Z * Clearance;
        for (var y = top; y >= bottom; y--)
        {
            foreach (var point in nearness.AsSpan(y * Stride + left, right - left + 1))
            {
                if (point <= enough)
                    return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int Left, int Bottom, int Right, int Top) PointsRound(Vector4 min, Vector4 max)
    {
        var first = Vector128.ConvertToInt32Native(OnGrid(min * toGrid));
        var last = Vector128.ConvertToInt32Native(OnGrid(max * toGrid + Vector4.One));
        return (first[0], first[1], last[0], last[1]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> OnGrid(Vector4 point) =>
        Vector4.ClampNative(point, Vector4.Zero, new(Columns, Rows, 0, 0)).AsVector128();
}
