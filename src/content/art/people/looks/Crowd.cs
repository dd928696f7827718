namespace Torvane.Content;

/// <summary>Deals out varied bystanders, the same for the same seed, none of whom could be taken for a target.</summary>
public sealed class Crowd(int seed)
{
    /// <summary>Every crowd is drawn from one cast, so that the whole game needs only this many meshes for them.</summary>
    private const int CastSize = 90;

    private static readonly Colour[] Casual =
    [
        Palette.Red,
        Palette.Pink,
        Palette.Yellow,
        Palette.Mustard,
        Palette.Green,
        Palette.Teal,
        Palette.Blue,
        Palette.PaleBlue,
        Palette.Purple,
        Palette.White,
        Palette.Cream,
        Palette.Maroon,
        Palette.Orange,
    ];

    private static readonly Colour[] Sober =
    [
        Palette.Charcoal,
        Palette.Navy,
        Palette.Brown,
        Palette.Tan,
        Palette.Forest,
        Palette.Maroon,
        Palette.Khaki,
        Palette.Grey,
        Palette.Denim,
    ];
    private static readonly Colour[] Legwear =
    [
        Palette.Denim,
        Palette.Charcoal,
        Palette.Navy,
        Palette.Khaki,
        Palette.Brown,
        Palette.Black,
    ];
    private static readonly Outfit[] Cast = [.. Enumerable.Range(0, CastSize).Select(Extra)];

    private readonly Dice dice = new(seed);
    private readonly List<Func<Outfit, bool>> forbidden = [];
    private readonly List<Outfit> undealt = [];

    /// <summary>Nobody wears a colour like this outfit's, nor its kind of headwear.</summary>
    public Crowd Avoid(Outfit target) => Avoid(target.Colour).Avoid(target.Headwear);

    /// <summary>Nobody wears a garment or headwear that a briefing could call by this colour's name.</summary>
    public Crowd Avoid(Colour colour) =>
        Avoid(outfit =>
            LookAlike(outfit.Colour, colour)
            || (outfit.Headwear != Headwear.None && LookAlike(outfit.HeadwearColour, colour))
        );

    /// <summary>From far off one hat is much like another, so avoiding any leaves every head bare.</summary>
    public Crowd Avoid(Headwear headwear) =>
        headwear == Headwear.None ? this : Avoid(outfit => outfit.Headwear != Headwear.None);

    public Crowd Avoid(Func<Outfit, bool> test)
    {
        forbidden.Add(test);
        undealt.RemoveAll(outfit => test(outfit));
        return this;
    }

    /// <summary>Nobody comes twice until everyone allowed has come once.</summary>
    public Outfit Next()
    {
        if (undealt.Count == 0)
            undealt.AddRange(Cast.Where(outfit => !forbidden.Exists(test => test(outfit))));
        if (undealt.Count == 0)
            throw new InvalidOperationException("The crowd has been told to avoid everybody.");

        var next = dice.Pick(undealt);
        undealt.Remove(next);
        return next;
    }

    /// <summary>Of one hue, whether pale or dark; or else close in every part.</summary>
    private static bool LookAlike(Colour a, Colour b)
    {
        var (first, second) = (new Vector3(a.R, a.G, a.B), new Vector3(b.R, b.G, b.B));
        var (firstTint, secondTint) = (Tint(first), Tint(second));
        return Vector3.Distance(first, second) < 0.27f
            || (Math.Min(firstTint.Length(), secondTint.Length()) > 0.1f && Maths.Angle(firstTint, secondTint) < 28);

        static Vector3 Tint(Vector3 rgb) => rgb - new Vector3(Vector3.Sum(rgb) / 3);
    }

    private static Outfit Extra(int number)
    {
        var dice = new Dice(number);
        var (bright, sober, woman) = (dice.Pick(Casual), dice.Pick(Sober), number % 2 == 0);
        var outfit = (number / 2 % 8) switch
        {
            0 => Outfit.Suit(sober) with { Accent = bright },
            1 => Outfit.Coat(sober) with { Accent = bright },
            2 => Outfit.Jacket(dice.Odds(0.5f) ? sober : bright),
            3 => Outfit.Hoodie(bright),
            4 or 5 when woman => Outfit.Dress(bright),
            4 or 6 => Outfit.Shirt(bright),
            _ => Outfit.TShirt(bright),
        };
        outfit = (outfit with { IsWoman = woman }).OnWearer(number + CastSize) with
        {
            Trousers = outfit.Garment == Garment.Suit ? outfit.Trousers : dice.Pick(Legwear),
            Physique = dice.Pick([Physique.Average, Physique.Average, Physique.Slim, Physique.Slim, Physique.Heavy]),
            Whiskers = woman || dice.Odds(0.5f) ? Whiskers.None : (Whiskers)dice.Whole(1, 4),
            Eyewear = dice.Odds(0.2f) ? (Eyewear)dice.Whole(1, 3) : Eyewear.None,
        };
        if (dice.Odds(0.12f))
            outfit = outfit.Elderly();
        return dice.Odds(0.16f)
            ? outfit.With(dice.Pick([Headwear.Cap, Headwear.Hat, Headwear.Beanie]), dice.Pick(Sober))
            : outfit;
    }
}
