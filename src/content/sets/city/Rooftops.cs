/*
 * Lays out a street scene from hand-placed coordinates, x growing to the east and z to the north.
 * The properties give scenes their places to stand, sit, walk, look from and leave by; they are
 * set when the object is made, and the overrides group them into the lists that Set declares.
 * Build draws from many of the same spots, so moving a roof door or a nest also moves the stair
 * head or the sandbags round it. It paves and raises the buildings, hands each furnished roof to a
 * helper, and fills in the town last.
 */
namespace Torvane.Content;

/// <summary>
/// The flat roofs of a brick quarter: a wide main roof, a roof garden to its west, a helipad above an annex to its
/// east, and a hotel behind them. Each roof is a walkable area of its own, with an exit behind its stair head.
/// </summary>
public sealed class Rooftops : Set
{
    /// <summary>
    /// These four heights must match the Storeys that Build gives the blocks: 3, 4, 5 and 6. Static
    /// fields are set in the order written, so they also have to stay above Table and GardenTables,
    /// which would otherwise be placed with a height of 0.
    /// </summary>
    private static readonly float Annex = Building.Level(3);
    private static readonly float Garden = Building.Level(4);
    private static readonly float Main = Building.Level(5);
    private static readonly float Pad = Building.Level(6);
    private static readonly Spot HotelFront = new(-10, 34, South);
    private static readonly Spot Table = On(Main, -21, 3, East);
    /// <summary>
    /// GardenSeats and the tables in FurnishGarden both come from these spots, so chairs and tables
    /// move together.
    /// </summary>
    private static readonly Spot[] GardenTables = On(Garden, -43, 2, East).Turned(90).Row(2, 5);

    public Perch OfficeRoof { get; } = RoofPerch("Office roof", new(-4, -50), 9, new(-8, Main + 1, 8));
    public Perch WestTower { get; } = RoofPerch("West tower", new(-44, -46), 9, new(-6, Main + 1, 8));
    public Perch EastTower { get; } = RoofPerch("East tower", new(36, -48), 10, new(8, Main + 2, 12));

    /// <summary>Across the street from the roofs, to either side.</summary>
    public Perch EastBlock { get; } = RoofPerch("East block", new(48, -30, West), 7, new(-8, Main + 1, 6));

    public Perch WestBlock { get; } = RoofPerch("West block", new(-60, -23, East), 7, new(-4, Main + 1, 8));

    /// <summary>The clear middle of the main roof.</summary>
    public Spot MainRoof { get; } = On(Main, -11, 5, South);
    public Spot RoofDoor { get; } = On(Main, -12, 13, South);

    /// <summary>Lookouts along the main roof's front, from west to east.</summary>
    public IReadOnlyList<Spot> GuardPosts { get; } =
    [On(Main, -27, -1.5f, 200), On(Main, -14, -1.5f, South), On(Main, 3, -1.5f, 150)];

    /// <summary>Two chairs at a table on the main roof.</summary>
    public IReadOnlyList<Spot> CardTable { get; } = Furniture.ChairsAt(Table);
    public Spot RoofGarden { get; } = On(Garden, -43, -1, South);
    public IReadOnlyList<Spot> GardenSeats { get; } = Furniture.ChairsAt(GardenTables);

    /// <summary>The middle of the pad, facing the way a helicopter stands on it.</summary>
    public Spot Helipad { get; } = On(Pad, 38, 18, West);
    public Spot HelipadDoor { get; } = On(Pad, 18, 21, South);

    /// <summary>Behind sandbags: on the main roof, the garden roof and the helipad's roof.</summary>
    public IReadOnlyList<Spot> Nests { get; } =
    [On(Main, -4, 0, South), On(Garden, -52, 0, 170), On(Pad, 19, 11.5f, 195)];

