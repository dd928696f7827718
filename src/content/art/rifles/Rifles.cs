/*
 * Holds the designs from which Rifle builds its models, in three fixed lists. An entry names its
 * four styles and must set Furniture; whatever else it leaves out falls back to RifleDesign's
 * defaults, such as Reach 64, blued metal and a Fitting of zeros. Position in a list carries
 * meaning, since rifles are known by number, so inserting or reordering entries changes which
 * rifle a number gives. A Fitting's numbers are variant indexes in the order scope, muzzle,
 * magazine, ammo: the Ironclad 50's 6, 2, 3, 2 starts with the scope at index 6 of Scopes.All,
 * Night.
 */
using static Torvane.Content.BarrelStyle;
using static Torvane.Content.Finish;
using static Torvane.Content.ForeEndStyle;
using static Torvane.Content.ReceiverStyle;
using static Torvane.Content.StockStyle;

namespace Torvane.Content;

/// <summary>Every rifle in the game, by play flow.</summary>
public static class Rifles
{
    /// <summary>The campaign's seven, by rifle number.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<RifleDesign> Campaign =
    [
        new("Woodlark", Sporter, Slim, Round, Tapered)
            { Furniture = Lacquer(Colour.Hex(0x8C5430)), Reach = 62 },
        new("Thunder", Marksman, Beavertail, Round, Fluted)
            { Furniture = Satin(Palette.Olive), Bipod = true, Fitting = new(1, 1, 1, 1) },
        new("Roar95", Chassis, Slotted, Flat, Fluted)
            { Furniture = Satin(Colour.Hex(0xC2A273)), Reach = 68, Bipod = true, Fitting = new(2, 2, 1, 2) },
        new("AWM Fire", Skeleton, Banded, Flat, GasTube)
            { Furniture = Lacquer(Colour.Hex(0xA3482A)), Reach = 70, Fitting = new(4, 1, 2, 0) },
        new("Whiteout", Thumbhole, Beavertail, Flat, Tapered)
            { Furniture = Satin(Colour.Hex(0xE3E8EC)), Trim = Satin(Palette.Denim), Reach = 58, Fitting = new(5, 3, 1, 1) },
        new("Ironclad 50", Armoured, Slotted, Heavy, Finned)
            { Furniture = Satin(Palette.Slate), Trim = Satin(Palette.Orange), Reach = 76, Bipod = true, Fitting = new(6, 2, 3, 2) },
        new("Sovereign", Chassis, Shroud, Heavy, Fluted)
            { Furniture = Lacquer(Palette.Black), Metal = Brass, Trim = Satin(Palette.Maroon), Reach = 66, Bipod = true, Fitting = new(7, 3, 3, 3) },
    ];

    /// <summary>The chapter's nine: rifle 1 first.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<RifleDesign> Chapter =
    [
        new("Bulwark", Armoured, Shroud, Heavy, Tapered)
            { Furniture = Satin(Palette.Olive), Reach = 60, Fitting = new(1, 2, 1, 0) },
        new("Sandpiper", Marksman, Slim, Round, Fluted)
            { Furniture = Satin(Palette.Khaki), Reach = 68, Bipod = true, Fitting = new(2, 1, 1, 1) },
        new("Longbow", Chassis, Shroud, Flat, Fluted)
            { Furniture = Satin(Palette.Granite), Trim = Satin(Palette.Teal), Reach = 76, Bipod = true, Fitting = new(3, 2, 2, 1) },
        new("Breaker", Armoured, Beavertail, Heavy, Finned)
            { Furniture = Satin(Palette.Tan), Reach = 78, Bipod = true, Fitting = new(6, 2, 3, 2) },
        new("Harrier", Chassis, Slotted, Flat, GasTube)
            { Furniture = Satin(Palette.Navy), Trim = Satin(Palette.Grey), Reach = 60, Fitting = new(5, 1, 2, 1) },
        new("Old Guard", Sporter, Banded, Flat, GasTube)
            { Furniture = Lacquer(Palette.Brown), Reach = 66, Fitting = new(0, 1, 2, 0) },
        new("Nightjar", Thumbhole, Slotted, Heavy, Tapered)
            { Furniture = Satin(Palette.Charcoal), Trim = Satin(Palette.Red), Reach = 56, Fitting = new(7, 3, 3, 3) },
        new("Tundra", Thumbhole, Beavertail, Round, Fluted)
            { Furniture = Satin(Palette.Forest), Metal = Steel, Reach = 70, Bipod = true, Fitting = new(3, 2, 1, 2) },
        new("Steppe Fox", Skeleton, Slim, Flat, GasTube)
            { Furniture = Lacquer(Palette.Autumn), Reach = 74, Fitting = new(4, 1, 2, 3) },
    ];

    /// <summary>The classic levels' four. The first is their single-shot rifle and the third their semi-automatic.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<RifleDesign> Classic =
    [
        new("Stalker", Sporter, Banded, Round, Tapered)
            { Furniture = Lacquer(Palette.Wood) },
        new("Anvil", Marksman, Slotted, Heavy, Fluted)
            { Furniture = Satin(Palette.Denim), Reach = 72, Bipod = true },
        new("Lancer", Thumbhole, Shroud, Flat, GasTube)
            { Furniture = Satin(Palette.Grey), Reach = 62 },
        new("Thresher", Skeleton, Shroud, Heavy, Finned)
            { Furniture = Lacquer(Palette.DarkBrick), Reach = 74, Bipod = true },
    ];

    /// <summary>
    /// Joins the lists in the order campaign, chapter, classic: 7, 9 and 4 make 20, with the
    /// chapter starting at index 7 and the classics at 16. A new collection is made at each read,
    /// but it holds the same design objects as the lists. RifleExhibits draws one picture for each
    /// entry and names it after the design, so names should stay distinct across all three lists,
    /// and a further list has to be added here before its rifles appear in the gallery.
    /// </summary>
    public static IEnumerable<RifleDesign> All => [.. Campaign, .. Chapter, .. Classic];
}
