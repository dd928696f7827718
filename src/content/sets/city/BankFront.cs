/*
 * Lays out a city bank and its surroundings, then builds them. Static spots and arrays fix the
 * main fronts, the benches and the café tables; the public members derive from them the places a
 * scene uses, and the build helpers read the same values, so seats and furniture agree. Build lays
 * paving and road, then calls BuildBank, BuildOffices and FurnishPlaza, and finishes with
 * BuildTown.
 */
namespace Torvane.Content;

/// <summary>
/// A pillared bank at the head of a flight of steps, among glass towers. An avenue passes before it, and across the
/// avenue lies a plaza with a pool and a red sculpture.
/// </summary>
public sealed class BankFront : Set
{
    /// <summary>
    /// The height of the platform before the bank. The door, the portico, the guards and BankDoor
    /// are all raised by it, so a change here carries them along.
    /// </summary>
    private const float Landing = 1.28f;
    private static readonly Spot Bank = new(0, 36, South);
    private static readonly Spot ExchangeFront = new(-32, 30, South);
    private static readonly Spot CoffeeFront = new(32, 30, South);
    /// <summary>
    /// Read twice: Seats derives sitting places from these, and FurnishPlaza puts a bench, a
    /// planter and a bin at each.
    /// </summary>
    private static readonly Spot[] Benches =
    [
        new(-17, 1.5f, South),
        new(17, 1.5f, South),
        new(-22, 24.5f, South),
        new(-7, -4, South),
    ];
    /// <summary>
    /// Three tables, 4 apart. Terrace and BuildOffices both turn them by 90 degrees, and the two
    /// turns must stay alike or the chair spots would not fit the tables.
    /// </summary>
    private static readonly Spot[] Tables = new Spot(33, 25.5f, South).Row(3, 4);

    public Perch OfficeRoof { get; } = RoofPerch("Office roof", new(4, -38), 4, new(0, 2, 24));
    public Perch WestRoof { get; } = RoofPerch("West roof", new(-30, -38), 5, new(0, 2, 24));
    public Perch EastRoof { get; } = RoofPerch("East roof", new(44, -26, West), 5, new(-4, 2, 22));
    public Perch InsuranceRoof { get; } = RoofPerch("Insurance roof", new(52, 0, West), 7, new(-4, 2, 18));
    public Perch CornerTower { get; } = RoofPerch("Corner tower", new(-46, -29, East), 7, new(-2, 2, 18));

    /// <summary>West of the exchange, looking along the bank's front.</summary>
    public Perch HotelRoof { get; } = RoofPerch("Hotel roof", new(-44, 25, East), 6, new(8, 2, 14));

    /// <summary>On the landing, in front of the columns.</summary>
    public Spot BankDoor { get; } = Bank.Ahead(5.6f).AtHeight(Landing);

    /// <summary>
    /// Two posts 15 apart, 5.8 out from the bank on a landing that is 7 deep.
    /// </summary>
    public IReadOnlyList<Spot> GuardPosts { get; } = Bank.Ahead(5.8f).AtHeight(Landing).Row(2, 15);
    public Spot StepsFoot { get; } = new(0, 23.5f, South);

    /// <summary>Where a getaway car waits, on the pavement east of the steps, with a clear run eastward.</summary>
    public Spot CarStand { get; } = new(11, 18.6f, East);

    /// <summary>Where a van or a police car can draw up, west of the steps.</summary>
    public Spot VanStand { get; } = new(-13, 18.8f, East);

    /// <summary>Where its user stands, facing it.</summary>
    public Spot CashMachine { get; } = ExchangeFront.Step(-6, 1.1f).Turned(180);
    public Spot ExchangeDoor { get; } = ExchangeFront.Ahead(1.6f);
    public Spot CoffeeDoor { get; } = CoffeeFront.Ahead(2);

    /// <summary>The coffee bar's chairs. Neighbours in the list share a table.</summary>
    public IReadOnlyList<Spot> Terrace { get; } = Furniture.ChairsAt(Tables.Select(table => table.Turned(90)));

