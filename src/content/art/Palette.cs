/*
 * Holds fixed colours as static fields, each made once by Colour.Hex from a 0xRRGGBB number when
 * the class is first used. Nothing here depends on another entry, so their order is free. Other
 * code reads an entry as it stands or derives from it: Specks and Stain take Palette.Blood through
 * Shade, and Specks thins several with WithAlpha. A changed number therefore reaches the derived
 * tints too, and particles may shift along with clothes or walls.
 */
namespace Torvane.Content;

/// <summary>The colours that all the art shares, so that people, places and things belong to one picture.</summary>
public static class Palette
{
    // Clothes, cars and signs. A briefing may name any of these, so each reads as its name from far off.
    public static readonly Colour Black = Colour.Hex(0x1E2026);
    public static readonly Colour Charcoal = Colour.Hex(0x383B43);
    /// <summary>
    /// Leans slightly to blue, at 139, 144, 151. Specks.Smoke also ends on it at zero alpha, so it
    /// tints the last of the smoke as that thins out.
    /// </summary>
    public static readonly Colour Grey = Colour.Hex(0x8B9097);
    /// <summary>
    /// Warm and short of full, at 242, 240, 234. Muzzle smoke is drawn in it, but Flare tints its
    /// mesh with Colour.White, which is a separate value.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xF2F0EA);
    public static readonly Colour Cream = Colour.Hex(0xEBDFC3);
    public static readonly Colour Red = Colour.Hex(0xCE3630);
    /// <summary>
    /// Its red channel is 124 against 206 in Red, about three fifths, and that darkness is what
    /// parts the two.
    /// </summary>
    public static readonly Colour Maroon = Colour.Hex(0x7C2733);
    public static readonly Colour Pink = Colour.Hex(0xE68FA6);
    /// <summary>
    /// Also the first colour of Specks.DistantGlare and the middle one of Specks.Flames, so a
    /// change alters enemy muzzle flashes and fires.
    /// </summary>
    public static readonly Colour Orange = Colour.Hex(0xEE7A22);
    public static readonly Colour Yellow = Colour.Hex(0xF2C437);
    public static readonly Colour Mustard = Colour.Hex(0xC7962F);
    public static readonly Colour Green = Colour.Hex(0x38A14B);
    /// <summary>
    /// Green of 85 against 161 in Green, so the two differ mainly in depth.
    /// </summary>
    public static readonly Colour Forest = Colour.Hex(0x27553F);
    public static readonly Colour Olive = Colour.Hex(0x60673D);
    public static readonly Colour Teal = Colour.Hex(0x238A8C);
    public static readonly Colour Blue = Colour.Hex(0x2C6CD6);
    public static readonly Colour PaleBlue = Colour.Hex(0xA3C6E4);
    public static readonly Colour Denim = Colour.Hex(0x425D80);
    /// <summary>
    /// Blue of 82 is more than twice the red of 34. Black, at 30, 32, 38, is nearly even, and that
    /// gap keeps the two apart.
    /// </summary>
    public static readonly Colour Navy = Colour.Hex(0x222F52);
    public static readonly Colour Purple = Colour.Hex(0x6E4795);
    public static readonly Colour Brown = Colour.Hex(0x6B4730);
    public static readonly Colour Tan = Colour.Hex(0xB58E60);
    public static readonly Colour Khaki = Colour.Hex(0xA39A70);

    // Walls and roofs.
    public static readonly Colour Brick = Colour.Hex(0xA9573F);
    public static readonly Colour DarkBrick = Colour.Hex(0x77443A);
    public static readonly Colour Terracotta = Colour.Hex(0xC4673F);
    public static readonly Colour Ochre = Colour.Hex(0xE0B266);
    public static readonly Colour Sandstone = Colour.Hex(0xD5BF98);
    public static readonly Colour Limestone = Colour.Hex(0xE2DCCB);
    public static readonly Colour Rose = Colour.Hex(0xDB9E8B);
    public static readonly Colour Sage = Colour.Hex(0xA5B79A);
    public static readonly Colour DuckEgg = Colour.Hex(0x9DBCC2);
    /// <summary>
    /// Leans warm at 169, 168, 162, where Grey leans cool.
    /// </summary>
    public static readonly Colour Concrete = Colour.Hex(0xA9A8A2);
    /// <summary>
    /// Specks.Smoke passes through this at 0.3 alpha, just before Grey.
    /// </summary>
    public static readonly Colour Granite = Colour.Hex(0x7F7E80);
    public static readonly Colour Slate = Colour.Hex(0x525B6B);
    public static readonly Colour Wood = Colour.Hex(0x9A6B40);
    public static readonly Colour Glass = Colour.Hex(0x3D586F);

    // The ground.
    public static readonly Colour Asphalt = Colour.Hex(0x53555C);
    public static readonly Colour Paving = Colour.Hex(0xB3ADA3);
    public static readonly Colour Gravel = Colour.Hex(0xC2B08E);
    public static readonly Colour Earth = Colour.Hex(0x6E563F);
    public static readonly Colour Sand = Colour.Hex(0xD8BF8C);
    public static readonly Colour Water = Colour.Hex(0x4A9DB8);

    // Metals.
    public static readonly Colour Iron = Colour.Hex(0x2D3339);
    /// <summary>
    /// The middle colour of Specks.Smoke, at 0.5 alpha.
    /// </summary>
    public static readonly Colour Gunmetal = Colour.Hex(0x474D55);
    public static readonly Colour Steel = Colour.Hex(0x98A1A9);
    public static readonly Colour Chrome = Colour.Hex(0xD3D9DE);
    public static readonly Colour Brass = Colour.Hex(0xC9A04A);
    public static readonly Colour Copper = Colour.Hex(0xB56E42);
    public static readonly Colour Verdigris = Colour.Hex(0x66A896);
    public static readonly Colour Rust = Colour.Hex(0x8E4E30);
    public static readonly Colour Rubber = Colour.Hex(0x232427);

    // Plants.
    public static readonly Colour Grass = Colour.Hex(0x729E4B);
    public static readonly Colour Leaf = Colour.Hex(0x59923F);
    public static readonly Colour Pine = Colour.Hex(0x356445);
    public static readonly Colour Autumn = Colour.Hex(0xD98A33);
    public static readonly Colour Blossom = Colour.Hex(0xF0B4C4);
    public static readonly Colour Bark = Colour.Hex(0x5E4936);

    // Lights and accents.
    public static readonly Colour Lamplight = Colour.Hex(0xFFD98F);
    /// <summary>
    /// The three neons each hold one channel at the full 255 and another at 107 or less, which
    /// keeps them vivid.
    /// </summary>
    public static readonly Colour NeonPink = Colour.Hex(0xFF4F9A);
    public static readonly Colour NeonBlue = Colour.Hex(0x4FD8FF);
    public static readonly Colour NeonGreen = Colour.Hex(0x6BFF95);
    /// <summary>
    /// Drops use it unchanged, the puff takes Shade(1.2f) and the stain Shade(0.8f), so this one
    /// number moves all three together.
    /// </summary>
    public static readonly Colour Blood = Colour.Hex(0x9E1620);
}
