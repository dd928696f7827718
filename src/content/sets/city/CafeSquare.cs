/*
 * Describes one city set in two ways: as the named spots, perches, routes and roads that a scene
 * can use, and as the scenery that Build puts around them. Both draw on the same fields, so moving
 * CafeFront also moves the café, its door, its balcony and the ends of its light strings, while
 * places written as bare numbers have to be moved by hand. Build lays the ground first, then adds
 * landmarks, towers, furniture and gardens, and fills in the surrounding town last. Distances are
 * in metres, x grows eastward and z northward, and a spot given no heading faces north.
 */
namespace Torvane.Content;

/// <summary>
/// A paved square in the old town, round a fountain. The café is on its west side, the metro and the market on its
/// east, and a road passes the town hall along its north.
/// </summary>
public sealed class CafeSquare : Set
{
    private static readonly Plot Square = new(-36, -40, 36, 28);
    /// <summary>
    /// Has to stay above Benches, because static initialisers run from top to bottom. Below it,
    /// Basin would still be zero when the ring is worked out, and the benches would circle the
    /// origin.
    /// </summary>
    private static readonly Vector3 Basin = new(0, 0, 8);
    private static readonly Spot CafeFront = new(-36, 14, East);
    private static readonly Spot BakeryFront = new(36, 0, West);
    private static readonly Spot TownHallFront = new(0, 45, South);
    private static readonly Spot JewellerFront = new(-24, 45, South);
    private static readonly Spot BankFront = new(23, 45, South);
    private static readonly Spot BusBench = new(34, 43, South);
    /// <summary>
    /// Row spreads its spots evenly about the starting one, across the way it faces. The three
    /// outer tables therefore stand at z 9.6, 14 and 18.4 and the four by the café at 8, 12, 16 and
    /// 20, so the columns are staggered and stay on the terrace paving, which runs from z 5 to 23.
    /// </summary>
    private static readonly Spot[] Tables =
    [
        .. new Spot(-24.5f, 14, West).Row(3, 4.4f),
        .. new Spot(-29, 14, West).Row(4, 4),
    ];
    private static readonly Spot[] Benches =
    [
        .. new Spot(Basin, 45).Ring(4, 12),
        .. new Spot(0, 26.5f, South).Row(2, 16),
    ];
    private static readonly Spot[] Stalls = new Spot(25, -2, West).Row(4, 5);

    /// <summary>
    /// The spot is the front of the balcony and not the tower's wall. BuildTower sets the shaft 3 m
    /// behind it, which puts this tower's face at z -41, a metre outside the paving that ends at
    /// -40.
    /// </summary>
    public Perch ClockTower { get; } = new("Clock tower", new Spot(8, -38).AtHeight(17), new(-6, 1, 16));
    public Perch HotelRoof { get; } = RoofPerch("Hotel roof", new(36, -30, West), 5, new(-14, 1, 14));
    public Perch LibraryRoof { get; } = RoofPerch("Library roof", new(-24, -40), 4, new(2, 1, 16));
    public Perch GalleryRoof { get; } = RoofPerch("Gallery roof", new(24, -40), 5, new(-8, 1, 12));
    public Perch BakeryRoof { get; } = RoofPerch("Bakery roof", BakeryFront, 3, new(-10, 1, 12));
    public Perch MarketRoof { get; } = RoofPerch("Market hall roof", new(36, 22, West), 5, new(-8, 1, 4));
    public Perch InsuranceRoof { get; } = RoofPerch("Insurance roof", new(-14, -56), 7, new(-4, 1, 12));

    /// <summary>In the south-western corner, looking up the square past the café.</summary>
    public Perch BellTower { get; } = new("Bell tower", new Spot(-35, -26).AtHeight(17), new(10, 1, 12));

    /// <summary>At the basin's southern rim.</summary>
    public Spot Fountain { get; } = new(0, 2, South);
    public Spot CafeDoor { get; } = CafeFront.Ahead(2.2f);
    public Spot CafeBalcony { get; } = CafeFront.Ahead(0.8f).AtHeight(Building.Level(2));

