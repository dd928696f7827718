namespace Torvane.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);

    /// <summary>Red in the lowest byte and alpha in the highest, as textures and vertices hold it.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Colour Mix(Colour other, float t) =>
        new(Maths.Lerp(R, other.R, t), Maths.Lerp(G, other.G, t), Maths.Lerp(B, other.B, t), Maths.Lerp(A, other.A, t));

    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