    /// <summary>On the annex, facing the bare wall that rises to the helipad's roof.</summary>
    public Spot ClimbFoot { get; } = On(Annex, 30, 7.2f, North);
    /// <summary>
    /// Shares x 30 with ClimbFoot, on the other side of the wall at z 8: the foot is 0.8 before it,
    /// the top 1 beyond it. Move them together with the wall.
    /// </summary>
    public Spot ClimbTop { get; } = On(Pad, 30, 9, North);
    /// <summary>
    /// South points towards lower z, so 0.8 ahead of the front at z 34 is z 33.2, just clear of the
    /// wall.
    /// </summary>
    public Spot HotelBalcony { get; } = HotelFront.Step(-9.3f, 0.8f).AtHeight(Building.Level(7));
    public Spot HotelWindow { get; } = HotelFront.Step(3.1f, 0.8f).AtHeight(Building.Level(7));

    /// <summary>
    /// Lies 4.1 behind the stair head, which itself stands 1.5 behind RoofDoor: 13 + 1.5 + 4.1 =
    /// 18.6. HelipadExit keeps the same sum, 21 + 1.5 + 4.1 = 26.6.
    /// </summary>
    public Spot MainExit { get; } = On(Main, -12, 18.6f, North);
    public Spot GardenExit { get; } = On(Garden, -48, 12.6f, North);
    public Spot HelipadExit { get; } = On(Pad, 18, 26.6f, North);

    /// <summary>Eastbound, far below.</summary>
    public Road Street { get; } = new((-84, -12), (84, -12), aside: -88);

    public Route HelipadPatrol { get; } = Route.Through((23, 10.5f), (23, 19), (29, 19), (29, 10.5f)).AtHeight(Pad);
    public Route AnnexPatrol { get; } = Route.Through((18, 0), (18, 4), (40, 4), (40, 0)).AtHeight(Annex);

    public override IReadOnlyList<Perch> Perches => [OfficeRoof, WestTower, EastTower, EastBlock, WestBlock];
    public override IReadOnlyList<Spot> Landmarks =>
        [MainRoof, RoofDoor, Helipad, HelipadDoor, HotelBalcony, HotelWindow, RoofGarden, .. GuardPosts, .. Nests];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(On(Garden, -39, 6, 70), On(Garden, -51, 5, 100), On(Annex, 44, 2, 80));
    public override IReadOnlyList<Spot> Seats => GardenSeats;
    public override IReadOnlyList<Route> Strolls => [AnnexPatrol];
    public override IReadOnlyList<Road> Roads => [Street, Street.Oncoming];
    public override IReadOnlyList<Spot> Exits => [MainExit, GardenExit, HelipadExit];

    protected override void Build(SetBuilder b)
    {
        b.Circuit(Street);
        // The two alleys fill the gaps between the blocks exactly: x 6 to 14 between main roof and
        // annex, x -36 to -30 between garden and main roof. Pave also keeps the town from building
        // there.
        b.Pave(new(6, -4, 14, 60), Surface.Tarmac);
        b.Pave(new(-36, -4, -30, 30), Surface.Tarmac);
        // A template for the four blocks below. Each copy sets its own Width, Depth and Storeys,
        // and keeps the terrace roof and the brick unless it names another wall.
        var roof = new Building(0, 0, Palette.Brick) { Roof = Roof.Terrace };
        b.Building(new Spot(-12, -4, South), roof with { Width = 36, Depth = 26, Storeys = 5, FireEscape = true });
        b.Building(
            new Spot(-46, -4, South),
            roof with
            {
                Width = 20,
                Depth = 18,
                Storeys = 4,
                Wall = Palette.Sandstone,
                Glazing = Glazing.Arched,
            }
        );
        b.Building(
            new Spot(32, -4, South),
            roof with
            {
                Width = 36,
                Depth = 12,
                Storeys = 3,
                Wall = Palette.DuckEgg,
                Glazing = Glazing.Ribbon,
            }
        );
        // Begins where the annex ends: -4 + 12 = 8. Its upper three storeys form the wall above
        // the annex that carries the door, ladder and lettering, so a change to the annex's depth
        // must be carried over to those.
        b.Building(
            new Spot(32, 8, South),
            roof with
            {
                Width = 36,
                Depth = 22,
                Storeys = 6,
                Wall = Palette.Limestone,
                Glazing = Glazing.None,
            }
        );
        b.Building(OfficeRoof, new(16, 0, Palette.Concrete) { Glazing = Glazing.Ribbon });
        b.Building(WestTower, new(14, 0, Palette.DarkBrick));
        b.Building(EastTower, new(14, 0, Palette.Slate) { Glazing = Glazing.Curtain });
        b.Building(
            EastBlock,
            new(12, 0, Palette.Sandstone) { Glazing = Glazing.Sash, Shop = new("DRY CLEANER", Palette.Teal) }
        );
        b.Building(
            WestBlock,
            new(12, 0, Palette.Brick.Shade(1.1f)) { Glazing = Glazing.Sash, Shop = new("PAWN", Palette.Mustard) }
        );
        BuildBehind(b);
        FurnishMainRoof(b);
        FurnishGarden(b);
        FurnishHelipad(b);
        // The four points run from one side round the front to the other, leaving the back open.
        // For the nest at z 0 facing south, the front lies at z -1.2 and the ends at z 0.6.
        foreach (var nest in Nests)
            b.Sandbags(nest.Step(-1.7f, -0.6f), nest.Step(-1, 1.2f), nest.Step(1, 1.2f), nest.Step(1.7f, -0.6f));
        // Has to follow the paving, which marks the ground that the town must leave open.
        b.BuildTown(District.Tenements with { Lowest = 2, Highest = 4 }, towers: 1.25f);
    }

