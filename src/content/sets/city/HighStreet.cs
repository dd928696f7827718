/*
 * Lays out a shopping street along x = 0, using one set of positions for both markers and scenery.
 * Static fields fix the shop fronts, benches and tables; instance properties derive doors,
 * balconies and stands from them, and the overrides gather these into the lists that describe the
 * set. Build lays the ground, then passes the same SetBuilder to the helpers for shops, cinema,
 * bridges and furniture. A shop front feeds both its door marker and its building, so moving it
 * carries both along. Lanes, kerbs and walking routes are plain coordinates and have to be moved
 * by hand.
 */
namespace Torvane.Content;

/// <summary>
/// A long shopping street that runs north. Its east side holds a store, a jeweller, a cinema, a bank and a television
/// studio, and its west side opens on a car park with a petrol station.
/// </summary>
public sealed class HighStreet : Set
{
    /// <summary>
    /// The five fronts share the building line x = 11, and the widths given further down fill it
    /// without overlap: the store covers z -15 to -1, the jeweller -1 to 11, the cinema 16 to 36,
    /// the bank 36 to 48 and the studio 48 to 64. The gaps at 11 to 16 and 64 to 69 are the two
    /// lanes paved in Build, so a wider shop has to take its room from a neighbour or a lane.
    /// </summary>
    private static readonly Spot StoreFront = new(11, -8, West);
    private static readonly Spot JewellerFront = new(11, 5, West);
    private static readonly Spot CinemaFront = new(11, 26, West);
    private static readonly Spot BankFront = new(11, 42, West);
    private static readonly Spot StudioFront = new(11, 56, West);
    /// <summary>
    /// Kept apart from Benches because BusStop builds it, while FurnishStreet gives the others a
    /// plain bench and a bin. Seats joins the two again.
    /// </summary>
    private static readonly Spot BusBench = new(9.6f, -20, West);
    private static readonly Spot[] Benches = [new(-9.6f, 4, East), new(-9.6f, 26, East), new(10.2f, 33.5f, West)];
    /// <summary>
    /// A row spreads sideways from its spot. This one faces east, so the tables stand at z 18.4, 22
    /// and 25.6. Diner takes its chairs from the same array that FurnishCarPark sets tables on,
    /// which keeps chairs and tables together.
    /// </summary>
    private static readonly Spot[] Tables = new Spot(-17, 22, East).Row(3, 3.6f);

    /// <summary>
    /// Each bridge perch stands 3 in front of the span that Build gives to BuildFootbridge: z = -44
    /// before a span that ends at -47 here, and z = 76 before one that starts at 79 for the north
    /// bridge. Move a perch and its span together.
    /// </summary>
    public Perch Footbridge { get; } = new("Footbridge", new Spot(-1, -44).AtHeight(9), new(3, 1, 20));
    public Perch NorthBridge { get; } = new("North footbridge", new Spot(1, 76, South).AtHeight(9), new(2, 1, 22));
    public Perch CarParkRoof { get; } = RoofPerch("Car park roof", new(-52, 6, East), 4, new(9, 1, 20));
    public Perch CornerRoof { get; } = RoofPerch("Corner roof", new(-34, -28), 5, new(6, 1, 22));
    public Perch PharmacyRoof { get; } = RoofPerch("Pharmacy roof", new(-17, -28), 6, new(4, 1, 26));
    public Perch TowerBlock { get; } = RoofPerch("Tower block", new(-72, 17, East), 7, new(8, 1, 22));

    /// <summary>At the street corner of the hardware store's roof, looking back down the street.</summary>
    public Perch HardwareRoof { get; } = RoofPerch("Hardware roof", new(-11, 45.75f, East), 5, new(6, 1, 12));

    /// <summary>
    /// Instance initialisers cannot refer to one another in C#, so these start from the static
    /// fronts. The fronts face west, so Ahead moves towards the road: this spot is at x = 11 - 3.4
    /// = 7.6.
    /// </summary>
    public Spot CinemaDoor { get; } = CinemaFront.Ahead(3.4f);
    public Spot StoreDoor { get; } = StoreFront.Ahead(2.2f);
    public Spot JewellerDoor { get; } = JewellerFront.Ahead(2.2f);
    public Spot StudioDoor { get; } = StudioFront.Ahead(2);

    /// <summary>Where its user stands, facing it.</summary>
    public Spot CashMachine { get; } = BankFront.Step(3, 1.1f).Turned(180);
    public Spot PhoneBox { get; } = new(8.6f, 17.5f, West);