    /// <summary>On the plaza's side of the zebra crossing.</summary>
    public Spot Plaza { get; } = new(0, 3, North);
    public Spot Metro { get; } = new(-28, -3, South);
    public Spot Balcony { get; } = CoffeeFront.Step(4, 0.8f).AtHeight(Building.Level(2));

    /// <summary>At the front of the bank's roof, beside the pediment.</summary>
    public Spot BankRoof { get; } = Bank.Step(-14, -1.4f).AtHeight(Building.Level(4));

    /// <summary>
    /// Both exits lie in the passage behind the bank, between its back at z 54 and the tower at z
    /// 59, and face each other across it.
    /// </summary>
    public Spot WestExit { get; } = new(-10, 56.5f, East);
    public Spot EastExit { get; } = new(10, 56.5f, West);

    /// <summary>Eastbound, in the lane by the plaza. Its oncoming lane passes the bank.</summary>
    public Road Avenue { get; } = new((-76, 12), (76, 12), aside: -72);

    public Route BankPavement { get; } = Route.Through((-40, 21), (40, 21), (40, 22.2f), (-40, 22.2f));
    public Route PlazaPavement { get; } = Route.Through((-38, 6), (38, 6), (38, 4.6f), (-38, 4.6f));
    /// <summary>
    /// Keeps 3 clear of the pool to the west, east and south, and 6 to the north.
    /// </summary>
    public Route RoundThePool { get; } = Route.Through((-13, -1), (22, -1), (22, -18), (-13, -18));

    public override IReadOnlyList<Perch> Perches =>
        [OfficeRoof, WestRoof, EastRoof, InsuranceRoof, CornerTower, HotelRoof];
    public override IReadOnlyList<Spot> Landmarks =>
        [StepsFoot, BankDoor, CarStand, VanStand, CashMachine, CoffeeDoor, Plaza, BankRoof, .. GuardPosts];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(
            new(-30, 25, 80),
            new(21, 25, 100),
            new(-20, -5, 60),
            new(8, 1.5f, 90),
            new(28, -3, 110),
            new(-38, 26, 70)
        );
    /// <summary>
    /// Bench seats come first, then the terrace in its own order, so chairs that share a table stay
    /// neighbours.
    /// </summary>
    public override IReadOnlyList<Spot> Seats => [.. Furniture.SeatsOf(Benches), .. Terrace];
    public override IReadOnlyList<Route> Strolls => [BankPavement, PlazaPavement, RoundThePool];
    public override IReadOnlyList<Road> Roads => [Avenue, Avenue.Oncoming];
    public override IReadOnlyList<Spot> Exits => [WestExit, EastExit];

    /// <summary>
    /// Paving goes down before the inlaid stripes that cut across it, and BuildTown comes last,
    /// after the set's own buildings.
    /// </summary>
    protected override void Build(SetBuilder b)
    {
        var granite = new Surface(Colour.Hex(0xA7ADB3), Tile: 2, Mottle: 0.04f);
        b.Pave(new(-44, -38, 44, 4), granite);
        b.Pave(new(-44, 20, 44, 30), Surface.Pavement);
        // Fills the space between the two office towers, whose near sides stand at x -22 and 22,
        // as far back as the tower at z 59.
        b.Pave(new(-22, 30, 22, 59), Surface.Pavement);
        // Eleven stripes, each 1 wide, from x -40 to 40. They reuse the granite with another
        // paint, so tile and mottle match.
        for (var x = -40; x <= 40; x += 8)
            b.Inlay(new(x - 0.5f, -38, x + 0.5f, 4), granite with { Paint = Palette.Slate.Shade(1.25f) });
        b.Circuit(Avenue);
        b.Crossing(new(0, 12, East));
        BuildBank(b);
        BuildOffices(b);
        FurnishPlaza(b);
        b.BuildTown(District.Financial with { Lowest = 4, Highest = 8 }, towers: 1.5f);
    }