    /// <summary>
    /// Takes x and z in the set's own coordinates, not from the roof's corner, and does not check
    /// that they lie on that roof. The main roof spans x -30 to 6 and z -4 to 22, the garden x -56
    /// to -36 and z -4 to 14, the annex x 14 to 50 and z -4 to 8, the helipad's block x 14 to 50
    /// and z 8 to 30. Add to the height for things that hang above a roof.
    /// </summary>
    private static Spot On(float roof, float x, float z, float yaw) => new Spot(x, z, yaw).AtHeight(roof);

    /// <summary>
    /// These fronts start at z 34, north of the roofs, and the buildings have 8 storeys or more, so
    /// they rise above even the helipad's 6.
    /// </summary>
    private void BuildBehind(SetBuilder b)
    {
        b.Building(HotelFront, new(28, 9, Palette.Cream) { Depth = 16, Trim = Palette.Tan });
        b.Balcony(HotelBalcony);
        b.OpenWindow(HotelWindow, Palette.Cream);
        b.Neon(HotelFront.Ahead(-0.6f).AtHeight(Building.Level(9) + 1.65f), "GRAND HOTEL", Palette.Red, 2.1f);
        b.Building(new Spot(-58, 46, South), new(20, 8, Palette.DarkBrick) { Depth = 18 });
        b.Building(
            new Spot(44, 48, South),
            new(22, 12, Palette.Steel)
            {
                Depth = 18,
                Glazing = Glazing.Curtain,
                Accent = Palette.Teal,
            }
        );
        b.Building(new Spot(-32, 88, South), new(24, 15, Palette.Slate) { Depth = 22, Glazing = Glazing.Curtain });
        b.Crane(new(10, 64, 290), 42);
    }

