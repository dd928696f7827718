/*
 * Supplies the jungle clearing: perches, routes, refuge and exit as properties, and the scenery
 * through Build. Build lays the ground and reserves plots on the plan, sets the pyramid, raises a
 * structure for each perch by its index, then furnishes the court and camp and fills the outside
 * with growth. The pyramid, the refuge before it and the exit behind it lie on the line x 0 and
 * share one reserved plot, so they need to move together.
 */
namespace Torvane.Content;

/// <summary>A looters' camp in a clearing, on the court of a stepped temple, under jungle and limestone peaks.</summary>
public sealed class JungleTemple : ArcadeSet
{
    /// <summary>
    /// Besides random picks, entries 0, 1 and 3 are used directly for the pinnacles, outcrops and
    /// lily pads, so reordering the list recolours those and it needs at least four entries.
    /// </summary>
    private static readonly Colour[] Greens =
    [
        Colour.Hex(0x2F7D3E),
        Colour.Hex(0x4E9A3A),
        Colour.Hex(0x23664A),
        Colour.Hex(0x74AC3C),
        Colour.Hex(0x3A8A55),
    ];
    private static readonly Colour Mud = Colour.Hex(0xB08552);

    /// <summary>
    /// Build selects structures by index: 1, 3 and 8 are shrines, 5 and 6 rocks, and the others
    /// masts. A change of order has to be carried over to those tests.
    /// </summary>
    public override IReadOnlyList<Perch> Perches { get; } =
    [
        Lookout("Trail tower", 182, 48, 14),
        Lookout("Sun shrine", 128, 50, 15),
        Lookout("Hunters' stand", 228, 50, 16),
        Lookout("Moon shrine", 280, 52, 17),
        Lookout("River stand", 72, 52, 16),
        Lookout("Grey rock", 154, 58, 20),
        Lookout("Monkey rock", 254, 57, 20),
        Lookout("Radio tower", 312, 52, 17),
        Lookout("Rain shrine", 100, 55, 19),
        Lookout("Canopy stand", 205, 54, 19),
    ];

    // csharpier-ignore
    protected override IReadOnlyList<Route[]> Quarters { get; } =
    [
        ToAndFro((-20.5f, 8.5f, -27, 8)),
        ToAndFro((-19, -10.5f, -13.5f, -11), (-18.5f, -5.5f, -13, -5), (-12.5f, -7.5f, -19, -8)),
        ToAndFro((-19, -2.5f, -13.5f, -3), (-18.5f, 2.5f, -13, 3), (-12.5f, 0.5f, -19, 0)),
        ToAndFro((-19, 5.5f, -13.5f, 5), (-12.5f, 8.5f, -19, 8)),
        ToAndFro((-10.5f, -13.5f, -5, -13)),
        ToAndFro((-11, -10.5f, -5.5f, -11), (-10.5f, -5.5f, -5, -5), (-4.5f, -7.5f, -11, -8)),
        ToAndFro((-3, -18.5f, 2.5f, -19), (-2.5f, -13.5f, 3, -13)),
        ToAndFro((-3, -10.5f, 2.5f, -11), (-2.5f, -5.5f, 3, -5), (3.5f, -7.5f, -3, -8)),
        ToAndFro((-3, -2.5f, 2.5f, -3)),
        ToAndFro((-3, 13.5f, 2.5f, 13), (-2.5f, 18.5f, 3, 19), (3.5f, 16.5f, -3, 16)),
        ToAndFro((-2.5f, 26.5f, 3, 27), (3.5f, 24.5f, -3, 24)),
        ToAndFro((5, -26.5f, 10.5f, -27), (11.5f, -23.5f, 5, -24)),
        ToAndFro((5, -18.5f, 10.5f, -19), (5.5f, -13.5f, 11, -13)),
        ToAndFro((5, -10.5f, 10.5f, -11), (5.5f, -5.5f, 11, -5), (11.5f, -7.5f, 5, -8)),
        ToAndFro((11.5f, 0.5f, 5, 0)),
        ToAndFro((5, 13.5f, 10.5f, 13), (11.5f, 16.5f, 5, 16)),
        ToAndFro((13, -10.5f, 18.5f, -11), (13.5f, -5.5f, 19, -5), (19.5f, -7.5f, 13, -8)),
        ToAndFro((13.5f, 2.5f, 19, 3), (19.5f, 0.5f, 13, 0)),
        ToAndFro((13, 5.5f, 18.5f, 5), (13.5f, 10.5f, 19, 11)),
        ToAndFro((13, 13.5f, 18.5f, 13)),
        ToAndFro((21.5f, -5.5f, 27, -5)),
        ToAndFro((21, -2.5f, 26.5f, -3), (21.5f, 2.5f, 27, 3), (27.5f, 0.5f, 21, 0)),
    ];

