/*
 * Supplies the fishing port as data and geometry: the perches, routes, refuge and exit are
 * read-only properties, while Build uses a SetBuilder to make the scenery. Build lays ground and
 * water first, then the perch structures, then houses that are checked against those perches and
 * the builder's plan, and finally the furniture, boats and horizon. RaisePerches chooses each
 * structure by its position in Perches, so the list and the index tests must change together.
 * Spots on the quay keep the default height, while things afloat are placed at the shared Tide
 * level.
 */
namespace Torvane.Content;

/// <summary>A fishing port: a quay with a pier, trawlers at their moorings, painted houses, and a lighthouse on the mole.</summary>
public sealed class Harbour : ArcadeSet
{
    /// <summary>
    /// Negative, so the sea lies below the quay. The water surface, mole rocks, pier posts, boats,
    /// buoys, ripples and offshore peaks take their height from it, so a change here moves them
    /// together, while the quay furniture stays where it is.
    /// </summary>
    private const float Tide = -1.5f;
    private static readonly Colour Turf = Colour.Hex(0x6E9E52);
    private static readonly Colour Cliff = Colour.Hex(0x7C8088);
    /// <summary>
    /// Most users wrap their index with the array length, but Moor indexes it directly with five
    /// dinghies, so at least five entries must remain.
    /// </summary>
    private static readonly Colour[] Paints =
    [
        Colour.Hex(0xC2412F),
        Colour.Hex(0xE9B63C),
        Palette.White,
        Colour.Hex(0x3F78A8),
        Colour.Hex(0xDD7B36),
        Colour.Hex(0x4E9B88),
    ];

    /// <summary>
    /// Order matters, because RaisePerches picks a structure by index. The first two numbers behave
    /// as bearing and range, with bearing 0 along +Z and 90 along +X: the lighthouse at 24 and 62
    /// lands near x 25, z 57, on the eastern mole, and the harbour light at 318 and 54 near x -36,
    /// z 40, on the western one. Moving either of them means moving its mole in LayOut.
    /// </summary>
    public override IReadOnlyList<Perch> Perches { get; } =
    [
        Lookout("Net loft", 176, 47, 14),
        Lookout("Ice house", 124, 52, 15),
        Lookout("Smokehouse", 226, 50, 15),
        Lookout("West crane", 274, 52, 16),
        Lookout("Lighthouse", 24, 62, 21),
        Lookout("Sail loft", 150, 57, 19),
        Lookout("Customs clock", 250, 55, 18),
        Lookout("Harbour light", 318, 54, 14),
        Lookout("East crane", 88, 52, 16),
        Lookout("Chapel steeple", 201, 54, 19),
    ];