    private void FurnishMainRoof(SetBuilder b)
    {
        b.StairHead(RoofDoor.Ahead(-1.5f), Palette.DarkBrick);
        b.WaterTower(On(Main, -26, 17, 0));
        b.WaterTower(On(Main, -21.5f, 18.5f, 0));
        b.Billboard(On(Main, -1.5f, 18.5f, South), "SUNUP", "ORANGE SODA", Palette.Blue, 10, legs: 1.2f);
        b.CafeTable(Table, Palette.Denim);
        b.Crates(On(Main, -26, 7, 120));
        b.Drum(On(Main, -8.5f, 14.5f, 0), Palette.Denim);
        b.Dish(On(Main, 4.2f, 8, 150));
        b.Aerial(On(Main, -28.5f, 11, 20), 6);
        b.Skylight(On(Main, -6, 7, 0), 4);
        b.Chimney(On(Main, 4.5f, 13, 0), 2.2f);
        foreach (var unit in On(Main, -3, 13, South).Row(3, 2.6f))
            b.AirConditioner(unit);
        b.Pipework(
            Palette.Chrome.Shade(0.85f),
            0.3f,
            new(-7, Main + 0.4f, 15),
            new(2, Main + 0.4f, 15),
            new(2, Main + 1.6f, 15)
        );
        // The poles and the bunting share these two ends, so each pole reaches from the roof
        // exactly to the line.
        Vector3[] line = [On(Main + 2.3f, -23, 12, 0), On(Main + 2.3f, -15, 14, 0)];
        foreach (var end in line)
            b.Rod(Palette.Steel, end with { Y = Main }, end, 0.05f);
        b.Bunting(line[0], line[1], 0.85f, Palette.White, Palette.PaleBlue, Palette.Yellow, Palette.Pink);
        b.Grime(new(-28, -2, 4, 12), Palette.Granite, 14, Main);
        // The cast gives the list a type, which foreach cannot infer from brackets alone.
        foreach (var x in (float[])[-19, 1.5f])
            b.Lamp(On(Main, x, 11.5f, 0));
        foreach (var post in GuardPosts)
            b.Shine(post.AtHeight(Main + 2).Ahead(-3), 10);
        b.Pigeons(On(Main, -22, -1.5f, 0), 5);
    }

    private void FurnishGarden(SetBuilder b)
    {
        // The garden has no door spot, so the stair head is worked out backwards from the exit:
        // 12.6 - 4.1 = 8.5, then turned to face south.
        b.StairHead(GardenExit.Ahead(-4.1f).Turned(180), Palette.Sandstone);
        b.Mark(Palette.Wood, new(-48, -2, -38, 7), Garden);
        foreach (var table in GardenTables)
            b.CafeTable(table, Palette.White);
        b.Parasol(On(Garden, -41.5f, 8.5f, 0), Palette.Teal);
        // The east end rests on the rod below, which must keep the same x, z and height. The west
        // end has no pole and hangs beside the stair head at x -48.
        b.Festoon(On(Garden + 2.9f, -46.5f, 8.5f, 0), On(Garden + 2.5f, -37, 3, 0));
        b.Rod(Palette.Iron, On(Garden, -37, 3, 0), On(Garden + 2.5f, -37, 3, 0), 0.05f);
        foreach (var planter in On(Garden, -55, 7, East).Row(3, 3.4f))
            b.Planter(planter, 2.8f);
        foreach (var x in (float[])[-53, -43, -38.5f])
            b.Tree(On(Garden, x, 12, 0), 3.8f);
    }

    private void FurnishHelipad(SetBuilder b)
    {
        // Turns a copy for the drawing; the Helipad property still faces west for the helicopter.
        b.Helipad(Helipad with { Yaw = North }, 8);
        b.StairHead(HelipadDoor.Ahead(-1.5f), Palette.Limestone);
        b.Flag(On(Pad, 48.5f, 28.5f, 20), 5, Palette.Orange, Palette.White, Palette.Orange);
        b.Dish(On(Pad, 24, 27, 200), 1.3f);
        b.Drum(On(Pad, 27, 28, 0), Palette.Yellow);
        b.Lettering(On(Pad - 3, 41, 8, South), "SKYPORT", b.Lit(Palette.Blue), 2);
        b.Lettering(On(Pad - 5.4f, 41, 8, South), "AIR TAXI", b.Lit(Palette.Orange), 1.1f);
        b.Door(On(Annex, 19, 8, South), Palette.Red);
        // Measured from the two levels, so that it still ends 1 above the upper roof if either
        // height changes.
        b.Ladder(On(Annex, 23, 8, South), Pad - Annex + 1);
        b.WallLamp(On(Annex + 3.2f, 26.5f, 8, South));
        b.WallLamp(On(Annex + 3.2f, 34, 8, South));
        foreach (var unit in On(Annex, 41, 6.6f, South).Row(4, 2.6f))
            b.AirConditioner(unit);
        foreach (var light in On(Annex, 30, -2.2f, South).Row(3, 9))
            b.Skylight(light, 5);
    }
}