    /// <summary>The café's chairs. Neighbours in the list share a table.</summary>
    public IReadOnlyList<Spot> Terrace { get; } = Furniture.ChairsAt(Tables);

    /// <summary>At the head of the stairs, facing the square.</summary>
    public Spot Metro { get; } = new(24, 17, South);
    public Spot Market { get; } = new(21, -2, East);
    public Spot NewsStand { get; } = new(-17, 23, North);
    public Spot TownHallBalcony { get; } = TownHallFront.Ahead(0.8f).AtHeight(Building.Level(2));

    /// <summary>Where its user stands, facing it.</summary>
    public Spot CashMachine { get; } = BankFront.Step(3.5f, 1.1f).Turned(180);

    /// <summary>Open paving, clear of the strolls, for a meeting.</summary>
    public Spot WestMeeting { get; } = new(-14, 4, South);
    /// <summary>
    /// Between two strolls: RoundTheFountain passes at x 6.5 and RoundTheSquare at x 18, so a
    /// meeting here has at least 5 m to either side.
    /// </summary>
    public Spot EastMeeting { get; } = new(13, 12, South);

    /// <summary>The mouths of the lanes, where someone leaves the square.</summary>
    public Spot WestLane { get; } = new(-35, -3, West);
    public Spot EastLane { get; } = new(35, 13, East);

    /// <summary>
    /// Round the bend of each lane. The western lane leaves the square between z -6 and 0 and turns
    /// south at x -56 to -50, where this spot lies; the paving for both is in LayOut and has to
    /// move with them.
    /// </summary>
    public Spot WestExit { get; } = new(-53, -14, South);
    public Spot EastExit { get; } = new(53, 2, South);

    /// <summary>Eastbound, in the lane nearer the square.</summary>
    public Road NorthRoad { get; } = new((-72, 36), (72, 36), aside: -52);

    public Route RoundTheFountain { get; } = Route.Through((-6.5f, 1), (-6.5f, 14.5f), (6.5f, 14.5f), (6.5f, 1));
    public Route RoundTheSquare { get; } = Route.Through((-19, -9), (-19, 19), (10, 24), (18, 16), (18, -9));
    /// <summary>
    /// Goes out along z 42.8 and back a metre nearer the road, so that the two directions do not
    /// share a line. It turns at x 16, well short of the bus bench at 34.
    /// </summary>
    public Route ShopFronts { get; } = Route.Through((-34, 42.8f), (16, 42.8f), (16, 41.8f), (-34, 41.8f));

