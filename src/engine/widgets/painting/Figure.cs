/*
 * Builds outlines by chained calls that change the figure and return it, while Transformed and
 * Stroked leave it alone and return a new one. MoveTo starts a contour, and the other drawing
 * calls extend the latest one, so they fail on a figure that has none. Curves and arcs are broken
 * into straight pieces as they are added, which leaves later steps with nothing but points.
 */
namespace Torvane.Engine;

/// <summary>
/// Flat contours of straight pieces, with y down. Filled, each contour is closed, and one that runs against the
/// contour around it makes a hole.
/// </summary>
public sealed class Figure
{
    private const int CurvePieces = 8;
    /// <summary>
    /// The number of pieces does not depend on the radius. At 6 degrees a piece strays from the
    /// true circle by about 0.14 at a radius of 100.
    /// </summary>
    private const float DegreesPerPiece = 6;
    private readonly List<List<Vector2>> contours = [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Contours => contours;

    public Rect Bounds
    {
        get
        {
            // Aggregate without a seed throws on an empty sequence. Each contour holds at least
            // the point that MoveTo gave it, so counting contours is enough.
            if (contours.Count == 0)
                return default;

            var points = contours.SelectMany(contour => contour);
            var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            return new(least.X, least.Y, most.X - least.X, most.Y - least.Y);
        }
    }

    /// <summary>A contour through pairs of x and y.</summary>
    public static Figure Through(params ReadOnlySpan<float> xy)
    {
        // The numbers must come as one or more whole pairs, or the indexing throws.
        var figure = new Figure().MoveTo(new(xy[0], xy[1]));
        for (var i = 2; i < xy.Length; i += 2)
            figure.LineTo(new(xy[i], xy[i + 1]));
        return figure;
    }

    public static Figure Circle(float x, float y, float radius) => Arc(x, y, radius, 0, 360);

    /// <summary>Angles are degrees, clockwise from twelve o'clock.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to) =>
        new Figure().MoveTo(new Vector2(x, y) + Toward(from) * radius).ArcTo(new(x, y), radius, from, to);

    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        // These are the centres of the corner arcs. With a radius of 0 each arc shrinks to a
        // single point, since LineTo drops the repeats.
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        return new Figure()
            .MoveTo(new(left, y))
            .ArcTo(new(right, top), radius, 0, 90)
            .ArcTo(new(right, bottom), radius, 90, 180)
            .ArcTo(new(left, bottom), radius, 180, 270)
            .ArcTo(new(left, top), radius, 270, 360);
    }

    /// <summary>The direction at an angle in degrees, clockwise from twelve o'clock.</summary>
    public static Vector2 Toward(float degrees) =>
        new(MathF.Sin(degrees * Maths.ToRadians), -MathF.Cos(degrees * Maths.ToRadians));

    public Figure MoveTo(Vector2 point)
    {
        contours.Add([point]);
        return this;
    }

    public Figure LineTo(Vector2 point)
    {
        // Only a repeat of the latest point is dropped; a contour may still end on the point where
        // it began.
        if (contours[^1][^1] != point)
            contours[^1].Add(point);
        return this;
    }

    /// <summary>A quadratic curve, drawn toward the control point.</summary>
    public Figure CurveTo(Vector2 control, Vector2 end)
    {
        var start = contours[^1][^1];
        // Mixes the two legs and then mixes the results. From (0, 0) by (8, 0) to (8, 8), piece 4
        // mixes (4, 0) and (8, 4) into (6, 2). The last piece is left out so that the curve ends
        // exactly on its end point.
        for (var piece = 1; piece < CurvePieces; piece++)
        {
            var t = (float)piece / CurvePieces;
            LineTo(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
        return LineTo(end);
    }

    public Figure ArcTo(Vector2 centre, float radius, float from, float to)
    {
        // A quarter turn takes 15 pieces. When the first angle is the larger one, the arc runs
        // anticlockwise, as a hole in a clockwise contour needs.
        var pieces = (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerPiece);
        for (var piece = 0; piece <= pieces; piece++)
            LineTo(centre + Toward(from + (to - from) * piece / pieces) * radius);
        return this;
    }

    public Figure Add(Figure other)
    {
        // The contours themselves are shared, not copied, so a LineTo after this also extends the
        // last contour of the other figure.
        contours.AddRange(other.contours);
        return this;
    }

    public Figure Transformed(Matrix3x2 transform)
    {
        var copy = new Figure();
        copy.contours.AddRange(contours.Select(contour => contour.ConvertAll(p => Vector2.Transform(p, transform))));
        return copy;
    }

    /// <summary>What a round pen covers when it follows the contours, which stay open.</summary>
    public Figure Stroked(float width)
    {
        var stroke = new Figure();
        foreach (var contour in contours)
        {
            // Each piece becomes a closed capsule of its own. All of them run clockwise, so where
            // they overlap at a joint they add up and do not cut holes. A contour of one point
            // leaves no stroke.
            for (var i = 1; i < contour.Count; i++)
            {
                var (from, to) = (contour[i - 1], contour[i]);
                // Inverts Toward, which is why x comes first and y is negated: a piece that runs
                // right has a heading of 90.
                var heading = MathF.Atan2(to.X - from.X, from.Y - to.Y) * Maths.ToDegrees;
                stroke.MoveTo(to + Toward(heading - 90) * width / 2);
                for (var turn = -90; turn <= 90; turn += 30)
                    stroke.LineTo(to + Toward(heading + turn) * width / 2);
                for (var turn = 90; turn <= 270; turn += 30)
                    stroke.LineTo(from + Toward(heading + turn) * width / 2);
            }
        }
        return stroke;
    }
}