    /// <summary>The ends of the zebra crossing.</summary>
    public Spot EastKerb { get; } = new(5, 12, West);
    public Spot WestKerb { get; } = new(-5, 12, East);

    /// <summary>Where a van waits, nose in on the pavement before the studio, with its side to the street's south end.</summary>
    public Spot MediaVanStand { get; } = new(7.6f, 50, East);

    /// <summary>On the pavement short of the studio, where a reporter meets whoever comes to talk.</summary>
    public Spot Interview { get; } = new(6.6f, 44.6f);

    /// <summary>Where a getaway car waits, on the pavement between the store and the jeweller, facing north.</summary>
    public Spot CarStand { get; } = new(5.6f, -1);

    /// <summary>Open tarmac at the car park's entrance.</summary>
    public Spot CarPark { get; } = new(-13, 12, South);

    /// <summary>The chairs before the burger stand. Neighbours in the list share a table.</summary>
    public IReadOnlyList<Spot> Diner { get; } = Furniture.ChairsAt(Tables);
    /// <summary>
    /// BuildShops builds the balcony and the open window from these two spots, so whoever is placed
    /// here matches what was built. Both stand 0.8 out from the wall, at the height of the same
    /// storey.
    /// </summary>
    public Spot Balcony { get; } = JewellerFront.Ahead(0.8f).AtHeight(Building.Level(2));
    public Spot Window { get; } = BankFront.Ahead(0.8f).AtHeight(Building.Level(2));

    /// <summary>
    /// Both exits lie in the lanes that Build paves. This one is in the arm behind the cinema, x 26
    /// to 30 and z 16 to 26; the other is on the centre line of the north lane, halfway between z =
    /// 64 and 69.
    /// </summary>
    public Spot AlleyExit { get; } = new(28, 22);
    public Spot NorthExit { get; } = new(28, 66.5f, East);

    /// <summary>Northbound, in the lane by the shops.</summary>
    public Road MainRoad { get; } = new((0, -84), (0, 92), aside: 60);

    /// <summary>
    /// The two long legs lie 0.8 apart. They turn at z = 44, short of the van stand at z = 50, and
    /// the return leg ends at z = 4, short of the getaway car at z = -1. Check both stands before
    /// making the route longer.
    /// </summary>
    public Route EastPavement { get; } = Route.Through((7.3f, -16), (7.3f, 44), (6.5f, 44), (6.5f, 4));
    public Route WestPavement { get; } = Route.Through((-6.2f, -14), (-6.2f, 52), (-7.6f, 52), (-7.6f, -14));
    public Route RoundTheCarPark { get; } = Route.Through((-12.5f, -8), (-12.5f, 16), (-21, 16), (-21, -8));

    /// <summary>
    /// A new list is built at each read, but its entries come from properties set once at
    /// construction, so repeated reads agree in content and order.
    /// </summary>
    public override IReadOnlyList<Perch> Perches =>
        [CarParkRoof, Footbridge, CornerRoof, NorthBridge, PharmacyRoof, TowerBlock, HardwareRoof];
    public override IReadOnlyList<Spot> Landmarks =>
        [CinemaDoor, StoreDoor, JewellerDoor, CashMachine, MediaVanStand, CarStand, WestKerb, Balcony];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(new(9, 21), new(9, 31, 30), new(-9, 16, 60), new(9, -13, 20), new(-9, 34, 100), new(-16, 2, 45));
    public override IReadOnlyList<Spot> Seats => [.. Furniture.SeatsOf([BusBench, .. Benches]), .. Diner];
    public override IReadOnlyList<Route> Strolls => [EastPavement, WestPavement, RoundTheCarPark];
    public override IReadOnlyList<Road> Roads => [MainRoad, MainRoad.Oncoming];
    public override IReadOnlyList<Spot> Exits => [AlleyExit, NorthExit];

