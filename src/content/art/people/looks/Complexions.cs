namespace Torvane.Content;

/// <summary>The range of skin and hair.</summary>
public static class Complexions
{
    /// <summary>How many of the <see cref="Skins"/> go with any hair.</summary>
    internal const int FairSkins = 3;

    public static readonly Colour WhiteHair = Colour.Hex(0xCFCDC8);

    /// <summary>From the palest to the darkest.</summary>
    public static readonly Colour[] Skins = Hexes(0xE9B99B, 0xE0AA86, 0xD29C74, 0xC08A60, 0xA46F4B, 0x825539);

    internal static readonly Colour[] DarkHair = Hexes(0x201C1C, 0x33261F);
    internal static readonly Colour[] AnyHair = [.. DarkHair, .. Hexes(0x553823, 0x7A5230, 0xC9A257, 0x9A4A26)];

    internal static readonly Hairstyle[] MensStyles =
    [
        Hairstyle.Short,
        Hairstyle.Cropped,
        Hairstyle.Swept,
        Hairstyle.Curly,
    ];
    internal static readonly Hairstyle[] WomensStyles =
    [
        Hairstyle.Bob,
        Hairstyle.Long,
        Hairstyle.Ponytail,
        Hairstyle.Bun,
    ];

    private static Colour[] Hexes(params uint[] values) => Array.ConvertAll(values, value => Colour.Hex(value));
}