    // csharpier-ignore
    protected override IReadOnlyList<Route[]> Quarters { get; } =
    [
        ToAndFro((-18.5f, -13.5f, -13, -13), (-12.5f, -15.5f, -19, -16)),
        ToAndFro((-19, -10.5f, -13.5f, -11)),
        ToAndFro((-18.5f, 2.5f, -13, 3)),
        ToAndFro((-19, 5.5f, -13.5f, 5), (-12.5f, 8.5f, -19, 8)),
        ToAndFro((-11, -18.5f, -5.5f, -19), (-10.5f, -13.5f, -5, -13), (-4.5f, -15.5f, -11, -16)),
        ToAndFro((-11, -10.5f, -5.5f, -11), (-10.5f, -5.5f, -5, -5), (-4.5f, -7.5f, -11, -8)),
        ToAndFro((-11, -2.5f, -5.5f, -3), (-10.5f, 2.5f, -5, 3), (-4.5f, 0.5f, -11, 0)),
        ToAndFro((-11, 5.5f, -5.5f, 5), (-10.5f, 10.5f, -5, 11), (-4.5f, 8.5f, -11, 8)),
        ToAndFro((-3, -26.5f, 2.5f, -27), (-2.5f, -21.5f, 3, -21)),
        ToAndFro((-3, -18.5f, 2.5f, -19), (-2.5f, -13.5f, 3, -13), (3.5f, -15.5f, -3, -16)),
        ToAndFro((-3, -10.5f, 2.5f, -11)),
        ToAndFro((-3, -2.5f, 2.5f, -3), (-2.5f, 2.5f, 3, 3), (3.5f, 0.5f, -3, 0)),
        ToAndFro((-3, 5.5f, 2.5f, 5), (-2.5f, 10.5f, 3, 11), (3.5f, 8.5f, -3, 8)),
        ToAndFro((-3, 21.5f, 2.5f, 21)),
        ToAndFro((5, -26.5f, 10.5f, -27), (11.5f, -23.5f, 5, -24)),
        ToAndFro((5, -18.5f, 10.5f, -19), (5.5f, -13.5f, 11, -13)),
        ToAndFro((5, -10.5f, 10.5f, -11), (5.5f, -5.5f, 11, -5), (11.5f, -7.5f, 5, -8)),
        ToAndFro((5, -2.5f, 10.5f, -3), (5.5f, 2.5f, 11, 3), (11.5f, 0.5f, 5, 0)),
        ToAndFro((5.5f, 10.5f, 11, 11)),
        ToAndFro((13, -18.5f, 18.5f, -19), (19.5f, -15.5f, 13, -16)),
        ToAndFro((13.5f, -5.5f, 19, -5), (19.5f, -7.5f, 13, -8)),
        ToAndFro((13, -2.5f, 18.5f, -3), (13.5f, 2.5f, 19, 3), (19.5f, 0.5f, 13, 0)),
        ToAndFro((13.5f, 10.5f, 19, 11), (19.5f, 8.5f, 13, 8)),
        ToAndFro((21.5f, -5.5f, 27, -5), (27.5f, -7.5f, 21, -8)),
        ToAndFro((27.5f, 0.5f, 21, 0)),
        ToAndFro((21, 5.5f, 26.5f, 5), (21.5f, 10.5f, 27, 11), (27.5f, 8.5f, 21, 8)),
    ];

    // csharpier-ignore
    public override IReadOnlyList<Route> Strolls { get; } = ToAndFro(
        (-10, -16, -14, -11), (2, -12, -5, -17), (12, -7, 18, -3), (14, 9, 20, 7));
    /// <summary>
    /// Sits on the edge of the road strip that LayOut lays from z -28 to -22, six units in front of
    /// the house fronts at z -34.
    /// </summary>
    public override Spot Refuge => new(0, -28);
    /// <summary>
    /// Lies beyond the last back row of cottages, which stands at z -82, so extending that loop in
    /// BuildWaterfront could put a house here.
    /// </summary>
    public override IReadOnlyList<Spot> Exits => [new(-2, -92)];

