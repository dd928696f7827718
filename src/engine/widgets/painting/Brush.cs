namespace Torvane.Engine;

/// <summary>A colour, or an even change between two, down or across what is painted.</summary>
public readonly record struct Brush(Colour From, Colour To, bool Across = false)
{
    public static implicit operator Brush(Colour colour) => new(colour, colour);

    internal Colour At(Vector2 point, Rect box) =>
        From.Mix(To, Across ? Maths.Fraction(box.X, box.Right, point.X) : Maths.Fraction(box.Y, box.Bottom, point.Y));
}

/// <summary>The way in which a picture fills up.</summary>
public enum FillWay
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Round,
}

/// <summary>The side of a line that its normal points to. The default keeps everything.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>Copies what lies on this side of a convex polygon, and returns the number of corners.</summary>
    public int Clip(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (near, far) = (Vector2.Dot(from - Point, Normal), Vector2.Dot(to - Point, Normal));
            if (near >= 0)
                kept[count++] = from;
            if (near * far < 0)
                kept[count++] = Vector2.Lerp(from, to, near / (near - far));
        }
        return count;
    }
}