    // csharpier-ignore
    public override IReadOnlyList<Route> Strolls { get; } = ToAndFro(
        (-14, -10, -16, -2), (14, 3, 17, 12), (-20, 7, -13, 2), (8, 15, -1, 19));
    /// <summary>
    /// In front of the pyramid, which with a side of 40 centred on z 50 begins at z 30.
    /// </summary>
    public override Spot Refuge => new(0, 26);
    /// <summary>
    /// Just behind the pyramid, whose far side is at z 70, and still inside the plot that LayOut
    /// keeps open up to z 76.
    /// </summary>
    public override IReadOnlyList<Spot> Exits => [new(0, 73)];

    protected override (Colour, float) Air => (Colour.Hex(0xC4E2CC), 620);

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        b.Pyramid(new(0, 50, South), side: 40, tiers: 6);
        foreach (var (i, perch) in Perches.Index())
        {
            if (i is 1 or 3 or 8)
                b.Shrine(perch);
            else if (i is 5 or 6)
                b.Outcrop(perch, Palette.Granite.Shade(1.15f), Greens[1]);
            else
                b.RoofedMast(perch, Palette.Wood, Palette.Mustard);
        }
        FurnishCourt(b);
        PitchCamp(b);
        Overgrow(b);
    }

    private static void LayOut(SetBuilder b)
    {
        b.Land(new(Colour.Hex(0x3F7A38), Tile: 2.5f, Mottle: 0.13f) { Blended = true });
        b.Wear(Colour.Hex(0x7FAA48), 58, (0, 2));
        b.Wear(Mud, 7, (0, 28), (0, 0), (-8, -26), (-2, -66));
        b.Wear(Mud, 13, (-22, 10), (-17, -8), (0, -12), (14, -12));
        b.Plan.KeepOpen(new(-23, 24, 23, 76));
        // Surrounds the pond laid next: a radius of 9.5 about x 27, z 14 reaches from 17.5 to 36.5
        // and from 4.5 to 23.5, inside this plot on each side.
        b.Plan.KeepOpen(new(16, 2, 38, 26));
        b.Pond(new(27, 0, 14), 9.5f, Colour.Hex(0x3AA596), Mud);
        // Scatters fourteen lily pads, each 0.004 higher than the last, from 0.08 to 0.132, so
        // that overlapping pads do not share a plane. The plot's corners are about 7.1 from the
        // pond's centre, so even with a pad's radius of 0.55 they stay on the water.
        for (var i = 0; i < 14; i++)
            b.MarkRing(
                Greens[3],
                new Plot(22, 9, 32, 19).Anywhere(b.Dice) with
                {
                    Y = 0.08f + i * 0.004f,
                },
                0.55f,
                sides: 6
            );
        // Lays seventeen rows, from z -8 to 25.6. The first ten, up to z 10.9, are ten slabs wide
        // and form the court; the other seven are four wide and form the approach to the temple.
        for (var z = -8f; z < 27; z += 2.1f)
        {
            // About one slab in seven is left out at random. The slabs are 1.95 wide at a spacing
            // of 2.1, which leaves joints of 0.15.
            foreach (var slab in new Spot(0, z).Row(z < 12 ? 10 : 4, 2.1f).Where(_ => b.Dice.Odds(0.86f)))
                b.Mark(
                    Ruins.Stone.Mix(Ruins.Moss, b.Dice.Range(0, 0.4f)).Shade(b.Dice.Range(0.95f, 1.12f)),
                    Plot.Around(slab, 1.95f, 1.95f)
                );
        }
    }

    private static void FurnishCourt(SetBuilder b)
    {
        // The pairs are radius and height: a wide step, then a narrower drum whose top is at 0.9.
        // The brass ring and the idol both start at that height, so changing the last pair means
        // changing theirs.
        b.Turned(Ruins.Stone, new(0, 0, 2), 8, (2.6f, 0), (2.6f, 0.35f), (1.7f, 0.35f), (1.7f, 0.9f));
        b.MarkRing(Palette.Brass, new(0, 0.9f, 2), 1.3f, 0.8f, sides: 8);
        // The profile closes at radius 0 and height 1.3, so the idol's tip is at 2.2 above the
        // court.
        b.Turned(
            new Paint(Palette.Yellow, Gloss: 0.8f),
            new(0, 0.9f, 2),
            6,
            (0.4f, 0),
            (0.2f, 0.5f),
            (0.42f, 0.9f),
            (0, 1.3f)
        );
        foreach (var side in (float[])[-1, 1])
        {
            b.StoneHead(new(side * 9.5f, 25, South));
            b.Brazier(new(side * 4.6f, 0, 23));
            b.Brazier(new(side * 11.5f, 0, -9));
            // Sets four pillars on each side, at z -3, 4, 11 and 18. The addition depends on z, so
            // the ruins grow towards the temple: nothing at -3, 0.68 at 4 and 3.06 at 18. Math.Max
            // keeps the negative row from being shortened.
            for (var z = -3f; z < 20; z += 7)
                b.BrokenPillar(new(side * 12, 0, z), b.Dice.Range(1.2f, 3) + Math.Max(0, z) * 0.17f);
        }
        b.Pipework(Ruins.Stone, 0.55f, new(14, 0.45f, -4), new(18.5f, 0.45f, -1.5f));
        b.Shine(new(0, 4, 3), 16);
    }

    private static void PitchCamp(SetBuilder b)
    {
        // Four tents stand to the west and two to the south-east, which leaves the trail from the
        // south open. Indexes 1 and 4 are orange, the tents at bearings 260 and 142.
        foreach (var (i, bearing) in ((float[])[238, 260, 282, 304, 142, 118]).Index())
            b.Tent(At(bearing, 24), i % 3 == 1 ? Palette.Orange : Palette.Khaki.Shade(1.15f));
        b.Brazier(new(-17, 0, 1));
        b.Parked(new(-8, -23, 20), VehicleKind.Truck, Palette.Olive);
        foreach (var pile in (Spot[])[new(4, -16, 10), new(-18, 15, 50), new(-16, -15, 80), new(7, 18, -20)])
            b.Crates(pile);
        foreach (var drum in new Spot(8, -18).Ring(4, 0.6f))
            b.Drum(drum, Palette.Mustard);
        b.Sandbags(new(-2, 0, -20), new(2, 0, -21.5f), new(6, 0, -21));
        b.Lamp(new(-19, 20, 135), LampStyle.Flood);
        b.Dish(new(-14, 24, 150), 1.4f);
    }

    private void Overgrow(SetBuilder b)
    {
        // Between 22 and 27 from the centre, plants are kept only on the temple side, beyond z 16.
        // Elsewhere they start at 27, which keeps the court and camp clear.
        foreach (var spot in Strewn(b, 330, 22, 52).Where(spot => spot.Position.Length() > 27 || spot.Position.Z > 16))
        {
            if (b.Dice.Odds(0.7f))
                b.Fern(
                    spot,
                    b.Dice.Range(1.5f, 2.8f),
                    b.Dice.Odds(0.1f) ? Palette.Red : b.Dice.Pick(Greens).Shade(1.15f)
                );
            else
                b.Bush(spot, b.Dice.Range(1, 1.9f), b.Dice.Pick(Greens));
        }
        foreach (var spot in Strewn(b, 400, 31, 90))
        {
            // Takes 0.5 off the headroom so a tree stays below the limit. Headroom of 9 gives at
            // most 8.5, which becomes a palm of 7.5 or a jungle tree of 8.5.
            var height = Math.Min(Headroom(spot, 4) - 0.5f, b.Dice.Range(10, 18));
            // The height test is repeated in the second branch because a tall enough spot also
            // gets there when the roll fails. At 4 or less neither branch runs and the spot stays
            // empty.
            if (height > 4 && b.Dice.Odds(0.3f))
                b.Palm(spot, height - 1);
            else if (height > 4)
                b.JungleTree(spot, height, b.Dice.Odds(0.05f) ? Palette.Pink : b.Dice.Pick(Greens));
        }
        // From here outwards the growth is no longer fitted to the headroom: thickets fill the
        // belt from 90 to 210, and the pinnacles begin at 200, so the two overlap slightly.
        foreach (var spot in Strewn(b, 330, 90, 210))
            b.Thicket(spot, b.Dice.Range(9, 15), b.Dice.Range(12, 22), b.Dice.Pick(Greens));
        foreach (var spot in Strewn(b, 36, 200, 430))
            b.Pinnacle(spot, b.Dice.Range(40, 65), b.Dice.Range(55, 125), Palette.Granite.Shade(1.15f), Greens[0]);
    }
}
