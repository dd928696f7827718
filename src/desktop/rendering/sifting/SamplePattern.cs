using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Torvane.Desktop;

/// <summary>The points at which a target looks for triangles: four of them, repeated every so many pixels each way.</summary>
internal readonly record struct SamplePattern(Vector4 X, Vector4 Y, float Period)
{
    /// <summary>In pixels. The card rounds a corner's place in its own way.</summary>
    private const float Slack = 0.01f;

    /// <summary>A triangle whose box holds more repeats than this is not searched.</summary>
    private const int MostTries = 24;

    public static SamplePattern PixelCentres => new(new(0.5f, 1.5f, 0.5f, 1.5f), new(0.5f, 0.5f, 1.5f, 1.5f), 2);

    /// <summary>The same samples, measured from the corner of a part of the target.</summary>
    public SamplePattern From(PixelArea area) => new(X - new Vector4(area.X), Y - new Vector4(area.Y), Period);

    /// <summary>False only for a triangle that lies between the samples. Its corners run anticlockwise, in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MayCover(Vector4 a, Vector4 b, Vector4 c, Vector4 min, Vector4 max)
    {
        var size = max - min;
        if ((size.X + Period) * (size.Y + Period) > MostTries * Period * Period)
            return true;

        var nearEnough = new Vector4(-Slack * (size.X + size.Y));
        var (left, y) = (FirstFrom(min.X - Slack, X), FirstFrom(min.Y - Slack, Y));
        for (var row = min.Y - Slack; row <= max.Y + Slack; row += Period, y += new Vector4(Period))
        {
            var x = left;
            for (var column = min.X - Slack; column <= max.X + Slack; column += Period, x += new Vector4(Period))
            {
                var inside = Vector4.MinNative(
                    LeftOf(a, b, x, y),
                    Vector4.MinNative(LeftOf(b, c, x, y), LeftOf(c, a, x, y))
                );
                if (Vector4.GreaterThanAny(inside, nearEnough))
                    return true;
            }
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 LeftOf(Vector4 from, Vector4 to, Vector4 x, Vector4 y) =>
        (to.X - from.X) * (y - new Vector4(from.Y)) - (to.Y - from.Y) * (x - new Vector4(from.X));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 FirstFrom(float start, Vector4 samples) =>
        samples + Vector128.Ceiling(((new Vector4(start) - samples) / Period).AsVector128()).AsVector4() * Period;
}
