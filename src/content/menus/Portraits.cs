/*
 * Rasterises a rifle's mesh on the processor into a pixel buffer, and turns that into a sprite
 * kept for each design. Asking for a portrait goes through the cache, whose sprite samples the
 * buffer through a callback that averages neighbouring pixels. The buffer is drawn at the first
 * sample and shared by the later ones. A pixel of zero means that no surface was drawn there,
 * which the averaging turns into transparency.
 */
namespace Torvane.Content;

/// <summary>Side views of rifles as sprites, for cards and lists that have no camera of their own.</summary>
public static class Portraits
{
    private const int Wide = 1000;
    private const int High = 250;
    private static readonly Vector3 ToLight = new Vector3(0.7f, 0.7f, 0.15f).Direction;

    private static readonly ArtCache<RifleDesign, Sprite> Made = new(design =>
    {
        var pixels = new Lazy<uint[]>(() => Draw(Rifle.Whole(design)));
        // Buffer pixels to one sprite unit, so 1000 by 250 pixels become a sprite of 400 by 100.
        const float unit = 2.5f;
        return new Sprite(Wide / unit, High / unit).Fill(
            Figure.Box(0, 0, Wide / unit, High / unit),
            at => Average(pixels.Value, at * unit)
        );
    });

    /// <summary>Four times as wide as it is high, with the muzzle to the right.</summary>
    public static Sprite Of(RifleDesign design) => Made[design];

    /// <summary>A rifle's portrait on a lit ground, as wide as its parent. Returns the portrait.</summary>
    public static Picture Showcase(this SceneObject parent, RifleDesign design, float height)
    {
        var ground = parent.Layer("Showcase").Tall(height).Padded(new(14, 8));
        ground.Add(
            new Picture
            {
                Sprite = Theme.Rounded(8),
                Colour = Colour.Hex(0x55698A),
                EndColour = Theme.Raised,
            }
        );
        return ground.Layer(design.Name).Add(new Picture { Sprite = Of(design) });
    }

    /// <summary>Looks along -x at the mesh, and keeps the nearest surface at each pixel.</summary>
    private static uint[] Draw(Mesh mesh)
    {
        var (pixels, depths) = (new uint[Wide * High], new float[Wide * High]);
        // Depth grows towards the viewer, so the lowest value lets the first surface at a pixel
        // win.
        Array.Fill(depths, float.MinValue);
        // The tighter side decides. A mesh 1.25 long and 0.25 high gives 0.98 * min(800, 1000) =
        // 784, so it spans 980 pixels. The margin also keeps the loops below inside the arrays, as
        // they check no bounds.
        var scale = 0.98f * Math.Min(Wide / mesh.Bounds.Size.Z, High / mesh.Bounds.Size.Y);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Twice the signed area. Dividing by it below cancels the sign, so triangles of either
            // winding are drawn; those seen edge-on are skipped before the division.
            var area = Cross(b.At - a.At, c.At - a.At);
            if (MathF.Abs(area) < 1e-4f)
                continue;

            var (least, most) = (
                Vector2.Min(a.At, Vector2.Min(b.At, c.At)),
                Vector2.Max(a.At, Vector2.Max(b.At, c.At))
            );
            for (var y = (int)least.Y; y <= (int)most.Y; y++)
            {
                for (var x = (int)least.X; x <= (int)most.X; x++)
                {
                    var toPixel = new Vector2(x + 0.5f, y + 0.5f) - a.At;
                    // The weights of b and c at the pixel's centre; a has the rest. A negative
                    // weight, or a sum over 1, lies outside the triangle.
                    var (u, v) = (Cross(toPixel, c.At - a.At) / area, Cross(b.At - a.At, toPixel) / area);
                    var depth = a.Depth + u * (b.Depth - a.Depth) + v * (c.Depth - a.Depth);
                    if (u < 0 || v < 0 || u + v > 1 || depth <= depths[y * Wide + x])
                        continue;

                    var lit = a.Colour + u * (b.Colour - a.Colour) + v * (c.Colour - a.Colour);
                    (depths[y * Wide + x], pixels[y * Wide + x]) = (depth, new Colour(lit.X, lit.Y, lit.Z).Packed);
                }
            }
        }
        return pixels;

        (Vector2 At, float Depth, Vector3 Colour) Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            var offset = (vertex.Position - mesh.Bounds.Centre) * scale;
            var facing = Math.Max(0, Vector3.Dot(vertex.Normal, ToLight));
            var sheen = 0.06f + 0.3f * vertex.Gloss / 255 * MathF.Pow(facing, 6);
            // Z runs to the right, and Y is flipped because rows count downwards.
            return (
                new(Wide / 2f + offset.Z, High / 2f - offset.Y),
                offset.X,
                Unpack(vertex.Colour) * (0.6f + 0.8f * facing) + new Vector3(sheen)
            );
        }
    }

    /// <summary>The mean of the three pixels by three about a point, which smooths the edges.</summary>
    private static Colour Average(uint[] pixels, Vector2 at)
    {
        var (sum, covered) = (Vector3.Zero, 0);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (
                Math.Clamp((int)at.X + i % 3 - 1, 0, Wide - 1),
                Math.Clamp((int)at.Y + i / 3 - 1, 0, High - 1)
            );
            if (pixels[y * Wide + x] is not 0 and var pixel)
                (sum, covered) = (sum + Unpack(pixel), covered + 1);
        }
        // Only drawn pixels enter the mean, so edges don't darken: three of nine give their own
        // mean colour at an alpha of 1/3. With none, the divisor of 1 avoids 0/0.
        var mean = sum / Math.Max(1, covered);
        return new(mean.X, mean.Y, mean.Z, covered / 9f);
    }

    /// <summary>
    /// The lowest byte becomes X, and the top byte is dropped.
    /// </summary>
    private static Vector3 Unpack(uint colour) =>
        new Vector3(colour & 255, colour >> 8 & 255, colour >> 16 & 255) / 255;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
