/*
 * Supplies the data from which ArcadeSet plans ten levels, and builds the scenery to match in one
 * pass over a SetBuilder. ArcadeSet chooses each level's beats from Perches, Quarters, Strolls and
 * Refuge, and throws if a perch is left with too few. Build lays the ground first, then towers,
 * buildings and props, and plants trees last, because planting asks the builder which ground is
 * free. Paving, markings and objects repeat the same x and z values, so related ones must move
 * together.
 */
namespace Torvane.Content;

/// <summary>A country airfield in autumn: an apron with a transport plane, arched hangars, a tower, and the runway beyond.</summary>
public sealed class Airfield : ArcadeSet
{
    private static readonly Colour Meadow = Colour.Hex(0xA5A650);
    /// <summary>
    /// Trees pick among these by lot, but the mountains take the first and the last by index, so
    /// the order matters.
    /// </summary>
    private static readonly Colour[] Leaves =
    [
        Palette.Autumn,
        Colour.Hex(0xC8502E),
        Colour.Hex(0xE5B53A),
        Colour.Hex(0x7F9440),
    ];

    /// <summary>
    /// The order fixes each perch's level, number of soldiers, hour and structure in Build. The eye
    /// stands 0.75 m behind the edge: at range 48 it is 48.75 m from the origin, so a beat on that
    /// line may lie up to 8.75 m nearer before it breaks ArcadeSet's 40 m minimum.
    /// </summary>
    public override IReadOnlyList<Perch> Perches { get; } =
    [
        Lookout("Light mast", 170, 48, 14),
        Lookout("Water tower", 124, 54, 17),
        Lookout("Fire lookout", 220, 50, 15),
        Lookout("West mast", 268, 58, 19),
        Lookout("Control tower", 48, 54, 15),
        Lookout("Radio mast", 147, 58, 20),
        Lookout("Fuel tower", 243, 54, 18),
        Lookout("Beacon mast", 318, 54, 16),
        Lookout("East mast", 94, 58, 19),
        Lookout("Weather mast", 195, 54, 19),
    ];

    // csharpier-ignore
    protected override IReadOnlyList<Route[]> Quarters { get; } =
    [
        ToAndFro((-26.5f, -5.5f, -21, -5)),
        ToAndFro((-26.5f, 10.5f, -21, 11)),
        ToAndFro((-18.5f, -13.5f, -13, -13)),
        ToAndFro((-19, -10.5f, -13.5f, -11), (-18.5f, -5.5f, -13, -5), (-12.5f, -7.5f, -19, -8)),
        ToAndFro((-19, -2.5f, -13.5f, -3), (-18.5f, 2.5f, -13, 3), (-12.5f, 0.5f, -19, 0)),
        ToAndFro((-11, -26.5f, -5.5f, -27), (-10.5f, -21.5f, -5, -21), (-4.5f, -23.5f, -11, -24)),
        ToAndFro((-11, -18.5f, -5.5f, -19), (-10.5f, -13.5f, -5, -13), (-4.5f, -15.5f, -11, -16)),
        ToAndFro((-11, -10.5f, -5.5f, -11), (-10.5f, -5.5f, -5, -5), (-4.5f, -7.5f, -11, -8)),
        ToAndFro((-11, -2.5f, -5.5f, -3), (-10.5f, 2.5f, -5, 3), (-4.5f, 0.5f, -11, 0)),
        ToAndFro((-3, -26.5f, 2.5f, -27), (-2.5f, -21.5f, 3, -21), (3.5f, -23.5f, -3, -24)),
        ToAndFro((-3, -18.5f, 2.5f, -19), (-2.5f, -13.5f, 3, -13), (3.5f, -15.5f, -3, -16)),
        ToAndFro((-3, -10.5f, 2.5f, -11), (-2.5f, -5.5f, 3, -5), (3.5f, -7.5f, -3, -8)),
        ToAndFro((-3, -2.5f, 2.5f, -3), (-2.5f, 2.5f, 3, 3), (3.5f, 0.5f, -3, 0)),
        ToAndFro((-3, 5.5f, 2.5f, 5)),
        ToAndFro((5, -2.5f, 10.5f, -3), (5.5f, 2.5f, 11, 3), (11.5f, 0.5f, 5, 0)),
        ToAndFro((5, 5.5f, 10.5f, 5), (5.5f, 10.5f, 11, 11)),
        ToAndFro((5, 13.5f, 10.5f, 13), (5.5f, 18.5f, 11, 19)),
        ToAndFro((19.5f, -7.5f, 13, -8)),
        ToAndFro((13.5f, 2.5f, 19, 3), (19.5f, 0.5f, 13, 0)),
        ToAndFro((21, -2.5f, 26.5f, -3)),
    ];