    protected override (Colour, float) Air => (Colour.Hex(0xCFE6F0), 1000);

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        RaisePerches(b);
        BuildWaterfront(b);
        FurnishQuay(b);
        FurnishFront(b);
        Moor(b);
        Surround(b);
    }

    /// <summary>
    /// Works from large areas to small ones. Many of these plots overlap, so their order is part of
    /// the layout: the water goes down before the pier and moles that stand in it, and the square's
    /// brick before its centre.
    /// </summary>
    private static void LayOut(SetBuilder b)
    {
        var setts = new Surface(Colour.Hex(0xC4B7A0), Tile: 1.5f, Mottle: 0.06f);
        var planks = new Surface(Colour.Hex(0xAE8556), Tile: 1, Mottle: 0.09f);
        b.Land(new(Turf, Tile: 6, Mottle: 0.08f) { Blended = true });
        // Starts at z 12, exactly where the paving below ends, so the two plots share the quay
        // edge. Moving one without the other leaves a gap or an overlap.
        b.Inlay(
            new(-960, 12, 960, 960),
            Surface.Water with
            {
                Paint = new(Colour.Hex(0x2B86A6), Gloss: 0.7f),
                Level = Tide,
            }
        );
        b.Pave(new(-64, -34, 64, 12), setts);
        // Covers the last four units of paving before the water, and is as wide as the row of
        // bollards that FurnishQuay sets along the edge.
        b.Inlay(new(-30, 8, 30, 12), planks);
        b.Inlay(new(-64, -28, 64, -22), setts with { Paint = Colour.Hex(0x85848A) });
        var brick = setts with { Paint = Colour.Hex(0xB98A6C), Tile = 1 };
        b.Inlay(new(-34, -7, 34, -5), brick);
        b.Inlay(new(-1, -22, 1, 8), brick);
        // The setts that follow are inset by two units on each side, which leaves a brick border
        // two units wide around the square centred on x 0, z -6.
        b.Inlay(new(-6, -12, 6, 0), brick);
        b.Inlay(new(-4, -10, 4, -2), setts);
        b.Grime(new(-30, -20, 30, 6), setts.Paint.Colour, 30);
        // This plank plot and the next form an L-shaped pier. Both lie wholly inside the water
        // plot, so they have to be laid after it.
        b.Inlay(new(-4, 12, 2, 36), planks);
        b.Inlay(new(-14, 32, -4, 36), planks);
        // The plots pair up into two L-shaped moles: the first two make the eastern arm and its
        // head under the lighthouse, the last two the western arm and its head under the harbour
        // light.
        foreach (
            var mole in (Plot[])[new(42, 12, 48, 66), new(18, 54, 42, 66), new(-44, 12, -38, 38), new(-44, 38, -32, 48)]
        )
            b.Inlay(mole, setts with { Paint = Palette.Concrete, Tile = 3 });
        // The rows follow the outer sides of the moles, two units clear of the concrete: x 50
        // beside the edge at x 48, z 68 beyond the edge at z 66, and x -46 beside the edge at x
        // -44. A row runs across the direction its spot faces, so the spots facing East give rows
        // along z.
        foreach (
            var rock in new Spot(50, 40, East)
                .Row(12, 4.6f)
                .Concat(new Spot(33, 68).Row(8, 4.4f))
                .Concat(new Spot(-46, 31, East).Row(8, 4.6f))
        )
            b.Rock(rock.AtHeight(Tide), b.Dice.Range(2, 3.2f));
    }

    private void RaisePerches(SetBuilder b)
    {
        foreach (var (i, perch) in Perches.Index())
        {
            // The positions refer to the Perches list: 4 and 7 are the lighthouse and harbour
            // light, 3 and 8 the cranes, 6 and 9 the customs clock and chapel steeple. The rest,
            // 0, 1, 2 and 5, become net lofts, each with a different paint because those indexes
            // are all below six.
            if (i is 4 or 7)
                b.Lighthouse(perch, i == 4 ? Palette.Red : Palette.Green);
            else if (i is 3 or 8)
                b.DockCrane(perch, Palette.Yellow);
            else if (i is 6 or 9)
                b.Steeple(perch);
            else
                b.NetLoft(perch, Paints[i % Paints.Length]);
        }
    }

    private void BuildWaterfront(SetBuilder b)
    {
        // Seven trades against six paints means that a pairing of sign and colour comes round
        // again only after 42 fronts, more than the 32 candidates below.
        string[] trades = ["CHANDLER", "FRESH FISH", "THE ANCHOR", "OYSTERS", "ROPES", "BOAT HIRE", "CRAB SHACK"];
        // Candidate fronts for the houses around the quay: fourteen along the back, then four and
        // five on each side, turned to face inwards. The index also counts rejected candidates, so
        // a skipped house uses up its paint and trade.
        Spot[] fronts =
        [
            .. new Spot(0, -34).Row(14, 9),
            .. new Spot(-34, -6, East).Row(4, 8),
            .. new Spot(34, -6, West).Row(4, 8),
            .. new Spot(-64, -11, East).Row(5, 9),
            .. new Spot(64, -11, West).Row(5, 9),
        ];
        foreach (var (i, front) in fronts.Index())
        {
            // Headroom is measured two units behind the front, where the house will stand, and is
            // capped at 11. After 2 is taken off, the rest is divided into storeys of 2.7 and
            // truncated: room of 11 gives 9 / 2.7 = 3.33, so three storeys at most, and room of 8
            // gives two. The distance test drops fronts whose house would crowd a perch structure;
            // it uses Flat, so height plays no part.
            var room = Math.Min(Headroom(front.Ahead(-2), 1), 11);
            if (
                room > 4.5f
                && Perches.All(perch => (perch.Edge.Ahead(-5).Position - front.Ahead(-4)).Flat.Length() > 8)
            )
                b.Cottage(
                    front,
                    Paints[i % Paints.Length],
                    storeys: (int)((room - 2) / 2.7f),
                    trades[i % trades.Length]
                );
        }
        // Makes three back rows, at z -50, -66 and -82. The remainder in C# keeps the sign of z,
        // so z % 3 * 2 gives x offsets of -4, 0 and -2, which stops the rows from lining up.
        for (var z = -50; z > -90; z -= 16)
        {
            // Where is evaluated lazily, so each spot is tested only after the previous cottage
            // has been entered on the plan. Collecting the spots into a list first would test them
            // against the plan as it was before this row.
            foreach (var front in new Spot(z % 3 * 2, z).Row(15, 12).Where(spot => b.Plan.IsFree(spot.Ahead(-3))))
            {
                b.Cottage(front.Turned(b.Dice.Range(-6, 6)), b.Dice.Pick(Paints), b.Dice.Whole(2, 4));
                // Records the plot from the unturned front, so the random turn of up to six
                // degrees is not reflected in it.
                b.Plan.KeepOpen(Plot.Behind(front, 10, 10));
            }
        }
    }

    private static void FurnishQuay(SetBuilder b)
    {
        // Ten bollards at 6.4 apart span 57.6, from x -28.8 to 28.8, just inside the planked edge
        // that ends at x -30 and 30.
        foreach (var bollard in new Spot(0, 11.3f).Row(10, 6.4f))
            b.Bollard(bollard);
        foreach (
            var lamp in (Spot[])
                [
                    new(-21, 7),
                    new(21, 7),
                    new(-11, -20),
                    new(11, -20),
                    new(-25, -14),
                    new(25, -14),
                    new(1.4f, 24),
                    new(-13, 35),
                    new(45, 30),
                ]
        )
            b.Lamp(lamp);
        b.Shine(new(-9, 5, -2), 17);
        b.Shine(new(9, 5, -2), 17);
        b.Anchor(new(0, -6, 20));
        foreach (var (i, stall) in new Spot(-20, -6, East).Row(3, 4.6f).Index())
            b.Stall(stall, i == 1 ? Palette.Red : Palette.Blue);
        foreach (
            var pile in (Spot[])[new(-12, 6.5f, 10), new(14, 6, -15), new(22, -3, 80), new(-17, -17, 30), new(-9, 34)]
        )
            b.FishBoxes(pile);
        foreach (var rack in (Spot[])[new(27, 4, 70), new(-27, 5, 100)])
            b.NetRack(rack);
        b.Crates(new(7, 6.5f));
        b.Crates(new(18, -12, 40));
        b.Pallets(new(21, -9, 20));
        foreach (var drum in new Spot(-6.5f, 6.5f).Ring(3, 0.45f))
            b.Drum(drum, Palette.Blue);
        b.Dinghy(new Spot(12, -15, 65), Palette.Teal);
        b.Parked(new(-6, -24, East), VehicleKind.Van, Palette.White);
        b.Parked(new(24, -25.5f, West), VehicleKind.Truck, Palette.Teal);
        b.Flag(new(-3.4f, 35.4f), 8, Palette.Blue, Palette.White, Palette.Blue);
        // The spot faces East, so the row runs along the pier from z 13 to 35, and stepping 3.2
        // forward and back from x -1 gives x 2.2 and -4.2, just outside the pier's edges at 2 and
        // -4. That makes twelve posts, set at the water level rather than on the deck.
        foreach (
            var pile in new Spot(-1, 24, East)
                .Row(6, 4.4f)
                .SelectMany(spot => (Spot[])[spot.Ahead(3.2f), spot.Ahead(-3.2f)])
        )
            b.Post(Palette.Bark, pile.AtHeight(Tide), 0.22f, 2.3f);
    }

    private static void FurnishFront(SetBuilder b)
    {
        foreach (var (i, table) in new Spot(29.5f, -11, West).Row(4, 4).Index())
        {
            b.CafeTable(table, Palette.Blue);
            b.Parasol(table, i % 2 == 0 ? Palette.Red : Palette.Yellow);
        }
        foreach (var planter in new Spot(0, -21).Row(4, 14))
            b.Planter(planter, 4, Palette.Red);
        // Starting at 45 degrees puts the four benches towards the corners of the inner square,
        // around the anchor at x 0, z -6. The half turn reverses the direction the ring gives
        // them.
        foreach (var bench in new Spot(0, -6, 45).Ring(4, 4.2f))
            b.Bench(bench.Turned(180));
        foreach (var tree in (Spot[])[new(-29, -18), new(-30, -8), new(-29, 0), new(24, -19)])
            b.StreetTree(tree, 5.5f);
        // The ends share their x and z with the lamps that FurnishQuay places at (±11, -20) and
        // (±25, -14), so moving those lamps leaves the strings hanging from nothing.
        foreach (var x in (float[])[-1, 1])
            b.Festoon(new(x * 11, 4, -20), new(x * 25, 4, -14));
        b.Kiosk(new(-23, -17, 45), "CHIPS", Palette.Red);
        b.Forklift(new(20, 2, 250));
        b.Drums(new(-16, 0, 3), 5, Palette.Orange, Palette.Blue);
    }

    private static void Moor(SetBuilder b)
    {
        b.Trawler(new Spot(-18, 16.5f, West).AtHeight(Tide), Palette.Red, "MARIT");
        b.Trawler(new Spot(20, 16.5f, East).AtHeight(Tide), Palette.Navy, "PETREL");
        b.Trawler(new Spot(7, 30, 4).AtHeight(Tide), Palette.Teal, "SKUA");
        b.Trawler(new Spot(-12, 72, 290).AtHeight(Tide), Palette.Orange, "TERN");
        // Sits 0.2 lower than the trawlers, at height -1.7. The index goes into Paints without
        // wrapping, so a list of more than six boats would throw.
        foreach (
            var (i, boat) in (
                (Spot[])[new(-8, 26, 10), new(-24, 30, 130), new(24, 34, 60), new(34, 26, 170), new(-18, 44, 80)]
            ).Index()
        )
            b.Dinghy(boat.AtHeight(Tide - 0.2f), Paints[i]);
        foreach (
            var yacht in (Spot[])
                [
                    new(-52, 84, 70),
                    new(8, 118, 110),
                    new(74, 104, 60),
                    new(-96, 58, 120),
                    new(-30, 176, 80),
                    new(104, 50, 30),
                ]
        )
            b.Yacht(yacht.AtHeight(Tide), b.Dice.Pick(Paints));
        // The pairs read as radius and height, giving a tapering body that ends 2.2 above its
        // base, at height 0.7 once the tide level is added.
        foreach (var (i, buoy) in new Spot(-6, 58).Row(2, 22).Index())
            b.Turned(
                i == 0 ? Palette.Green : Palette.Red,
                buoy.AtHeight(Tide),
                6,
                (0.8f, 0),
                (0.7f, 0.5f),
                (0.1f, 2.2f)
            );
        // Anywhere picks a random point in the plot, and the with expression then replaces its
        // height with the water level. The plot starts at z 14, two units out from the quay edge.
        for (var i = 0; i < 220; i++)
            b.Ripple(new Plot(-170, 14, 170, 220).Anywhere(b.Dice) with { Y = Tide });
    }

    private void Surround(SetBuilder b)
    {
        // The headroom test matches the tallest tree drawn below, 11, so a tree fits without being
        // shortened. The limit on z keeps trees on the land side, four units short of the water.
        foreach (var spot in Strewn(b, 700, 50, 170).Where(spot => Headroom(spot, 3) > 11 && spot.Position.Z < 8))
            b.FarTree(spot, b.Dice.Range(7, 11), b.Dice.Odds(0.5f) ? Palette.Pine : Palette.Leaf);
        // Runs from bearing 70 to 294 in steps of 14, which makes seventeen peaks behind the town
        // and leaves the seaward bearings to the hand-placed list below.
        for (var bearing = 70f; bearing < 295; bearing += 14)
            b.Mountain(
                At(bearing, b.Dice.Range(290, 380)),
                b.Dice.Range(100, 140),
                b.Dice.Range(50, 100),
                Turf,
                Cliff,
                Cliff.Shade(1.2f)
            );
        // Places the offshore peaks by hand, with their height derived as 0.55 of the radius: a
        // radius of 120 gives 66. They stand at the water level, and the cliff and turf colours
        // swap places compared with the inland peaks.
        foreach (
            var (bearing, range, radius) in ((float, float, float)[])
                [(318, 330, 85), (336, 560, 130), (44, 400, 90), (16, 640, 120), (352, 230, 20)]
        )
            b.Mountain(At(bearing, range).AtHeight(Tide), radius, radius * 0.55f, Cliff, Turf, Turf.Shade(1.1f));
    }
}
