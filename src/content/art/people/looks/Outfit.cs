namespace Torvane.Content;

public enum Physique
{
    Average,
    Slim,
    Heavy,
}

public enum Garment
{
    TShirt,
    Shirt,
    Jacket,
    Suit,
    Coat,
    Hoodie,
    Dress,
    Overalls,
    Police,
    Soldier,
    Prisoner,
}

public enum Headwear
{
    None,
    Cap,
    Hat,
    Beanie,
    PeakedCap,
    Helmet,
    HardHat,
    CrashHelmet,
    Mask,
    Bandana,
}

public enum Hairstyle
{
    Short,
    Cropped,
    Swept,
    Curly,
    Receding,
    Bald,
    Bob,
    Long,
    Ponytail,
    Bun,
}

public enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Beard,
}

public enum Eyewear
{
    None,
    Glasses,
    Sunglasses,
}

/// <summary>
/// Everything about how a person looks, the wearer included. Start from a garment (<see cref="Suit"/>) and add to it.
/// Equal outfits share one mesh.
/// </summary>
public sealed partial record Outfit
{
    private Outfit() { }

    public Garment Garment { get; init; }

    /// <summary>The colour that a briefing would name.</summary>
    public Colour Colour { get; init; }

    /// <summary>The shirt under a jacket, a suit, a coat or overalls.</summary>
    public Colour Undershirt { get; init; } = Colour.Hex(0xECE9E2);

    /// <summary>The tie of a suit, the scarf of a coat or the belt of a dress.</summary>
    public Colour Accent { get; init; } = Colour.Hex(0x8E2F36);
    public Colour Trousers { get; init; } = Colour.Hex(0x39465C);
    public Colour Shoes { get; init; } = Colour.Hex(0x2B2624);

    public Headwear Headwear { get; init; }
    public Colour HeadwearColour { get; init; }
    public Eyewear Eyewear { get; init; }
    public bool HasBombVest { get; init; }

    public bool IsWoman { get; init; }
    public Physique Physique { get; init; }
    public Colour Skin { get; init; }
    public Hairstyle Hairstyle { get; init; }
    public Colour Hair { get; init; }
    public Whiskers Whiskers { get; init; }

    /// <summary>Lowered brows and a hard mouth.</summary>
    public bool Scowls { get; init; }

    /// <summary>The figure's scale against the skeleton's.</summary>
    public float Stature => IsWoman ? 0.95f : 1;

    public Outfit With(Headwear headwear, Colour colour) => this with { Headwear = headwear, HeadwearColour = colour };

    public Outfit With(Headwear headwear) => With(headwear, Colour.Hex(0x2A2C31));

    public Outfit With(Eyewear eyewear) => this with { Eyewear = eyewear };

    public Outfit With(Whiskers whiskers) => this with { Whiskers = whiskers };

    public Outfit With(Hairstyle hairstyle) => this with { Hairstyle = hairstyle };

    public Outfit With(Physique physique) => this with { Physique = physique };

    public Outfit WithBombVest() => this with { HasBombVest = true };

    public Outfit Scowling() => this with { Scowls = true };

    public Outfit Elderly() =>
        this with
        {
            Hair = Complexions.WhiteHair,
            Hairstyle = IsWoman ? Hairstyle.Bun : Hairstyle.Receding,
        };

    public Outfit OnWoman(Hairstyle hairstyle = Hairstyle.Ponytail) =>
        this with
        {
            IsWoman = true,
            Hairstyle = hairstyle,
            Whiskers = Whiskers.None,
        };

    /// <summary>The same clothes on another skin and hair, so that a squad in one uniform is not one man.</summary>
    public Outfit OnWearer(int seed)
    {
        var dice = new Dice(seed);
        var tone = dice.Whole(0, Complexions.Skins.Length);
        return this with
        {
            Skin = Complexions.Skins[tone],
            Hair = dice.Pick(tone < Complexions.FairSkins ? Complexions.AnyHair : Complexions.DarkHair),
            Hairstyle = dice.Pick(IsWoman ? Complexions.WomensStyles : Complexions.MensStyles),
        };
    }
}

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