    private static void BuildBank(SetBuilder b)
    {
        var stone = Palette.Sandstone.Mix(Palette.Limestone, 0.5f);
        var landing = Bank.AtHeight(Landing);
        // Spans x -17 to 17 and goes back to z 54, which leaves a passage 5 wide on either side.
        // The four storeys are repeated in Building.Level(4) for the flags and for BankRoof.
        b.Building(
            Bank,
            new(34, 4, stone)
            {
                Depth = 18,
                Glazing = Glazing.Arched,
                Roof = Roof.Terrace,
                BareFront = true,
            }
        );
        b.Platform(stone.Shade(0.92f), Plot.Behind(Bank.Ahead(7), 26, 7), Landing);
        b.Steps(stone, landing.Ahead(7), 20);
        b.Portico(landing, 6, 4.2f, 9.2f, "NATIONAL BANK", stone);
        // The scope enlarges the door by 1.7, so its width of 1.8 comes out at about 3.1. This
        // goes through b.Mesh.At, which is given a scale here.
        using (b.Mesh.At(landing, landing.Rotation, new(1.7f)))
            b.Door(default, Palette.Brass.Shade(0.8f), Palette.Charcoal, width: 1.8f);
        // Each pass mirrors the same pieces to one side of the door by the sign of side.
        foreach (var side in (int[])[-1, 1])
        {
            // Fills the 3 left between the steps, which end 10 from the middle, and the landing's
            // end at 13. It starts at the landing's front edge and stands 0.3 higher, as a base
            // for the lamp.
            b.Block(stone, Bank.Step(side * 11.5f, 8.8f), new(3, Landing + 0.3f, 3.6f));
            b.Lamp(Bank.Step(side * 11.5f, 9.5f).AtHeight(Landing + 0.3f));
            b.Cypress(Bank.Step(side * 15.3f, 1.6f), 6);
            b.WallLamp(landing.Step(side * 4.2f, 0).AtHeight(4.6f));
            b.Flag(Bank.Step(side * 9, -6).AtHeight(Building.Level(4)), 9, Palette.Navy, Palette.Yellow, Palette.Navy);
        }
    }

    private void BuildOffices(SetBuilder b)
    {
        // A pattern for three towers. Each with expression copies it and changes what is named, so
        // an edit here reaches those that do not override the value.
        var tower = new Building(20, 13, Palette.Slate)
        {
            Depth = 22,
            Glazing = Glazing.Curtain,
            Accent = Palette.Navy,
        };
        b.Building(ExchangeFront, tower with { BareFront = true });
        b.Door(ExchangeFront, Palette.Glass, Palette.Steel, 3);
        // CashMachine is where the user stands, 1.1 out and facing the wall. Going 1.1 ahead and
        // turning round puts the machine on the wall, facing that user.
        b.CashMachine(CashMachine.Ahead(1.1f).Turned(180));
        b.Lettering(ExchangeFront.Step(5.5f, 0).AtHeight(2), "EXCHANGE", b.Lit(Palette.White), 0.7f);
        b.Neon(ExchangeFront.AtHeight(4.6f), "GOLD +2.4  OIL -0.8", Palette.NeonGreen, 0.95f);
        b.Building(
            CoffeeFront,
            tower with
            {
                Storeys = 10,
                Wall = Palette.White,
                Accent = Palette.Teal,
                Shop = new("ESPRESSO BAR", Palette.Forest, Awning: true),
            }
        );
        b.Balcony(Balcony);
        b.Building(
            new Spot(-4, 59, South),
            tower with
            {
                Width = 26,
                Depth = 17,
                Storeys = 20,
                Wall = Palette.Steel,
                Accent = Palette.Blue,
            }
        );
        // Hung 0.1 in front of the tower's face at z 59, so the letters are not buried in it.
        b.Lettering(new Spot(-4, 58.9f, South).AtHeight(29), "MERIDIAN", b.Lit(Palette.White), 2.6f);
        b.Building(OfficeRoof, new(28, 0, Palette.Concrete) { Glazing = Glazing.Ribbon });
        b.Building(WestRoof, new(28, 0, Palette.Steel) { Glazing = Glazing.Curtain });
        b.Building(EastRoof, new(24, 0, Palette.Limestone) { Glazing = Glazing.Ribbon });
        b.Building(
            InsuranceRoof,
            new(12, 0, Palette.Slate.Shade(1.2f)) { Glazing = Glazing.Curtain, Shop = new("INSURANCE", Palette.Navy) }
        );
        b.Building(CornerTower, new(12, 0, Palette.Charcoal.Shade(1.4f)) { Glazing = Glazing.Ribbon });
        b.Building(
            HotelRoof,
            new(12, 0, Palette.Cream) { Glazing = Glazing.Sash, Shop = new("HOTEL", Palette.Maroon, Awning: true) }
        );
        foreach (var table in Tables)
            b.CafeTable(table.Turned(90), Palette.Forest);
        // In the middle of the passage west of the bank, which spans x -22 to -17.
        b.Parked(new(-19.5f, 42, South), VehicleKind.Van, Palette.Gunmetal);
    }