    public override IReadOnlyList<Perch> Perches =>
        [ClockTower, HotelRoof, LibraryRoof, GalleryRoof, BakeryRoof, MarketRoof, InsuranceRoof, BellTower];
    /// <summary>
    /// Terrace[2] is picked by its place in the list, so a change to the order of Tables moves this
    /// landmark to another chair.
    /// </summary>
    public override IReadOnlyList<Spot> Landmarks =>
        [Fountain, CafeDoor, Metro, WestMeeting, EastMeeting, CashMachine, Terrace[2]];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(new(-10, -5, 70), new(13, -4, 110), new(-25, 27, 80), new(29, 25, 60), new(22, -13), new(-27, -9, 100));
    /// <summary>
    /// Built from the lists that FurnishTerrace and FurnishSquare furnish from, so that a seat has
    /// something under it. A new bench belongs in Benches; one given straight to the builder would
    /// be scenery that nobody can sit on.
    /// </summary>
    public override IReadOnlyList<Spot> Seats => [.. Furniture.SeatsOf([.. Benches, BusBench]), .. Terrace];
    public override IReadOnlyList<Route> Strolls => [RoundTheFountain, RoundTheSquare, ShopFronts];
    public override IReadOnlyList<Road> Roads => [NorthRoad, NorthRoad.Oncoming];
    public override IReadOnlyList<Spot> Exits => [WestExit, EastExit];

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        BuildLandmarks(b);
        BuildTower(b, ClockTower, Palette.Brick, Palette.Verdigris);
        BuildTower(b, BellTower, Palette.Ochre, Palette.Terracotta);
        FurnishTerrace(b);
        FurnishSquare(b);
        PlantGardens(b);
        b.BuildTown(District.OldTown, towers: 0.55f);
    }

    private void LayOut(SetBuilder b)
    {
        var flags = new Surface(Colour.Hex(0xC9B79C), Tile: 2, Mottle: 0.05f);
        var setts = new Surface(Colour.Hex(0xAD8A72), Tile: 1, Mottle: 0.07f);
        b.Pave(Square, flags);
        // The squares are nested and each covers the middle of the last, so the largest has to
        // come first. The 28 m one under the 24 m one leaves a ring of setts 2 m wide.
        b.Inlay(Plot.Around(Basin, 28, 28), setts);
        b.Inlay(Plot.Around(Basin, 24, 24), flags with { Paint = Colour.Hex(0xD6C8B0) });
        b.Inlay(Plot.Around(Basin, 12, 12), setts);
        // Ends at z -6 because that is the southern edge of the 28 m square: the basin's 8 less
        // half of 28.
        b.Inlay(new(-2, -40, 2, -6), setts);
        b.Inlay(new(-36, 5, -22, 23), new(Palette.Terracotta.Mix(Palette.Sandstone, 0.4f), Tile: 1, Mottle: 0.06f));
        b.Circuit(NorthRoad, pavement: 5, LampStyle.Lantern);
        b.Crossing(new(0, 36, East));
        // Two strips to a lane, which join in an L: the first leads away from the square and the
        // second turns south to the exit.
        foreach (
            var lane in (Plot[])[new(-56, -6, -36, 0), new(-56, -18, -50, -6), new(36, 10, 56, 16), new(50, -2, 56, 10)]
        )
            b.Pave(lane, setts with { Tile = 2 });
    }

    private void BuildLandmarks(SetBuilder b)
    {
        // The pattern for the old houses, 12 m wide with four storeys. Each use below copies it
        // and changes only what differs, so an edit here reaches the café, bakery, jeweller and
        // bank but not the buildings made afresh.
        var old = new Building(12, 4, Palette.Ochre)
        {
            Glazing = Glazing.Shuttered,
            Roof = Roof.Pitched,
            Tiles = Palette.Terracotta,
        };
        b.Building(CafeFront, old with { Width = 18, Shop = new("CAFÉ LUNA", Palette.Red, Awning: true) });
        b.Balcony(CafeBalcony);
        b.BladeSign(CafeFront.Step(8.6f, 0).AtHeight(4.6f), "CAFÉ", Palette.Maroon, Palette.Lamplight);
        b.Building(
            BakeryRoof,
            old with
            {
                Wall = Palette.Sage,
                Storeys = 3,
                Shop = new("BAKERY", Palette.Brown, Awning: true),
            }
        );
        b.Building(
            JewellerFront,
            old with
            {
                Wall = Palette.Rose,
                Balconies = true,
                Shop = new("JEWELLER", Palette.Navy),
            }
        );
        b.Building(BankFront, old with { Wall = Palette.DuckEgg, Glazing = Glazing.Arched, BareFront = true });
        b.Door(BankFront.Step(-2, 0), Palette.Navy, width: 1.8f);
        b.Sign(BankFront.Ahead(0.1f).AtHeight(3), "SAVINGS BANK", Palette.Navy, Palette.Yellow, 9, 0.8f);
        // Goes back from the user's place to the wall: from z 43.9, facing north, 1.1 m ahead is
        // the bank's front at 45, and the turn makes the machine face outward. The 1.1 has to
        // match the one in CashMachine.
        b.CashMachine(CashMachine.Ahead(1.1f).Turned(180));
        b.Building(
            HotelRoof,
            new(16, 0, Palette.Rose) { Glazing = Glazing.Shuttered, Shop = new("HOTEL AURORA", Palette.Teal) }
        );
        b.Building(LibraryRoof, new(18, 0, Palette.Sandstone) { Glazing = Glazing.Arched });
        b.Building(
            MarketRoof,
            new(12, 0, Palette.Terracotta.Mix(Palette.Cream, 0.5f))
            {
                Glazing = Glazing.Arched,
                Shop = new("MARKET HALL", Palette.Forest, Awning: true),
            }
        );
        b.Building(
            InsuranceRoof,
            new(14, 0, Palette.Slate.Mix(Palette.Cream, 0.6f)) { Glazing = Glazing.Ribbon, Depth = 12 }
        );
        b.Building(
            GalleryRoof,
            new(14, 0, Palette.Cream) { Glazing = Glazing.Arched, Shop = new("ART GALLERY", Palette.Purple) }
        );

        var hall = new Building(28, 4, Palette.Limestone)
        {
            Glazing = Glazing.Arched,
            Roof = Roof.Mansard,
            Depth = 18,
            Trim = Palette.Sandstone,
            Accent = Palette.Brown,
            Tiles = Palette.Terracotta,
        };
        b.Building(TownHallFront, hall);
        b.Balcony(TownHallBalcony, 5);
        b.Sign(TownHallFront.Ahead(0.15f).AtHeight(3), "TOWN HALL", Palette.Sandstone, Palette.Brown, 6, 0.8f);
        b.Dome(TownHallFront.Ahead(-8).AtHeight(hall.Height + 2.6f), 5, Palette.Limestone, Palette.Verdigris);
        // The block is 3.2 m deep and centred 1 m behind the front, so its face stands 0.6 m ahead
        // of the wall. The clock below is placed at that same 0.6, and has to follow if the depth
        // or the offset changes.
        b.Block(Palette.Limestone, TownHallFront.Ahead(-1).AtHeight(hall.Height), new(4.6f, 4, 3.2f));
        b.Clock(TownHallFront.Ahead(0.6f).AtHeight(hall.Height + 2.1f), 1.4f);
    }

    /// <summary>A tower with clocks on its four faces, and the perch on a balcony 17 m up.</summary>
    private static void BuildTower(SetBuilder b, Perch perch, Colour wall, Colour spire)
    {
        var shaft = Plot.Behind(perch.Edge.Ahead(-3), 7, 7);
        // The plan is told the height of the shaft separately from the block that draws it, so the
        // two 27s have to change together.
        b.Plan.BuildOn(shaft, 27);
        b.Block(wall, shaft, 0, 27);
        b.Block(Palette.Limestone, shaft.Grown(0.4f), 27, 27.6f);
        // Taking 3.4 m off each side of a 7 m shaft leaves a tip 0.2 m wide.
        b.Taper(spire, shaft, 27.6f, shaft.Grown(-3.4f), 36);
        b.Deck(perch, Palette.Limestone);
        b.Door(perch.Edge.Ahead(-3), Palette.Brown);
        // The street door, straight below the one to the balcony. AtHeight replaces the 17 m
        // carried over from the perch; it does not add to it.
        b.Door(perch.Edge.Ahead(-3).AtHeight(0), Palette.Brown, width: 2);
        foreach (var (side, length) in shaft.Sides)
        {
            b.Clock(side.AtHeight(23.5f), 2.2f);
            // Until the end of this turn of the loop, positions count from the foot of this face.
            // The clock is given as a spot on the set, and so goes before it.
            using var face = b.At(side);
            // A ledge with a window a metre above it. The highest window ends at 13.5 + 1 + 1.8 =
            // 16.3, just below the balcony at 17.
            foreach (var y in (float[])[4.5f, 9, 13.5f])
            {
                b.Ledge(Palette.Limestone, 0, y, length, 0.25f, 0.12f);
                b.Panel(b.Pane, 0, y + 1, 0.7f, 1.8f);
            }
        }
    }

    private static void FurnishTerrace(SetBuilder b)
    {
        foreach (var table in Tables)
            b.CafeTable(table, Palette.Red);
        // The two rows close the terrace's northern and southern ends, 0.4 m beyond its paving,
        // and leave the side towards the square open.
        foreach (var planter in new Spot(-29, 23.4f).Row(3, 4).Concat(new Spot(-29, 4.6f).Row(3, 4)))
            b.Planter(planter, 3, Palette.Red);
        b.Parasol(new(-31.5f, 0, 21), Palette.Red);
        b.Parasol(new(-26.5f, 0, 21.6f), Palette.Red);
        b.MenuBoard(new(-21.5f, 7, 130), "MENU");
        // The posts stand at z 4.7 and 23.3, by the terrace's outer corners. Both strings of
        // lights run to the same point on the café's front, and so form a V above the tables.
        foreach (var post in new Spot(-22, 14, East).Row(2, 18.6f))
        {
            b.Lamp(post);
            b.Festoon(post.AtHeight(3.9f), CafeFront.AtHeight(5.5f));
        }
    }

    /// <summary>They lie under the perches, and so are kept low.</summary>
    private static void PlantGardens(SetBuilder b)
    {
        foreach (var garden in (Plot[])[new(-24, -24, -4, -12), new(4, -24, 20, -12)])
        {
            b.Inlay(garden, Surface.Grass);
            b.Hedge(garden with { South = garden.North - 0.8f }, 0.55f);
            b.FlowerBed(Plot.Around(garden.Centre with { Z = -15 }, 9, 2), Palette.Red, Palette.Yellow, Palette.White);
            // The spacing puts the outer trees 1.5 m inside the garden's ends. The western one is
            // 20 m wide, so it is 8.5, with trees at x -22.5, -14 and -5.5; the narrower eastern
            // one gets 6.5.
            foreach (var tree in new Spot(garden.Centre.X, -20.5f).Row(3, garden.Width / 2 - 1.5f))
                b.Tree(tree, 4.2f);
        }
    }

    private void FurnishSquare(SetBuilder b)
    {
        b.Fountain(Basin, 4.5f);
        b.MetroEntrance(Metro);
        // NewsStand is the customer's place, so the kiosk goes 1.2 m in front of it and is turned
        // to face back.
        b.Kiosk(NewsStand.Ahead(1.2f).Turned(180), "NEWS", Palette.Forest);
        b.BusStop(BusBench);
        b.PhoneBox(new(-16, 44.2f, South));
        foreach (var bench in Benches)
        {
            b.Bench(bench);
            b.Bin(bench.Step(1.7f, 0));
        }
        // Zip stops at the shorter list: a fifth stall without a fifth colour would be left out
        // with no error.
        foreach (var (stall, colour) in Stalls.Zip([Palette.Green, Palette.Orange, Palette.Blue, Palette.Red]))
            b.Stall(stall, colour);
        b.Crates(new(28, -2, 80));
        b.Pigeons(new(-3, 0, -2), 9);
        b.Pigeons(new(9, 0, 20), 5);
        b.Bicycle(new(27.2f, 20), Palette.Teal);
        b.Bicycle(new(-35.3f, 2.4f), Palette.Yellow);
        b.AdvertisingColumn(new(-23, 0, -6));
        b.Statue(new(31, 9, West), 0.8f);
        b.Parked(new(-44, 29.5f, East), colour: Palette.Sage);
        b.Parked(new(30, -9, 170), VehicleKind.Van, Palette.Cream);
        // The ring puts four lamps on the basin's axes, and the sideways step then moves each 4 m
        // off its axis, clear of the path that comes up from the south. The last two stand at x
        // -15 and 15.
        foreach (
            var lamp in new Spot(Basin)
                .Ring(4, 13)
                .Select(spot => spot.Step(-4, 0))
                .Concat(new Spot(0, -11.4f).Row(2, 30))
        )
            b.Lamp(lamp);
        foreach (
            var tree in (Spot[])
                [new(-32, 28), new(33, 21), new(33, 28), new(-32, -14), new(32, -16), new(-40, 42), new(43, 42)]
        )
            b.StreetTree(tree, 7.5f);

        // Runs from x 5.5 to 26.5 along the road, which leaves the crossing at x 0 open.
        foreach (var bollard in new Spot(16, 31).Row(8, 3))
            b.Bollard(bollard);
        // One string on each side, 9 m up across the road, from beside the town hall to the front
        // of the café or the market hall. The sign of x chooses which.
        foreach (var x in (float[])[-16, 16])
            b.Bunting(
                new(x, 9, 45),
                new(x < 0 ? -36 : 36, 9, 22),
                0.5f,
                Palette.Red,
                Palette.Yellow,
                Palette.White,
                Palette.Teal
            );
    }
}
