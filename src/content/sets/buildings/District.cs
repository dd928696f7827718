/*
 * Turns a street number and a run of dice into a Building. The ready-made districts hold the
 * ranges, colours and odds, and Draw combines them: wall colour and trade follow the number, while
 * height, glazing, roof, shades and extras come from the dice. Glazing is settled first, because
 * fire escapes and balconies depend on it. The same dice give the same building only while the
 * order of the rolls in Draw stays as it is.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>The manner of a part of town, from which its ordinary buildings are drawn by lot.</summary>
public sealed record District(int Lowest, int Highest, Colour[] Walls, Glazing[] Glazings, Roof[] Roofs, string[] Shops)
{
    /// <summary>
    /// Draw picks from these separately for the doors and shutters and for the shop, so the two
    /// colours may differ or match.
    /// </summary>
    private static readonly Colour[] Accents = [Forest, Maroon, Navy, Teal, Red, Denim, Mustard, Charcoal];

    // csharpier-ignore
    public static District OldTown { get; } = new(3, 5,
        [Ochre, Rose, Cream, Sage, Sandstone, DuckEgg, Terracotta.Mix(Cream, 0.35f)],
        [Glazing.Shuttered, Glazing.Shuttered, Glazing.Arched], [Roof.Pitched, Roof.Pitched, Roof.Pitched, Roof.Flat],
        ["BAKERY", "BOOKS", "FLOWERS", "GELATO", "WINE", "ANTIQUES", "CHEESE", "TAILOR", "POST", "GALLERY", "PIZZERIA"])
    { Tiles = Terracotta, Balconies = 0.45f };

    // csharpier-ignore
    public static District Shopping { get; } = new(3, 5,
        [Brick, Limestone, DarkBrick, Cream, DuckEgg, Sandstone, Brick.Shade(1.15f)],
        [Glazing.Sash, Glazing.Sash, Glazing.Arched, Glazing.Ribbon], [Roof.Flat, Roof.Flat, Roof.Mansard],
        ["SHOES", "PHARMACY", "RECORDS", "TOYS", "BURGERS", "PHONES", "FASHION", "OPTICIAN", "SPORTS", "NOODLES", "BARBER"])
    { Balconies = 0.15f, FireEscapes = 0.15f };

    // csharpier-ignore
    public static District Financial { get; } = new(6, 14,
        [Concrete, Slate, Limestone, Steel, Charcoal.Shade(1.3f), White.Shade(0.9f)],
        [Glazing.Curtain, Glazing.Curtain, Glazing.Ribbon], [Roof.Flat],
        ["EXCHANGE", "INSURANCE", "COFFEE", "SUSHI", "TRAVEL", "CAPITAL", "LAW OFFICE"])
    { Frontage = 19 };

    // csharpier-ignore
    public static District Stately { get; } = new(4, 5,
        [Limestone, Cream, Sandstone, Limestone.Shade(0.9f)],
        [Glazing.Sash, Glazing.Arched], [Roof.Mansard], [])
    { Frontage = 18, Balconies = 0.3f, Trim = White };

    // csharpier-ignore
    public static District Tenements { get; } = new(3, 6,
        [Brick, DarkBrick, Brick.Shade(0.85f), Rust, Granite, Tan.Shade(0.85f)],
        [Glazing.Sash, Glazing.Sash, Glazing.Industrial], [Roof.Flat],
        ["PAWN", "LAUNDRY", "LIQUOR", "TATTOO", "MOTEL", "POOL HALL", "REPAIRS", "DINER", "LOANS"])
    { FireEscapes = 0.55f, Trim = Concrete };

    // csharpier-ignore
    public static District Works { get; } = new(1, 3,
        [Concrete, DarkBrick, Denim, Steel, Rust], [Glazing.Industrial], [Roof.Flat, Roof.Pitched], [])
    { Frontage = 22, Trim = Granite };

    /// <summary>The usual width of a building.</summary>
    public int Frontage { get; init; } = 12;
    public Colour Tiles { get; init; } = Slate;
    public Colour Trim { get; init; } = Limestone;

    /// <summary>The shares of its buildings that have these.</summary>
    public float Balconies { get; init; }
    /// <summary>
    /// These are odds before Draw rules out narrow fronts and bands of glass, so the true share can
    /// be lower. One glazing entry in four is Ribbon in Shopping, which brings 0.15 down to about
    /// 0.11 even where every front is wide enough.
    /// </summary>
    public float FireEscapes { get; init; }

    /// <param name="number">Counts along the street, so that neighbours differ in colour and in trade.</param>
    public Building Draw(Dice dice, int number, float width, float depth)
    {
        // Repeated entries weight the pick: OldTown lists Shuttered twice among three.
        var glazing = dice.Pick(Glazings);
        var isBanded = glazing is Glazing.Ribbon or Glazing.Curtain;
        // The odds are asked before the width and glazing are tested, so a front that cannot have
        // a fire escape still uses its turn of the dice.
        var fireEscape = dice.Odds(FireEscapes) && width >= 8 && !isBanded;
        // The + 1 lets Highest itself come up. The remainder wraps the number round the list, so
        // the number must not be negative nor Walls empty. With 7 walls and 11 trades, as in
        // OldTown, a pairing of wall and trade returns after 77 numbers.
        return new(width, dice.Whole(Lowest, Highest + 1), Walls[number % Walls.Length].Shade(dice.Range(0.94f, 1.04f)))
        {
            // Initialisers run in the order written, so moving one changes which roll it gets.
            // Balconies give way to a fire escape.
            Depth = depth,
            Glazing = glazing,
            Roof = dice.Pick(Roofs),
            Trim = Trim,
            Accent = dice.Pick(Accents),
            Tiles = Tiles.Shade(dice.Range(0.82f, 1.1f)),
            FireEscape = fireEscape,
            Balconies = dice.Odds(Balconies) && !fireEscape && !isBanded,
            Shop =
                Shops.Length > 0 && width >= 7 && dice.Odds(0.85f)
                    ? new(Shops[number % Shops.Length], dice.Pick(Accents), Awning: dice.Odds(0.55f))
                    : null,
        };
    }
}