    protected override void Build(SetBuilder b)
    {
        // Ground comes before what stands on it, and the brick inlay follows the tarmac because it
        // lies wholly inside it. BuildTown comes last, once the set's own buildings are in place.
        b.Circuit(MainRoad, pavement: 7);
        // The tarmac ends where its neighbours begin: the car park's front at x = -52, the corner
        // and pharmacy fronts at z = -28, and the hardware store's front at z = 44.
        b.Pave(new(-52, -28, -11, 44), Surface.Tarmac);
        // The cast gives the bare collection expression a type, without which foreach could not
        // resolve the new(...) entries. The first two plots meet at z = 16 and form an L round the
        // back of the cinema.
        foreach (var lane in (Plot[])[new(11, 11, 30, 16), new(26, 16, 30, 26), new(11, 64, 32, 69)])
            b.Pave(lane, Surface.Concrete);
        b.Inlay(new(-20, 16, -11, 32), new(Palette.Brick.Mix(Palette.Paving, 0.5f), Tile: 1));
        b.Crossing(new(0, 12));
        BuildShops(b);
        BuildCinema(b);
        BuildFootbridge(b, Footbridge, new(-11, -50, 11, -47));
        BuildFootbridge(b, NorthBridge, new(-11, 79, 11, 82));
        FurnishStreet(b);
        FurnishCarPark(b);
        b.BuildTown(District.Shopping);
    }

    private void BuildShops(SetBuilder b)
    {
        b.Building(
            StoreFront,
            new(14, 2, Palette.Cream)
            {
                Glazing = Glazing.Ribbon,
                Roof = Roof.Terrace,
                Shop = new("FOOD STORE", Palette.Green, Awning: true),
            }
        );
        b.Billboard(StoreFront.Step(1, -4).AtHeight(Building.Level(2)), "SUNUP", "ORANGE SODA", Palette.Red, 9.5f);
        b.Building(
            JewellerFront,
            new(12, 4, Palette.Brick) { Roof = Roof.Mansard, Shop = new("JEWELLER", Palette.Purple) }
        );
        b.Balcony(Balcony);
        b.BladeSign(JewellerFront.Step(-5.5f, 0).AtHeight(4.6f), "GOLD", Palette.Purple, Palette.Yellow);
        b.Building(BankFront, new(12, 5, Palette.Sandstone) { Glazing = Glazing.Arched, BareFront = true });
        b.Door(BankFront.Step(-2, 0), Palette.Navy, width: 1.8f);
        b.Sign(BankFront.Ahead(0.1f).AtHeight(3), "CITY BANK", Palette.Navy, Palette.White, 9, 0.8f);
        // The marker is the user's place, 1.1 out from the wall and facing the bank. Going 1.1
        // ahead from x = 9.9 leads back to the wall at x = 11, and the half turn makes the machine
        // face its user.
        b.CashMachine(CashMachine.Ahead(1.1f).Turned(180));
        b.OpenWindow(Window, Palette.Sandstone);
        b.Building(
            StudioFront,
            new(16, 6, Palette.White)
            {
                Glazing = Glazing.Curtain,
                Accent = Palette.Blue,
                Shop = new("NEWS STUDIO", Palette.Blue),
            }
        );
        b.BladeSign(StudioFront.Step(-7, 0).AtHeight(5), "NEWS", Palette.Red, Palette.White);
        // The mast and the dish use fixed heights that are not worked out from the building, so a
        // change to the studio's 6 storeys means changing them as well.
        b.Truss(Palette.Red, StudioFront.Ahead(-6).AtHeight(20), StudioFront.Ahead(-6).AtHeight(36), 1.3f);
        b.Dish(StudioFront.Step(-2, -2).AtHeight(20).Turned(-40), 1.8f);
        // The perch itself is passed here instead of a spot, so the block and its lookout share
        // one position. The same goes for the next three blocks.
        b.Building(
            CarParkRoof,
            new(24, 0, Palette.Concrete) { Glazing = Glazing.Ribbon, Shop = new("PARKING", Palette.Blue) }
        );
        b.Building(CornerRoof, new(16, 0, Palette.DarkBrick));
        b.Building(
            PharmacyRoof,
            new(12, 0, Palette.Limestone) { Glazing = Glazing.Sash, Shop = new("PHARMACY", Palette.Green) }
        );
        b.Building(TowerBlock, new(14, 0, Palette.Concrete) { Glazing = Glazing.Ribbon, Accent = Palette.Teal });
        // Unlike the blocks above, this one is not built from its perch, so HardwareRoof repeats
        // its figures. A width of 14 about x = -18 ends at x = -11, where the perch stands, and
        // both are given 5 storeys.
        b.Building(
            new Spot(-18, 44, South),
            new(14, 5, Palette.Brick.Shade(1.1f))
            {
                Glazing = Glazing.None,
                Roof = Roof.Terrace,
                Shop = new("HARDWARE", Palette.Orange),
            }
        );
        b.Billboard(
            new Spot(-18, 43.7f, South).AtHeight(5.4f),
            "FLY AWAY",
            "THE ISLANDS FROM $99",
            Palette.Teal,
            12,
            legs: 0
        );
    }

