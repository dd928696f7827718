namespace Torvane.Content;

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
