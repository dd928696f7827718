/*
 * Cover cuts each pixel row into 8 sample lines and has Crossings find where the outline meets
 * them. Sorted by line and then from left to right, the crossings are walked with one winding
 * count, and a running sum turns the changes into coverage.
 */
namespace Torvane.Engine;

/// <summary>Works out how much of each pixel a figure covers: exactly along a row, and by samples down it.</summary>
internal static class Rasteriser
{
    private const int SamplesPerRow = 8;

    private readonly record struct Crossing(int Sample, float X, int Winding);

    /// <summary>Coverage from 0 to 1, in rows from the top.</summary>
    public static float[] Cover(Figure figure, Matrix3x2 toPixels, int width, int height)
    {
        var crossings = Crossings(figure, toPixels * Matrix3x2.CreateScale(1, SamplesPerRow), height * SamplesPerRow);
        crossings.Sort(static (a, b) => a.Sample != b.Sample ? a.Sample - b.Sample : a.X.CompareTo(b.X));

        // Each pixel first holds the change in coverage from its left neighbour.
        var cover = new float[width * height];
        // Needs no reset between sample lines, as closed contours bring it back to 0. Coverage
        // changes only on leaving or reaching 0, so overlaps that run the same way count once.
        var winding = 0;
        foreach (var (sample, x, turn) in crossings)
        {
            var change =
                (
                    winding == 0 ? 1f
                    : winding + turn == 0 ? -1f
                    : 0
                ) / SamplesPerRow;
            winding += turn;
            // A crossing left of the image counts from its edge, and one to the right adds
            // nothing. At x = 2.25, pixel 2 gets 0.75 of the change and pixel 3 the rest.
            var (row, column) = (sample / SamplesPerRow * width, (int)Math.Max(0, x));
            var part = Math.Max(0, x) - column;
            if (column < width)
                cover[row + column] += change * (1 - part);
            if (column + 1 < width)
                cover[row + column + 1] += change * part;
        }
        for (var row = 0; row < cover.Length; row += width)
        {
            // The sum starts anew in each row, so nothing spills into the next.
            for (var i = row + 1; i < row + width; i++)
                cover[i] += cover[i - 1];
        }
        return cover;
    }

    private static List<Crossing> Crossings(Figure figure, Matrix3x2 toSamples, int samples)
    {
        List<Crossing> crossings = [];
        foreach (var contour in figure.Contours)
        {
            // Starting from the last point closes the contour.
            var from = Vector2.Transform(contour[^1], toSamples);
            for (var i = 0; i < contour.Count; i++)
            {
                var to = Vector2.Transform(contour[i], toSamples);
                // Lines are sampled at their middles, and the end is left out, so a corner shared
                // by two edges counts once. From 1.2 to 3.7 this gives samples 1 to 3. A level
                // edge gives none, which also avoids a division by 0.
                var first = Math.Max(0, (int)MathF.Ceiling(Math.Min(from.Y, to.Y) - 0.5f));
                var end = Math.Min(samples, (int)MathF.Ceiling(Math.Max(from.Y, to.Y) - 0.5f));
                for (var sample = first; sample < end; sample++)
                {
                    var x = from.X + (to.X - from.X) * (sample + 0.5f - from.Y) / (to.Y - from.Y);
                    crossings.Add(new(sample, x, to.Y > from.Y ? 1 : -1));
                }
                from = to;
            }
        }
        return crossings;
    }
}