    private static void BuildCinema(SetBuilder b)
    {
        b.Building(
            CinemaFront,
            new(20, 4, Palette.Maroon.Mix(Palette.Rose, 0.3f))
            {
                Glazing = Glazing.None,
                BareFront = true,
                Trim = Palette.Brass,
            }
        );
        // The building went in first because its spot is in street coordinates. From here to the
        // end of the method, x runs along the cinema's wall and z out from it.
        using var _ = b.At(CinemaFront);
        // Seven ribs at x -8.4 to 8.4. Math.Abs makes the fan symmetrical: the size falls from
        // 12.4 in the middle through 11.3 and 10.2 to 9.1 at the ends.
        for (var rib = -3; rib <= 3; rib++)
            b.Ledge(Palette.Cream, rib * 2.8f, 5, 0.5f, 12.4f - Math.Abs(rib) * 1.1f, 0.3f);
        b.Neon(new Spot(0, 0.3f).AtHeight(9.5f), "CINEMA", Palette.NeonPink, 2);
        b.BladeSign(new Spot(-9.4f, 0).AtHeight(6), "ROYAL", Palette.Navy, Palette.Yellow);
        // The marquee is layered so that its faces do not coincide. The block reaches z = 1.1 +
        // 2.2 / 2 = 2.2, the lit panel lies at 2.23 and the lettering at 2.26; a deeper block
        // would swallow both.
        b.Block(Palette.Red, new(0, 3.5f, 1.1f), new(13, 1.5f, 2.2f));
        b.Panel(b.Lit(Palette.White), 0, 3.75f, 12.4f, 1, 2.23f);
        b.Write(Palette.Black, "THE LONG SHOT", new(0, 4.25f, 2.26f), 0.62f);
        foreach (var door in new Spot(0, 0).Row(3, 2.6f))
        {
            b.Door(door, Palette.Red, Palette.Brass, 2);
            b.Shine(door.Ahead(2.5f).AtHeight(3), 8);
        }
        foreach (
            var (x, title, colour) in ((float, string, Colour)[])
                [
                    (-8, "MOON", Palette.Blue),
                    (-5.8f, "HEIST", Palette.Orange),
                    (5.8f, "LOVE", Palette.Pink),
                    (8, "WEST", Palette.Yellow),
                ]
        )
            b.Poster(new Spot(x, 0).AtHeight(0.9f), title, colour, 1.4f);
        b.Mark(Palette.Red.Shade(0.85f), new(-1.5f, 0.1f, 1.5f, 6.4f));
    }

    /// <summary>A bridge across the street, with the perch jutting from the middle of its side.</summary>
    private static void BuildFootbridge(SetBuilder b, Perch perch, Plot span)
    {
        var (y, x) = (perch.Edge.Position.Y, perch.Edge.Position.X);
        // The side with the gap is the one the perch faces. Footbridge looks north, so its front
        // is z = -47; NorthBridge looks south, so its front is z = 79. The test reads Z alone, so
        // it suits a bridge that runs from west to east.
        var (front, back) = perch.Edge.Forward.Z > 0 ? (span.North, span.South) : (span.South, span.North);
        b.Block(Palette.Teal, span, y - 0.8f, y);
        b.Deck(perch, Palette.Teal);
        b.Bars(Palette.Iron, new(span.West, y, back), new(span.East, y, back), 1.1f, 0.45f);
        // The front railing comes in two pieces that leave 2.2 free on either side of the perch's
        // x, so the way onto its deck stays open. For Footbridge, at x = -1, the gap runs from
        // -3.2 to 1.2.
        b.Bars(Palette.Iron, new(x + 2.2f, y, front), new(span.East, y, front), 1.1f, 0.45f);
        b.Bars(Palette.Iron, new(span.West, y, front), new(x - 2.2f, y, front), 1.1f, 0.45f);
        // Two piers 21 apart stand at x = -10.5 and 10.5, just inside the ends of the span. Their
        // height, y - 0.8, brings them to the underside of the slab.
        foreach (var pier in new Spot(span.Centre).Row(2, 21))
            b.Block(Palette.Concrete, pier, new(0.8f, y - 0.8f, 2.4f));
    }