    private void FurnishPlaza(SetBuilder b)
    {
        var pool = new Plot(-10, -15, 19, -7);
        b.Inlay(pool, Surface.Water with { Level = -0.25f });
        foreach (var (side, length) in pool.Grown(0.2f).Sides)
        {
            using (b.At(side))
                b.Block(Palette.Charcoal.Shade(1.3f), default, new(length - 0.4f, 0.3f, 0.5f));
        }
        // Five jets from x -7 to 7, starting at the water's level of -0.25. If that level changes
        // above, change it here too.
        foreach (var jet in new Spot(0, -11).AtHeight(-0.25f).Row(5, 3.5f))
        {
            // Widens from 0.05 at the water to 0.16 at its top, like spray.
            b.Mesh.Tube(new Paint(Palette.White, Glow: 0.4f), jet, jet.AtHeight(1.3f), 0.05f, 0.16f, sides: 5);
            b.MarkRing(Palette.PaleBlue, jet, 0.8f, 0.55f, sides: 10);
            b.Shine(jet.AtHeight(1), 6, Palette.NeonBlue);
        }
        // Turns the cube's long diagonal upright, so that it balances on a corner. The block is
        // lowered by half its size to centre it on the pivot; half the diagonal is 2.6, so from a
        // centre at 2.3 the lowest corner dips to -0.3, just under the water.
        using (b.Mesh.At(new(14, 2.3f, -11), Quaternion.Between(Vector3.One, Vector3.Up)))
            b.Block(new Paint(Palette.Red, Gloss: 0.5f), Vector3.Down * 1.5f, new(3));

        b.MetroEntrance(Metro);
        foreach (var lamp in new Spot(0, 3.2f).Row(2, 24))
            b.Lamp(lamp);
        b.Kiosk(new(32, -8, West), "PRETZELS", Palette.Mustard);
        b.TrafficLight(new(-2.6f, 7.3f, West));
        b.TrafficLight(new(3, 16.7f, East));
        b.Pigeons(new(-4, 0, 0.5f), 7);
        b.AdvertisingColumn(new(26, 0, 2));
        b.Bicycle(new(-24.6f, -6), Palette.Orange);
        b.Parked(new(-47, 17.8f, West), colour: Palette.Black);
        b.Parked(new(47, 6.2f, East), colour: Palette.Yellow);
        b.Hydrant(new(-24, 0, 16.9f));
        foreach (var bench in Benches)
        {
            b.Bench(bench);
            // The planter goes 1 behind the bench, out of the way of whoever sits there.
            b.Planter(bench.Ahead(-1), 4, Palette.White);
            b.Bin(bench.Step(1.7f, 0));
        }
        foreach (var lawn in (Plot[])[new(-36, -22, -17, -10), new(25, -20, 36, -12)])
        {
            b.Inlay(lawn, Surface.Grass);
            // The lawn is shrunk by 1.2 on every side first, which keeps the corner bushes on the
            // grass.
            foreach (var corner in lawn.Grown(-1.2f).Corners(0))
                b.Bush(corner, 1.1f);
            b.FlowerBed(Plot.Around(lawn.Centre, 6, 2), Palette.Purple, Palette.White);
            b.Lamp(new(lawn.Centre.X, lawn.North + 0.6f));
        }
        foreach (
            var tree in (Spot[])
                [new(-41, 1), new(41, 1), new(-42, 25), new(42, 25), new(-41, -9), new(-52, 18), new(52, 18)]
        )
            b.StreetTree(tree);
    }
}