    // csharpier-ignore
    public override IReadOnlyList<Route> Strolls { get; } = ToAndFro(
        (-17, -3, -12, -9), (8, 19, 9, 11), (17, 0, 15, -8), (-9, -16, -1, -20));
    /// <summary>
    /// ArcadeSet counts this spot among the strolls, so a beat that passes within 2 m of it is
    /// ruled out.
    /// </summary>
    public override Spot Refuge => new(28, -2);
    public override IReadOnlyList<Spot> Exits => [new(-2, 60)];

    /// <summary>
    /// The tint applies only to hours without dusk, the reach to all. At 950 m it lies beyond the
    /// mountains, whose centres are at most 620 m out.
    /// </summary>
    protected override (Colour, float) Air => (Colour.Hex(0xEDE4D2), 950);

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        LayRunway(b);
        foreach (var (i, perch) in Perches.Index())
        {
            // The indices follow the names in Perches: 4 is the Control tower, 1 the Water tower
            // and 6 the Fuel tower. Reordering that list means changing these too.
            if (i == 4)
                b.ControlTower(perch);
            else if (i is 1 or 6)
                b.TankTower(perch, Palette.Red);
            else
                b.RoofedMast(perch, i % 2 == 0 ? Palette.White : Palette.Red, Palette.Gunmetal);
        }
        BuildHangars(b);
        FurnishApron(b);
        Surround(b);
    }

    private static void LayOut(SetBuilder b)
    {
        var slabs = new Surface(Colour.Hex(0xC4BCA8), Tile: 4, Mottle: 0.06f);
        // Strewn accepts only blended ground, so the meadow sets Blended, while the road and the
        // runway clear it to keep trees off the tarmac.
        b.Land(new(Meadow, Tile: 4, Mottle: 0.1f) { Blended = true });
        b.Pave(new(-36, -24, 36, 38), slabs);
        b.Inlay(new(-16, 4, 12, 38), slabs with { Paint = Colour.Hex(0xA3A5A6) });
        b.Inlay(new(5, -21, 21, -5), slabs with { Paint = Colour.Hex(0x8B9A8C) });
        b.Plan.KeepOpen(new(-20, 38, 16, 68));
        b.Pave(new(-32, 38, -20, 68), slabs);
        b.Pave(new(16, 38, 28, 68), slabs);
        b.Pave(new(-200, -34, 200, -28), Surface.Tarmac with { Blended = false, Mottle = 0.02f });
        b.Pave(new(-4, -28, 4, -24), slabs);
        // The long lines run down the middles of the two strips that join apron and runway: (-32 -
        // 20) / 2 = -26 and (16 + 28) / 2 = 22. The crossbar spans just the gap between them, so
        // the three meet edge to edge.
        b.Mark(Palette.Yellow, new(-26.2f, -2, -25.8f, 68));
        b.Mark(Palette.Yellow, new(-25.8f, -2, 21.8f, -1.6f));
        b.Mark(Palette.Yellow, new(21.8f, -2, 22.2f, 68));
        b.MarkRing(Palette.Yellow, new(13, 0, -13), 6.4f, 6);
        b.WriteOnFloor(Palette.White, "STAND 2", new(-4, -6), 2.4f);
        foreach (var dash in new Spot(0, -22.6f).Row(18, 4))
            b.Mark(Palette.Red, Plot.Around(dash, 2, 0.5f));
        b.Grime(new(-22, 0, 20, 34), slabs.Paint.Colour, 22);
    }

    private static void LayRunway(SetBuilder b)
    {
        b.Pave(new(-520, 68, 520, 96), Surface.Tarmac with { Tile = 7, Blended = false, Mottle = 0.03f });
        foreach (var dash in new Spot(0, 82).Row(24, 22))
        {
            b.Mark(Palette.White, Plot.Around(dash, 11, 1), 0.04f);
            // The runway's edges lie 14 m either side of z 82, so these lights stand 1 m outside
            // them, at z 67 and 97.
            foreach (var edge in (float[])[-15, 15])
                b.Box(b.Lit(Palette.NeonBlue), dash.Ahead(edge), new(0.45f));
        }
        // Facing east turns the row across the runway: offsets up to 2.5 * 4.2 = 10.5 m give z
        // 71.5 to 92.5, within the tarmac's 68 to 96.
        foreach (var key in new Spot(-64, 82, East).Row(6, 4.2f))
            b.Mark(Palette.White, Plot.Around(key, 14, 1.8f), 0.1f);
        b.Windsock(new(-40, 0, 58));
        b.Aeroplane(new(58, 82, West), 1, Palette.Chrome, Palette.Blue);
    }

    private static void BuildHangars(SetBuilder b)
    {
        b.Hangar(new(-2, 38, South), radius: 13, length: 19, Colour.Hex(0x8FA5A8), "KESTREL AIR");
        b.Hangar(new(-36, 14, East), radius: 7, length: 16, Colour.Hex(0xB4553C), "2");
        b.Hangar(new(36, 14, West), radius: 7, length: 16, Colour.Hex(0x6F8260), "3");
        b.FlatHut(new(37, -12, West), 12, Palette.Cream, "FLYING CLUB", stilts: 0);
        foreach (var tank in new Spot(-39, -12, East).Row(3, 4.4f))
            b.FuelTank(tank, Palette.White);
        b.Plan.KeepOpen(new(-46, -22, 46, 0));
        // The two fences leave x -5 to 5 open for the 8 m wide drive that LayOut paves between
        // road and apron.
        b.WireFence(2, new(-70, 0, -26), new(-5, 0, -26));
        b.WireFence(2, new(5, 0, -26), new(70, 0, -26));
        b.Parked(new(-14, -31, East), VehicleKind.Van, Palette.Yellow);
        b.Parked(new(20, -30, West));
    }

    private static void FurnishApron(SetBuilder b)
    {
        b.Aeroplane(new(-4, 18, 152), 1, Colour.Hex(0xD9DDDF), Palette.Red);
        b.Aeroplane(new(-25, -11, 70), 0.42f, Palette.Yellow, Palette.Black);
        b.Aeroplane(new(26, 22, 235), 0.42f, Palette.White, Palette.Teal);
        b.Parked(new(13, -13, 300), VehicleKind.Helicopter, Palette.Olive);
        b.Parked(new(16, 12, 200), VehicleKind.Truck, Palette.Yellow);
        foreach (var cargo in (Spot[])[new(-15, 7, 20), new(-12, -17, 50), new(22, 2, 10)])
        {
            b.Crates(cargo);
            b.Pallets(cargo.Step(2.4f, -0.4f), 3);
        }
        foreach (var drum in new Spot(-19, 3).Ring(5, 0.7f).Concat(new Spot(2, -20).Ring(3, 0.45f)))
            b.Drum(drum, Palette.Blue);
        b.Aeroplane(new(-26, 0, 95), 0.42f, Palette.White, Palette.Blue);
        b.Aeroplane(new(28, -17, 300), 0.42f, Palette.Red, Palette.White);
        b.Forklift(new(-17, 12, 140));
        b.Munitions(new(-19, -19, 30));
        b.Container(new(-24, 28, 20), Palette.Orange, "AIR CARGO");
        b.Container(new(24, 31, -10), Palette.Blue, "AIR CARGO");
        b.Sandbags(new(-7, 0, -21), new(-4, 0, -22), new(-1, 0, -21.5f));
        foreach (var cone in new Spot(-4, 16).Ring(7, 13))
            b.TrafficCone(cone);
        foreach (var lamp in (Spot[])[new(-19, 35, 160), new(14, 35, 200), new(-34, 2, East), new(34, 2, West)])
            b.Lamp(lamp, LampStyle.Flood);
        foreach (var pool in new Spot(0, 0).Ring(3, 10))
            b.Shine(pool.AtHeight(6), 19, Palette.White);
    }

    private void Surround(SetBuilder b)
    {
        foreach (var spot in Strewn(b, 190, 40, 105).Where(spot => spot.Position.Z < 52))
        {
            // Headroom is how tall a tree of 3 m radius can be without spoiling a perch's view, or
            // float.MaxValue where nothing limits it. With 7 m of room the tree is 7 m whatever
            // the dice give; with 5 m or less none is planted.
            if (Math.Min(Headroom(spot, 3), b.Dice.Range(8, 13)) is > 5 and var height)
                b.Tree(spot, height, b.Dice.Pick(Leaves));
        }
        using (b.Trimming())
        {
            // No Headroom check is needed here: from 112 m outwards a tree is clear of the lines
            // from the perches, at most 58 m out, into the arena. Leaving out z 50 to 125 keeps
            // the runway's strip open.
            foreach (var spot in Strewn(b, 520, 112, 240).Where(spot => spot.Position.Z is < 50 or > 125))
                b.FarTree(spot, b.Dice.Range(10, 17), b.Dice.Pick(Leaves));
        }
        // Steps of 18 degrees make a full ring of 20 mountains.
        for (var bearing = 0f; bearing < 360; bearing += 18)
            b.Mountain(
                At(bearing, b.Dice.Range(480, 620)),
                b.Dice.Range(150, 210),
                b.Dice.Range(40, 80),
                Meadow,
                Leaves[0].Mix(Meadow, 0.5f),
                Leaves[3]
            );
    }
}