    private void FurnishStreet(SetBuilder b)
    {
        b.BusStop(BusBench);
        b.PhoneBox(PhoneBox.Ahead(-1.6f));
        b.TrafficLight(new(4.7f, 9.6f, South));
        b.TrafficLight(new(-4.7f, 14.4f));
        b.Bicycle(new(10.4f, -1.6f), Palette.Teal);
        b.Bicycle(new(10.4f, 45.8f, South), Palette.Red);
        b.Hydrant(new(4.8f, 0, 20));
        b.MenuBoard(StoreFront.Step(3, 1.6f).Turned(-60), "FRESH");
        foreach (var bench in Benches)
        {
            b.Bench(bench);
            b.Bin(bench.Step(1.7f, 0));
        }
        foreach (var z in (float[])[34, 48])
            b.Bunting(new(-11, 10, z), new(11, 10, z), 0.55f, Palette.Red, Palette.White, Palette.Blue);
        foreach (var z in (float[])[-3, 8, 36])
            b.Planter(new(-10.5f, z, East), 3.4f, Palette.Yellow);
        foreach (
            var tree in (Spot[])
                [
                    new(-9.4f, 50),
                    new(-9.4f, 64),
                    new(9.4f, 74),
                    new(9.4f, -30),
                    new(-49, 38),
                    new(-15, -25),
                    new(-49, -24),
                ]
        )
            b.StreetTree(tree, 6, Palette.Blossom);
    }

    private static void FurnishCarPark(SetBuilder b)
    {
        // Eight bays of 2.8 fill z -13.2 to 9.2. The row facing west shares this centre and
        // length, so the two stand back to back, and the grass strip starts just past their end at
        // z = 9.5.
        b.Parking(new Spot(-25, -2, East).Row(8, 2.8f), taken: 0.7f);
        b.Parking(new Spot(-17, -18, North).Row(3, 2.8f), taken: 0.5f);
        b.Parking(new Spot(-30.4f, -2, West).Row(8, 2.8f), taken: 0.35f);
        b.Parking(new Spot(-27, 19.5f, South).Row(3, 2.8f), taken: 0.7f);
        b.Inlay(new(-33, 9.5f, -22, 12), Surface.Grass);
        foreach (var shrub in new Spot(-27.5f, 10.8f).Row(5, 2))
            b.Bush(shrub, 0.8f, b.Dice.Odds(0.4f) ? Palette.Blossom : Palette.Leaf);
        b.WriteOnFloor(Palette.White, "SLOW >", new(-17, 7, East), 1.3f);
        b.Pigeons(new(-19, 0, 26), 5);
        b.Grime(new(-48, -24, -12, 14), Surface.Tarmac.Paint.Colour, 30);
        b.Kiosk(new(-16, 29, South), "BURGERS", Palette.Red);
        foreach (var table in Tables)
            b.CafeTable(table, Palette.Yellow);
        b.Lamp(new(-27.7f, -14.5f, North), LampStyle.Arm);
        b.Lamp(new(-33.5f, 11, East), LampStyle.Arm);
        b.Lamp(new(-20.4f, 26));
        b.Lamp(new(-11.6f, 0));

        // The petrol station is measured from this plot: the forecourt is 1 larger all round, and
        // the lit band 0.1 larger in width and depth, so that it stands 0.05 proud of the white
        // edge.
        var canopy = new Plot(-42, 26, -28, 35);
        b.Inlay(canopy.Grown(1), Surface.Concrete);
        b.Block(Palette.White, canopy, 4.6f, 5.4f);
        b.Box(
            b.Lit(Palette.Orange),
            canopy.Centre with
            {
                Y = 4.7f,
            },
            new(canopy.Width + 0.1f, 0.35f, canopy.Depth + 0.1f)
        );
        b.Sign(new Spot(-35, 26.2f, South).AtHeight(5.4f), "PETROL", Palette.Orange, Palette.White, 6, 1.3f);
        foreach (var pump in new Spot(canopy.Centre, South).Row(2, 7))
        {
            // The post's height of 4.6 is the level of the canopy's underside; keep the two equal,
            // or the roof floats or is pierced.
            b.Post(Palette.White, pump.Ahead(-1.5f), 0.2f, 4.6f);
            b.Block(Palette.Orange, pump, new(0.7f, 1.7f, 1));
            b.Shine(pump.Ahead(2).AtHeight(4), 10, Palette.White);
        }
    }
}
